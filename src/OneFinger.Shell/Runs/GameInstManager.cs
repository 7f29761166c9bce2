namespace OneFinger.Shell.Runs;

/// <summary>The running game as screens and pieces see it, through <see cref="GameManager.Instance"/>.</summary>
public abstract class GameInstManager : Component
{
    public GameMode gameMode;

    /// <summary>By custom 0 is the play camera and 1 the end camera.</summary>
    public VirtualCamera[] vcams = [];

    public event Action? onGameReady;

    /// <summary>The coin upgrade as run coins feel it: 0 until one is bought.</summary>
    public static int CoinLvl => Upgrade.CoinBonus.Level;

    /// <summary>The phase last asked for.</summary>
    public GamePhase NewPhase { get; protected set; }

    public GamePhase CurrentPhase { get; protected set; }
    public bool IsPlaying => CurrentPhase == GamePhase.GAME;
    public bool IsOver => CurrentPhase is GamePhase.COMPLETE or GamePhase.FAILURE;

    /// <summary>Where the track begins.</summary>
    public float startPoint { get; set; }

    /// <summary>What <see cref="GetReward"/> pays.</summary>
    public int rewards { get; set; }

    /// <summary>0 on the player's turn, 1 on the opponent's.</summary>
    public int Turn { get; set; }

    /// <summary>The run coins, which the result screen shows and banks. What is set is raised by one percent for each coin level.</summary>
    public float Coins { get; set => field = (CoinLvl * 0.01f + 1) * value; }

    public int combo { get; set; }

    /// <summary>The result screen's title after a win; none keeps what it has.</summary>
    public virtual string? WinTitle => null;

    public virtual string LoseTitle => "LEVEL FAILED";

    public abstract void ChangePhase(GamePhase phase);

    public virtual bool IsWin() => CurrentPhase == GamePhase.COMPLETE;

    public virtual void AddScore() { }

    public virtual void AddBonus() { }

    public virtual void JoinRace(SceneObject player) { }

    public virtual void GetReward(int scale) => GameManager.AddCoins((long)scale * rewards);

    public virtual void ChangeTurn() => Turn = Turn == 0 ? 1 : 0;

    /// <summary>Enables that camera alone; an index outside the list disables all.</summary>
    public virtual void SwitchCamera(int index)
    {
        for (var i = 0; i < vcams.Length; i++) vcams[i].Enabled = i == index;
    }

    public VirtualCamera? GetActiveCamera() => Array.Find(vcams, camera => camera.Enabled);

    protected void AnnounceReady() => onGameReady?.Invoke();
}
