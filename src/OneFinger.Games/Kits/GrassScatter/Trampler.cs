namespace OneFinger.Games.Kits.GrassScatter;

/// <summary>Walks through the grass: to where the finger holds, when it is led, or else from one random spot of the lawn to the next.</summary>
public sealed class Trampler : Component
{
    public const string WalkFlag = "Walk";

    private const float Arrived = 0.15f, TurnLag = 0.12f, RestSeconds = 1.2f;

    public required Animator animator;
    public float speed = 1.4f;

    /// <summary>Half the lawn's size along x and z.</summary>
    public Vector2 roam = new(3, 4);

    public bool followsFinger;

    private Vector3 goal;
    private float restUntil;

    /// <summary>How far it has walked all told.</summary>
    public float Walked { get; private set; }

    protected override void OnCreate() => goal = Position;

    protected override void OnFrame()
    {
        if (followsFinger && Pointer.Held && !Pointer.IsOverInterface && Ground(Pointer.Position) is { } pointed) goal = pointed;
        else if (!followsFinger && Vector3.Distance(Position, goal) < Arrived)
        {
            // A wanderer stands a moment at each spot before it sets off for the next.
            if (restUntil == 0) restUntil = Clock.Now + RestSeconds;
            else if (Clock.Now > restUntil) (goal, restUntil) = (new(Rng.Play.Range(-roam.X, roam.X), 0, Rng.Play.Range(-roam.Y, roam.Y)), 0);
        }

        var way = goal - Position;
        var isWalking = way.Length() > Arrived;
        animator.Set(WalkFlag, isWalking);
        if (!isWalking) return;
        var step = MathF.Min(way.Length(), speed * Clock.Delta);
        Position += way.Normalized * step;
        Walked += step;
        Rotation = Quaternion.Slerp(Rotation, Quaternion.Looking(way), Maths.Damp(TurnLag, Clock.Delta));
    }

    /// <summary>Where a ray through the pixel meets the ground, within the lawn.</summary>
    private Vector3? Ground(Vector2 pixel)
    {
        var ray = Camera.Main.RayThrough(pixel);
        if (ray.Direction.Y > -0.01f) return null;
        var at = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        return new(Math.Clamp(at.X, -roam.X, roam.X), 0, Math.Clamp(at.Z, -roam.Y, roam.Y));
    }
}
