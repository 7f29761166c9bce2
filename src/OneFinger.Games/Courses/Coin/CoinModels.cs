using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Coin;

/// <summary>The road of gates, the coins and the cups. The road runs along z from the origin; its top is at height 0.</summary>
public static class CoinModels
{
    public const float RoadWidth = 5.6f, CoinScale = 0.85f, CupScale = 3.4f;

    /// <summary>How far past the finish the coins come down at the cups' rims, and how far below the road the cups stand.</summary>
    public const float CupsAhead = 10.6f, CupsBelow = 4.5f;

    private const float PierHeight = 5, GateHeight = 2.6f, FinishWidth = 6.2f;

    private static readonly Color[] CupColors = [Palette.Violet, Palette.Teal, Palette.Pink];

    public static SceneObject Coin() => new SceneObject("Coin").Tagged(Tags.Player).OnLayer(CoinRunner.TrailLayer).Scaled(CoinScale)
        .Showing(Props.Coin, Material.Glossy(Color.White)).With(new Body { IsKinematic = true, Mass = 0.3f }, new SphereCollider(0.4f));

    /// <summary>The road, its gates, the finish and the cups.</summary>
    public static Template Layout(CoinLayout layout) => () =>
    {
        var root = new SceneObject("Layout");
        var length = layout.Length;
        var road = Scenery.Deck(RoadWidth, length + 10, PierHeight, Palette.Orange).Under(root).At(0, 0, length / 2 - 5).OnLayer(Layers.Ground);
        road.With(new BoxCollider(RoadWidth, 0.4f, length + 10) { Centre = new(0, -0.2f, 0) });
        foreach (var row in layout.Rows) Gates(row).Under(root);

        Props.FinishArch(FinishWidth).Under(root).At(0, 0, length);
        Zones.Box("Finish", new(0, 1.5f, length + 0.5f), new(RoadWidth, 3, 0.6f)).Tagged(Tags.Finish).Under(root);
        Cups(layout, length + CupsAhead).Under(root);
        return root;
    };

    private static SceneObject Gates(Row row)
    {
        var gates = new SceneObject("Row").At(0, 0, row.At);
        if (row.Right is not { } right)
        {
            Gate(row.Left, -RoadWidth / 2, RoadWidth / 2).Under(gates);
            return gates;
        }
        Gate(row.Left, -RoadWidth / 2, row.Split).Under(gates);
        Gate(right, row.Split, RoadWidth / 2).Under(gates);
        return gates;
    }

    private static SceneObject Gate(Gate gate, float from, float to) =>
        Scene.Spawn(() => CoinTrigger.Template(gate.Type, gate.Number, to - from - 0.12f, GateHeight)).At((from + to) / 2, 0, 0);

    /// <summary>A table below the end of the road with three cups on it, the middle one where the coins come down.</summary>
    private static SceneObject Cups(CoinLayout layout, float middle)
    {
        var cups = new SceneObject("Cups");
        var top = -CupsBelow;
        var table = Scenery.Deck(14, 16, PierHeight - CupsBelow, Palette.Teal).Under(cups).At(0, top, middle).OnLayer(Layers.Ground);
        table.With(new BoxCollider(14, 0.4f, 16) { Centre = new(0, -0.2f, 0) });
        foreach (var (i, ahead, pace) in (ReadOnlySpan<(int, float, float)>)[(0, -3.1f, 1.25f), (1, 0, 1), (2, 3.3f, 0.8f)])
            Cup(CupColors[i], layout.CupSpeed * pace, phase: i * 0.37f).Under(cups).At(0, top, middle + ahead);
        return cups;
    }

    private static SceneObject Cup(Color color, float speed, float phase)
    {
        var cup = new SceneObject("Cup").With(new Body { IsKinematic = true }, new CoinCup { speed = speed, time = phase, range = 1.6f });
        cup.Child("Model").Scaled(CupScale).Showing(Props.Cup(color));
        var (rim, height) = (0.44f * CupScale, CupScale);
        cup.Child("Bottom").At(0, 0.1f).With(new CylinderCollider(0.3f * CupScale, 0.2f));
        for (var i = 0; i < 10; i++)
            cup.Child("Wall").At(Vector3.OnCircle(i * 36, rim * 0.86f, height / 2)).Turned(-9, i * 36, 0).With(new BoxCollider(0.85f, height, 0.16f));
        cup.Child("Inside").OnLayer(Layers.UnseenByCasts).At(0, height * 0.45f).With(new CylinderCollider(rim * 0.7f, height * 0.6f) { IsTrigger = true });
        return cup;
    }
}
