namespace OneFinger.Shell.Pieces;

/// <summary>A player who gets more from a <see cref="PickableCoin"/> than the coin: a point, a boost. It sits at or above the collider that touches.</summary>
public interface ICoinCollector
{
    void OnCoinPicked();
}

/// <summary>The player of a game in which coins also score points, and more when they are struck.</summary>
public interface ICoinStriker
{
    bool IsStriking { get; }
}

/// <summary>A coin that goes straight into the balance.</summary>
public sealed class PickableCoin : Component
{
    private const int Points = 10, StruckPoints = 20;

    public ParticleStyle? starParticle = Fx.Sparkle;
    public ParticleStyle? explosionFx = Fx.Explosion;
    public Sound? clip = Sounds.Coin;

    /// <summary>The usual turning coin.</summary>
    public static SceneObject Template()
    {
        var coin = new SceneObject("Coin").OnLayer(Layers.UnseenByCasts).With(new SphereCollider(0.5f) { IsTrigger = true }, new PickableCoin());
        coin.Child("Model").Showing(Props.Coin, Material.Glossy(Color.White) with { Glow = 0.3f }).With(new Rotate { eulerAngles = new(0, 160, 0) });
        return coin;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer != Layers.Player && other.Owner.Tag != Tags.Player) return;
        GameManager.AddCoins(1);
        other.Owner.FindAbove<ICoinCollector>()?.OnCoinPicked();

        var striker = Scene.Every<ICoinStriker>() is [var first, ..] ? first : null;
        var isStruck = other.Owner.Name == "Ball" || striker is { IsStriking: true };
        Haptics.Play(isStruck ? HapticType.Selection : HapticType.LightImpact);
        if (striker is not null)
        {
            GameManager.Score += isStruck ? StruckPoints : Points;
            ScoreAnimation.Instance.ShowScore(isStruck ? StruckPoints : Points);
        }

        (isStruck ? explosionFx : starParticle)?.PlayAt(Position, isStruck ? 0.5f : 1);
        if (clip is not null) SoundManager.Instance.PlaySound(clip, Position);
        InGameUI.Existing?.ShowAddScore2(Position, "+1");
        InGameUI.Existing?.ShowCoinAnimation(Position);
        Owner.Hide();
    }
}
