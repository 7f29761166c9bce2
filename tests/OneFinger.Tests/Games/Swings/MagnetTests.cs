/*
 * Checks the stage in which crafts collect balls of their own colour: the layout of the field, the
 * name labels, the countdown, the limits on a catch and the end of a run. Player, Rival and Field
 * read static instances, so they can be used only after a scene is up. The first two tests build a
 * small scene with Load, and the rest start the real stage. Those that need a running game go
 * through Play, which waits out the countdown.
 */
using OneFinger.Games.Swings.Magnet;

namespace OneFinger.Tests.Games.Swings;

public sealed class MagnetTests : StageTest
{
    private static UFO Player => MagnetGameManager.Instance.players[0];
    private static UFO Rival => MagnetGameManager.Instance.players[1];
    private static BallPool Field => BallPool.Instance;

    private void Play()
    {
        Start("magnet");
        RunUntil(() => Game.IsPlaying, seconds: 4);
    }

    [Fact]
    public void TenBallsLieInThreeColumnsWithTheTenthAloneInAFourthRowAndTheColoursRepeat()
    {
        Load(() => new SceneObject("Field").Add(new BallPool
        {
            ball = () => new SceneObject("Ball").With(new Body { IsKinematic = true }, new SphereCollider(0.2f)).Showing(Shapes.Ball(0.2f)),
            materials = MagnetModels.BallLooks,
            totalCount = 10,
            gap = 0.5f,
        }));
        Frames(1);
        Assert.Equal(10, Field.balls.Count);
        // Colours go round by index, so with four of them balls 0, 4 and 8 share the first, balls
        // 1, 5 and 9 the second, and the last two colours get two balls each.
        Assert.Equal([3, 3, 2, 2], Field.ballsByColor.Select(colour => colour.Count));
        Assert.Equal(["0", "1", "2", "3", "0"], Field.balls.Take(5).Select(ball => ball.Owner.Name));
        // Index 9 is row 3, column 0 (9 = 3 × 3 + 0). With a gap of 0.5 that gives x = -0.5 and z
        // = 3 × 0.5 - 0.5 = 1.
        Near(new Vector3(-0.5f, 0, 1), Field.balls[9].Position);
    }

    [Fact]
    public void ACraftsNameTurnsToLookAtTheCameraWhereABillboardOnlyLooksTheCameraWay()
    {
        Load(() =>
        {
            Camera.Main.Owner.At(4, 6, -8).LookAt(Vector3.Zero);
            // Both objects stand away from the point the camera looks at, so the two rules give
            // different answers: the name faces along (7, 6, -8), towards the camera, and the
            // board along (-4, -6, 8), the camera's own direction.
            new SceneObject("Name").At(-3, 0, 0).Add(new FaceCamera());
            new SceneObject("Board").At(-3, 0, 0).Add(new CameraFacingCtrl());
        });
        Frames(1);
        var toCamera = (Camera.Main.Position - new Vector3(-3, 0, 0)).Normalized;
        Near(toCamera, Scene.Find("Name")!.Forward);
        Near(Camera.Main.Owner.Forward, Scene.Find("Board")!.Forward);
    }

    [Fact]
    public void TheCountdownStartsTheRunAndNamesTheRivals()
    {
        Start("magnet");
        Assert.Equal(GamePhase.MAIN_MENU, Game.CurrentPhase);
        Assert.Equal("Ready?", InGameUI.Instance._scoreText!.Text);
        Seconds(2.1f);
        Assert.Equal("Go", InGameUI.Instance._scoreText.Text);
        Seconds(0.5f);
        Assert.Equal((GamePhase.GAME, ""), (Game.CurrentPhase, InGameUI.Instance._scoreText.Text));
        Assert.All(MagnetGameManager.Instance.players.Skip(1), rival => Assert.NotEqual("", rival.playName!.Text));
    }

    [Fact]
    public void AFullCraftTakesNoMoreAndNoCraftTakesAnotherColour()
    {
        Play();
        Player.capacity = 1;
        // Every ball is within reach at once, so capacity and colour are what limits the catch.
        foreach (var ball in Field.balls) ball.Position = Player.Position with { Y = MagnetModels.BallRadius };
        Frames(10);
        Assert.Single(Player.balls);
        // A ball is named after its colour index, so the one ball caught must be of colour 1.
        Assert.All(Player.balls, ball => Assert.Equal("1", ball.Owner.Name));
    }

    [Theory]
    [InlineData(true, GamePhase.COMPLETE)]
    [InlineData(false, GamePhase.FAILURE)]
    public void TheFirstColourClearedFromTheFieldDecidesTheRun(bool byPlayer, GamePhase outcome)
    {
        Play();
        var craft = byPlayer ? Player : Rival;
        // The rivals are switched off so that no other craft can clear its colour first. The cast
        // requires every craft after slot 0 to be a UFOAi.
        foreach (var rival in MagnetGameManager.Instance.players.Skip(1)) ((UFOAi)rival).isActive = false;
        var count = Field.ballsByColor[craft.color].Count;
        // Filling the hold directly skips the flight and the capacity limit, so DropBalls has the
        // whole colour to deliver. The count is taken beforehand because the field's list ends up
        // empty.
        craft.balls.AddRange(Field.ballsByColor[craft.color]);
        craft.DropBalls();
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
        RunUntil(() => Game.IsOver, seconds: 20);
        Assert.Equal(outcome, Game.CurrentPhase);
        Seconds(1);
        Assert.Equal(count, craft.score);
        Assert.Empty(Field.ballsByColor[craft.color]);
    }
}
