namespace OneFinger.Games.Puzzles.Grass;

/// <summary>A touch on the field stirs the grass where it lands, so that even a stray tap is answered.</summary>
public sealed class Rustle : Component
{
    private static readonly ParticleStyle Blades = Fx.Puff.Tinted(Palette.Grass.Lighter(0.3f)) with { Burst = 8 };

    public required GrassField field;

    protected override void OnFrame()
    {
        if (!Pointer.Pressed || Pointer.IsOverInterface) return;
        if (Camera.Main.RayThrough(Pointer.Position).OnPlane(field.Position, Vector3.Up) is not { } spot) return;
        if (MathF.Abs(spot.X - field.Position.X) > field.halfSize.X || MathF.Abs(spot.Z - field.Position.Z) > field.halfSize.Y) return;
        Blades.PlayAt(spot, scale: 0.6f);
        Sounds.Whoosh.Play(0.25f, pitch: 1.4f);
    }
}
