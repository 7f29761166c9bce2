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
        Assert.Equal((0, 0, GamePhase.MAIN_MENU), (RunnerGameManager.Score, RunnerGameManager.myRank, Game.CurrentPhase));

        RunUntil(() => Game.IsOver);
        Seconds(1.2f);
        Assert.Equal((GamePhase.FAILURE, false, "LEVEL FAILED"), (Game.CurrentPhase, Game.IsWin(), StarGameComplete.Instance._title.Text));
        Tap(StarGameComplete.Instance.MainButton);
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

    [Theory]
    [InlineData(0, "50", 90, true)]
    [InlineData(3, "20", 30, false)]
    [InlineData(1, "crate", 30, false)]
    public void TheBoxPaysItsNumberLessTenAPlaceAndOnlyFirstPlaceWins(int rivalsAhead, string box, int reward, bool wins)
    {
        var finished = new List<AnalyticsEvent>();
        AnalyticsReporter.Reported += report => { if (report.Event == "finished") finished.Add(report); };
        Start("runner");
        var rivals = Race.runners.Skip(1).ToArray();
        foreach (var rival in rivals.Take(rivalsAhead)) Race.Finish(rival);
        Race.Finish(Me);
        foreach (var rival in rivals.Skip(rivalsAhead)) Race.Finish(rival);

        // A fifth arrival has no slot, and changes nothing.
        Race.Finish(Me);
        Assert.Equal((rivalsAhead, Me), (RunnerGameManager.myRank, Race.ranks[rivalsAhead]));

        Zones.Box(box, Me.Position + Vector3.Up, new(2, 2, 2)).OnLayer(RaceLayers.RewardBox);
        Frames(2);
        Assert.Equal(reward, Race.rewards);
        Seconds(3);
        Assert.Equal((GamePhase.COMPLETE, wins), (Game.CurrentPhase, Game.IsWin()));
        Assert.Equal([new("finished", "runner", "1", true, reward)], finished);
    }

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

        Seconds(0.2f);
        Me.OnSwipeUp();
        Frames(2);
        Assert.Equal((30, true), (Me.energy, Me.isJumping));
    }

    [Fact]
    public void AHesitatingRivalClimbsTheSlowWay()
    {
        Start("runner");
        Seconds(3.1f);
        var climbers = Race.runners.Skip(1).ToArray();
        foreach (var rival in climbers) rival.DoAction(ObstacleType.Climb);
        Frames(2);
        var quick = climbers.Where(rival => !rival.characterController.Enabled).ToArray();
        Assert.All(quick, rival => Assert.Equal(20, rival.energy));
        Seconds(1);
        Assert.All(climbers.Except(quick), rival => Assert.True(rival.isClimbing && rival.energy == 10));
    }

    [Fact]
    public void TheEndlessRunStartsOnThePressAndItsDistanceIsTheResult()
    {
        Start("runner-endless");
        Seconds(2);
        Assert.Equal((GamePhase.MAIN_MENU, 0f), (Game.CurrentPhase, Me.Position.X));

        Tap();
        RunUntil(() => Game.IsOver);
        Seconds(1.2f);
        Assert.True(GameManager.Score > 5);
        Assert.Equal("You Run: " + GameManager.Score.ToText(), StarGameComplete.Instance._title.Text);
        Assert.Equal("e1", Race.GetLevelName());
    }

    [Theory]
    [InlineData(ObstacleType.Climb, false, GamePhase.FAILURE)]
    [InlineData(ObstacleType.Break, false, GamePhase.FAILURE)]
    [InlineData(ObstacleType.Break, true, GamePhase.COMPLETE)]
    public void OnlyARunnerHeldUpAtAWallOrCratesForThreeSecondsFalls(ObstacleType obstacle, bool kicksEarly, GamePhase outcome)
    {
        const float Width = 1.8f, KickFrom = 16, BeyondObstacle = 20;
        Template part = obstacle == ObstacleType.Climb ? () => RunnerParts.Wall(Width) : () => RunnerParts.Crates([0], Width);
        Load(() =>
        {
            var player = Athletes.Create(0, null);
            RunnerParts.Roof(new SceneObject("Start"), -12, 10, Width);
            var course = new RunnerLevelDefinition { levelParts = [new(part, 16)], finishPart = () => RunnerParts.Finish(Width), levelLength = 26 };
            new SceneObject("Manager").Add(new RunnerGameManager { gameMode = GameMode.Progress, runners = [player], levelDefinition = course, levelHolder = new SceneObject("Level") });
            GameScreens.Add("", Gesture.None, HudParts.Progress | HudParts.Energy, ResultScreen.Stars);
        });

        // A kick a little before the zone reaches the crates and opens them; the runner then runs on through the zone, which stays unanswered.
        if (kicksEarly)
        {
            RunUntil(() => Me.Position.X > KickFrom);
            Me.OnSwipeLeft();
        }
        RunUntil(() => Me.obstacleType == obstacle);
        Seconds(2.9f);
        Assert.Equal((false, kicksEarly), (Game.IsOver, Me.Position.X > BeyondObstacle));
        RunUntil(() => Game.IsOver);
        Assert.Equal((outcome, kicksEarly), (Game.CurrentPhase, Me.HasReachedBox));
    }

    [Fact]
    public void TheEndlessFillStopsWhenEveryPieceIsInUse()
    {
        Load(() =>
        {
            var player = Athletes.Create(0, null);
            var piece = new LevelPart(() => new SceneObject("Piece"), 5);
            var course = new RunnerLevelDefinition { levelParts = [], endlessParts = [piece, piece] };
            new SceneObject("Manager").Add(new RunnerGameManager { gameMode = GameMode.Endless, runners = [player], levelDefinition = course });
            GameScreens.Add("", Gesture.None, HudParts.Score, ResultScreen.Stars);
        });
        Frames(2);
        Assert.Equal(2, Scene.Current.Objects.Count(thing => thing.Name == "Piece" && thing.IsShown));
    }
}
