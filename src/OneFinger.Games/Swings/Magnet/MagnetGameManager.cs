/*
 * Leads the duel from countdown to result. GameStart names the rivals and runs the countdown,
 * which ends by changing the phase to GAME; GameBegin sets the craft going, and GameEndCO or
 * GameFailCO stops them before showing the result.
 */
namespace OneFinger.Games.Swings.Magnet;

/// <summary>The duel of magnet craft. A countdown starts it; the first colour to be cleared from the field decides it.</summary>
public sealed class MagnetGameManager : RunManager<MagnetGameManager>
{
    private const float ReadySeconds = 2, GoSeconds = 0.5f;

    /// <summary>The player's craft first, then the rivals.</summary>
    public required UFO[] players;

    protected override float? Payout => 50;
    protected override StartRule StartsOn => StartRule.ByGame;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ResetsClassScore => false;
    protected override bool ResetsRunScore => false;
    protected override bool ShowsMenuHint => false;
    protected override bool ClearsHintOnWin => true;

    protected override void GameStart()
    {
        // Starts at 1 because index 0 is the player. The same index picks the craft and its place
        // on the screen, so both must keep one order.
        for (var i = 1; i < players.Length; i++)
        {
            var name = RandomNames.GetName();
            players[i].SetName(name);
            InGameUI.Instance.SetName(i, name);
        }
        base.GameStart();
        Run(GameStartCO());
    }

    protected override void GameBegin()
    {
        base.GameBegin();
        foreach (var craft in players) craft.GameBegin();
    }

    protected override IEnumerable<Wait> GameEndCO()
    {
        foreach (var craft in players) craft.GameEnd();
        yield return Wait.RealSeconds(1);
        ShowResult(isWin: true);
        // Set after ShowResult, so that this wording is the last one written.
        GameComplete.Instance._title.Text = "YOU WIN!";
    }

    protected override IEnumerable<Wait> GameFailCO()
    {
        foreach (var craft in players) craft.GameEnd();
        // On a loss the camera also lets go of what it follows.
        GetActiveCamera()?.Follow = null;
        Haptics.Play(HapticType.Failure);
        yield return Wait.RealSeconds(1);
        ShowResult(isWin: false);
        GameComplete.Instance._title.Text = "YOU LOSE!";
    }

    private IEnumerable<Wait> GameStartCO()
    {
        var hud = InGameUI.Instance;
        hud.SetScore("Ready?");
        yield return Wait.Seconds(ReadySeconds);
        hud.SetScore("Go");
        hud._scoreText?.Owner.PunchScale(new(0.4f), 0.25f, vibrato: 1);
        Sounds.Chime.Play(0.6f);
        yield return Wait.Seconds(GoSeconds);
        hud.SetScore("");
        // StartsOn is ByGame, so play waits for this call, 2.5 seconds after the countdown began.
        ChangePhase(GamePhase.GAME);
    }
}
