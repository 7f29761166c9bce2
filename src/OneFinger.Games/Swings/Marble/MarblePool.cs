namespace OneFinger.Games.Swings.Marble;

/// <summary>The scoring pool. A marble that drops in without having touched the ground pays; every marble that has paid or touched the ground waits here for the cart.</summary>
public sealed class MarblePool : SingletonComponent<MarblePool>
{
    private const float Rise = 70;

    public readonly List<SceneObject> balls = [];

    /// <summary>The sign of what a marble pays.</summary>
    public Label? worth;

    public void ShowWorth() => worth?.Text = "+" + GameManager.CoinValue.ToText();

    /// <summary>Lists a marble once, without paying.</summary>
    public void AddMarble(SceneObject marble)
    {
        if (!balls.Contains(marble)) balls.Add(marble);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || other.Owner.Parent is not { } marble || balls.Contains(marble)) return;
        Haptics.Play(HapticType.LightImpact);
        var value = GameManager.CoinValue;
        GameManager.AddCoins(value);
        GameManager.HighScore = (int)Math.Min((long)GameManager.HighScore + value, int.MaxValue);
        InGameUI.Instance.ShowAddCoin(other.Position, value, Rise);
        ProgressBar.UpdateProgress(GameManager.HighScore);
        balls.Add(marble);
        Fx.Splash.PlayAt(other.Position, scale: 0.3f);
        Sounds.Coin.Play(0.3f, Rng.Looks.Range(0.9f, 1.15f));
    }
}
