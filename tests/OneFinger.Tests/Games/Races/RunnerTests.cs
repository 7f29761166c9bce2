/*
 * Covers the parkour race: countdown, placing and pay, answers to obstacles, falls, and the
 * endless run. Some tests load the full stage through Start; others use LoadCourse to put the
 * player alone before one obstacle, so that nothing else can affect the result. DoAction opens an
 * obstacle's question and a swipe answers it, with energy showing how quick the answer was. Rank
 * and score are static and outlive a run, so a start has to clear them.
 */
using OneFinger.Games.Races.Parkour;
using OneFinger.Games.Races.Shared;

namespace OneFinger.Tests.Games.Races;

public sealed class RunnerTests : StageTest
{
    private static RunnerGameManager Race => RunnerGameManager.Instance;
    private static Player Me => (Player)Race.Leader;

    [Fact]
    public void AFallBeforeTheFinishIsALossThatPaysNothingWhateverAnEarlierRunLeft()
    {
        (RunnerGameManager.myRank, RunnerGameManager.Score) = (0, 99);
        Start("runner");
        Race.rewards = 0;
        // Rank and score were given leftover values before the start; reading 0 here shows that
        // loading cleared them.
        Assert.Equal((0, 0, GamePhase.MAIN_MENU), (RunnerGameManager.Score, RunnerGameManager.myRank, Game.CurrentPhase));

        // No swipe is made, so the player falls at an unanswered obstacle.
        RunUntil(() => Game.IsOver);
        Seconds(1.2f);
        Assert.Equal((GamePhase.FAILURE, false, "LEVEL FAILED"), (Game.CurrentPhase, Game.IsWin(), StarGameComplete.Instance._title.Text));
        Tap(StarGameComplete.Instance.MainButton);
        // Going on from a lost run leaves the level at 1 and adds no coins.
        Assert.Equal((1, 0), (GameManager.CurrentLevel, GameManager.Coins));
    }

    [Fact]
    public void TheCountdownStartsTheRaceAfterThreeSeconds()
    {
        Start("runner");
        Seconds(2.9f);
        Assert.Equal((GamePhase.MAIN_MENU, 1), (Game.CurrentPhase, Race.countDown));
        Seconds(0.2f);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
        Assert.All(Race.runners, runner => Assert.True(runner._animator.Flag(Runner.RunFlag)));
    }

