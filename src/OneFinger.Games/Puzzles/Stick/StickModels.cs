namespace OneFinger.Games.Puzzles.Stick;

/// <summary>How the sticks, the cups and the table look.</summary>
public static class StickModels
{
    /// <summary>The layer of sticks still in the pile.</summary>
    public const int PileLayer = 22;

    public const float StickRadius = 0.075f, StickLength = 2, TrayRadius = 2;

    private const float CupScale = 1.1f, CupWall = 0.06f, StaveHeight = 2;
    private const int CupStaves = 10;

    public static readonly Color[] Colours = [Palette.Orange, Palette.Violet, Palette.Teal, Palette.Coin];

    private static readonly Mesh Rod = new Model()
        .Add(Shapes.Capsule(StickRadius, StickLength), Color.White)
        .Pair(Shapes.Cylinder(StickRadius + 0.006f, 0.08f), Palette.Track, new(0, 0.62f, 0), scale: new(1, 1, 1));

    private static readonly Mesh CupShape = Props.Cup(Color.White);

    /// <summary>A stick lying almost flat at a random bearing, ready to fall.</summary>
    public static SceneObject Stick()
    {
        var stick = new SceneObject("Stick").OnLayer(PileLayer).Turned(Rng.Play.Range(72f, 88f), Rng.Play.Range(0f, 360f), 0);
        stick.Child("Detector");
        stick.Child("Rod").Showing(Rod, Material.Glossy(Color.White));
        return stick.With(
            new Body { IsKinematic = true, Mass = 0.2f, AngularDrag = 2, Drag = 0.3f },
            new BoxCollider(2 * StickRadius, StickLength, 2 * StickRadius) { Enabled = false, Surface = new(0.25f, 0) },
            new Stick { layer = LayerMask.Of(PileLayer) });
    }

    /// <summary>A round tray that keeps the pile in reach, its floor at the origin.</summary>
    public static SceneObject Tray()
    {
        const float Radius = TrayRadius, Rim = 0.45f, Thickness = 0.12f, Wall = 1.6f;
        const int Segments = 24;
        var tray = new SceneObject("Tray").Showing(new Model()
            .Add(Shapes.Lathe([new(0, -0.05f), new(Radius + Thickness, -0.05f), new(Radius + Thickness, Rim), new(Radius, Rim), new(Radius, 0.02f), new(0, 0.02f)], 48), Palette.Wood)
            .Add(Shapes.Torus(Radius + Thickness / 2, Thickness / 2 + 0.01f), Palette.Bark, new(0, Rim, 0)));
        for (var i = 0; i < Segments; i++)
        {
            var bearing = 360f * i / Segments;
            // Thick and tall, like glass above the rim, so that no stick is ever flung off the table.
            tray.Child("Rim").OnLayer(Layers.Ground).At(Vector3.OnCircle(bearing, Radius + Wall / 2, Wall / 2)).Turned(0, bearing, 0)
                .With(new BoxCollider(2 * MathF.PI * (Radius + Wall) / Segments + 0.05f, Wall, Wall));
        }
        return tray;
    }

    /// <summary>A hollow cup whose floor is at the origin, hidden until its colour is in play.</summary>
    public static SceneObject Cup()
    {
        var cup = new SceneObject("Cup").Scaled(CupScale).Showing(CupShape, Material.Glossy(Color.White));
        cup.Child("Floor").With(new BoxCollider(0.5f, 0.1f, 0.5f) { Centre = new(0, 0.05f, 0) });
        for (var i = 0; i < CupStaves; i++)
        {
            var bearing = 360f * i / CupStaves;
            // Taller than the cup, so that a stick dropped in among the others stays in.
            cup.Child("Stave").At(Vector3.OnCircle(bearing, 0.36f, StaveHeight / 2)).Turned(0, bearing, 0)
                .With(new BoxCollider(0.26f, StaveHeight, CupWall));
        }
        return cup.Hidden();
    }
}
