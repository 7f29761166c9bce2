/*
 * Holds the meshes, materials and sizes of the magnet duel and puts craft and holes together from
 * them. Meshes and looks are made once and shared, while Craft and Hole build new objects at each
 * call. A colour index picks the same colour for balls, hulls, beams and rims, and must lie from 0
 * to 3.
 */
namespace OneFinger.Games.Swings.Magnet;

/// <summary>The craft, the balls and the holes.</summary>
public static class MagnetModels
{
    public const float BallRadius = 0.22f, CraftRadius = 1, HoverHeight = 1.7f;

    /// <summary>Hulls pass over balls, so that a held ball never presses on its craft; the craft's reach, on a layer of its own, still meets them.</summary>
    public const int HullLayer = 26, BallLayer = 27;

    /// <summary>Ball colours by colour index; 1 is the player's.</summary>
    public static readonly Color[] Colors = [Palette.Orange, Palette.Player, Palette.Violet, Palette.Pink];

    /// <summary>
    /// Built from Colors, which must stay above these two lines, since static fields are set in the
    /// order they are written.
    /// </summary>
    public static readonly Material[] BallLooks = [.. Colors.Select(Material.Glossy)];
    public static readonly Material[] HullLooks = [.. Colors.Select(color => Material.Glossy(color.Lighter(0.1f)))];

    public static readonly Mesh Ball = new Model().Add(Shapes.Ball(BallRadius), Color.White).Add(Shapes.Ball(BallRadius * 0.3f), Palette.White.Faded(0.7f), new(-0.07f, 0.1f, -0.12f));

    /// <summary>
    /// A profile from the bottom centre out to the rim and back to the top centre, turned about the
    /// upright axis; its widest point is CraftRadius.
    /// </summary>
    public static readonly Mesh Hull = Shapes.Lathe([new(0, -0.28f), new(0.45f, -0.3f), new(0.9f, -0.12f), new(CraftRadius, 0), new(0.92f, 0.1f), new(0.5f, 0.16f), new(0, 0.18f)]);

    private static readonly Mesh Trim = new Model()
        .Add(Shapes.Torus(0.95f, 0.06f), Palette.Mist)
        .Add(Shapes.Cylinder(0.3f, 0.12f), Palette.Steel, new(0, -0.3f, 0));

    private static readonly Mesh Lamp = Shapes.Ball(0.08f);

    private static readonly Mesh Horseshoe = new Model()
        .Add(Shapes.Tube([.. Enumerable.Range(0, 13).Select(i => new Vector3(0.16f * Maths.Cos(i * 15), 0.16f * Maths.Sin(i * 15), 0))], 0.06f), Palette.Danger)
        .Pair(Shapes.Cylinder(0.065f, 0.1f), Palette.Mist, new(0.16f, -0.05f, 0));

    private static readonly Mesh Dome = Shapes.Ball(0.48f);
    /// <summary>
    /// Its length follows HoverHeight, so that a change of height changes the beam too.
    /// </summary>
    private static readonly Mesh Beam = Shapes.Cone(0.75f, HoverHeight - 0.3f, 0.3f);

    /// <summary>
    /// The faded colour replaces the solid one that Glossy was given, so that the pilot shows
    /// through the dome.
    /// </summary>
    private static readonly Material Glass = Material.Glossy(Palette.Diamond.Lighter(0.5f)) with { Color = Palette.Diamond.Lighter(0.5f).Faded(0.3f) };

    private static readonly Pose Seated = FigurePoses.Stand.Arms(20, 70, 30).Nod(8);

    /// <summary>The craft's first child is its hull, which tilts as it flies; its pilot sits under the dome.</summary>
    public static (SceneObject Craft, MeshView Hull, SceneObject[] Magnets, SceneObject Underside) Craft(int color, Hat hat)
    {
        // Things that react to craft, such as BallBonusTrigger, know them by this tag.
        var craft = new SceneObject("Craft").Tagged(Tags.Player).OnLayer(HullLayer);
        // Must be made before the pull points, to remain the first child. What hangs under it
        // tilts with it; what hangs under the craft itself does not.
        var model = craft.Child("Model");
        var hull = model.Child("Hull").Showing(Hull, HullLooks[color]).Get<MeshView>();
        model.Child("Trim").Showing(Trim);
        for (var i = 0; i < 8; i++)
            model.Child("Lamp").At(Vector3.OnCircle(i * 45, 0.96f, 0.02f)).Showing(Lamp, Material.Unlit(i % 2 == 0 ? Palette.Coin : Palette.White));
        var figure = Figure.Create(model, Colors[color], new Moves(Clip.Loop(1.4f, Seated, Seated.Squashed(0.04f))), hat);
        // The pilot is a full figure shrunk to 0.3 so as to fit beneath the dome.
        figure.Owner.At(0, 0.05f).Scaled(0.3f).Turned(0, 180, 0);
        model.Child("Dome").At(0, 0.16f).Scaled(1, 0.8f, 1).Showing(Dome, Glass, castsShadow: false);
        model.Child("Beam").At(0, -HoverHeight + 0.1f).Showing(Beam, Material.Unlit(Colors[color].Lighter(0.4f)) with { Color = Colors[color].Lighter(0.4f).Faded(0.16f) }, castsShadow: false);
        var magnets = new SceneObject[2];
        // Side 0 is at negative X and side 1 at positive X, and the array returned keeps that
        // order.
        for (var side = 0; side < 2; side++)
        {
            var x = side == 0 ? -0.42f : 0.42f;
            model.Child("Magnet").At(x, -0.36f, 0).Turned(0, 0, 180).Showing(Horseshoe);

            // Low enough that the balls held never reach the hull, where they would pin the craft.
            magnets[side] = craft.Child("Pull").At(x, -1.1f, 0);
        }
        // With the craft at HoverHeight, the underside point is 0.22 above the ground, the height
        // of the centre of a ball lying there.
        return (craft, hull, magnets, craft.Child("Underside").At(0, -HoverHeight + BallRadius, 0));
    }

    /// <summary>
    /// Makes only the look of a hole, in the colour of its index; nothing here has a collider, so
    /// whoever uses it must add what notices the balls.
    /// </summary>
    public static SceneObject Hole(int color)
    {
        var hole = new SceneObject("Hole").OnLayer(Layers.UnseenByCasts);
        hole.Child("Pit").At(0, 0.02f).Showing(Shapes.Cylinder(0.95f, 0.04f), Palette.Ink.Lighter(0.1f), castsShadow: false);
        hole.Child("Rim").At(0, 0.06f).Showing(Shapes.Torus(1, 0.12f), Colors[color]);
        // Set a little higher than the pit, and half faded so that the dark shows through.
        hole.Child("Glow").At(0, 0.05f).Showing(Shapes.Cylinder(0.7f, 0.02f), Material.Unlit(Colors[color].Faded(0.5f)), castsShadow: false);
        return hole;
    }
}
