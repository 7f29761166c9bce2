namespace OneFinger.Games.Races.Dunk;

/// <summary>The shared run, won by a dunk.</summary>
public sealed class DunkGameManager : RunManager<DunkGameManager>
{
    public required DunkPlayer player;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (player.isDunked && CurrentPhase == GamePhase.GAME) ChangePhase(GamePhase.COMPLETE);
    }
}
