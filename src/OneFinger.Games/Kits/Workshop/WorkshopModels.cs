/*
 * Builds the meshes for the workshop's machines, props and boards from basic shapes, each added to
 * a Model with its colour, offset and turn. The meshes are static and shared, made once, so a look
 * shown in two places is the same object. The constants are sizes that WorkshopScene uses again
 * for colliders and labels, which keeps what is seen and what is touched alike. Hump and Ghost are
 * bare shapes, coloured by the scene when it shows them.
 */
namespace OneFinger.Games.Kits.Workshop;

/// <summary>How the workshop's machines and the things they work on look.</summary>
public static class WorkshopModels
{
    /// <summary>
    /// FruitRadius is both the widest ring of Half and the fruit's collider, and MarbleRadius does
    /// the same for a marble. The heights place the boards in Post and the words the scene writes
    /// on them, so a change moves both together.
    /// </summary>
    public const float FruitRadius = 0.32f, MarbleRadius = 0.14f, SignHeight = 4.6f, HowToHeight = 3.85f;

    /// <summary>
    /// The tyre is a ring of 0.26 - 0.07 = 0.19 with a tube of 0.07, so its outer edge comes to
    /// this radius, which the scene also gives to the WheelCollider.
    /// </summary>
    public const float KartWheelRadius = 0.26f;

    public static readonly Mesh Kart = new Model()
        .Add(Shapes.Box(0.8f, 0.16f, 1.5f, 0.06f), Palette.Danger)
        .Add(Shapes.Box(0.5f, 0.3f, 0.5f, 0.1f), Palette.Ink, new(0, 0.2f, -0.2f))
        .Add(Shapes.Box(0.9f, 0.1f, 0.22f, 0.04f), Palette.Coin, new(0, 0.02f, 0.78f))
        .Add(Shapes.Cylinder(0.03f, 0.7f), Palette.Steel, new(0.3f, 0.45f, -0.6f))
        .Add(Shapes.Box(0.02f, 0.22f, 0.32f), Palette.Gain, new(0.3f, 0.7f, -0.45f));

    /// <summary>
    /// Turned about Z to lay the axle along X, because the mounts stand at the kart's left and
    /// right.
    /// </summary>
    public static readonly Mesh KartWheel = new Model()
        .Add(Shapes.Torus(KartWheelRadius - 0.07f, 0.07f), Palette.Ink, turn: new(0, 0, 90))
        .Add(Shapes.Cylinder(0.1f, 0.12f), Palette.Steel, turn: new(0, 0, 90));

    public static readonly Mesh Scraper = new Model()
        .Add(Shapes.Box(1.2f, 0.5f, 0.1f, 0.03f), Palette.Steel)
        .Add(Shapes.Box(0.5f, 0.9f, 0.2f, 0.06f), Palette.Danger, new(0, 0.6f, 0));

    public static readonly Mesh Hump = Shapes.Box(0.5f, 0.08f, 2, 0.03f);

    public static readonly Mesh Booth = new Model()
        .Add(Shapes.Cylinder(3.1f, 0.3f), Palette.Track)
        .Add(Shapes.Torus(3.1f, 0.12f), Palette.Wood);

    /// <summary>
    /// The pole is centred at half its height, which puts its foot at zero, ready to stand on a
    /// booth's floor.
    /// </summary>
    public static readonly Mesh Post = new Model()
        .Add(Shapes.Cylinder(0.1f, 4.4f), Palette.Bark, new(0, 2.2f, 0))
        .Add(Shapes.Box(3.4f, 0.8f, 0.12f, 0.08f), Palette.Wood, new(0, SignHeight, 0))
        .Add(Shapes.Box(2.6f, 0.5f, 0.1f, 0.06f), Palette.Track, new(0, HowToHeight, -0.16f));

