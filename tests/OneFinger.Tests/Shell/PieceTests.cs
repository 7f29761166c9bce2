/*
 * Checks small building blocks shared by games: coins, runway labels, course generation, pooling,
 * popups and the drag-based movers. The constructor loads a plain screen with score and popups,
 * and a test adds the objects it needs by hand. Scorer provides a game manager where one is
 * required and adds up the points credited by popups. Mover tests press at the centre and drag by
 * a known offset, so the expected speed or position follows from that offset.
 */
namespace OneFinger.Tests.Shell;

public sealed class PieceTests : StageTest
{
    public PieceTests() => Load(() => GameScreens.Add("", Gesture.None, HudParts.Score | HudParts.ScorePopups));

    /// <summary>
    /// A visitor counts as a player by layer or by tag. Without a Striker it gets the coin but no
    /// score; with one it scores 10, or 20 while striking. It has two colliders, so a pick-up made
    /// per collider would pay twice.
    /// </summary>
    [Theory]
    [InlineData(0, "", null, 0, 0)]
    [InlineData(Layers.Player, "", null, 1, 0)]
    [InlineData(0, Tags.Player, false, 1, 10)]
    [InlineData(Layers.Player, "", true, 1, 20)]
    public void ACoinGoesOnceToAPlayerAndScoresOnlyForAStriker(int layer, string tag, bool? strikes, int coins, int score)
    {
        Scene.Spawn(PickableCoin.Template);
        var visitor = new SceneObject("Visitor").OnLayer(layer).Tagged(tag).With(new Body { IsKinematic = true }, new SphereCollider(1), new SphereCollider(0.5f));
        if (strikes is { } isStriking) visitor.Add(new Striker { IsStriking = isStriking });
        Seconds(1);
        Assert.Equal((coins, score), (GameManager.Coins, GameManager.Score));
    }

    [Fact]
    public void RunwayLabelsAreRoundAndReadBackExactly()
    {
        var line = new SceneObject("Runway").With(new FinishLine { partPrefab = Tile, windowPrefab = () => new("Window"), materials = [Palette.Gain] });
        // The runway has other children besides tiles, so they are filtered by name before being
        // indexed. Tile i carries (i + 1) / 10, and tiles lie 3 apart: number 83 reads 8.4 and
        // lies at 249.
        var tiles = line.Children.Where(child => child.Name == "Tile").ToList();
        Assert.Equal(["X0.1", "X1", "X8.4", "X10"], new[] { 0, 9, 83, 99 }.Select(i => tiles[i].FindBelow<Label>()!.Text));
        Assert.Equal((8.4f, 249, 120), (FinishLine.MultiplierOf(tiles[83]), tiles[83].Position.Z, line.Children.Count));

        // The chain ends at the label on the slab, so Root is needed to hand back the whole tile.
        static SceneObject Tile() => new SceneObject("Tile").Child("Slab").Showing(Props.Crate).Sign("", 1).Owner.Root;
    }

    /// <summary>
    /// The first part begins at 10 and parts are 30 long. Level 1 thus has seven, 10 + 7 * 30 =
    /// 220, and the huge level stops at 67, 10 + 67 * 30 = 2020.
    /// </summary>
    [Theory]
    [InlineData(1, 220)]
    [InlineData(2_000_000_000, 2020)]
    public void ACourseIsLaidEndToEndUpToItsCap(int level, float finish)
    {
        GameManager.CurrentLevel = level;
        var definition = new RunnerLevelDefinition { levelParts = [Part("a", 1), Part("b", 1)], levels = [new(1)], finishPart = () => new("Finish") };
        var course = definition.GenerateLevel(level).Children;
        Assert.Equal((10, finish, level > 1), (course[0].Position.X, course[^1].Position.X, course.Any(part => part.Name == "a")));
    }

    [Fact]
    public void PartsAreDrawnByWeightFromTheLastListWhenTheLevelLiesBeyond()
    {
        var definition = new RunnerLevelDefinition { levelParts = [Part("a", 1), Part("b", 3), Part("never", 0)], levels = [new(2), new(0, 1, 2)] };
        var counts = Enumerable.Range(0, 2000).CountBy(_ => definition.GetLevelPart(12)!.Name).ToDictionary();
        Assert.Equal(2, counts.Count);
        // With weights 1 and 3, part b is expected in 1500 of 2000 draws. The margin of 100 is
        // about five standard deviations, so chance will hardly ever break the test. A weight of 0
        // is never drawn, hence two names.
        Assert.InRange(counts["b"], 1400, 1600);
        Assert.Null(definition.GetLevelPart(0));
    }

    [Fact]
    public void ThePoolReusesTheFirstFreeCopyAndGrowsOnlyWhenAllAreOut()
    {
        var pool = new SceneObject("Pool").Add(new GoPool { goPrefabs = [() => new("Piece")], initCount = [2] });
        // The pool begins with two copies, so the third request makes a new one. The second copy
        // hides itself within the second that follows and is handed out again, which keeps the
        // total at three.
        SceneObject[] taken = [pool.GetGO(0), pool.GetGO(0, autoHide: true), pool.GetGO(0)];
        Seconds(1);
        Assert.Same(taken[1], pool.GetGO(0));
        Assert.Equal(3, pool.Owner.Children.Count);
    }

    [Fact]
    public void NamesComeRoundOnceInAHundred()
    {
        var names = Enumerable.Range(0, 101).Select(_ => RandomNames.GetName()).ToList();
        // The 101st name equals the first, so the cycle is a hundred long. It has 99 different
        // names, as one occurs twice.
        Assert.Equal((99, names[0]), (names.Distinct().Count(), names[100]));
    }

