namespace OneFinger.Games.Courses.Fall;

/// <summary>The shared run down a tower drawn for the level. A tenth of the score is paid, and reaching the bottom always ends the run.</summary>
public sealed class FallGameManager : RunManager<FallGameManager>
{
    /// <summary>How long a final shaving has, once the player is down, to fall out of a tile before the run ends on the score as it stands.</summary>
    public const float BottomWait = 4;

    public required RunnerLevelDefinition levelDefinition;
    public required FallPlayer fallPlayer;

    /// <summary>What the player stands on before play.</summary>
    public required SceneObject stair;

    protected override float? Payout => GameManager.Score / 10;
    protected override bool StartsWithIntroShot => true;
    protected override WinRoutine OnWin => WinRoutine.ScoreText;
    protected override FailRoutine OnFail => FailRoutine.HapticLook;

    /// <summary>Parts drawn at random and stacked downwards, each below the last, until the tower is as long as the level asks.</summary>
    public SceneObject GenerateLevel(int level, SceneObject? parent)
    {
        var holder = new SceneObject(level.ToText(), parent).At(Vector3.Zero);
        var length = levelDefinition.levelLength;
        var parts = levelDefinition.levelParts;
        for (var sum = 0f; length > 0 && sum < length;)
        {
            var part = Rng.Play.Pick(parts);
            if (sum + part.length > length)
            {
                // Too long for what is left: the first that still fits, or none, which ends the tower.
                var room = length - sum;
                if (Array.Find(parts, fits => fits.length <= room) is not { } fitting) break;
                part = fitting;
            }
            var placed = Scene.Spawn(part.levelPrefab, holder);
            placed.LocalPosition = placed.LocalPosition with { Y = -sum };
            sum += part.length;
        }
        return holder;
    }

    /// <summary>Ends the run on the score as it stands when no final shaving scores soon after the player is down.</summary>
    public void ReachedTheBottom() => Run(Routine.Delayed(Wait.Seconds(BottomWait), () => ChangePhase(GamePhase.COMPLETE)));

    protected override void GenerateLevel() => levelPart1 = GenerateLevel(GameManager.CurrentLevel, levelHolder);

    protected override void GameBegin()
    {
        Beats = 0;
        fallPlayer.GameBegin();
        stair.Hide();
        base.GameBegin();
    }

    protected override void GameEnd()
    {
        SwitchCamera(1);
        base.GameEnd();
    }
}
