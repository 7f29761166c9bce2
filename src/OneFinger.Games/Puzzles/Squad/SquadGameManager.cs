namespace OneFinger.Games.Puzzles.Squad;

/// <summary>The shared run on the level that the scene lays. A win pays 20.</summary>
public sealed class SquadGameManager : RunManager<SquadGameManager>
{
    protected override float? StartGravity => null;
    protected override bool ResetsClassScore => false;
    protected override bool RestoresCamera => false;
}
