namespace OneFinger.Games.Races.Dunk;

/// <summary>The shared run, won by a dunk.</summary>
public sealed class DunkGameManager : RunManager<DunkGameManager>
{
    public required DunkPlayer player;

    /// <summary>A racer in the water turns every camera off while it is searched for a way back; the view stays where it was.</summary>
    protected override bool RestoresCamera => false;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (player.isDunked && CurrentPhase == GamePhase.GAME) ChangePhase(GamePhase.COMPLETE);
    }
}