    /// <summary>
    /// The cases fit the box's number plus 40, less 10 a place: 50 + 40 - 0 = 90 and 20 + 40 - 30 =
    /// 30. A name that isn't a number counts as 0, so the crate in second place gives 0 + 40 - 10 =
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(0, "50", 90, true)]
    [InlineData(3, "20", 30, false)]
    [InlineData(1, "crate", 30, false)]
    public void TheBoxPaysItsNumberLessTenAPlaceAndOnlyFirstPlaceWins(int rivalsAhead, string box, int reward, bool wins)
    {
        var finished = new List<AnalyticsEvent>();
        // Subscribed before the start so that no report is missed, and filtered so the final check
        // also proves that the run reports its finish just once.
        AnalyticsReporter.Reported += report => { if (report.Event == "finished") finished.Add(report); };
        Start("runner");
        // The player is the first runner, so the rest are the rivals.
        var rivals = Race.runners.Skip(1).ToArray();
        foreach (var rival in rivals.Take(rivalsAhead)) Race.Finish(rival);
        Race.Finish(Me);
        foreach (var rival in rivals.Skip(rivalsAhead)) Race.Finish(rival);

        // A fifth arrival has no slot, and changes nothing.
        Race.Finish(Me);
        // Ranks count from 0, so the number of rivals ahead is also the player's index among the
        // arrivals.
        Assert.Equal((rivalsAhead, Me), (RunnerGameManager.myRank, Race.ranks[rivalsAhead]));

        Zones.Box(box, Me.Position + Vector3.Up, new(2, 2, 2)).OnLayer(RaceLayers.RewardBox);
        Frames(2);
        Assert.Equal(reward, Race.rewards);
        Seconds(3);
        Assert.Equal((GamePhase.COMPLETE, wins), (Game.CurrentPhase, Game.IsWin()));
        // The fourth field is true for second and fourth place too: it doesn't follow the win flag
        // checked above.
        Assert.Equal([new("finished", "runner", "1", true, reward)], finished);
    }

    /// <summary>
    /// An answer after 0.3 seconds earns 20 and one after 0.6 earns 10, taking energy from 0 to 20
    /// to 30. The last swipe has no open obstacle, so it makes the runner jump and leaves energy at
    /// 30.
    /// </summary>
    [Fact]
    public void AQuickAnswerIsPerfectALateOneEarnsLessAndASwipeWithoutAZoneOnlyJumps()
    {
        Start("runner");
        Seconds(3.1f);
        Me.DoAction(ObstacleType.Slide);
        Seconds(0.3f);
        Me.OnSwipeDown();
        Assert.Equal((20, ObstacleType.None, Runner.SlidingHeight), (Me.energy, Me.obstacleType, Me.characterController.Height));

        Me.DoAction(ObstacleType.Slide);
        Seconds(0.6f);
        Me.OnSwipeDown();
        Assert.Equal(30, Me.energy);

        // Gives the slide a moment before the upward swipe.
        Seconds(0.2f);
        Me.OnSwipeUp();
        Frames(2);
        Assert.Equal((30, true), (Me.energy, Me.isJumping));
    }

    [Fact]
    public void AHesitatingRivalClimbsTheSlowWayAndHopsDownWithItsLegsTuckedUp()
    {
        Start("runner");
        Seconds(3.1f);
        var climbers = Race.runners.Skip(1).ToArray();
        foreach (var rival in climbers) rival.DoAction(ObstacleType.Climb);
        Frames(2);
        // A rival that climbs at once has its controller switched off within two frames, which
        // tells it from a hesitating one.
        var quick = climbers.Where(rival => !rival.characterController.Enabled).ToArray();
        // This passes when no rival was quick; the slow group, by contrast, must have someone in
        // it.
        Assert.All(quick, rival => Assert.Equal(20, rival.energy));
        Seconds(1);
        var slow = climbers.Except(quick).ToArray();
        Assert.NotEmpty(slow);
        Assert.All(slow, rival => Assert.True(rival.isClimbing && rival.energy == 10));

        // Off the top it hops down, held on its clip with the capsule drawn up, and lands back on its feet.
        RunUntil(() => slow.All(rival => rival.clearance == Runner.TuckedClearance), 2);
        // The wait for the tuck has to come first. Clearance is 0 before the hop as well, so
        // waiting for 0 alone would succeed at once.
        RunUntil(() => slow.All(rival => rival.clearance == 0), 2);
        Frames(2);
        Assert.All(slow, rival => Assert.True(Math.Abs(rival.Position.Y) < 0.01f && rival.characterController.IsGrounded));
    }

    [Fact]
    public void AKickDrawsTheCapsuleUpWhileTheFootIsOutAndTheRunnerNeitherSinksNorRises()
    {
        LoadCourse(() => RunnerParts.Crates([0], CourseWidth));
        RunUntil(() => Me.obstacleType == ObstacleType.Break);
        Me.OnSwipeLeft();
        // All three start at 0, so the highest can't drop below it, and its range check then
        // demands that the runner never rose at all.
        var (drawnUp, lowest, highest) = (0f, 0f, 0f);
        for (var i = 0; i < 40; i++)
        {
            Frames(1);
            (drawnUp, lowest, highest) = (MathF.Max(drawnUp, Me.clearance), MathF.Min(lowest, Me.Position.Y), MathF.Max(highest, Me.Position.Y));
        }
        // The peak proves the capsule was drawn up during the 40 frames, and the current value
        // that it came back down.
        Assert.Equal((Runner.TuckedClearance, 0f), (drawnUp, Me.clearance));
        Assert.InRange(lowest, -0.01f, 0);
        Assert.InRange(highest, -0.01f, 0);
        Assert.Equal(Runner.StandingHeight / 2, Me.characterController.Centre.Y);
    }

    /// <summary>
    /// The obstacle is left unanswered. Under the bar the runner ends within 0.01 of roof height;
    /// in the gap it keeps dropping, past 3 below, with no clearance set.
    /// </summary>
    [Theory]
    [InlineData(ObstacleType.Slide, Runner.DownClearance, true)]
    [InlineData(ObstacleType.Jump, 0, false)]
    public void ARunnerThatFallsOnTheRoofLiesThereWithItsCapsuleDrawnUpWhileOneThatFallsInAGapDropsOnOut(ObstacleType obstacle, float clearance, bool liesOnRoof)
    {
        LoadCourse(obstacle == ObstacleType.Slide ? () => RunnerParts.Bar(CourseWidth) : () => RunnerParts.Gap(CourseWidth));
        RunUntil(() => Game.IsOver);
        Seconds(1);
        var y = Me.Position.Y;
        Assert.Equal((GamePhase.FAILURE, clearance, liesOnRoof, !liesOnRoof), (Game.CurrentPhase, Me.clearance, y > -0.01f, y < -3));
    }

    [Fact]
    public void TheEndlessRunStartsOnThePressAndItsDistanceIsTheResult()
    {
        Start("runner-endless");
        Seconds(2);
        // Two seconds without a touch leave the runner at its start, so the movement after the tap
        // is due to the press.
        Assert.Equal((GamePhase.MAIN_MENU, 0f), (Game.CurrentPhase, Me.Position.X));

        Tap();
        RunUntil(() => Game.IsOver);
        Seconds(1.2f);
        Assert.True(GameManager.Score > 5);
        Assert.Equal("You Run: " + GameManager.Score.ToText(), StarGameComplete.Instance._title.Text);
        Assert.Equal("e1", Race.GetLevelName());
    }

    /// <summary>
    /// Shared by the start roof, obstacles and finish, so a course has one width from end to end.
    /// </summary>
    private const float CourseWidth = 1.8f;

    [Theory]
    [InlineData(ObstacleType.Climb, false, GamePhase.FAILURE)]
    [InlineData(ObstacleType.Break, false, GamePhase.FAILURE)]
    [InlineData(ObstacleType.Break, true, GamePhase.COMPLETE)]
    public void OnlyARunnerHeldUpAtAWallOrCratesForThreeSecondsFalls(ObstacleType obstacle, bool kicksEarly, GamePhase outcome)
    {
        // Positions along the run: the early kick is made just past 16, and a runner beyond 20 has
        // got through the crates.
        const float KickFrom = 16, BeyondObstacle = 20;
        LoadCourse(obstacle == ObstacleType.Climb ? () => RunnerParts.Wall(CourseWidth) : () => RunnerParts.Crates([0], CourseWidth));

        // A kick a little before the zone reaches the crates and opens them; the runner then runs on through the zone, which stays unanswered.
        if (kicksEarly)
        {
            RunUntil(() => Me.Position.X > KickFrom);
            Me.OnSwipeLeft();
        }
        RunUntil(() => Me.obstacleType == obstacle);
        // Just short of the three seconds: a runner held at the obstacle must still be in the
        // race, and the early kicker already past it.
        Seconds(2.9f);
        Assert.Equal((false, kicksEarly), (Game.IsOver, Me.Position.X > BeyondObstacle));
        RunUntil(() => Game.IsOver);
        // The early kicker left the zone unanswered for just as long, yet reaches the box: it's
        // being held up that fells a runner, not the missing answer.
        Assert.Equal((outcome, kicksEarly), (Game.CurrentPhase, Me.HasReachedBox));
    }

    // The player alone on a start roof, one stretch from 10, and the finish.
    private void LoadCourse(Template part) => Load(() =>
    {
        var player = Athletes.Create(0, null);
        RunnerParts.Roof(new SceneObject("Start"), -12, 10, CourseWidth);
        // The stretch begins at 10 and is 16 long, so it ends at 26, the level length, where the
        // finish joins on.
        var course = new RunnerLevelDefinition { levelParts = [new(part, 16)], finishPart = () => RunnerParts.Finish(CourseWidth), levelLength = 26 };
        new SceneObject("Manager").Add(new RunnerGameManager { gameMode = GameMode.Progress, runners = [player], levelDefinition = course, levelHolder = new SceneObject("Level") });
        GameScreens.Add("", Gesture.None, HudParts.Progress | HudParts.Energy, ResultScreen.Stars);
    });

    [Fact]
    public void TheEndlessFillStopsWhenEveryPieceIsInUse()
    {
        Load(() =>
        {
            var player = Athletes.Create(0, null);
            var piece = new LevelPart(() => new SceneObject("Piece"), 5);
            // The same piece is listed twice and counts as two, which caps the lawful fill at two
            // objects. A fill that insisted on a free piece would hang here instead of reaching
            // the count.
            var course = new RunnerLevelDefinition { levelParts = [], endlessParts = [piece, piece] };
            new SceneObject("Manager").Add(new RunnerGameManager { gameMode = GameMode.Endless, runners = [player], levelDefinition = course });
            GameScreens.Add("", Gesture.None, HudParts.Score, ResultScreen.Stars);
        });
        Frames(2);
        Assert.Equal(2, Scene.Current.Objects.Count(thing => thing.Name == "Piece" && thing.IsShown));
    }
}
