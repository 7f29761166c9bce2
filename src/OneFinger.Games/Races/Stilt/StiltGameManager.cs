namespace OneFinger.Games.Races.Stilt;

/// <summary>The shared run for a stilt race: two walkers on lanes of the same course, and the first body through the finish decides it.</summary>
public sealed class StiltGameManager : RunManager<StiltGameManager>
{
    private const float RunCoins = 5, FinishGap = 2, RivalLane = 7;
    private static readonly Vector3 FallView = new(3, 3, -8.5f);

    public required RunnerLevelDefinition levelDefinition;

    /// <summary>The player first, then the rival.</summary>
    public required StiltControl[] players;

    public SceneObject? currentLevelGO;

    protected override float? StartGravity => null;
    protected override float? Payout => RunCoins;
    protected override bool ResetsClassScore => false;
    protected override bool RestoresCamera => false;
    protected override WinRoutine OnWin => WinRoutine.Plain;
    protected override FailRoutine OnFail => FailRoutine.Plain;

    /// <summary>Only that camera is on; then the end camera comes level with the play camera along the course.</summary>
    public override void SwitchCamera(int index)
    {
        base.SwitchCamera(index);
        KeepEndCameraAlong();
    }

    /// <summary>The same level always lays the same parts; the rival's lane is a copy of the player's, to its left.</summary>
    public SceneObject GenerateLevel(int level, SceneObject parent)
    {
        var definition = levelDefinition;
        var root = Scene.Spawn(() =>
        {
            Rng.Play.Seed(level);
            var lane = new SceneObject(level.ToText());
            var d = 0f;
            while (d < definition.levelLength)
            {
                var part = definition.levelParts[Rng.Play.Range(0, definition.levelParts.Length)];
                Scene.Spawn(part.levelPrefab, lane).LocalPosition += Vector3.Forward * d;
                d += part.length;
            }
            if (definition.finishPart is { } finish) Scene.Spawn(finish, lane).LocalPosition += Vector3.Forward * (d + FinishGap);
            return lane;
        }, parent);
        Scene.Copy(root, root).LocalPosition = Vector3.Left * RivalLane;
        return currentLevelGO = root;
    }

    protected override void GenerateLevel()
    {
        currentLevelGO?.Destroy();
        InGameUI.Existing?.SetLevel(GameManager.CurrentLevel);
        ProgressBar.UpdateLevelValue((int)levelDefinition.levelLength);
        GenerateLevel(GameManager.CurrentLevel, levelHolder!);
    }

    protected override void GameBegin()
    {
        players[1].WalkAI();
        base.GameBegin();
    }

    protected override void GameEnd()
    {
        KeepEndCameraAlong();
        SwitchCamera(1);
        players[0].Win();
        base.GameEnd();
    }

    /// <summary>The end camera closes in on the fallen walker, framed above the result card, while the second passes.</summary>
    protected override IEnumerable<Wait> GameFailCO()
    {
        if (vcams.Length > 1)
        {
            var hips = players[0].stiltAnim.figure[Bone.Hips];
            (vcams[1].Follow, vcams[1].Offset, vcams[1].LookAt, vcams[1].LookOffset) = (hips, FallView, hips, Vector3.Down * 1.4f);
            base.SwitchCamera(1);
        }
        return base.GameFailCO();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        PickTap();
    }

    private void KeepEndCameraAlong()
    {
        if (vcams.Length < 2) return;
        vcams[1].Position = vcams[1].Position with { Z = vcams[0].Position.Z };
    }
}
