/*
 * Makes the models and templates from which the drill game is built. The methods return a new
 * object at each call, as DrillLevel spawns many copies, while the static meshes are shared. Piece
 * gives blocks, walls and spikes the body and layer that DrillPlayer relies on when it breaks
 * them. Tags tell the player what it has touched: Stair turns it round, Trap kills and Finish
 * wins.
 */
namespace OneFinger.Games.Throws.Drill;

/// <summary>The drill and the pieces of the tower. A piece's origin lies on the ring, with the tower's axis behind it along -z.</summary>
public static class DrillModels
{
    public const float RingRadius = 3, RingThickness = 0.6f;
    public const int BlockAngle = 15, SpikeBedAngle = 20;

    private const float Inner = 1.5f, Outer = 4;

    /// <summary>
    /// A block's share of the ring is 15 degrees, and the wedge spans 14.6 at its inner edge and
    /// 14.8 at its outer, which leaves a thin seam between neighbours. The extra point at 0 degrees
    /// bends the outer edge along the circle. The quarter turn lays the outline flat.
    /// </summary>
    private static readonly Mesh Wedge = new Model().Add(
        Shapes.Extrude([OnRing(-7.3f, Inner), OnRing(7.3f, Inner), OnRing(7.4f, Outer), OnRing(0, Outer), OnRing(-7.4f, Outer)], RingThickness, 0.06f),
        Color.White, turn: new(90, 0, 0));

    /// <summary>
    /// The thread takes 18 steps of 60 degrees, three full turns, while its radius shrinks from
    /// 0.48 to 0.048 and it sinks from -0.08 to -0.944, so it follows the cone almost to the tip.
    /// </summary>
    private static readonly Mesh Bit = new Model()
        .Add(Shapes.Cone(0.5f, 1), Palette.Mist, new(0, -0.5f, 0), new(180, 0, 0))
        .Add(Shapes.Tube([.. Enumerable.Range(0, 19).Select(i => Vector3.OnCircle(i * 60, 0.48f - i * 0.024f, -0.08f - i * 0.048f))], 0.06f), Palette.Steel);

    private static readonly Mesh Handle = new Model()
        .Add(Shapes.Cylinder(0.54f, 0.24f), Palette.Coin)
        .Rod(new(0, 0, 0.36f), new(0, 0.95f, 0.4f), 0.06f, Palette.Steel)
        .Rod(new(-0.32f, 0.95f, 0.4f), new(0.32f, 0.95f, 0.4f), 0.06f, Palette.Ink);

    private static readonly Pose Braced = FigurePoses.Stand.Crouch(28).Lean(14).Arms(42, 10, 25).Nod(12);

    /// <summary>
    /// DrillPlayer sets WalkFlag on its first frame and leaves it set, so drilling, winning and
    /// dying are flagged on top of it. Their entries stand after the walk.
    /// </summary>
    public static readonly Moves Moves = new Moves(Clips.Idle)
        .While(DrillPlayer.WalkFlag, Clips.Run with { Length = 0.66f })
        .While(DrillPlayer.DrillFlag, Clip.Loop(0.1f, Braced.Squashed(0.05f), Braced.Squashed(-0.05f)) with { Blend = 0.05f })
        .While(DrillPlayer.WinFlag, Clips.Dance)
        .While(DrillPlayer.DieFlag, Clips.Die);

    /// <summary>Its bit is a trigger, so drilling into spikes is as deadly as walking into them.</summary>
    public static SceneObject Drill()
    {
        var drill = new SceneObject("Drill").Showing(Handle).With(
            new SphereCollider(0.4f) { IsTrigger = true, Centre = new(0, -0.65f, 0) },
            new SoundSource { Clip = Sounds.Motor, Loops = true, PlaysWhenShown = true });
        drill.Child("Bit").Showing(Bit, Material.Glossy(Color.White)).With(new Rotate { eulerAngles = new(0, 1300, 0) });
        drill.Effect(Fx.Sparks, new(0, -0.9f, 0)).Show();
        return drill;
    }

    /// <summary>
    /// At radius 3, blocks 15 degrees apart have centres about 0.78 apart, so boxes 0.9 wide
    /// overlap and leave no gap under the feet.
    /// </summary>
    public static SceneObject Block() => Piece("Block", new BoxCollider(0.9f, RingThickness, 2)).Showing(Wedge);

    public static SceneObject Wall() =>
        Piece("Wall", new BoxCollider(0.5f, 1.9f, 2)).Tagged(Tags.Stair).Showing(Shapes.Box(0.5f, 1.9f, 2.2f), Patterns.Bricks(Palette.Orange.Lighter(0.25f), 1));

    /// <summary>A row of spike beds that follows the ring.</summary>
    public static SceneObject Spikes(int beds)
    {
        var spikes = Piece("Spikes", new BoxCollider(0.2f, 0.2f, 0.2f));
        for (var i = 0; i < beds; i++)
        {
            // Centres the row on the piece: two beds stand at -10 and 10 degrees, five from -40 to
            // 40.
            var angle = (i - (beds - 1) / 2f) * SpikeBedAngle;
            var bed = spikes.Child("Bed").At(OnRing(angle, RingRadius).X, RingThickness / 2, OnRing(angle, RingRadius).Y).Turned(0, angle, 0).Tagged(Tags.Trap);
            bed.With(new BoxCollider(0.85f, 0.7f, 1.6f) { IsTrigger = true, Centre = new(0, 0.35f, 0) });
            bed.Child("Outer").At(0, 0, 0.45f).Scaled(1.18f).Showing(Props.Spikes);
            bed.Child("Inner").At(0, 0, -0.55f).Scaled(0.9f, 1.18f, 0.9f).Showing(Props.Spikes);
        }
        return spikes;
    }

    public static SceneObject Finish()
    {
        var finish = new SceneObject("Finish").Tagged(Tags.Finish).OnLayer(Layers.Ground).With(new CylinderCollider(5, RingThickness));
        finish.Showing(Shapes.Cylinder(5, RingThickness), Patterns.Chequered(2));
        finish.Child("Rim").Showing(Shapes.Torus(5, 0.4f), Palette.Gain);
        finish.Child("Foot").At(0, -1.5f).Showing(Shapes.Cone(8, 2.4f, 6.5f), Palette.Sand);
        return finish;
    }

    /// <summary>
    /// Half the depth down puts the core's top at y 0 and its foot at -depth. Its radius fills the
    /// hole that the wedges leave.
    /// </summary>
    public static SceneObject Core(float depth) =>
        new SceneObject("Core").At(0, -depth / 2).Showing(Shapes.Cylinder(Inner, depth), Patterns.Stripes(Palette.Track, 1.5f));

    public static SceneObject SpireBlock() => new SceneObject("Spire").Showing(Shapes.Cylinder(Inner, 0.75f), Palette.Track);

    /// <summary>
    /// DrillPlayer.Break fetches the Body and makes it dynamic, so whatever it breaks needs one.
    /// </summary>
    private static SceneObject Piece(string name, Collider collider) => new SceneObject(name).OnLayer(Layers.Ground).With(new Body { IsKinematic = true }, collider);

    /// <summary>
    /// Measures from the point on the ring at angle 0, so radius 3 there gives (0, 0) and radius
    /// 1.5 gives (0, -1.5).
    /// </summary>
    private static Vector2 OnRing(float angle, float radius) => new(radius * Maths.Sin(angle), radius * Maths.Cos(angle) - RingRadius);
}
