namespace OneFinger.Games.Courses.BalloonPop;

/// <summary>A balloon that bobs along behind its owner on a string, and bursts at the touch of anyone else's spear.</summary>
public sealed class Balloon : Component
{
    public const string SpearName = "spear";

    private const float DriftLag = 0.5f, BobHeight = 0.12f, BobSpeed = 2.6f;

    public required BalloonPlayer owner;

    /// <summary>Where it floats, seen from its owner.</summary>
    public required Vector3 offset;

    /// <summary>What popping it is worth to the player.</summary>
    public int points = 10;

    private float phase;

    protected override void OnCreate()
    {
        owner.balloon = this;
        phase = Rng.Looks.Range(0, 6.3f);
    }

    // Its string keeps it at one distance: it trails along the owner's path and drifts round behind it when the owner stands.
    protected override void OnFrame()
    {
        var behind = (owner.Owner.Rotation * offset) with { Y = 0 };
        var now = (Position - owner.Position) with { Y = 0 };
        var drifted = Vector3.Lerp(now, behind, Maths.Damp(DriftLag, Clock.Delta));
        var flat = drifted.Length() < 0.01f ? behind : drifted.Normalized * behind.Length();
        Position = owner.Position + flat + Vector3.Up * (offset.Y + BobHeight * MathF.Sin(Clock.Now * BobSpeed + phase));
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name != SpearName || other.Owner == owner.spear || owner.IsOut) return;
        if (other.Owner.Parent?.Find<BalloonPlayer>() is not { IsOut: false } popper) return;
        Pop(popper);
    }

    private void Pop(BalloonPlayer popper)
    {
        Fx.Confetti.Tinted(Owner.FindBelow<MeshView>()!.Color).PlayAt(Position, scale: 0.7f);
        Fx.Puff.PlayAt(Position, scale: 0.6f);
        Sounds.Pop.Play(pitch: 0.8f);
        Haptics.Play(HapticType.MediumImpact);
        Camera.Main.Shake(popper.IsHuman || owner.IsHuman ? 0.3f : 0.12f);
        if (popper.IsHuman && !GameManager.Instance.IsOver)
        {
            var game = BalloonGameManager.Instance;
            GameManager.Score += points * (game.combo + 1);
            game.ShowCombo(game.combo + 1);
            InGameUI.Instance.ShowAddScore2(Position, "+" + (points * game.combo).ToText());
        }
        owner.KnockOut();
        Owner.Destroy();
    }
}
