namespace OneFinger.Games.Swings.Shared;

/// <summary>The pulsing marker on the current anchor.</summary>
public sealed class IconSelect : OnDemandSingleton<IconSelect>
{
    // The pulse is a fixed amount of scale, so a large scale on a small ring makes it gentle.
    private const float Scale = 4;

    protected override void OnCreate() => Owner.Scaled(Scale).With(new WorldSheet { ShowsThrough = true }, new Ring(2 / Scale, 0.2f / Scale, Palette.Gain));

    protected override void OnFirstFrame() => Run(TapHint.PunchScaleCO(Owner, strength: 1.2f));

    protected override void OnFrame() => Rotation = Quaternion.Looking(Position - Camera.Main.Position);
}

/// <summary>A hint that pulses.</summary>
public sealed class TapHint : Component
{
    private const float Period = 0.5f;

    public static IEnumerable<Wait> PunchScaleCO(SceneObject target, float strength)
    {
        while (true)
        {
            target.PunchScale(new(strength), Period);
            yield return Wait.Seconds(Period);
        }
    }

    protected override void OnFirstFrame() => Run(PunchScaleCO(Owner, strength: 1.05f));
}
