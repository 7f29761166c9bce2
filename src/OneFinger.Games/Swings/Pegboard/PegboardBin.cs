namespace OneFinger.Games.Swings.Pegboard;

/// <summary>A slot at the foot of the board: each ball that drops in scores its value and is taken away.</summary>
public sealed class PegboardBin : Component
{
    public required int value;

    /// <summary>The caption that jumps as balls land.</summary>
    public required SceneObject sign;

    private const float FlashGap = 0.15f;

    private float lastFlash = float.NegativeInfinity;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Find<PegboardBall>() is null || other.Owner.IsDoomed) return;
        other.Owner.Destroy();
        GameManager.Score += value;

        // A crowd lands many balls at a time; it flashes now and then rather than at each.
        if (Clock.Now - lastFlash < FlashGap) return;
        lastFlash = Clock.Now;
        sign.PunchScale(new(0.35f), 0.2f, vibrato: 1);
        Fx.Sparkle.PlayAt(other.Position, scale: 0.6f);
        Sounds.Coin.Play(0.4f, 0.8f + value * 0.05f);
    }
}
