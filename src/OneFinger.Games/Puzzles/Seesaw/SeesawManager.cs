namespace OneFinger.Games.Puzzles.Seesaw;

/// <summary>The shared run for the seesaw duel: both jumpers start with 100 hit points, and the result screen speaks of winning.</summary>
public sealed class SeesawManager : RunManager<SeesawManager>
{
    public required SeesawPlayer[] players;

    public SeesawPlayer Player => players[0];
    public SeesawPlayer Opponent => players[1];

    public override string WinTitle => "YOU WIN";
    public override string LoseTitle => "YOU LOSE";

    protected override float? StartGravity => null;
    protected override bool ResetsClassScore => false;
    protected override bool RestoresCamera => false;

    protected override void GameStart()
    {
        HpUI.Instance.SetOpponent(100, RandomNames.GetName());
        base.GameStart();
    }

    protected override void GameBegin()
    {
        base.GameBegin();
        HpUI.Instance.Owner.Show();
        foreach (var player in players) player.BeginPlay();
    }

    protected override IEnumerable<Wait> GameEndCO() => EndCO(isWin: true);

    protected override IEnumerable<Wait> GameFailCO() => EndCO(isWin: false);

    /// <summary>The end camera keeps its place but stops turning after the winner.</summary>
    private IEnumerable<Wait> EndCO(bool isWin)
    {
        yield return Wait.RealSeconds(1);
        if (isWin) conffettis?.Show();
        ShowResult(isWin);
        SwitchCamera(1);
        vcams[1].LookAt = null;
    }
}
