namespace OneFinger.Games.Kits.Workshop;

/// <summary>Throws a weighted bar at the prop on each touch, and stands a new prop up once the old one has split.</summary>
public sealed class KnockRange : Component
{
    private const float RestandSeconds = 2.5f, ThrowLife = 4;

    public required Template projectile, stand;
    public required Vector3 target;

    /// <summary>The figure that throws.</summary>
    public Animator? thrower;

    /// <summary>Seconds in the air before it strikes.</summary>
    public float flight = 0.55f;

    private SceneObject? prop;
    private bool isRestanding;

    public bool IsStanding => prop is { IsDestroyed: false } && prop.Children is [{ IsShown: true }, ..];

    protected override void OnFirstFrame() => prop = Scene.Spawn(stand, target);

    protected override void OnFrame()
    {
        if (!IsStanding && !isRestanding)
        {
            isRestanding = true;
            After(RestandSeconds, () => (prop, isRestanding) = (Scene.Spawn(stand, target), false));
        }
        if (!Pointer.Pressed || Pointer.IsOverInterface) return;
        var thrown = Scene.Spawn(projectile, Position);
        var aim = target + Vector3.Up * 0.6f - Position;
        var velocity = aim / flight + Vector3.Up * Gravity.Down * flight / 2;
        foreach (var body in thrown.AllBelow<Body>()) body.Velocity = velocity;
        thrown.Destroy(after: ThrowLife);
        thrower?.Play(Clips.Throw);
        Sounds.Whoosh.Play(0.7f);
    }
}
