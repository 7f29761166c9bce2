using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Stack;

/// <summary>The shared run for the stack race: all racers set off together, are ranked by distance, and the player's place at the line pays.</summary>
public sealed class StackGameManager : RunManager<StackGameManager>
{
    private const float CoinsInPlay = 5;

    private readonly ForwardOrder<StackPlayer> order = new();

    public required StackPlayer player;
    public required StackLevelDefinition levelDefinition;
    public SceneObject? currentLevelGO;

    /// <summary>The racers, leader first after each frame's ranking.</summary>
    public List<StackPlayer> bikes { get; } = [];

    protected override float? StartGravity => null;

    /// <summary>20 for first place, 5 less for each place behind, and never below nothing.</summary>
    protected override float? Payout => Math.Max(0, 20 - 5 * myRank);

    protected override bool ResetsClassScore => false;
    protected override bool ShowsMenuHint => false;
    protected override WinRoutine OnWin => WinRoutine.Camera;

    public void JoinRace(StackPlayer racer) => bikes.Add(racer);

    /// <summary>The player crossed the line: its place now is its place.</summary>
    public void Finish(StackPlayer racer)
    {
        myRank = racer.Rank;
        ChangePhase(GamePhase.COMPLETE);
    }

    protected override void GenerateLevel() => currentLevelGO = levelDefinition.GenerateLevel(1, levelHolder!);

    protected override void GameBegin()
    {
        base.GameBegin();
        myRank = 0;
        Coins = CoinsInPlay;
        foreach (var racer in bikes) racer.isWalking = true;
    }

    protected override void GameEnd()
    {
        base.GameEnd();
        foreach (var racer in bikes) racer.RaceEnd();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Pointer.IsOverInterface || CurrentPhase == GamePhase.COMPLETE) return;
        bikes.Sort(order);
        for (var i = 0; i < bikes.Count; i++) bikes[i].Rank = i;
    }
}
