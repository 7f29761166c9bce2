namespace OneFinger.Games.Courses.Glide;

/// <summary>The shared run on a course that the scene lays. The player sets gravity, and the run coins at the finish.</summary>
public sealed class GlideGameManager : RunManager<GlideGameManager>
{
    public const int CourseLength = 190;

    protected override float? StartGravity => null;
    protected override float? Payout => null;
    protected override WinRoutine OnWin => WinRoutine.Plain;
    protected override FailRoutine OnFail => FailRoutine.Plain;
    protected override bool RestoresCamera => false;

    protected override void GenerateLevel() => ProgressBar.UpdateLevelValue(CourseLength);
}
