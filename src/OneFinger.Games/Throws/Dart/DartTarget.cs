/*
 * Pops a balloon when a collider tagged Fly enters its trigger. That entry clears IsActive, hides
 * the mesh and turns off the collider before it scores, so a second knife adds nothing.
 */
namespace OneFinger.Games.Throws.Dart;

/// <summary>A balloon that scores once, when something flying enters it.</summary>
public sealed class DartTarget : Component
{
    public required MeshView mr;
    public required Particles ps;

    public bool IsActive { get; private set; } = true;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!IsActive || other.Owner.Tag != Tags.Fly) return;
        IsActive = mr.Enabled = Get<Collider>().Enabled = false;
        ps.Play();
        Sounds.Pop.Play();
        Sounds.Chime.Play(0.6f);
        GameManager.Instance.AddScore();
    }
}
