/*
 * Counts the player's side in and out of the bush through trigger events and fades the leaves to
 * match. Units of both sides are told when they enter and leave, but only the player's side
 * changes the count.
 */
namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>A bush to hide in. It turns see-through while one of the player's side stands inside, so the player can see in.</summary>
public sealed class GrassItemCtrl : Component
{
    public const float HiddenOpacity = 0.25f, FadeTime = 0.5f;

    private Material _originalMaterial;
    private int _unitsCountInsideGrass;
    private Routine? fade;

    public int UnitsInside => _unitsCountInsideGrass;

    private MeshView View => Owner.FindBelow<MeshView>()!;

    /// <summary>
    /// Stops any fade under way, so two never pull at the opacity together; the new one starts from
    /// the current value.
    /// </summary>
    public void FadeTo(float targetOpacity, float duration)
    {
        fade?.Stop();
        fade = Run(FadeCO(targetOpacity, duration));
    }

    protected override void OnCreate() => _originalMaterial = View.Material;

    protected override void OnTriggerBegin(Collider other)
    {
        if (Watched(other) is not { } unit) return;
        if (unit.isOurTeam)
        {
            _unitsCountInsideGrass++;
            Refresh();
        }
        unit.OnUnitEnterGrass();
        Fx.Puff.Tinted(Palette.Leaf).PlayAt(other.Owner.Position, scale: 0.5f);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (Watched(other) is not { } unit) return;
        if (unit.isOurTeam)
        {
            _unitsCountInsideGrass--;
            Refresh();
        }
        unit.OnUnitExitGrass();
    }

    /// <summary>
    /// Accepts only the sensor sphere, then finds its unit from the parent upwards; null means
    /// ignore the collider.
    /// </summary>
    private static UnitItemBaseCtrl? Watched(Collider other) =>
        other.Owner.Layer == Common.GrassLayer ? other.Owner.Parent?.FindAbove<UnitItemBaseCtrl>() : null;

    private void Refresh() => FadeTo(_unitsCountInsideGrass == 0 ? 1 : HiddenOpacity, FadeTime);

    private IEnumerable<Wait> FadeCO(float target, float duration)
    {
        var view = View;
        var start = view.Alpha;
        for (var t = 0f; t < duration;)
        {
            yield return Wait.Frame;
            t += Clock.Delta;
            // The cap at 1 makes a long last frame land exactly on the target.
            view.Alpha = start + (target - start) * MathF.Min(t / duration, 1);
        }
        // The exact comparison works because Refresh passes a literal 1.
        if (target == 1) view.Material = _originalMaterial;
    }
}
