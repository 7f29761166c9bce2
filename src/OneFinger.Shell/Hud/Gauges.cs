namespace OneFinger.Shell.Hud;

/// <summary>The red-to-green strip over which a timing marker sweeps.</summary>
internal static class Gauge
{
    public static SceneObject Strip(SceneObject hud, string name, float range)
    {
        var strip = hud.Child(name).At(Screen.Centre.X, 200).Hidden();
        strip.Place(new Panel(2 * range + 44, 48, Palette.Danger) { Border = 6 });
        strip.Place(new Panel(range * 1.2f, 48, Palette.Coin) { CornerRadius = 6 });
        strip.Place(new Panel(range * 0.45f, 48, Palette.Gain) { CornerRadius = 6 });
        return strip;
    }

    public static SceneObject Marker(SceneObject strip) => strip.Place(new Panel(16, 80, Color.White) { Border = 5 }).Owner;
}

/// <summary>An arrow that sweeps to and fro in game time; games read its place as a value from -1 to 1.</summary>
public sealed class IndicatorBar : Component
{
    private const float range = 240;

    private SceneObject arrow = null!;
    private float dura = 1, time;
    private int dir = 1;

    public float Value { get; private set; }
    public bool isCounting { get; private set; }

    /// <summary>Starts from the left end, taking this many seconds for each sweep.</summary>
    public void BeginCount(float seconds) => (dura, isCounting, Value, time) = (seconds, true, -1, 0);

    public void StopCount() => isCounting = false;

    internal static IndicatorBar Create(SceneObject hud)
    {
        var strip = Gauge.Strip(hud, "Indicator", range);
        return strip.Add(new IndicatorBar { arrow = Gauge.Marker(strip) });
    }

    protected override void OnFrame()
    {
        if (!isCounting) return;
        Value = time / dura * 2 - 1;
        arrow.At(range * Value, 0);
        time += Clock.Delta * dir;
        if (time >= dura || time <= 0) (time, dir) = (Math.Clamp(time, 0, dura), -dir);
    }
}

/// <summary>A marker that sweeps to and fro in real time; stopping it gives an accuracy.</summary>
public sealed class ShootIndicator : ScreenView<ShootIndicator>
{
    private const float range = 240;

    /// <summary>Seconds for one sweep.</summary>
    public float speed = 2;

    private SceneObject indicator = null!, indicator2 = null!;
    private float timer;
    private int dir = 1;

    /// <summary>The caption, empty unless the scene writes one.</summary>
    public Label hint { get; private set; } = null!;

    public bool isBegin { get; private set; }

    /// <summary>1 with the marker at the centre, 0 at either end.</summary>
    public float Accuracy => (range - MathF.Abs(indicator.LocalPosition.X)) / range;

    public void Begin()
    {
        indicator2.Hide();
        indicator.At(-range, 0);
        (timer, dir, isBegin) = (0, 1, true);
        Show();
    }

    /// <summary>Freezes the marker; the caller hides the screen.</summary>
    public float Stop()
    {
        isBegin = false;
        return Accuracy;
    }

    /// <summary>Shows two markers spread from the centre by a share of the range.</summary>
    public void UpdateIndicator(float v)
    {
        Show();
        indicator.At(Maths.Lerp(0, range, v), 0);
        indicator2.At(Maths.Lerp(0, -range, v), 0).Show();
    }

    internal static void Create(SceneObject hud)
    {
        var strip = Gauge.Strip(hud, "Shoot Indicator", range);
        strip.Add(new ShootIndicator { indicator = Gauge.Marker(strip), indicator2 = Gauge.Marker(strip), hint = strip.Place(new Label("", 44), 0, -84) });
    }

    protected override void OnFrame()
    {
        if (!isBegin) return;
        timer += Clock.RealDelta * dir;
        dir = timer > speed ? -1 : timer < 0 ? 1 : dir;
        indicator.At(Maths.Lerp(-range, range, timer / speed), 0);
    }
}

/// <summary>A ring that counts down a few seconds, with the points that are still to be had.</summary>
public sealed class RoundTimer : Component
{
    /// <summary>Added to the time left to make the number.</summary>
    public float timerAdd = 2;

    private Label score = null!;
    private Ring ring = null!;
    private float dura = 3;

    /// <summary>Seconds left.</summary>
    public float timer { get; private set; }

    public void StartCount(float seconds)
    {
        Owner.Show();
        dura = timer = seconds;
    }

    public int GetValue() => timer <= 0 ? 1 : (int)(timer + timerAdd);

    internal static RoundTimer Create(SceneObject hud)
    {
        var disc = hud.Place(new Panel(112, 112, Widgets.Shade), Anchor.TopRight, -90, -230).Hidden().Owner;
        return disc.Add(new RoundTimer { ring = disc.Place(new Ring(100, 13, Palette.Coin)), score = disc.Place(new Label("", 54)) });
    }

    protected override void OnFrame()
    {
        if (timer <= 0)
        {
            Owner.Hide();
            return;
        }
        timer -= Clock.Delta;
        ring.Fill = timer / dura;
        score.SetNumber(GetValue());
    }
}
