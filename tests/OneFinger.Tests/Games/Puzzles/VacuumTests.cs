/*
 * Checks cutting, swallowing, tool choice and movement in the vacuum stage. Pieces searches the
 * scene afresh at each use, because a cut replaces one piece by two and a swallowed piece goes
 * away. The manager's TargetCount has to follow both changes, and the game is won when it reaches
 * zero. Cuts are carried out over later frames, so the tests step the clock before they look at
 * the result.
 */
using OneFinger.Games.Puzzles.Vacuum;

namespace OneFinger.Tests.Games.Puzzles;

public sealed class VacuumTests : StageTest
{
    private static VacuumGameManager Manager => VacuumGameManager.Instance;

    private static List<Cuttable> Pieces => [.. Scene.Every<Cuttable>().Where(piece => piece.Enabled && !piece.IsDestroyed)];

    [Fact]
    public void ABoxIsCutAcrossItsLongestSideUntilEveryPieceIsSmallAndEachCutAddsOneTarget()
    {
        Start("vacuum");
        var box = new SceneObject("Box").At(0, 1.5f, 0).OnLayer(VacuumLayers.Cuttable).Showing(Shapes.Box(2, 1, 1));
        Scene.Spawn(() => box.With(new Body { IsKinematic = true }, new ConvexCollider(Shapes.Box(2, 1, 1)), new Cuttable { capMaterial = Palette.Track }));
        var start = Manager.TargetCount;

        var first = Pieces.Single(piece => piece.Owner.Name == "Box");
        first.Cut();
        Frames(1);
        Frames(1);
        var halves = Pieces.Where(piece => piece.Owner.Name == "Box").ToList();
        Assert.Equal(start + 1, Manager.TargetCount);
        // The cut goes across the side of length 2, so each half is 1 long, with an extent of 0.5.
        foreach (var half in halves) Near(0.5f, Extents(half).X, 0.02f);

        // One cut a frame; the rest wait their turn.
        for (var round = 0; round < 12; round++)
        {
            // The list is fixed before the first cut, so CanCut is judged on the pieces as they
            // stood at the start of the round.
            foreach (var piece in Pieces.Where(piece => piece.Owner.Name == "Box" && piece.CanCut()).ToList()) piece.Cut();
            RunUntil(() => !Pieces.Any(piece => piece.isWaiting), 5);
        }
        var pieces = Pieces.Where(piece => piece.Owner.Name == "Box").ToList();
        Assert.True(pieces.Count >= 16);
        // Each cut turns one piece into two, so n pieces took n - 1 cuts; sixteen pieces mean
        // fifteen more targets.
        Assert.Equal(start + pieces.Count - 1, Manager.TargetCount);
        Assert.All(pieces, piece => Assert.True(piece.CanVacuum() && !piece.CanCut()));

        static Vector3 Extents(Cuttable piece) => piece.Owner.Get<MeshView>().Bounds.Extents;
    }

    [Fact]
    public void SwallowingEveryPieceWinsAndLeavesNoTargets()
    {
        Start("vacuum");
        Press();
        Frames(2);
        Release();
        Assert.True(Game.IsPlaying);
        Tap(new Vector2(530, 84));
        Assert.True(SlideControl.Instance.IsVacuum);

        // One thick piece is cut per pass, and the limit of 50 keeps a piece that never gets small
        // from looping forever.
        for (var cuts = 0; Pieces.Find(piece => !piece.CanVacuum()) is { } thick && cuts < 50; cuts++)
        {
            thick.Cut();
            Frames(1);
        }
        foreach (var piece in Pieces)
        {
            var mouth = Vacuum.Instance.Position;
            // Stopping the body first keeps old velocity from carrying the piece away from the
            // mouth.
            piece.Owner.Get<Body>().Stop();
            piece.Position = mouth;
            Frames(3);
        }
        RunUntil(() => Game.IsOver, 3);
        Assert.Equal((GamePhase.COMPLETE, 0), (Game.CurrentPhase, Manager.TargetCount));
    }

    [Fact]
    public void TheToolButtonsPutOutExactlyOneTool()
    {
        Start("vacuum");
        var tools = SlideControl.Instance;
        // The vacuum is chosen again at the end, so both directions of the switch are covered.
        foreach (var (button, vacuum) in (ReadOnlySpan<(Vector2, bool)>)[(new(530, 84), true), (new(190, 84), false), (new(530, 84), true)])
        {
            Tap(button);
            Assert.Equal((vacuum, !vacuum), (tools.vacuum.IsActive, tools.chainsaw.IsActive));
        }
    }

    [Fact]
    public void ADragMovesTheCleanerAtItsDashSpeedAlongTheDrag()
    {
        Start("vacuum");
        Press(new(300, 500));
        Frames(2);
        DragTo(new(330, 540));
        Frames(3);
        var body = SlideControl.Instance.Get<Body>();
        // The drag of (30, 40) has length 50 and direction (0.6, 0.8); at speed 4 that gives (2.4,
        // 3.2).
        Near(new Vector3(2.4f, 0, 3.2f), body.Velocity.Flat, 0.05f);
    }
}
