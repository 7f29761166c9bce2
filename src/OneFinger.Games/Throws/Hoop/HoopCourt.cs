/*
 * Models the basketball court in code: the ball's mesh, the hoop with its colliders and cloth net,
 * and the painted ground with its scenery. Hoop measures everything from the middle of the rim,
 * while Lay measures from the point on the ground below it, so both must be given the same spot.
 * The ball's collider has to exist before Hoop is called, since the net needs it.
 */
namespace OneFinger.Games.Throws.Hoop;

/// <summary>The court, the hoop and the ball.</summary>
public static class HoopCourt
{
    public const float BallRadius = 0.27f, RimRadius = 0.52f;

    private const float RimThickness = 0.04f, BoardBehind = RimRadius + 0.2f, NetLength = 0.85f;
    private const int RimBeads = 16;

    /// <summary>
    /// Static fields are set in the order they are written, so these two must stay above Board,
    /// which reads them.
    /// </summary>
    private static readonly Vector3 BoardSize = new(2.7f, 1.8f, 0.12f), BoardCentre = new(0, 0.6f, BoardBehind);

    public static readonly Mesh Ball = new Model()
        .Add(Shapes.Ball(BallRadius, 24), Palette.Orange)
        .Add(Seam, Palette.Ink)
        .Add(Seam, Palette.Ink, turn: new(0, 0, 90))
        .Pair(Seam, Palette.Ink, new(BallRadius * 0.62f, 0, 0), new(0, 0, 90), new(0.785f));

    /// <summary>
    /// Each painted layer is 0.02 thicker than the one it covers, so its front stands 0.01 proud:
    /// the board's at 0.66, the red frame's at 0.65 and the white inside it at 0.64.
    /// </summary>
    private static readonly Mesh Board = new Model()
        .Add(Shapes.Box(BoardSize + new Vector3(0.2f, 0.2f, 0), 0.06f), Palette.Player, BoardCentre + Vector3.Forward * 0.04f)
        .Add(Shapes.Box(BoardSize), Palette.White, BoardCentre)
        .Add(Shapes.Box(1.15f, 0.85f, 0.14f, 0.02f), Palette.Danger, new(0, 0.42f, BoardBehind))
        .Add(Shapes.Box(0.97f, 0.67f, 0.16f, 0.02f), Palette.White, new(0, 0.42f, BoardBehind))
        .Add(Shapes.Box(0.3f, 0.1f, 0.2f), Palette.Danger, new(0, -0.02f, RimRadius + 0.08f))
        .Add(Shapes.Torus(RimRadius, RimThickness + 0.01f), Palette.Danger);

    private static Mesh Seam => Shapes.Torus(BallRadius - 0.006f, 0.013f);

    /// <summary>The hoop on its post, with the middle of the rim at this place, and a net that the ball stirs.</summary>
    public static SceneObject Hoop(Vector3 rim, SphereCollider ball)
    {
        var hoop = new SceneObject("Hoop").At(rim).Showing(Board, Material.Glossy(Color.White))
            .With(new BoxCollider(BoardSize) { Centre = BoardCentre });
        // A ring of small spheres leaves the middle open. Neighbours are about 0.2 apart, far too
        // close for a ball 0.54 wide to slip between them.
        for (var i = 0; i < RimBeads; i++)
            hoop.Add(new SphereCollider(RimThickness) { Centre = Vector3.OnCircle(360f * i / RimBeads, RimRadius) });

        // The hoop's origin is at the rim, so going down by the rim's height puts the foot at
        // world height 0.
        var foot = new Vector3(0, -rim.Y, BoardBehind + 1);
        hoop.Child("Post").Showing(new Model()
            .Add(Shapes.Tube([foot, foot with { Y = -1 }, foot with { Y = 0 }, BoardCentre + Vector3.Forward * 0.15f], 0.13f), Palette.Steel)
            .Add(Shapes.Box(0.7f, 1.7f, 0.7f, 0.2f), Palette.Player, foot + Vector3.Up * 0.8f));

        var net = new Cloth(12, 7, NetShape, isTube: true) { CordWidth = 0.028f, Material = Material.Unlit(Color.White), Spheres = { ball } };
        hoop.Child("Net").With(net);
        return hoop;
    }

    /// <summary>A painted court in a park, with its key under this point.</summary>
    public static void Lay(Vector3 underRim)
    {
        const float Line = 0.1f, KeyWidth = 3.2f, KeyLength = 5.4f, Baseline = 1.2f, Back = 4.6f;
        var court = new SceneObject("Court").At(underRim);
        // Coats must be numbered in painting order. A white shape 0.1 larger on every side lies
        // under each coloured one and shows as its outline, and the key covers the near half of
        // the circle.
        Paint(Shapes.Box(17, 0.2f, 20), Patterns.Checker(Palette.Teal, 2), 0, Back - 10);
        Paint(Shapes.Box(12 + 2 * Line, 0.2f, 16 + 2 * Line, 0.01f), Palette.White, 1, Baseline - 8);
        Paint(Shapes.Box(12, 0.2f, 16, 0.01f), Patterns.Planks(Palette.Wood.Lighter(0.3f)), 2, Baseline - 8);
        Paint(Shapes.Cylinder(KeyWidth / 2 + Line, 0.2f, 0.01f), Palette.White, 3, Baseline - KeyLength);
        Paint(Shapes.Cylinder(KeyWidth / 2, 0.2f, 0.01f), Palette.Coin, 4, Baseline - KeyLength);
        Paint(Shapes.Box(KeyWidth + 2 * Line, 0.2f, KeyLength + 2 * Line, 0.01f), Palette.White, 5, Baseline - KeyLength / 2);
        Paint(Shapes.Box(KeyWidth, 0.2f, KeyLength, 0.01f), Palette.Violet.Lighter(0.2f), 6, Baseline - KeyLength / 2);

        Scenery.Meadow(-0.15f);
        Scenery.Woods(12, new(new(-13, -0.15f, underRim.Z + 8), new(13, -0.15f, underRim.Z + 16)));
        Scenery.Towers(9, new(new(-36, -6, 65), new(36, -2, 85)));
        Scenery.Clouds(6, new(new(-30, 18, 55), new(30, 23, 64)), size: 2.4f);

        // Each coat lies a hair above the one before, and the last is level with the ground.
        void Paint(Mesh shape, Material material, int coat, float z) =>
            court.Child("Paint").At(0, -0.124f + 0.004f * coat, z).Showing(shape, material, castsShadow: false);
    }

    /// <summary>
    /// Both inputs run from 0 to 1. The radius shrinks from 0.52 at the rim to about 0.25 at the
    /// bottom, slightly less than the ball's 0.27, and fastest near the top.
    /// </summary>
    private static Vector3 NetShape(float around, float down) =>
        Vector3.OnCircle(around * 360, RimRadius * (1 - 0.52f * MathF.Sqrt(down)), -NetLength * down);
}
