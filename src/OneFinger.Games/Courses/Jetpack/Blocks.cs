namespace OneFinger.Games.Courses.Jetpack;

/// <summary>A block that a missile blows up.</summary>
public sealed class Blocks : Component
{
    private const float EffectLinger = 2, BlockLinger = 1;

    /// <summary>A hidden child that plays while shown.</summary>
    public required SceneObject explosion;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag != Tags.Missile || !explosion.IsWithin(Owner)) return;
        explosion.Show();
        explosion.Detach();
        explosion.Destroy(after: EffectLinger);
        Owner.Destroy(after: BlockLinger);
        Owner.ScaleTo(0.1f, BlockLinger).Eased(Ease.InQuad);
        Sounds.Explosion.Play(0.5f);
        Camera.Main.Shake(0.15f);
    }
}
