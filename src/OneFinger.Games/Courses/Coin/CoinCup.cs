using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Coin;

/// <summary>A cup that sweeps from side to side until the first coin drops in. Every coin that drops in scores.</summary>
public sealed class CoinCup : Sweeper
{
    public bool stopped { get; private set; }

    protected override void OnFrame()
    {
        if (!stopped) Sweep();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Player) return;
        stopped = true;
        GameManager.Score += 1;
        Fx.Sparkle.PlayAt(other.Position + Vector3.Up * 0.5f, 0.6f);
        Sounds.Coin.Play(0.5f, 1 + Maths.Clamp01(GameManager.Score / 60f) * 0.5f);
        InGameUI.Existing?.ShowAddScore2(Position + Vector3.Up * 3, "+1");
        Haptics.Play(HapticType.Selection);
    }
}
