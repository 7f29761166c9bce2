namespace OneFinger.Shell.Pieces;

/// <summary>Bursts into two halves when a <see cref="Blade"/> or something flying enters it.</summary>
public sealed class Fruit : Component
{
    /// <summary>Each has a body.</summary>
    public required Template fruitPart1, fruitPart2;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Fly && other.Owner.Find<Blade>() is null) return;
        var facing = Quaternion.Looking(other.Position - Position);
        foreach (var half in (Template[])[fruitPart1, fruitPart2]) Scene.Spawn(half, Position, facing).Get<Body>().Blast(1000, Position, radius: 1, lift: 0.1f);
        Sounds.Slice.Play();
        Owner.Destroy();
    }
}
