/*
 * Runs a level in which two walkers have to meet. Each walker registers through JoinRace, and the
 * resulting list is what the end of a run works on: a win shows a heart between the first two and
 * tells every walker, while a failure stops them. GenerateLevel swaps the old board for the one
 * that belongs to the current level.
 */
namespace OneFinger.Games.Puzzles.Symmetry;

/// <summary>The shared run, for a puzzle of two walkers that meet: a win pays 20, and a loss shows its screen at once.</summary>
public sealed class SymmetryGameManager : RunManager<SymmetryGameManager>
{
    private const float HeartHeight = 3, CoinsInPlay = 5;

    public required SceneObject emojiHeart;

    public SceneObject? currentLevelGO;

    /// <summary>The walkers, in the order they joined.</summary>
    public List<SymmetryPlayer> players { get; } = [];

    protected override float? StartGravity => null;
    protected override float? Payout => 20 - 5 * myRank;
    protected override bool ResetsClassScore => false;
    protected override WinRoutine OnWin => WinRoutine.Plain;

    public override void JoinRace(SceneObject player) => players.Add(player.Get<SymmetryPlayer>());

    protected override void GenerateLevel()
    {
        currentLevelGO?.Destroy();
        currentLevelGO = Scene.Spawn(levelPrefabs.ForLevel());
    }

    protected override void GameBegin()
    {
        base.GameBegin();
        // Comes after the base call, so that this amount is the one that stands when play begins.
        Coins = CoinsInPlay;
    }

    protected override void GameEnd()
    {
        base.GameEnd();
        // The heart needs two positions to stand between; with fewer walkers it is left out.
        if (players.Count >= 2)
        {
            var middle = (players[0].Position + players[1].Position) / 2;
            // Only the height is replaced, so the heart floats at 3 over the midpoint.
            emojiHeart.Position = middle with { Y = HeartHeight };
            emojiHeart.Show();
            emojiHeart.PopIn();
        }
        foreach (var player in players) player.Win();
    }

    protected override IEnumerable<Wait> GameFailCO()
    {
        ShowResult(isWin: false);
        foreach (var player in players) player.Stop();
        yield return Wait.RealSeconds(1);
    }
}
