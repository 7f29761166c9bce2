namespace OneFinger.Games.Throws.Drill;

/// <summary>The shared run. The tower builds itself, and the player sets gravity.</summary>
public sealed class DrillGameManager : RunManager<DrillGameManager>
{
    protected override float? StartGravity => null;
    protected override FailRoutine OnFail => FailRoutine.Plain;
}
