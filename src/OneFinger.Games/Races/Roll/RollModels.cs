namespace OneFinger.Games.Races.Roll;

/// <summary>The figure in its glass ball, and the road's finish.</summary>
public static class RollModels
{
    public const float BallRadius = 0.8f, FigureScale = 0.6f, RoadHalfWidth = 1, RoadThickness = 0.45f;

    /// <summary>The figure's bones, apart from the ball that carries them.</summary>
    public const int RiderLayer = 17;

    private const float FeetBelowCentre = BallRadius - 0.04f, PadLength = 16, PadWidth = 6, PadDepth = 3, WallHeight = 24, LineAt = 4;

    // Tucked with its hips at the ball's centre, so that it tumbles in place as the ball turns.
    private static readonly Pose Tucked = FigurePoses.Stand.Legs(100, 130, 8).Arms(60, 20, 80).Lean(38).Nod(20).Raised((FeetBelowCentre - 0.74f * FigureScale) / FigureScale);

    public static readonly Moves Moves = new Moves(Clips.Idle)
        .While(RollPlayer.RollFlag, Clip.Loop(0.5f, Tucked, Tucked.Squashed(0.06f)))
        .While(RollPlayer.WinFlag, Clips.Dance);

    private static readonly Mesh Glass = new Model()
        .Add(Shapes.Ball(BallRadius, 28), Color.White)
        .Add(Shapes.Torus(BallRadius - 0.02f, 0.05f), Palette.Player.Lighter(0.4f), turn: new(0, 0, 90));

    public static RollPlayer Player()
    {
        var ball = new SceneObject("Player").Tagged(Tags.Player).OnLayer(Layers.Player);
        var rolling = new SphereCollider(BallRadius) { Surface = new(0.9f) };
        ball.With(new Body { Frozen = Axes.X, Mass = 2, AngularDrag = 0.3f }, rolling);
        var figure = Figure.Create(ball, Palette.Player, Moves, Hat.Helmet);
        figure.Owner.At(0, -FeetBelowCentre, 0).Scaled(FigureScale);
        var ragdoll = figure.AddRagdoll(layer: RiderLayer);
        var glass = ball.Child("Glass").Showing(Glass, new Material(Palette.Diamond.Lighter(0.5f).Faded(0.3f)) { Gloss = 0.9f }, castsShadow: false);
        return ball.Add(new RollPlayer
        {
            speed = new(0, 0, 5),
            animator = figure.Animator,
            upSpeed = 7,
            normalCollider = rolling,
            ps = new SceneObject("Puff").With(new Particles(Fx.Puff) { PlaysWhenShown = false }).Get<Particles>(),
            ragdoll = ragdoll,
            hips = figure[Bone.Hips],
            glass = glass,
        });
    }

    /// <summary>A landing beyond the road's last point: its line under the arch is the finish, and so is the wall behind, past which nothing flies.</summary>
    public static SceneObject Finish(Vector3 end)
    {
        var finish = new SceneObject("Landing").At(end).OnLayer(Layers.Ground);
        finish.Child("Pad").At(0, -PadDepth / 2, PadLength / 2 - 0.5f).Showing(Shapes.Box(PadWidth, PadDepth, PadLength, 0.2f), Patterns.Checker(Palette.Gain, 2))
            .With(new BoxCollider(PadWidth, PadDepth, PadLength));
        var arch = Props.FinishArch(PadWidth - 1, 4.5f).Under(finish).At(0, 0, LineAt);
        arch.Tagged(Tags.Finish).OnLayer(Layers.Ground).With(new BoxCollider(PadWidth, 0.04f, 1.5f) { Centre = new(0, 0.02f, 0) });
        finish.Child("Wall").At(0, WallHeight / 2 - PadDepth, PadLength).Tagged(Tags.Finish).OnLayer(Layers.Ground).With(new BoxCollider(PadWidth, WallHeight, 1));
        return finish;
    }
}
