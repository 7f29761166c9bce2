/*
 * Runs a bomb from the knife's strike to its removal. SetOff disables the collider, so it cannot
 * be struck again, and starts the blast routine, which waits in real seconds because game time is
 * slowed: 0.8 game seconds would last 4.
 */
namespace OneFinger.Games.Throws.Shared.Knives;

/// <summary>Set off by a knife, it swells in slow motion and then finishes every foe that stood within reach.</summary>
public sealed class Bomb : Component
{
    public const float Radius = 5;

    private const float Force = 75, SlowMotion = 0.2f, Fuse = 0.8f, Aftermath = 1.2f;

    public required SceneObject model;

    public void SetOff(Vector3 point)
    {
        Get<Collider>().Enabled = false;
        model.ScaleTo(model.LocalScale * 1.4f, Fuse).Eased(Ease.InBack).InRealTime();
        Sounds.PowerUp.Play(pitch: 0.7f);
        Run(BlastCO(point));
    }

    private IEnumerable<Wait> BlastCO(Vector3 point)
    {
        // Foes are chosen before the fuse burns, so one that walks away is still hit. Each body of
        // a figure leads to the same target, hence Distinct.
        var foes = Cast.Overlap(point, Radius, []).Select(collider => collider.Owner.Find<HookPart>()?.hookTarget)
            .OfType<HookTarget>().Where(target => target.IsFoe).Distinct().ToList();
        TimeManager.SetTimeScale(SlowMotion);
        yield return Wait.RealSeconds(Fuse);
        model.Hide();
        Fx.Explosion.PlayAt(Position, scale: 1.5f);
        Sounds.Explosion.Play();
        Camera.Main.Shake(0.4f);
        foreach (var foe in foes) foe.OnHeadShot((foe.rb.Position - point).Normalized * Force);
        yield return Wait.RealSeconds(Aftermath);
        TimeManager.ResetTimeScale();
        Owner.Destroy();
    }
}
