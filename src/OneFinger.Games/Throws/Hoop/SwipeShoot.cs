namespace OneFinger.Games.Throws.Hoop;

/// <summary>Throws at the end of a swipe; the more it slants, the wider the throw.</summary>
public sealed class SwipeShoot : Component
{
    public required Body ball;

    /// <summary>The shortest swipe, in pixels.</summary>
    public float minDist = 10;

    /// <summary>How much the slant counts.</summary>
    public float multi = 1.5f;

    protected override void OnFrame()
    {
        var swipe = Pointer.Position - Pointer.PressPosition;
        if (Pointer.Released && swipe.Length() >= minDist) Get<BallLauncher>().Launch(ball, Owner.Right, swipe.X / MathF.Abs(swipe.Y) * multi);
    }
}
