namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>Carries the play camera up and down the arena behind its target, at a height and a side of its own.</summary>
public sealed class CameraController : SingletonComponent<CameraController>
{
    public SceneObject? target;
    public float smoothTime = 0.3f;

    /// <summary>How far along z the rig stays from its target; behind it when negative.</summary>
    public float distanceToTarget = -10;

    private float _currentVelocity, _startXPos, _startYPos;

    protected override void OnCreate() => (_startXPos, _startYPos) = (Position.X, Position.Y);

    protected override void OnLateFrame()
    {
        if (!target.Exists()) return;
        var z = SmoothDamp(Position.Z, target.Position.Z + distanceToTarget, ref _currentVelocity, smoothTime, Clock.Delta);
        Position = new(_startXPos, _startYPos, z);
    }

    // A critically damped spring, which arrives in about smoothTime without overshooting.
    private static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float delta)
    {
        var omega = 2 / MathF.Max(0.0001f, smoothTime);
        var x = omega * delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = from - to;
        var temp = (velocity + omega * change) * delta;
        velocity = (velocity - omega * temp) * decay;
        return to + (change + temp) * decay;
    }
}
