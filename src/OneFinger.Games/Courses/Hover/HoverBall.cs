namespace OneFinger.Games.Courses.Hover;

/// <summary>Rises while the finger is held and falls when it lets go; it scores by dropping through a basket's rim and then its net.</summary>
public sealed class HoverBall : Component
{
    private const int MostPerBasket = 5, TrailFromCombo = 3;
    private const float Pull = 20;

    public required Sound winAudio, hitAudio;

    /// <summary>Played where a basket is scored.</summary>
    public required Particles ps;

    /// <summary>Shown during a long combo.</summary>
    public required SceneObject trailPs;

    public float jumpSpeed = 5;

    /// <summary>The spin while rising.</summary>
    public Vector3 rotateSpeed;

    /// <summary>The basket whose rim it entered last.</summary>
    public SceneObject? hit { get; private set; }

    private Body rb => Get<Body>();

    protected override void OnFirstFrame()
    {
        ps.Owner.Detach();
        Gravity.Down = Pull;
    }

    protected override void OnFrame()
    {
        var game = GameManager.Instance;

        // It waits in the air for the run, and floats there once the run is won.
        if (!game.IsOver) rb.IsKinematic = game.CurrentPhase == GamePhase.MAIN_MENU;
        else if (game.IsWin()) rb.IsKinematic = true;
        if (!game.IsPlaying || !Pointer.Held) return;
        (rb.Velocity, rb.AngularVelocity) = (new(0, jumpSpeed, 0), rotateSpeed);
        Haptics.Play(HapticType.LightImpact);
    }

    protected override void OnContactBegin(Contact contact)
    {
        SoundManager.Instance.PlaySound(hitAudio, contact.Other.Position);
        if (contact.Other.Tag != Tags.Trap)
        {
            Haptics.Play(HapticType.HeavyImpact);
            return;
        }
        Haptics.Play(HapticType.Failure);
        GameManager.Instance.ChangePhase(GamePhase.FAILURE);
        Owner.FindBelow<MeshView>()?.Owner.Hide();
        trailPs.Hide();
        rb.IsKinematic = true;
        Owner.Children[1].Show();
        Fx.Explosion.PlayAt(Position, scale: 0.6f);
        Camera.Main.Shake(0.3f);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name == HoverBasket.RimName) hit = other.Owner.Parent;
        else if (other.Owner.Name == HoverBasket.NetName && hit is not null && other.Owner.Parent == hit) Score(other.Owner);
    }

    private void Score(SceneObject net)
    {
        Haptics.Play(HapticType.MediumImpact);
        SoundManager.Instance.PlaySound(winAudio, net.Position);
        var game = GameManager.Instance;
        game.combo++;
        GameManager.Score += Math.Min(game.combo, MostPerBasket);
        InGameUI.Instance.ShowAddScore(game.combo > 1 ? "Combo x" + game.combo.ToText() : "+1");
        ps.Owner.Position = net.Position;
        ps.Play();
        net.Parent!.Get<HoverBasket>().scored = true;
        net.Parent.Pop(0.2f);
        trailPs.IsShown = game.combo >= TrailFromCombo;
    }
}
