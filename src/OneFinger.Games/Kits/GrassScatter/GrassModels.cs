namespace OneFinger.Games.Kits.GrassScatter;

/// <summary>Tufts of tapering blades, one unit tall at their tips so that they sway from the root up, in three greens.</summary>
public static class GrassModels
{
    private const float Sway = 0.32f;

    // Fourteen hundred tufts of six blades each: a blade is one flat triangle, so that the lawn stays cheap to draw.
    private static readonly Mesh Blade = Shapes.Blade(0.15f, 1);

    private static readonly (float Yaw, float Lean, float Height)[] Blades = [(0, 12, 1), (75, 18, 0.8f), (150, 10, 0.92f), (220, 22, 0.7f), (290, 15, 0.85f), (40, 6, 0.6f)];

    public static readonly Template[] Tufts = [Tuft("Grass", Palette.Grass), Tuft("Meadow Grass", Palette.Leaf), Tuft("Dry Grass", Color.Lerp(Palette.Grass, Palette.Coin, 0.3f))];

    private static Template Tuft(string name, Color colour)
    {
        var model = new Model();
        foreach (var (yaw, lean, height) in Blades)
        {
            var turn = Quaternion.Euler(lean, yaw, 0);
            model.Add(Blade, Color.Lerp(colour.Darker(0.25f), colour, height), Vector3.OnCircle(yaw, 0.05f), new(lean, yaw, 0), new(1, height, 1));
        }
        Mesh mesh = model;
        return () => new SceneObject(name).Scaled(Rng.Looks.Range(0.5f, 0.74f)).Showing(mesh, new Material(Color.White) { Sway = Sway, Gloss = 0.1f }, castsShadow: false);
    }
}