    [Fact]
    public void SlideMoveFollowsTheDragAndStopsEvenWhenReleasedOverAButton()
    {
        var body = new SceneObject("Mover").With(new SlideMove()).Add(new Body { UsesGravity = false });
        Press();
        DragTo(Screen.Centre + new Vector2(30, 40));
        // A drag of (30, 40) is 50 long, so its direction is (0.6, 0.8). Speed is 4 whatever the
        // length, and upwards on the screen becomes forwards in the scene.
        Near(new Vector3(0.6f, 0, 0.8f) * 4, body.Velocity);
        Near(new(0.6f, 0, 0.8f), body.Forward);
        // The touch ends over a button, which must not keep the release from the mover.
        DragTo(Scene.Find("Back")!.Position.XY);
        Release();
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    /// <summary>
    /// A hundred pixels move it by 1. Six hundred would make 6 either way but stop at 4 on the
    /// right and -5 on the left, so the limits differ.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(600, 4)]
    [InlineData(-600, -5)]
    public void SlideMoveSimpleMovesWithinItsLimits(float drag, float x)
    {
        var mover = new SceneObject("Mover").With(new SlideMoveSimple());
        Press();
        DragTo(Screen.Centre + new Vector2(drag, 0));
        Near(x, mover.Position.X);
    }

    [Fact]
    public void PopupsWaitWhereTheyAppearThenLeaveOneByOneAndCreditTheGameAsTheyStartToFly()
    {
        var game = new SceneObject("Game").Add(new Scorer());
        Frames(1);
        // The list is fetched before the popups are shown and still counts them afterwards, so it
        // is a live view.
        var popups = ScoreAnimation.Instance.Owner.Children;
        for (var i = 0; i < 12; i++) ScoreAnimation.Instance.ShowScore(30);
        Assert.Equal((12, 12), (popups.Count, popups.Count(popup => popup.IsShown)));

        var credits = new List<int>();
        for (var frame = 1; frame < 120; frame++)
        {
            var before = game.credited;
            Frames(1);
            if (game.credited > before) credits.Add(frame);
        }
        Assert.Equal((12, 12 * 30), (credits.Count, game.credited));
        Assert.InRange(credits[0], 9, 12);
        // Twelve popups leave eleven gaps, and 33 frames make them three frames apart. Credits are
        // noted by frame, so two in the same frame would also show up as a missing entry above.
        Assert.Equal(33, credits[^1] - credits[0]);

        popups[5].Hide();
        ScoreAnimation.Instance.ShowScore(1);
        Assert.Same(popups[0], ScoreAnimation.Instance.Owner.Children.First(popup => popup.IsShown));
    }

    /// <summary>
    /// The yaw is 180 minus the drag's angle from the right: up is 90 degrees and gives 90, right
    /// is 0 and gives 180.
    /// </summary>
    [Theory]
    [InlineData(-50, 0, 0)]
    [InlineData(0, 50, 90)]
    [InlineData(50, 0, 180)]
    [InlineData(0, -50, 270)]
    public void DragMoveTurnsToTheDragWithLeftAsNoTurn(float x, float y, float yaw)
    {
        var walker = new SceneObject("Walker").With(new CharacterController(0.3f, 1.8f), new DragMove());
        Press();
        DragTo(Screen.Centre + new Vector2(x, y));
        Near(yaw, walker.EulerAngles.Y, 0.1f);
    }

    /// <summary>
    /// At 2.6 from the middle a push outwards is dropped while one inwards still gives 2. The
    /// forward speed stays 4 in all cases.
    /// </summary>
    [Theory]
    [InlineData(2.6f, 50, 0)]
    [InlineData(2.6f, -50, -2)]
    [InlineData(0, 50, 2)]
    [InlineData(-2.6f, -50, 0)]
    public void SlideMoveRBPushesSidewaysOnlyTowardsTheMiddleNearTheEdges(float x, float drag, float sideways)
    {
        var runner = new SceneObject("Runner").At(x, 0, 0);
        runner.Add(new SlideMoveRB { animator = Figure.Create(runner, Palette.Player).Animator });
        runner.Add(new Body { UsesGravity = false });
        Press();
        DragTo(Screen.Centre + new Vector2(drag, 0));
        Near(new Vector3(sideways, 0, 4), runner.Get<Body>().Velocity);
    }

    [Fact]
    public void HorizontalMoveStepsEachTimeTheDragAddsUpToItsDelta()
    {
        // ChangePhase below goes through GameManager.Instance, so a manager has to exist and have
        // run a frame first.
        new SceneObject("Game").Add(new Scorer());
        var body = new SceneObject("Mover").Add(new Body { UsesGravity = false });
        body.Owner.Add(new HorizontalMove { rb = body });
        Frames(1);
        GameManager.Instance.ChangePhase(GamePhase.GAME);
        Press();
        var speeds = new List<float>();
        for (var i = 1; i <= 6; i++)
        {
            DragTo(Screen.Centre + new Vector2(i * 0.5f, 0));
            speeds.Add(body.Velocity.X);
        }
        // One move of half a pixel is too little; the second brings the sum to 1 and gives a step.
        // The sum then starts again, so steps come at every other move.
        Assert.Equal([0, 1, 0, 1, 0, 1], speeds);
    }

    private static LevelPart Part(string name, float rate) => new(() => new(name), length: 30, rate);

    private sealed class Scorer : RunManager<Scorer>, IPopupScorer
    {
        public int credited;

        public void Credit(int points) => credited += points;
    }

    private sealed class Striker : Component, ICoinStriker
    {
        public bool IsStriking { get; init; }
    }
}
