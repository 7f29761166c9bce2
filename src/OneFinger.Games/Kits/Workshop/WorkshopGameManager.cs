namespace OneFinger.Games.Kits.Workshop;

/// <summary>The shared run, begun by the first touch and never ended: the workshop is for walking round.</summary>
public sealed class WorkshopGameManager : RunManager<WorkshopGameManager>
{
    protected override float? Payout => null;
}
