using OneFinger.Games.Courses.Shared;
using static OneFinger.Games.Courses.Shared.CoinTrigger;

namespace OneFinger.Games.Courses.Coin;

/// <summary>
/// A rolling coin that steers through gates, which change the trail of coins behind it. At the finish it and then its trail are
/// thrown, one by one, towards the cups. Its first child is the coin that shows; the others are the places of the trail.
/// </summary>
public sealed class CoinRunner : Component
{
    /// <summary>The layer of thrown and lost coins, which meet the cups, the ground and each other.</summary>
    public const int LooseLayer = 23;

    /// <summary>The layer of coins in the trail, which meet nothing.</summary>
    public const int TrailLayer = 24;

    private const float FailBlast = 2, FailRadius = 2, LossBlast = 100, LossRadius = 11, LossLinger = 2.5f, LaunchWait = 2;

    /// <summary>One trail coin, with a kinematic body.</summary>
    public required Template coinPrefab;

    /// <summary>Shown at a gain.</summary>
    public required Template ps;

    public float steelAngle = 45;

    /// <summary>Degrees of roll a frame.</summary>
    public float rotateSpeed = 30;

    public float bounds = 2;
    public float speed = 7;

    /// <summary>Sideways step a frame at full steering.</summary>
    public float hSpeed = 5;

    /// <summary>The share of the way to its place that a trail coin covers each frame.</summary>
    public float damping = 0.5f;

    /// <summary>Seconds between two thrown coins.</summary>
    public float delay = 0.01f;

    public Vector3 finalSpeed;

    private readonly List<SceneObject> coins = [];
    private ISteeringInput[] m_Inputs = [];
    private Vector3 lastPos;

    public Vector2 mInput { get; private set; }

    /// <summary>The trail, oldest first.</summary>
    public IReadOnlyList<SceneObject> Coins => coins;

    public SceneObject model => Owner.Children[0];

    private Body rb => Get<Body>();
    private int Slots => Owner.Children.Count - 1;

    protected override void OnCreate() => m_Inputs = [.. Owner.Components.OfType<ISteeringInput>()];

    protected override void OnFrame()
    {
        if (!GameManager.Instance.IsPlaying || !rb.IsKinematic) return;
        mInput = Vector2.Zero;
        foreach (var input in m_Inputs)
            if (input.GetInput() is var steer && steer != Vector2.Zero) mInput = steer;

        Position = new(Math.Clamp(Position.X + mInput.X * hSpeed, -bounds, bounds), Position.Y, Position.Z + speed * Clock.Delta);
        var turn = model.LocalEulerAngles;
        model.LocalEulerAngles = new(turn.X, mInput.X * steelAngle + 90, turn.Z + rotateSpeed);
        for (var i = 0; i < coins.Count; i++)
        {
            var coin = coins[i];
            coin.Position = i < Slots ? coin.Position + damping * (Owner.Children[i + 1].Position - coin.Position) : Owner.Children[Slots].Position;
            coin.Rotation = model.Rotation;
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (GameManager.Instance.IsOver || !rb.IsKinematic) return;
        if (other.Owner.Tag == Tags.Finish) Finish();
        else if (other.Owner.Tag == Tags.Pickup && other.Owner.FindAbove<CoinTrigger>() is { } gate) Pass(gate);
    }

    private void Pass(CoinTrigger gate)
    {
        var (n, c) = (gate.multi, coins.Count);
        switch (gate.triggerType)
        {
            case TriggerType.Add: Gain(n); break;
            case TriggerType.Mul: Gain((c + 1) * (n - 1)); break;
            case TriggerType.Minus:
                Lose(Math.Min(n, c));
                if (c < n) Fail();
                break;
            case TriggerType.Div: Lose(n == 0 ? c : c - c / n); break;
        }
        gate.Owner.Pop(0.15f, 0.3f);
    }

    private void Gain(int count)
    {
        for (var k = 0; k < count; k++) coins.Add(Scene.Spawn(coinPrefab, k + 1 <= Slots ? Owner.Children[k + 1].Position : Position, model.Rotation));
        Scene.Spawn(ps, Position);
        Sounds.PowerUp.Play(0.7f);
        Haptics.Play(HapticType.MediumImpact);
    }

    private void Lose(int count)
    {
        for (var k = 0; k < count; k++)
        {
            var coin = coins[^1];
            coins.RemoveAt(coins.Count - 1);
            Free(coin, Position).Blast(LossBlast, Position, LossRadius);
            coin.Destroy(after: LossLinger);
        }
        Fx.Explosion.PlayAt(Position, 0.5f);
        Sounds.Hurt.Play();
        Camera.Main.Shake(0.2f);
        Haptics.Play(HapticType.HeavyImpact);
    }

    private void Fail()
    {
        rb.IsKinematic = false;
        rb.Blast(FailBlast, Position, FailRadius);
        GameManager.Instance.ChangePhase(GamePhase.FAILURE);
    }

    private void Finish()
    {
        Haptics.Play(HapticType.LightImpact);
        rb.IsKinematic = false;
        rb.Velocity = finalSpeed;
        Owner.Layer = LooseLayer;
        model.LocalEulerAngles = new(0, 90, 0);
        lastPos = Position;
        Sounds.Jump.Play();
        Run(LaunchCO());
    }

    private IEnumerable<Wait> LaunchCO()
    {
        GameManager.Instance.SwitchCamera(1);
        foreach (var coin in coins)
        {
            yield return Wait.Seconds(delay);
            coin.LocalEulerAngles = new(0, 90, 0);
            Free(coin, lastPos).Velocity = finalSpeed;
            Sounds.Tick.Play(0.4f);
        }
        yield return Wait.Seconds(LaunchWait);
        GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
    }

    private static Body Free(SceneObject coin, Vector3 from)
    {
        coin.Position = from;
        coin.Layer = LooseLayer;
        var body = coin.Get<Body>();
        body.IsKinematic = false;
        return body;
    }
}
