/*
 * Stages balloon jousts by hand and reads the score, the phase and who is out. Most tests go
 * through StartStill, which switches the rivals' own steering off, and then Joust, which sets a
 * spear point on a balloon and steps a few frames so that the pop is noticed. The tests on resting
 * and on the standing player leave the rivals steering themselves.
 */
using OneFinger.Games.Courses.BalloonPop;

namespace OneFinger.Tests.Games.Courses;

public sealed class BalloonTests : StageTest
{
    private static BalloonPlayer Human => Scene.Every<BalloonPlayer>().First(player => player.IsHuman);
    private static List<BalloonPlayer> Rivals => [.. Scene.Every<BalloonPlayer>().Where(player => !player.IsHuman)];

    [Fact]
    public void OnlyAForeignSpearPopsABalloonAndEachPopOfThePlayersScoresMore()
    {
        StartStill(level: 2);
        var (first, second) = (Rivals[0], Rivals[1]);

        // Its own spear, and a body that is no spear, leave a balloon whole.
        for (var i = 0; i < 3; i++)
        {
            // The human's balloon is put back on the human's own spear, with a rival's body under
            // it, before each of the three frames, so contact is renewed rather than tried once.
            Human.balloon!.Position = Human.spear.Position + Human.spear.Forward * 1.45f;
            first.Position = Human.balloon.Position with { Y = 0 };
            Frames(1);
        }
        Assert.NotNull(Human.balloon);
        Assert.False(Human.IsOut);

        Joust(Human, first);
        Assert.True(first.IsOut);
        // The first pop pays 10 and the second 20, which makes 30. The phase stays GAME in between
        // because another rival is still in.
        Assert.Equal((10, 1, GamePhase.GAME), (GameManager.Score, BalloonGameManager.Beats, Game.CurrentPhase));
        Joust(Human, second);
        Assert.Equal((30, 2), (GameManager.Score, BalloonGameManager.Beats));
    }

    [Fact]
    public void ThePlayerOutlastingEveryRivalWinsTheirPointsEvenWhenRivalsPopEachOther()
    {
        StartStill(level: 1);
        GameManager.Score = 5;
        // A rival's pop adds nothing to the 5 already scored. The human's own first pop then adds
        // 10, and the 15 is paid out as coins.
        Joust(Rivals[0], Rivals[1]);
        Assert.Equal((5, GamePhase.GAME), (GameManager.Score, Game.CurrentPhase));
        Joust(Human, Rivals[0]);
        Assert.Equal(GamePhase.COMPLETE, Game.CurrentPhase);
        Near(15, Game.Coins);
    }

    [Fact]
    public void ARivalsSpearInThePlayersBalloonLosesTheRun()
    {
        StartStill(level: 1);
        Joust(Rivals[0], Human);
        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
        Assert.True(Human.IsOut);
        Assert.False(Human.Get<SlideMove>().Enabled);
    }

    [Fact]
    public void RivalsStopForBreathBetweenCharges()
    {
        Start("balloon", level: 30);
        // With the balloons disabled no pop should end the run while the rival's rhythm is being
        // watched.
        foreach (var balloon in Scene.Every<Balloon>()) balloon.Enabled = false;
        Tap();
        var rival = Rivals[0].Get<BalloonRival>();
        RunUntil(() => rival.IsResting, 6);
        // The resting place serves twice: half a second into the rest the rival must still be
        // within 0.05 of it, and half a second after the rest more than 0.5 away.
        var at = rival.Position;
        Seconds(0.5f);
        Near(at, rival.Position, 0.05f);
        RunUntil(() => !rival.IsResting, 3);
        Seconds(0.5f);
        Assert.True(Vector3.Distance(at, rival.Position) > 0.5f);
    }

    [Fact]
    public void AtTheRimTheViewLeansIntoTheStageAndTowardTheRivalComingWhileThePlayerStaysLowOnTheScreen()
    {
        StartStill(level: 4);
        // Read after StartStill, since ForLevel takes no argument and the level is set there.
        var radius = BalloonPopLevels.All.ForLevel().Radius;
        var (rival, others) = (Rivals[0], Rivals.Skip(1));
        // The other rivals are parked at the rim on the Z axis, leaving one rival near the player,
        // 5.2 to its right. Two seconds then let the view settle.
        foreach (var other in others) other.Position = new(0, 0, radius - 0.8f);
        Human.Position = new(-radius + 0.8f, 0, 0);
        rival.Position = Human.Position + new Vector3(5.2f, 0, -1);
        Seconds(2);

        var (player, middle, coming) = (OnScreen(Human.Position), OnScreen(Vector3.Zero), OnScreen(rival.Position));
        Assert.True(player.Y is > 150 and < Screen.Height / 2, $"The player is at {player}.");
        Assert.True(middle.X is > 40 and < Screen.Width - 40, $"The middle of the stage is at {middle}.");
        Assert.True(coming.X is > 40 and < Screen.Width - 40, $"The rival is at {coming}.");
    }

    // Starts a run in which nobody moves but by the test's hand.
    private void StartStill(int level)
    {
        Start("balloon", level);
        Tap();
        foreach (var rival in Scene.Every<BalloonRival>()) rival.Enabled = false;
    }

    // Puts the attacker where its point meets the victim's balloon.
    private void Joust(BalloonPlayer attacker, BalloonPlayer victim)
    {
        var balloon = victim.balloon!.Position;
        // Turning the spear's offset by the attacker's rotation and taking it from the balloon's
        // position lands the point on the balloon; zeroing Y keeps the attacker on the ground. The
        // victim must still have its balloon.
        attacker.Position = (balloon - attacker.Owner.Rotation * BalloonPopModels.SpearPoint) with { Y = 0 };
        Frames(3);
    }
}

/// <summary>On this seed the last rival, alone with a player who stands at the rim, comes at the balloon from inside its own turn.</summary>
public sealed class BalloonStandingPlayerTests() : StageTest(seed: 6)
{
    [Fact]
    public void TheLastRivalPopsTheBalloonOfAPlayerStandingAtTheRimRatherThanCirclingIt()
    {
        Start("balloon");
        Press();
        Stage.Pointer.MoveTo(Screen.Centre + new Vector2(0, -100));
        Seconds(2);
        // Letting go leaves the player standing where two seconds of steering took it. A rival
        // that only circled would use up the 60 seconds without a FAILURE.
        Release();
        RunUntil(() => Game.IsOver, seconds: 60);
        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
    }
}
