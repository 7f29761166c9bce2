namespace OneFinger.Games.Courses.Rich;

/// <summary>A coin that bounces down the tower: floors with a number take it, multiplying gates copy it, subtracting gates swallow it.</summary>
public sealed class CoinPlayer : Component
{
    private static readonly ClassValue<(Scene? Scene, List<CoinPlayer> Coins)> Live = new(() => (null, []));

    /// <summary>Upward speed given by every floor.</summary>
    public float bounce = 5;

    /// <summary>How far from it, in x and in y, a copy may appear.</summary>
    public float randRange = 0.2f;

    /// <summary>The gate it last went through, which it never answers twice in a row.</summary>
    public SceneObject? lastTrigger;

    /// <summary>The live coins of this scene, oldest first.</summary>
    public static List<CoinPlayer> coins
    {
        get
        {
            ref var live = ref Live.Value;
            if (live.Scene != Scene.Current) live = (Scene.Current, []);
            return live.Coins;
        }
    }

    private Body rb => Get<Body>();

    /// <summary>Leaves the list; the camera moves on to the oldest coin when it was following this one. With none left the run is lost.</summary>
    public void RemoveFromList()
    {
        coins.Remove(this);
        if (!GameManager.Instance.IsPlaying) return;
        if (coins.Count == 0) GameManager.Instance.ChangePhase(GamePhase.FAILURE);
        else if (GameManager.Instance.GetActiveCamera() is { } camera && camera.Follow == Owner) camera.Follow = coins[0].Owner;
    }

    protected override void OnCreate() => coins.Add(this);

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag != Tags.Ground) return;
        rb.Velocity = Vector3.Up * bounce;
        if (contact.Other.FindAbove<RichFloor>() is not { Value: > 0 } floor) return;
        floor.Value--;
        if (floor.Value <= 0) floor.Break();
        else floor.Owner.Pop(0.08f, 0.15f);
        Taken(Palette.Danger);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Pickup || other.Owner == lastTrigger || other.Owner.FindAbove<ScoreTrigger>() is not { Value: > 0 } gate) return;
        lastTrigger = other.Owner;
        if (gate.type != ScoreTrigger.Multiply)
        {
            gate.Value--;
            if (gate.Value <= 0) gate.Owner.Destroy();
            Taken(Palette.Danger);
            return;
        }
        for (var i = 0; i < gate.Value; i++)
        {
            var copy = Scene.Copy(Owner);
            copy.Position = Position + new Vector3(Rng.Play.Range(-randRange, randRange), Rng.Play.Range(-randRange, randRange), 0);
            (copy.Get<CoinPlayer>().lastTrigger, copy.Get<Body>().Velocity) = (lastTrigger, rb.Velocity);
        }
        Fx.Sparkle.PlayAt(Position, 0.5f);
        Sounds.Pickup.Play(0.4f, 1 + Math.Min(coins.Count, 200) * 0.004f);
    }

    private void Taken(Color color)
    {
        RemoveFromList();
        Owner.Destroy();
        Fx.Puff.Tinted(color).PlayAt(Position, 0.35f);
        Sounds.Pop.Play(0.35f);
    }
}
