namespace OneFinger.Games.Puzzles.Vacuum;

/// <summary>The shared run, won when the last cuttable piece of the room has been swallowed.</summary>
public sealed class VacuumGameManager : RunManager<VacuumGameManager>
{
    private int _targetCount;

    /// <summary>Shown on a win.</summary>
    public SceneObject? coins;

    /// <summary>The live <see cref="Cuttable"/> pieces; the last one gone during play wins.</summary>
    public int TargetCount
    {
        get => _targetCount;
        set
        {
            _targetCount = value;
            if (value <= 0 && IsPlaying) ChangePhase(GamePhase.COMPLETE);
        }
    }

    protected override WinRoutine OnWin => WinRoutine.Plain;
    protected override FailRoutine OnFail => FailRoutine.Plain;

    protected override void GameEnd()
    {
        coins?.Show();
        _targetCount = 0;
        base.GameEnd();
    }
}
