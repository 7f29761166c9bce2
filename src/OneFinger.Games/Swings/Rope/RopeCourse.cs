/*
 * Builds a level's course as one scene object from its list of legs. Lay walks the legs with a
 * cursor that stands at the near edge of the next one, at roof height: a roof is built forward
 * from it, and water hangs its anchors and raises or lowers it. The finish line, rafts and score
 * zones go where the cursor stops. Zones carry their meaning in names and tags, which RopeMan
 * reads on touch, so both sides must change together.
 */
using OneFinger.Games.Swings.Shared;

namespace OneFinger.Games.Swings.Rope;

/// <summary>Lays a course along z, ending in a row of numbered rafts.</summary>
public static class RopeCourse
{
    public const float SeaLevel = -7;
    public const float RaftLength = 8;
    public const int Rafts = 16;

    private const float Width = 4, LeadIn = 8, AnchorHeight = 4.2f, AnchorReach = 12, LastAnchorToRoof = 3, RaftLevel = SeaLevel + 1.5f;

    private static readonly Mesh Quill = new Model()
        .Add(Shapes.Taper(0.1f, 0.24f, 0.6f), Palette.White, new(0, 0.15f, 0), scale: new(1, 1, 0.4f))
        .Add(Shapes.Ball(0.22f), Palette.Coin, new(0, 0.52f, 0), scale: new(1.05f, 1.1f, 0.5f))
        .Rod(new(0, -0.55f, 0), new(0, 0.3f, 0), 0.045f, Palette.Orange);

    public static SceneObject Lay(Leg[] legs, Color color)
    {
        var course = new SceneObject("Course");
        var at = Vector3.Zero;
        foreach (var leg in legs)
        {
            if (leg is Roof roof) AddRoof(course, at, roof, color);
            if (leg is Water water) AddAnchors(course, at, water);
            at += new Vector3(0, (leg as Water)?.Rise ?? 0, leg.Length);
        }
        AddFinish(course, at);
        // The zone's top lies at -7 - 5.5 + 5 = -7.5, above the sea bed's top at -8.3, so a
        // falling runner meets the zone before it can stand. The extra 400 gives 200 past either
        // end, enough to cover 128 of rafts.
        Zones.Box(Zones.Dead, new(0, SeaLevel - 5.5f, at.Z / 2), new(60, 10, at.Z + 400)).Under(course);
        // Shallow enough that whoever falls in is seen standing in the water.
        course.Child("Sea Bed").At(0, SeaLevel - 2.3f, at.Z / 2).OnLayer(Layers.UnseenByCasts).With(new BoxCollider(60, 2, at.Z + 400));
        return course;
    }

    private static void AddRoof(SceneObject course, Vector3 start, Roof roof, Color color)
    {
        // The roof at z 0 gets 8 more behind the start: a Roof(20) becomes 28 long, centred at 6,
        // from -8 to 20, so its far edge still meets the next leg. The height takes any roof down
        // to 1 below the sea.
        var (length, height) = (roof.Length + (start.Z == 0 ? LeadIn : 0), start.Y - SeaLevel + 1);
        Scenery.Deck(Width, length, height, color).Under(course).At(start + Vector3.Forward * (roof.Length - length / 2)).OnLayer(Layers.Ground)
            .With(new BoxCollider(Width, height, length) { Centre = new(0, -height / 2, 0) });

        // Feathers keep clear of where the runner lands, and of the jump over a hurdle.
        var (first, last) = (MathF.Min(7, roof.Length * 0.65f), roof.Length - 2.5f);
        // Two feathers on a roof of 20 stand at 7 and 17.5. A single one stands at the first
        // place, as the Max keeps the divisor from being zero.
        for (var i = 0; i < roof.Feathers; i++) Feather().Under(course).At(start + new Vector3(0, 1, float.Lerp(first, last, i / MathF.Max(1, roof.Feathers - 1))));
        if (roof.Hurdle is not { } share) return;
        var size = new Vector3(Width, 1.1f, 0.5f);
        course.Child("Hurdle").At(start + new Vector3(0, size.Y / 2, roof.Length * share)).OnLayer(Layers.Wall)
            .Showing(Shapes.Box(size), Patterns.Hazard(1.2f)).With(new BoxCollider(size));
    }

    private static void AddAnchors(SceneObject course, Vector3 start, Water water)
    {
        for (var i = 1; i <= water.Anchors; i++)
        {
            // Water(25, 2, Rise: 2) hangs anchors at 11 and 22, at heights 5.2 and 6.2. The last
            // is thus 3 short of the next roof and 4.2 above it.
            var share = i / (float)water.Anchors;
            HookPoint.Template(AnchorReach).Under(course).At(start + new Vector3(0, AnchorHeight + water.Rise * share, (water.Length - LastAnchorToRoof) * share));
        }
    }

    private static void AddFinish(SceneObject course, Vector3 edge)
    {
        // Flags, not an arch: the camera follows the runner over the line at any height.
        var line = course.Child("Finish Line").At(edge + Vector3.Back).Showing(Shapes.Box(Width - 0.2f, 0.04f, 1.6f), Patterns.Chequered(1.6f));
        line.Child("Flags").Showing(new Model().Pair(Props.Flag(Palette.Gain), Color.White, new(Width / 2 - 0.1f, 0, 0), scale: new(1.2f)));
        // It is 80 tall, so a runner that flies over the line still crosses it.
        Zones.Box(Zones.PreFinish, edge + Vector3.Back, new(Width, 80, 1)).Under(course);
        for (var i = 0; i < Rafts; i++)
        {
            var (score, size) = (((i + 1) * 10).ToText(), new Vector3(7, 2, RaftLength));
            var raft = course.Child("Raft").At(0, RaftLevel - 1, edge.Z + (i + 0.5f) * RaftLength).With(new BoxCollider(size));
            raft.Showing(Shapes.Box(size), Patterns.Diagonals(Palette.Rainbow[i % Palette.Rainbow.Length].Lighter(0.15f), 3));
            raft.Sign(score, 3, new(0, 1.02f, 0)).Owner.Turned(90, 0, 0);

            // The last zone is a wall of air, so that no flight overshoots.
            var height = i == Rafts - 1 ? 120 : 0.3f;
            // The zone rests on the raft's top, 1 above its centre. Its name is the score, 10 to
            // 160, which RopeMan parses back into a number.
            Zones.Box(score, new(0, 1 + height / 2, 0), size with { Y = height }).Tagged(Tags.Finish).Under(raft);
        }
    }

    private static SceneObject Feather()
    {
        var feather = new SceneObject("Feather").Tagged(Tags.Pickup).OnLayer(Layers.UnseenByCasts).With(new CapsuleCollider(0.7f, 3) { IsTrigger = true });
        feather.Child("Model").Turned(0, 0, -25).Scaled(1.2f).Showing(Quill, Material.Glossy(Color.White) with { Glow = 0.4f }).With(new Rotate { eulerAngles = new(0, 140, 0) }, new Bob());
        return feather;
    }
}
