namespace OneFinger.Games.Races.Stilt;

/// <summary>A ground tile that lights up where a stilt is planted on it.</summary>
public sealed class LevelGround : Component
{
    public required Material[] materials;

    private MeshView mr = null!;

    protected override void OnCreate() => mr = Owner.FindBelow<MeshView>()!;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || mr.Material == materials[0]) return;
        mr.Material = materials[0];
        Owner.PunchScale(new(0, 0.15f, 0), 0.25f, vibrato: 1);
    }
}
