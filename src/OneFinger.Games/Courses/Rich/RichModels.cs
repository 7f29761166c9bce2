/*
 * Builds the floors, gates, coin and foot that RichScene puts together, all from one set of radii
 * and angles. Slab is the base of both kinds of floor, and Floor adds a RichFloor with its number.
 * Tags tie the pieces to CoinPlayer: it bounces on Ground and looks for a ScoreTrigger above a
 * Pickup trigger. Labels start empty, and RichFloor and ScoreTrigger write their numbers on the
 * first frame.
 */
namespace OneFinger.Games.Courses.Rich;

/// <summary>The tower's pieces and the coin. A slot's piece stands at the tower's axis, turned to face its slot; its wedge lies along +z.</summary>
public static class RichModels
{
    /// <summary>
    /// SlotAngle is in degrees, and eight slots of 45 fill the circle. Middle is 2.675, the radius
    /// at which the coins fall.
    /// </summary>
    public const float Inner = 1.25f, Outer = 4.1f, Middle = (Inner + Outer) / 2, Thickness = 0.5f, SlotAngle = 45;
    public const float CoinRadius = 0.22f;

    /// <summary>Coins meet floors and gates, never each other.</summary>
    public const int CoinLayer = 25;

    /// <summary>
    /// Taking 0.8 degrees off each side leaves 21.7, so neighbouring wedges are 1.6 degrees apart.
    /// </summary>
    private const float HalfAngle = SlotAngle / 2 - 0.8f;

    /// <summary>
    /// The inner arc runs one way and the outer arc back, so the outline closes without crossing
    /// itself. The quarter turn lays it flat, and the drop by half the thickness matches the
    /// collider in Slab.
    /// </summary>
    private static readonly Mesh Wedge = new Model().Add(
        Shapes.Extrude([.. Arc(Inner, -HalfAngle, HalfAngle), .. Arc(Outer, HalfAngle, -HalfAngle)], Thickness, 0.07f), Color.White, new(0, -Thickness / 2, 0), new(90, 0, 0));

    /// <summary>
    /// As long as the straight line between the wedge's outer corners, less 0.1: about 2.93.
    /// </summary>
    private static readonly Mesh Rim = Shapes.Box(2 * Outer * Maths.Sin(HalfAngle) - 0.1f, 0.7f, 0.12f, 0.04f);

    /// <summary>
    /// A box standing in for the wedge. Its x is the chord of a whole slot at Middle, about 2.05,
    /// so neighbouring boxes meet exactly at that radius.
    /// </summary>
    private static readonly Vector3 Width = new(2 * Middle * Maths.Sin(SlotAngle / 2), Thickness, Outer - Inner);

    public static SceneObject Coin()
    {
        var coin = new SceneObject("Coin").OnLayer(CoinLayer).With(
            new Body { Frozen = Axes.Rotation, Mass = 0.2f }, new SphereCollider(CoinRadius) { Surface = Surface.Slippery }, new CoinPlayer { randRange = 0.35f });
        // Only the model spins; the body's rotation is frozen.
        coin.Child("Model").Scaled(0.7f).Showing(Props.Coin, Material.Glossy(Color.White) with { Glow = 0.2f }).With(new Rotate { eulerAngles = new(0, 200, 0) });
        return coin;
    }

    public static SceneObject Plain(Color color) => Slab("Floor", Palette.Track, color);

    /// <summary>A floor that takes this many coins.</summary>
    public static SceneObject Floor(int value)
    {
        var floor = Slab("Floor", Palette.Danger.Lighter(0.25f), Palette.Danger);
        floor.Child("Label").At(0, 0, Outer + 0.09f).Turned(0, 180, 0).Sign(new Label("", 0.9f) { MaxWidth = 1.9f }, new(0, 0, 0));
        return floor.With(new RichFloor { Value = value });
    }

    /// <summary>A gate across a gap, with its number on a sign that stands out of the tower.</summary>
    public static SceneObject Gate(bool multiplies, int value)
    {
        var gate = new SceneObject("Gate").Tagged(Tags.Pickup).OnLayer(Layers.UnseenByCasts);
        // Reaches from the level of the floor tops to 1.2 below. The tag must be on this child
        // too, because CoinPlayer tests the collider's owner before it searches upwards for the
        // gate.
        gate.Child("Trigger").Tagged(Tags.Pickup).OnLayer(Layers.UnseenByCasts).At(0, -0.6f, Middle).With(new BoxCollider(Width with { Y = 1.2f }) { IsTrigger = true });
        gate.Child("Pane").At(0, 0, Middle).Showing(Wedge, castsShadow: false);
        var sign = gate.Child("Sign").At(0, 0.55f, Outer + 0.2f);
        sign.Child("Board").Showing(Shapes.Box(1.5f, 0.85f, 0.14f, 0.12f), Palette.White);
        sign.Child("Text").At(0, 0, 0.09f).Turned(0, 180, 0).Sign(new Label("", 0.7f) { MaxWidth = 1.35f });
        // ScoreTrigger finds its label and mesh by type below the gate, so another of either may
        // be picked instead. It takes the first material for multiplying.
        return gate.With(new ScoreTrigger
        {
            type = multiplies ? ScoreTrigger.Multiply : ScoreTrigger.Subtract,
            Value = value,
            materials = [Material.Unlit(Palette.Gain.Faded(0.6f)), Material.Unlit(Palette.Danger.Faded(0.6f))],
        });
    }

    /// <summary>The ground at the foot, and its goal: the first coin in wins.</summary>
    public static SceneObject Foot(float y)
    {
        var foot = new SceneObject("Foot").At(0, y);
        foot.Child("Base").At(0, -0.3f).Showing(Shapes.Cylinder(Outer + 1.2f, 0.6f, 0.2f), Patterns.Chequered(1.2f));
        foot.Child("Rim").Showing(Shapes.Torus(Outer + 1.2f, 0.25f), Palette.Gain);
        // One unit wider in radius than the rings, so a coin that drifts past their edge still
        // reaches it.
        var goal = foot.Child("Goal").At(0, 0.6f).OnLayer(Layers.UnseenByCasts).With(new CylinderCollider(Outer + 1, 1.2f) { IsTrigger = true });
        goal.Add(new Target { ps = foot.Effect(Fx.Confetti, new(0, 0.6f, -Middle)) });
        foot.Child("Chest").At(0, 0, Middle + 1).Turned(0, 180, 0).Scaled(1.4f).Showing(Props.Chest).Child("Lid").At(Props.ChestHinge).Turned(-40, 0, 0).Showing(Props.ChestLid);
        return foot;
    }

    private static SceneObject Slab(string name, Color top, Color rim)
    {
        var slab = new SceneObject(name).Tagged(Tags.Ground);
        slab.Child("Top").Showing(Wedge, Material.Glossy(top));
        // Centred at -0.1 and 0.7 high, the plate stands 0.25 above the floor's surface as a lip.
        slab.Child("Edge").At(0, -0.1f, Outer * Maths.Cos(HalfAngle) + 0.02f).Showing(Rim, rim);
        return slab.With(new BoxCollider(Width) { Centre = new(0, -Thickness / 2, Middle) });
    }

    /// <summary>
    /// Seven points from one angle to the other, with 0 degrees on the second axis. Swapping the
    /// angles reverses the order, which Wedge relies on.
    /// </summary>
    private static IEnumerable<Vector2> Arc(float radius, float from, float to) =>
        Enumerable.Range(0, 7).Select(i => float.Lerp(from, to, i / 6f)).Select(a => new Vector2(radius * Maths.Sin(a), radius * Maths.Cos(a)));
}
