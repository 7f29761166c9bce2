namespace OneFinger.Games.Courses.Coin;

/// <summary>A cup that sweeps from side to side until the first coin drops in. Every coin that drops in scores.</summary>
public sealed class CoinCup : Component
{
    /// <summary>Half the sweep, in world x.</summary>
    public float range = 1.5f;

    /// <summary>The share of a sweep covered in a second.</summary>
    public float speed = 0.5f;

    public float time;
    public int dir = 1;

    public bool stopped { get; private set; }

    protected override void OnFrame()
    {
        if (stopped) return;
        Position = Position with { X = float.Lerp(-range, range, Maths.Clamp01(time)) };
        time += speed * Clock.Delta * dir;
        if (time >= 1 || time <= 0) dir = -dir;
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
