namespace OneFinger.Games.Kits.SnakeGame;

/// <summary>How one kind of snake looks.</summary>
/// <param name="Thickness">The radius of its body.</param>
/// <param name="Turns">How many times its body coils round before the neck rises.</param>
public sealed record SnakeLook(string Name, Color Body, Color Spots, float Thickness, float Turns, bool HasHood = false, bool HasRattle = false);

/// <summary>Coiled snakes that raise their heads towards the viewer (-z), made of one tube and a few rounded parts.</summary>
public static class SnakeModels
{
    public static readonly SnakeLook[] Looks =
    [
        new("Grass snake", Palette.Gain, Palette.Coin, 0.11f, 1.6f),
        new("Cobra", Palette.Orange, Palette.Ink, 0.12f, 1.3f, HasHood: true),
        new("Rattlesnake", Palette.Sand, Palette.Bark, 0.12f, 1.4f, HasRattle: true),
        new("Python", Palette.Violet, Palette.Coin, 0.15f, 1.2f),
        new("Coral snake", Palette.Pink, Palette.Track, 0.09f, 2),
    ];

    /// <summary>One template a look, in the same order.</summary>
    public static readonly Template[] Templates = [.. Looks.Select(Template)];

    private static Template Template(SnakeLook look)
    {
        var mesh = Build(look);
        return () => new SceneObject(look.Name).Showing(mesh, Material.Glossy(Color.White));
    }

    private static Mesh Build(SnakeLook look)
    {
        var r = look.Thickness;
        var body = Coil(look);
        var head = body[^1] + new Vector3(0, r * 0.4f, -r * 0.6f);
        var model = new Model().Add(Shapes.Tube(body, r), look.Body);

        // Spots along the back, growing smaller towards the tail.
        for (var i = 1; i < body.Count - 3; i++)
        {
            var size = r * (0.45f + 0.4f * i / body.Count);
            model.Add(Shapes.Ball(1), look.Spots, body[i] + new Vector3(0, r * 0.82f, 0), scale: new(size, size * 0.35f, size));
        }

        var tail = body[0];
        if (look.HasRattle)
            for (var i = 0; i < 3; i++) model.Add(Shapes.Ball(r * (0.8f - i * 0.15f)), Palette.Wood, tail + new Vector3(-0.12f * i, r * 0.3f * i, 0.08f * i));
        else model.Add(Shapes.Ball(r), look.Body, tail);

        if (look.HasHood)
            model.Add(Shapes.Ball(1), look.Body, body[^2] + new Vector3(0, 0.02f, 0.03f), scale: new(r * 2.6f, r * 2.2f, r * 0.6f))
                .Add(Shapes.Ball(1), look.Spots, body[^2] + new Vector3(0, 0.03f, -0.01f), scale: new(r * 1.4f, r * 1.3f, r * 0.3f));

        model.Add(Shapes.Ball(1), look.Body, head, scale: new(r * 1.45f, r * 1.1f, r * 1.8f))
            .Pair(Shapes.Ball(r * 0.45f), Color.White, head + new Vector3(r * 0.9f, r * 0.55f, -r * 0.6f))
            .Pair(Shapes.Ball(r * 0.26f), Palette.Ink, head + new Vector3(r * 1.02f, r * 0.6f, -r * 0.88f))
            .Rod(head + new Vector3(0, -r * 0.3f, -r * 1.6f), head + new Vector3(0, -r * 0.5f, -r * 2.4f), r * 0.09f, Palette.Danger)
            .Rod(head + new Vector3(0, -r * 0.5f, -r * 2.4f), head + new Vector3(r * 0.25f, -r * 0.55f, -r * 2.8f), r * 0.07f, Palette.Danger)
            .Rod(head + new Vector3(0, -r * 0.5f, -r * 2.4f), head + new Vector3(-r * 0.25f, -r * 0.55f, -r * 2.8f), r * 0.07f, Palette.Danger);
        return model;
    }

    /// <summary>From the tail, a spiral on the ground that winds inwards, then the neck rising to the head.</summary>
    private static List<Vector3> Coil(SnakeLook look)
    {
        var r = look.Thickness;
        List<Vector3> points = [];
        var steps = (int)(look.Turns * 10);
        for (var i = 0; i <= steps; i++)
        {
            var share = i / (float)steps;
            var angle = share * look.Turns * 360;
            var radius = float.Lerp(0.75f, 0.28f, share);
            points.Add(new Vector3(Maths.Sin(angle) * radius, r, Maths.Cos(angle) * radius));
        }
        var end = points[^1];
        points.Add(Vector3.Lerp(end, new(0, 0.3f, -0.1f), 0.6f) with { Y = r * 1.6f });
        points.Add(new(0, 0.45f, -0.15f));
        points.Add(new(0, 0.7f, -0.22f));
        points.Add(new(0, 0.8f, -0.3f));
        return points;
    }
}