    public static readonly Mesh Basket = new Model()
        .Add(Shapes.Lathe([new(0.1f, 0), new(0.5f, 0.05f), new(0.62f, 0.5f), new(0.55f, 0.5f), new(0.45f, 0.1f), new(0, 0.1f)]), Palette.Wood);

    /// <summary>
    /// The profile rises from a rounded bottom to a flat cut at 0.28, where the paler disc shows as
    /// flesh.
    /// </summary>
    public static readonly Mesh Half = new Model()
        .Add(Shapes.Lathe([new(0, 0), new(0.2f, 0.04f), new(0.3f, 0.14f), new(FruitRadius, 0.28f), new(0, 0.28f)]), Palette.Danger)
        .Add(Shapes.Cylinder(0.27f, 0.02f), Palette.Coin.Lighter(0.5f), new(0, 0.28f, 0));

    /// <summary>
    /// The origin is at the base and the height is 1, which must agree with the height the scene
    /// passes to Prop for the colliders. At 0.25 and 0.75 the wall is 0.46 wide, so hoops of 0.47
    /// stand proud of it.
    /// </summary>
    public static readonly Mesh Barrel = new Model()
        .Add(Shapes.Lathe([new(0, 0), new(0.42f, 0), new(0.5f, 0.5f), new(0.42f, 1), new(0, 1)]), Palette.Wood)
        .Add(Shapes.Torus(0.47f, 0.04f), Palette.Steel, new(0, 0.25f, 0))
        .Add(Shapes.Torus(0.47f, 0.04f), Palette.Steel, new(0, 0.75f, 0));

    public static readonly Mesh Vase = new Model()
        .Add(Shapes.Lathe([new(0, 0), new(0.3f, 0), new(0.48f, 0.45f), new(0.22f, 0.95f), new(0.3f, 1.1f), new(0, 1.1f)]), Palette.Teal);

    /// <summary>
    /// Only the first weight and the bar. The bar runs from z 0 to 0.5, where the scene hangs the
    /// second weight.
    /// </summary>
    public static readonly Mesh Dumbbell = new Model()
        .Add(Shapes.Ball(0.22f), Palette.Player)
        .Add(Shapes.Cylinder(0.07f, 0.5f), Palette.Steel, new(0, 0, 0.25f), new(90, 0, 0));

    /// <summary>
    /// The pale core is 0.02 longer than the bark, so 0.01 of it shows at either end as cut wood.
    /// </summary>
    public static readonly Mesh Log = new Model().Add(Shapes.Cylinder(0.45f, 3), Palette.Bark, turn: new(0, 0, 90))
        .Add(Shapes.Cylinder(0.38f, 3.02f), Palette.Wood.Lighter(0.3f), turn: new(0, 0, 90));

    public static readonly Mesh Trestle = new Model()
        .Rod(new(-0.5f, 0, -0.4f), new(0, 0.9f, 0), 0.07f, Palette.Wood)
        .Rod(new(0.5f, 0, -0.4f), new(0, 0.9f, 0), 0.07f, Palette.Wood)
        .Rod(new(-0.5f, 0, 0.4f), new(0, 0.9f, 0), 0.07f, Palette.Wood)
        .Rod(new(0.5f, 0, 0.4f), new(0, 0.9f, 0), 0.07f, Palette.Wood);

    public static readonly Mesh SawArm = new Model()
        .Add(Shapes.Box(0.5f, 0.4f, 0.6f, 0.1f), Palette.Orange, new(0, 0.55f, 0))
        .Rod(new(0, 0.55f, 0), new(0, 0, 0), 0.08f, Palette.Steel);

    public static readonly Mesh ClockFace = Face();

    public static readonly Mesh ClockTower = new Model().Add(Shapes.Box(1.2f, 3, 1.2f, 0.15f), Palette.Stone.Lighter(0.2f), new(0, 1.5f, 0));

