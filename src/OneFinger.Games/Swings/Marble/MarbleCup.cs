namespace OneFinger.Games.Swings.Marble;

/// <summary>The cup that holds the marbles before play: the first press tips it, and it pours them one by one.</summary>
public sealed class MarbleCup : MarblePour
{
    private const int MostMarbles = 150;

    public void AddMarble()
    {
        MakeMarble();
        Bowl.Show();
        GameBegin();
    }

    protected override void OnFirstFrame()
    {
        // However far the upgrade has gone, the board holds no more than this.
        initCount = Math.Min(GameManager.MarblesLvl + 4, MostMarbles);
        for (var i = 0; i < initCount; i++) MakeMarble();
    }

    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        if (game.CurrentPhase == GamePhase.MAIN_MENU && Pointer.Pressed)
        {
            GameBegin();
            game.ChangePhase(GamePhase.GAME);
        }
        if (game.IsPlaying) Pour();
    }
}
