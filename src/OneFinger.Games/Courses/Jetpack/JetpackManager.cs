namespace OneFinger.Games.Courses.Jetpack;

/// <summary>The shared run on an L of two level parts, drawn by the level number. The player sets gravity, and the run coins at the finish.</summary>
public sealed class JetpackManager : RunManager<JetpackManager>
{
    /// <summary>From the start to the tower.</summary>
    public const int CourseLength = 190;

    /// <summary>Half a part's length: parts are centred on their origin.</summary>
    public const float PartOffset = 47.5f;

    public required RunnerLevelDefinition levelDefinition;

    public SceneObject? levelPart2 { get; private set; }

    protected override float? StartGravity => null;
    protected override float? Payout => null;
    protected override WinRoutine OnWin => WinRoutine.Plain;
    protected override FailRoutine OnFail => FailRoutine.Plain;
    protected override bool RestoresCamera => false;

    /// <summary>The first part runs along z up to the corner; the second leaves it along -x, and swings ahead when the corner turns.</summary>
    protected override void GenerateLevel()
    {
        ProgressBar.UpdateLevelValue(CourseLength);
        levelPart1?.Destroy();
        levelPart2?.Destroy();
        Rng.Play.Seed(GameManager.CurrentLevel);
        levelPart1 = Draw().At(0, 0, -PartOffset);
        levelPart2 = Draw().At(-PartOffset, 0, 0).Turned(0, -90, 0);
    }

    private SceneObject Draw() => Scene.Spawn(Rng.Play.Pick(levelDefinition.levelParts).levelPrefab, levelHolder);
}
