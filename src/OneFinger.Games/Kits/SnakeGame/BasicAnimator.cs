namespace OneFinger.Games.Kits.SnakeGame;

/// <summary>Bobs its object between two local heights with a smooth start and stop, and turns it slowly about its own vertical axis.</summary>
public sealed class BasicAnimator : Component
{
    private const float TurnPerSecond = 30;

    public bool enabledByDefault;
    public float limitMin, limitMax;
    public float animSpeed;
    public bool enabledRotation = true;
    public SceneObject? animChildOnlyMoving;
    public float t;
    public float duration = 1;
    public bool animEnabled;

    /// <summary>+1 on the way up, -1 on the way down.</summary>
    public int sign = 1;

    public float eAnimSpeedY = 1.25f;
    public float[] limits = [0.35f, 1];

    public bool AnimEnabled { get => animEnabled; set => animEnabled = value; }

    public void setLimits(float min, float max) => limits = [min, max];

    protected override void OnCreate()
    {
        animEnabled = enabledByDefault;
        if (!animEnabled) return;
        limits = [limitMin, limitMax];
        eAnimSpeedY = animSpeed;
        duration = Rng.Play.Range(0.75f, 1.25f);
    }

    protected override void OnFrame()
    {
        if (!animEnabled) return;
        t += Clock.Delta * eAnimSpeedY;
        if (t < duration)
        {
            // The sweep is eased over elapsed time itself, so a sweep longer than one unit rests at its end.
            var s = Maths.Clamp01(sign > 0 ? t : duration - t);
            s = s * s * (3 - 2 * s);
            var y = limits[0] + (limits[1] - limits[0]) * s;
            LocalPosition = LocalPosition with { Y = y };
            if (animChildOnlyMoving is not null) animChildOnlyMoving.LocalPosition = animChildOnlyMoving.LocalPosition with { Y = y };
        }
        else (t, sign) = (0, -sign);
        if (enabledRotation) Owner.Turn(0, TurnPerSecond * Clock.Delta, 0);
    }
}
