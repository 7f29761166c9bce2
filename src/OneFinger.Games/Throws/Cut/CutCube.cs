namespace OneFinger.Games.Throws.Cut;

/// <summary>A cube to land on. Its first child holds its looks and the rest are decorations; it shows one of each.</summary>
public sealed class CutCube : Component
{
    /// <summary>The name of a cube that lies along -x from the one before; any other lies along +z.</summary>
    public const string AlongX = "1";

    protected override void OnCreate()
    {
        var looks = Owner.Children[0];
        looks.Children[Rng.Play.Range(0, looks.Children.Count)].Show();
        Owner.Children[Rng.Play.Range(1, Owner.Children.Count)].Show();
    }

    // Turned so that its own -x points the way the figure comes from the cube before.
    protected override void OnFirstFrame() => Owner.LocalEulerAngles = new(0, Owner.Name == AlongX ? 0 : 90, 0);
}
