/*
 * Adds one losing rule to the base run, checked each frame after the base's own work. It reads
 * KickPlayer.Instance and the ball handed over by KickScene, so both must exist before play
 * begins.
 */
namespace OneFinger.Games.Races.Kick;

/// <summary>The shared run for the dribbling run: leaving the ball more than five behind loses it.</summary>
public sealed class KickGameManager : RunManager<KickGameManager>
{
    private const float LeastLead = 5;
    private const int ProgressLength = 190;

    public required SceneObject ball;

    protected override float? StartGravity => null;
    protected override bool ResetsClassScore => false;
    protected override bool RestoresCamera => false;
    protected override WinRoutine OnWin => WinRoutine.Plain;
    protected override FailRoutine OnFail => FailRoutine.Plain;

    protected override void GenerateLevel()
    {
        ProgressBar.UpdateLevelValue(ProgressLength);
        base.GenerateLevel();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Only a trailing ball counts: the player at 20 and the ball at 14.9 gives 5.1 and fails,
        // while a ball ahead gives a negative lead.
        if (CurrentPhase == GamePhase.GAME && KickPlayer.Instance.Position.Z - ball.Position.Z > LeastLead)
        {
            TutorialUI.Instance.ShowTutorial(TutorialUI.BallIsMissing);
            ChangePhase(GamePhase.FAILURE);
        }
    }
}
