using OneFinger.Games.Puzzles.Symmetry;

namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>The shared run, tied to the arena: the joysticks appear when play begins, and the end shows who cheers and who slumps.</summary>
public sealed class BlasterGameManager : RunManager<BlasterGameManager>
{
    /// <summary>Shown at a loss.</summary>
    public SceneObject? confettis2;

    /// <summary>Destroyed at the start; the arena itself is the level.</summary>
    public SceneObject? currentLevelGO;

    /// <summary>Drag-steered figures that joined the run, in the order they joined.</summary>
    public List<SymmetryPlayer> players { get; } = [];

    public override string WinTitle => "YOU WIN";
    public override string LoseTitle => "YOU LOSE";

    protected override float? StartGravity => null;
    protected override float? Payout => 10;
    protected override bool ResetsClassScore => false;
    protected override WinRoutine OnWin => WinRoutine.Plain;

    private static SceneObject WindowOverlay => UIController.Instance.WindowOverlay;

    public override void JoinRace(SceneObject player) => players.Add(player.Get<SymmetryPlayer>());

    /// <summary>The closing camera is the arena's own.</summary>
    public override void SwitchCamera(int index) { }

    protected override void GameStart()
    {
        currentLevelGO?.Destroy();
        InGameUI.Instance.SetLevel(GameManager.CurrentLevel);
        base.GameStart();
    }

    protected override void GameBegin()
    {
        if (WindowOverlay.Children is [var overlay, ..]) overlay.Show();
        base.GameBegin();
    }

    protected override void GameEnd()
    {
        SceneController.Instance.GameEnd();
        WindowOverlay.Hide();
        conffettis?.Show();
        base.GameEnd();
        foreach (var player in players) player.Win();
    }

    protected override IEnumerable<Wait> GameFailCO()
    {
        WindowOverlay.Hide();
        confettis2?.Show();
        SceneController.Instance.GameEnd();
        ShowResult(isWin: false);
        foreach (var player in players) player.Stop();
        yield return Wait.RealSeconds(1);
    }
}
