namespace OneFinger.Engine.Physics;

/// <summary>Which layers meet, in collisions and triggers. All do at launch; changes outlive a scene load.</summary>
public static class LayerMatrix
{
    public static bool Meet(int a, int b) => Stage.Current.Physics.Meet(a, b);

    public static void Ignore(int a, int b, bool ignore = true)
    {
        if (Meet(a, b) != ignore) return;
        var ignored = Stage.Current.Physics.Ignored;
        ignored[a] ^= 1u << b;
        if (a != b) ignored[b] ^= 1u << a;
        Scene.Current.Physics.RebuildAll();
    }
}

/// <summary>The physics settings that a stage keeps across scenes.</summary>
internal sealed class PhysicsRules
{
    public Vector3 Gravity { get; set; } = Vector3.Down * Physics.Gravity.Standard;
    public uint[] Ignored { get; } = new uint[32];

    public bool Meet(int a, int b) => (Ignored[a] >> b & 1) == 0;
}
