namespace OneFinger.Games.Swings.Magnet;

/// <summary>
/// A magnet craft of one colour. It picks up the balls of its colour that it flies over, up to its capacity, holds them under its two
/// magnets and drops them into its hole for a point each. A second bump from another craft spills what it holds.
/// </summary>
public class UFO : Component
{
    private const float MovingStep = 0.01f, DropSeconds = 0.5f, DropGap = 0.1f, StarLife = 1, BumpPause = 0.3f, BumpsToSpill = 2;

    private static readonly Vector3 Tilted = new(25, 0, 0);

    /// <summary>The share of the remaining tilt closed each frame.</summary>
    public float lerpFactor = 0.2f;

    public float magnetForce = 10;

    /// <summary>Held ball i is pulled to magnet i mod 2.</summary>
    public required SceneObject[] magnets;

    public required SceneObject hole;
    public required Template psStar;

    /// <summary>Played where a bump touches; only the player's craft has one.</summary>
    public Particles? psHit;

    public Label? playName;
    public int capacity = 8;

    /// <summary>The colour of the balls it takes; 1 is the player's.</summary>
    public required int color;

    /// <summary>Its row on the hud; 0 is the player.</summary>
    public required int playerIndex;

    public int score;
    public float collideForce = 5;
    public bool isActive;
    public required Material[] materials;
    public required MeshView mr;

    public readonly List<Body> balls = [];
    public int collideCount;

    protected Body rb = null!;
    private Vector3 lastPos;
    private string colorName = "";

    public const string Dropped = "xx";

    /// <summary>The player's colour.</summary>
    public const int PlayerColor = 1;

    private SlideMove? Mover => Owner.Find<SlideMove>();

    public virtual void GameBegin() => Mover?.Enabled = true;

    public virtual void GameEnd()
    {
        isActive = false;
        Mover?.Enabled = false;
    }

    public void SetName(string name) => playName?.Text = name;

    /// <summary>Takes every held ball to the hole; none of them can be picked up again.</summary>
    public void DropBalls()
    {
        var dropped = new List<Body>(balls);
        foreach (var ball in dropped) ball.Owner.Name = Dropped;
        Run(DropBallsCO(dropped));
        balls.Clear();
    }

    public IEnumerable<Wait> DropBallsCO(List<Body> dropped)
    {
        var pool = BallPool.Instance;
        foreach (var ball in dropped)
        {
            pool.ballsByColor[color].Remove(ball);
            pool.balls.Remove(ball);
            Run(DropBallCO(ball));
            yield return Wait.Seconds(DropGap);
        }
        if (pool.ballsByColor[color].Count == 0)
            GameManager.Instance.ChangePhase(color == PlayerColor ? GamePhase.COMPLETE : GamePhase.FAILURE);
    }

    public IEnumerable<Wait> DropBallCO(Body ball)
    {
        ball.IsKinematic = true;
        ball.Get<Collider>().Enabled = false;
        ball.Owner.MoveTo(hole.Position, DropSeconds).Eased(Ease.InQuad);
        ball.Owner.ScaleTo(0.6f, DropSeconds);
        yield return Wait.Seconds(DropSeconds);
        InGameUI.Instance.SetScore(playerIndex, ++score);
        var star = Scene.Spawn(psStar, ball.Position);
        star.Destroy(after: StarLife);
        if (color == PlayerColor)
        {
            InGameUI.Instance.ShowAddScore2(star.Position, "+1", 70);
            Sounds.Coin.Play(0.5f, 0.9f + score * 0.03f);
        }
        ball.Owner.Destroy();
        Haptics.Play(HapticType.LightImpact);
    }

    public IEnumerable<Wait> CollideCO()
    {
        Mover?.Enabled = false;
        yield return Wait.Seconds(BumpPause);
        if (!IsOver) Mover?.Enabled = true;
    }

    public void UpdateBalls()
    {
        for (var i = 0; i < balls.Count; i++)
        {
            var ball = balls[i];
            if (!ball.Owner.IsActive || ball.IsKinematic) continue;
            ball.Velocity = Vector3.Zero;
            ball.Push((magnets[i % 2].Position - ball.Position).Normalized * magnetForce);
        }
    }

    protected static bool IsOver => GameManager.Instance.IsOver;

    protected override void OnCreate() => colorName = color.ToText();

    protected override void OnFirstFrame()
    {
        rb = Get<Body>();
        mr.Material = materials[color];
        lastPos = Position;
    }

    protected override void OnFrame()
    {
        UpdateBalls();
        var moved = Vector3.Distance(lastPos, Position);
        lastPos = Position;
        var model = Owner.Children[0];
        model.LocalEulerAngles = Vector3.Lerp(model.LocalEulerAngles, moved > MovingStep ? Tilted : Vector3.Zero, lerpFactor);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!GameManager.Instance.IsPlaying) return;
        if (other.Owner == hole)
        {
            if (balls.Count > 0 && color == PlayerColor) Sounds.Whoosh.Play(0.5f);
            DropBalls();
            return;
        }
        TryPickUp(other);
    }

    // A ball that was already under the craft when it could not be taken (the craft was full, or had just spilled it) is taken
    // as soon as it can be, rather than only on a later pass.
    protected override void OnTriggerStay(Collider other)
    {
        if (GameManager.Instance.IsPlaying && other.Owner != hole) TryPickUp(other);
    }

    private void TryPickUp(Collider other)
    {
        if (balls.Count >= capacity || other.Owner.Tag != Tags.Pickup || other.Owner.Name != colorName) return;
        if (other.Owner.Find<Body>() is not { } ball || balls.Contains(ball)) return;
        Haptics.Play(HapticType.MediumImpact);
        balls.Add(ball);
        if (color != PlayerColor) return;
        Sounds.Pickup.Play(0.4f, 0.9f + balls.Count * 0.06f);
        Fx.Sparkle.PlayAt(ball.Position, scale: 0.4f);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag != Tags.Player || contact.Other.Find<Body>() is not { } other) return;
        if (playerIndex == 0 && psHit is not null)
        {
            psHit.Owner.Position = contact.Point;
            psHit.Play();
            Sounds.Bounce.Play(0.5f);
            Camera.Main.Shake(0.15f);
        }
        if (++collideCount >= BumpsToSpill)
        {
            collideCount = 0;
            foreach (var ball in balls) ball.IsKinematic = false;
            balls.Clear();
        }
        rb.Velocity = ((other.Position - Position) with { Y = 0 }).Normalized * collideForce;
        Run(CollideCO());
    }
}