    public static readonly Mesh Magnet = new Model()
        .Add(Shapes.Tube([.. Shapes.Arc(Vector2.Zero, 0.45f, 180, 360, 10).Select(p => new Vector3(p.X, p.Y, 0))], 0.16f), Palette.Danger)
        .Add(Shapes.Box(0.34f, 0.22f, 0.34f, 0.05f), Palette.Steel, new(-0.45f, 0, 0))
        .Add(Shapes.Box(0.34f, 0.22f, 0.34f, 0.05f), Palette.Steel, new(0.45f, 0, 0));

    public static readonly Mesh Tray = new Model().Add(Shapes.Box(4.6f, 0.2f, 2.2f, 0.08f), Palette.Steel.Lighter(0.3f));

    public static readonly Mesh Tile = Shapes.Box(2.6f, 0.2f, 2.8f, 0.08f);

    /// <summary>
    /// The uprights stand at 1.4 either side with a thickness of 0.1, leaving a gap of 2.6, the
    /// width of a Tile.
    /// </summary>
    public static readonly Mesh Window = new Model()
        .Rod(new(-1.4f, -2.4f, 0), new(-1.4f, 0.6f, 0), 0.1f, Palette.Wood)
        .Rod(new(1.4f, -2.4f, 0), new(1.4f, 0.6f, 0), 0.1f, Palette.Wood)
        .Rod(new(-1.4f, 0.6f, 0), new(1.4f, 0.6f, 0), 0.1f, Palette.Wood);

    public static readonly Mesh Puck = new Model().Add(Shapes.Cylinder(0.35f, 0.25f), Palette.Violet).Add(Shapes.Cylinder(0.12f, 0.4f), Palette.Ink, new(0, 0.15f, 0));

    public static readonly Mesh Cup = Props.Cup(Palette.Diamond);

    public static readonly Mesh Drone = new Model()
        .Add(Shapes.Box(0.7f, 0.45f, 0.5f, 0.12f), Palette.Ink.Lighter(0.2f))
        .Add(Shapes.Cylinder(0.16f, 0.3f), Palette.Steel, new(0, 0, -0.3f), new(90, 0, 0))
        .Pair(Shapes.Cylinder(0.3f, 0.04f), Palette.Mist, new(0.55f, 0.3f, 0));

    public static readonly Mesh Rail = new Model().Add(Shapes.Box(5, 0.16f, 0.5f, 0.05f), Palette.Steel);

    /// <summary>A hand of the clock, pointing up from its pivot.</summary>
    public static Mesh Hand(float length, float width, Color color) =>
        new Model().Add(Shapes.Box(width, length, 0.05f, width / 3), color, new(0, length / 2 - 0.1f, 0));

    /// <summary>
    /// Runs while the static fields are being filled from top to bottom, so it may use the
    /// constants, but a mesh declared below ClockFace would still be null here.
    /// </summary>
    private static Mesh Face()
    {
        var face = new Model()
            .Add(Shapes.Cylinder(1.3f, 0.2f), Palette.Track, turn: new(90, 0, 0))
            .Add(Shapes.Torus(1.3f, 0.12f), Palette.Coin, turn: new(90, 0, 0));
        // Sine gives x and cosine gives y, so hour 0 is at the top and the marks go round towards
        // +X. Hour 3 lands at (1.05, 0), turned -90 so that its length points at the centre. Hours
        // 0, 3, 6 and 9 get the longer mark.
        for (var hour = 0; hour < 12; hour++)
            face.Add(Shapes.Box(0.09f, hour % 3 == 0 ? 0.3f : 0.18f, 0.05f), Palette.Ink, new(1.05f * Maths.Sin(hour * 30), 1.05f * Maths.Cos(hour * 30), -0.1f), new(0, 0, -hour * 30));
        return face;
    }

    /// <summary>
    /// Its radius matches the SphereCollider that the scene gives each ghost ball.
    /// </summary>
    public static readonly Mesh Ghost = Shapes.Ball(0.35f);
}
