namespace OneFinger.Games.Races.Bounce;

/// <summary>A bounce pad: the racer that lands on it jumps and drifts at the pad's speeds until another pad changes them.</summary>
public sealed class JumpArea : Component
{
    public const string SpringName = "Spring";

    private const float StrongPad = 15, Centred = 0.1f, NearCentre = 0.25f, EffectSeconds = 0.2f;

    /// <summary>The jump speed it gives.</summary>
    public float power = 10;

    /// <summary>The drift speed it gives.</summary>
    public float moveSpeed = 10;

    /// <summary>What an off-centre, a near-centre and a centred landing show, in this order.</summary>
    public SceneObject[] jumpEffects = [];

    public IEnumerable<Wait> ShowEffect(SceneObject effect)
    {
        effect.Show();
        yield return Wait.Seconds(EffectSeconds);
        effect.Hide();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Layer != Layers.Player || contact.Other.FindAbove<JumpMan>() is not { } racer) return;
        (racer.jumpSpeed, racer.moveSpeed) = (power, moveSpeed);
        if (!racer.isAi) Haptics.Play(power > StrongPad ? HapticType.Success : HapticType.MediumImpact);
        Owner.FindChild(SpringName)?.PunchScale(new(0.15f, -0.3f, 0.15f), 0.3f, vibrato: 2);
        Sounds.Bounce.Play(0.5f, 0.8f + power * 0.02f);
        if (jumpEffects.Length == 0) return;
        var off = MathF.Abs(Owner.ToLocal(contact.Point).Z);
        Run(ShowEffect(jumpEffects[off <= Centred ? 2 : off <= NearCentre ? 1 : 0]));
    }
}
