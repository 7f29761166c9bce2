namespace OneFinger.Games.Swings.MagnetBall;

/// <summary>A set of balls that the first press lets out one after another, and that a magnet then pulls towards its point.</summary>
public sealed class MagnetBalls : Component
{
    /// <summary>A kinematic ball; each copy places itself.</summary>
    public required Template ballPrefab;

    public int initCount = 10;

    /// <summary>Each ball gets one at random.</summary>
    public Material[] materials = [Palette.Player];

    /// <summary>Seconds between two balls being let go.</summary>
    public float timeInterval = 0.05f;

    /// <summary>The point the balls are pulled to.</summary>
    public required SceneObject target;

    public float force = 10;

    /// <summary>The largest sideways offset of the point each ball aims at.</summary>
    public float deltaRange = 0.01f;

    /// <summary>The range of the scale of every ball but the first.</summary>
    public Vector2 Size = new(0.8f, 1.2f);

    public readonly List<Body> balls = [];

    /// <summary>The balls shown by the latest press.</summary>
    public readonly List<Body> curBalls = [];

    /// <summary>Shows up to <paramref name="count"/> hidden balls, taken from the end of the set.</summary>
    public void AddBalls(int count)
    {
        curBalls.Clear();
        for (var i = 0; i < count; i++)
        {
            var hidden = balls.FindLast(static ball => !ball.Owner.IsShown);
            if (hidden is null) return;
            hidden.Owner.Show();
            curBalls.Add(hidden);
        }
    }

    /// <summary>Pulls every free ball of the list towards the point, from a standstill.</summary>
    public void UpdateBalls(List<Body> list)
    {
        foreach (var ball in list)
        {
            if (!ball.Owner.IsActive || ball.IsKinematic) continue;
            var aim = target.Position + new Vector3(Rng.Play.Sign * Rng.Play.Range(0, deltaRange), 0, Rng.Play.Sign * Rng.Play.Range(0, deltaRange));
            ball.Velocity = Vector3.Zero;
            ball.Push((aim - ball.Position).Normalized * force);
        }
    }

    public void EnableBalls(bool enabled) => Run(EnableBallsCO(enabled));

    public IEnumerable<Wait> EnableBallsCO(bool enabled)
    {
        if (!enabled)
        {
            foreach (var ball in balls)
                if (ball.Owner.IsActive) ball.IsKinematic = true;
            yield break;
        }
        // A later press empties the list while this one is still letting its balls go.
        foreach (var ball in curBalls.ToArray())
        {
            yield return Wait.Seconds(timeInterval);
            ball.IsKinematic = false;
            Sounds.Pop.Play(0.5f, 0.8f + ball.Owner.LocalScale.X * 0.4f);
        }
        foreach (var ball in balls)
            if (ball.Owner.IsActive) ball.IsKinematic = false;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < initCount; i++)
        {
            var ball = Scene.Spawn(ballPrefab, Owner);
            ball.FindBelow<MeshView>()!.Material = Rng.Looks.Pick(materials);
            if (i > 0) ball.Scaled(Rng.Play.Range(Size.X, Size.Y));
            balls.Add(ball.Get<Body>());
            ball.Hide();
        }
    }

    protected override void OnFrame()
    {
        if (!Pointer.Pressed || Pointer.IsOverInterface) return;
        AddBalls(10);
        Run(EnableBallsCO(true));
    }

    // The pull is renewed at each step rather than each frame: frames outnumber steps, and pushes made in a frame without
    // a step would add up into a double pull, so that the balls would stutter.
    protected override void OnPhysicsStep() => UpdateBalls(balls);
}
