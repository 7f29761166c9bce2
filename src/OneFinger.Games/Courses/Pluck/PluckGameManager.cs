namespace OneFinger.Games.Courses.Pluck;

/// <summary>The shared run under a short camera intro: the skin slides under the tweezers until its finish reaches them.</summary>
public sealed class PluckGameManager : RunManager<PluckGameManager>
{
    public const string WinFlag = "Win", PluckHint = "Hold To Pluck";

    private const float IntroShot = 1.5f, IntroBlend = 0.5f;

    public required Tweezers tweezers;

    /// <summary>The character shown during play, then the one that dances at the win.</summary>
    public required SceneObject[] players;

    /// <summary>How fast the skin slides, in units a second.</summary>
    public float moveSpeed = 0.1f;

    protected override float? Payout => GameManager.Score;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ShowsMenuHint => false;
    protected override bool StartsWithIntroShot => true;
    protected override bool ClearsHintOnWin => true;

    // Until the intro shot is over, the run waits in a phase that a press does not leave.
    protected override void GameStart()
    {
        base.GameStart();
        ChangePhase(GamePhase.PRE_END);
        Run(SwitchCameraCO(0));
    }

    protected override void GameBegin()
    {
        tweezers.GameBegin();
        base.GameBegin();
    }

    protected override void GameEnd()
    {
        GetActiveCamera()?.Follow = null;
        base.GameEnd();
    }

    protected override IEnumerable<Wait> GameEndCO() => DanceEndCO(players[0], players[1], WinFlag);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsPlaying) levelHolder?.MoveBy(levelHolder.Rotation * new Vector3(0, 0, moveSpeed * Clock.Delta));
    }

    private IEnumerable<Wait> SwitchCameraCO(int index)
    {
        yield return Wait.Seconds(IntroShot);
        SwitchCamera(index);
        yield return Wait.Seconds(IntroBlend);
        ChangePhase(GamePhase.MAIN_MENU);
        TutorialUI.Instance.ShowTutorial(PluckHint, Gesture.Hold);
    }
}
