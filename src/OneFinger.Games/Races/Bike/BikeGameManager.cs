using OneFinger.Games.Races.Shared;
using OneFinger.Shell.Missions;

namespace OneFinger.Games.Races.Bike;

/// <summary>
/// The shared run for the bike race: every bike sets off at the first touch and is ranked by distance; the race's feats go to the
/// missions, whose panel opens before the result screen.
/// </summary>
public sealed class BikeGameManager : RunManager<BikeGameManager>
{
    private const float CoinsInPlay = 5;

    private readonly ForwardOrder<Bike> order = new();

    public required BikeLevelDefinition levelDefinition;
    public SceneObject? currentLevelGO, environment;

    /// <summary>Opened at the end of a race; its confirm button opens the result screen.</summary>
    public MissionsUI? missionsUI;

    /// <summary>The racers, leader first after each frame's ranking.</summary>
    public List<Bike> bikes { get; } = [];

    /// <summary>What this race has done towards each kind of mission.</summary>
    public float[] missionProgresses { get; } = new float[(int)MissioinType.Max];

    public static int SpeedLvl => Upgrade.Speed.Level;
    public static int FlipLvl => Upgrade.Flip.Level;

    public override string LoseTitle => "Release to stop flipping";

    protected override float? StartGravity => null;

    /// <summary>The run coins stay as the start set them; finish and flip coins go straight into the balance.</summary>
    protected override float? Payout => null;

    protected override bool ResetsClassScore => false;
    protected override bool ShowsMenuHint => false;

    public void JoinRace(Bike bike) => bikes.Add(bike);

    public void CommitProgress(MissioinType type, float value) => missionProgresses[(int)type] += value;

    /// <summary>Opens the missions panel and hands it this race's progress, kind by kind.</summary>
    public void CommitMissions()
    {
        missionsUI?.Show();
        for (var type = MissioinType.Coin; type < MissioinType.Max; type++)
        {
            MissionManager.Existing?.CommitMissionProgress(type, (int)missionProgresses[(int)type]);
            missionProgresses[(int)type] = 0;
        }
    }

    protected override void GenerateLevel()
    {
        currentLevelGO?.Destroy();
        environment?.Destroy();
        InGameUI.Existing?.SetLevel(GameManager.CurrentLevel);
        currentLevelGO = levelDefinition.GenerateLevel(1, levelHolder!);
        var scenery = levelDefinition.GenerateEnvironment();
        environment = scenery.environmentPrefab is { } template ? Scene.Spawn(template) : null;
        GradientSky.Shown = scenery.skybox;
    }

    protected override void GameBegin()
    {
        base.GameBegin();
        BikeUpgradeUI.Existing?.Hide();
        Coins = CoinsInPlay;
        CommitProgress(MissioinType.Coin, Coins);
        foreach (var bike in bikes) bike.isActive = true;
    }

    protected override void GameEnd()
    {
        CommitProgress(MissioinType.Game, 1);
        base.GameEnd();
        foreach (var bike in bikes) bike.RaceEnd();
    }

    protected override IEnumerable<Wait> GameEndCO()
    {
        SwitchCamera(1);
        yield return Wait.RealSeconds(1);
        CommitMissions();
        conffettis?.Show();
    }

    /// <summary>The end camera turns to the thrown rider, framed above the panels to come.</summary>
    protected override IEnumerable<Wait> GameFailCO()
    {
        if (bikes.Find(bike => bike.IsPlayer) is { } player && vcams.Length > 1)
        {
            var rider = player.bikerAnim.figure[Bone.Hips];
            (vcams[1].Follow, vcams[1].LookAt, vcams[1].LookOffset) = (rider, rider, Vector3.Down * 1.4f);
            SwitchCamera(1);
        }
        yield return Wait.RealSeconds(1);
        CommitMissions();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Pointer.IsOverInterface || CurrentPhase == GamePhase.COMPLETE) return;
        bikes.Sort(order);
        for (var i = 0; i < bikes.Count; i++) bikes[i].SetRank(i);
    }
}
