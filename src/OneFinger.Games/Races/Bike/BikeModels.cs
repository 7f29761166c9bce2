/*
 * Builds the pieces of the bike race from simple shapes: racers with their physics, rider and
 * driver, the level sections, the road, its end barrier and the scenery. BikeScene.Build places
 * the racers, road and barrier directly, and passes the sections and environments to a
 * BikeLevelDefinition as templates that are run when a level is generated. A section is laid out
 * from its own z = 0, and the definition then moves it along the course. The meshes and the
 * rider's moves are static and shared between racers.
 */
using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Bike;

/// <summary>How the bikes, their riders, the ramps and the road look.</summary>
public static class BikeModels
{
    /// <summary>
    /// Axles sit at y = WheelRadius and z = ±WheelBase / 2, so the wheels touch y = 0. The drawn
    /// wheels, the tyre colliders and the frame's rods all use these values and stay aligned when
    /// one changes. PartLength is the stretch of course a Kicker takes up.
    /// </summary>
    public const float RoadWidth = 11, WheelRadius = 0.42f, WheelBase = 1.44f, PartLength = 44;

    /// <summary>The rivals' bikes, which meet each other and the player but are not the player.</summary>
    public const int RivalLayer = 12;

    /// <summary>What is left of a crash, and the thrown riders: it lies on the road, and the racers pass through it.</summary>
    public const int WreckLayer = 11;

    // The pivot of a flip: about where the bike and rider weigh.
    private static readonly Vector3 Pivot = new(0, 0.75f, -0.05f);

    /// <summary>
    /// Points in the bike's own space; Grip and Peg are the right-hand ones, mirrored by negating
    /// X. Static fields are set in textual order and Frame reads both, so they must stay above it
    /// or the bar and pegs would be built at zero.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 1.02f, -0.32f), Grip = new(0.36f, 1.28f, 0.46f), Peg = new(0.2f, 0.5f, -0.12f);

    /// <summary>
    /// The ride clip gives way to the fall once BikerAnim.Crash sets the flag.
    /// </summary>
    private static readonly Moves Riding = new Moves(Clips.Ride).While(BikerAnim.CrashedFlag, Clips.Fall);

    private static readonly Mesh Frame = new Model()
        .Add(Shapes.Box(0.44f, 0.34f, 0.82f, 0.15f), Palette.White, new(0, 0.86f, 0.12f), new(8, 0, 0))
        .Add(Shapes.Box(0.38f, 0.12f, 0.66f, 0.06f), Palette.Ink, new(0, 1.0f, -0.36f))
        .Add(Shapes.Box(0.32f, 0.14f, 0.52f, 0.07f), Palette.White, new(0, 0.94f, -0.78f), new(-12, 0, 0))
        .Add(Shapes.Box(0.36f, 0.32f, 0.44f, 0.1f), Palette.Steel, new(0, 0.56f, 0.02f))
        .Add(Shapes.Cylinder(0.07f, 0.5f), Palette.Steel.Darker(0.2f), new(0.22f, 0.6f, -0.55f), new(75, 0, 0))
        .Add(Shapes.Cylinder(0.09f, 0.08f), Palette.Ink, new(0.22f, 0.66f, -0.8f), new(75, 0, 0))
        .Rod(new(0.1f, WheelRadius, WheelBase / 2), new(0.1f, 1.22f, 0.44f), 0.045f, Palette.Steel)
        .Rod(new(-0.1f, WheelRadius, WheelBase / 2), new(-0.1f, 1.22f, 0.44f), 0.045f, Palette.Steel)
        .Rod(new(0.12f, 0.55f, -0.05f), new(0.1f, WheelRadius, -WheelBase / 2), 0.04f, Palette.Steel)
        .Rod(new(-0.12f, 0.55f, -0.05f), new(-0.1f, WheelRadius, -WheelBase / 2), 0.04f, Palette.Steel)
        .Rod(new(-Grip.X, Grip.Y, Grip.Z), Grip, 0.035f, Palette.Ink)
        .Add(Shapes.Box(0.34f, 0.28f, 0.08f, 0.06f), Palette.White, new(0, 1.12f, 0.56f), new(-20, 0, 0))
        .Add(Shapes.Ball(0.1f), Palette.Coin, new(0, 1.02f, 0.62f))
        .Add(Shapes.Box(0.22f, 0.05f, 0.5f, 0.025f), Palette.White, new(0, 0.9f, WheelBase / 2), new(-10, 0, 0))
        .Pair(Shapes.Box(0.12f, 0.04f, 0.1f, 0.02f), Palette.Ink, Peg);

    /// <summary>
    /// The ring's outer edge is (WheelRadius - 0.09) + 0.09 = WheelRadius, which matches the tyre
    /// colliders. The quarter turns about z lay the ring and hub across the bike, with the axle
    /// along x.
    /// </summary>
    private static readonly Mesh Wheel = new Model()
        .Add(Shapes.Torus(WheelRadius - 0.09f, 0.09f), Palette.Ink, turn: new(0, 0, 90))
        .Add(Shapes.Cylinder(0.11f, 0.14f), Palette.Steel, turn: new(0, 0, 90))
        .Add(Shapes.Box(0.04f, 0.62f, 0.05f), Palette.Mist)
        .Add(Shapes.Box(0.04f, 0.05f, 0.62f), Palette.Mist);

    /// <summary>
    /// A right triangle of unit length, height and depth, so Ramp can size it by scale alone.
    /// </summary>
    private static readonly Mesh Wedge = Shapes.Extrude([new(0, 0), new(1, 0), new(1, 1)], 1, 0.03f);

    /// <summary>A bike with its rider facing +z, its wheels on the ground at the origin. The player's bike is on the player layer.</summary>
    public static Bike Racer(Vector3 at, Color color, Hat hat, bool isPlayer)
    {
        // Rotation is frozen so that collisions cannot tip the bike over; leaning and flipping are
        // left to the child objects built below.
        var root = new SceneObject(isPlayer ? "Player Bike" : "Rival Bike").At(at).OnLayer(isPlayer ? Layers.Player : RivalLayer)
            .With(new Body { Frozen = Axes.Rotation, Mass = 3 });
        if (isPlayer) root.Tagged(Tags.Player);
        // The colliders hang from the root, not from the drawn wheels, so a flip does not swing
        // them round.
        foreach (var z in (ReadOnlySpan<float>)[WheelBase / 2, -WheelBase / 2])
            root.Child("Tyre").At(0, WheelRadius, z).OnLayer(root.Layer).Add(new SphereCollider(WheelRadius) { Surface = Surface.Slippery });
        root.Child("Frame").At(0, 0.85f, 0).OnLayer(root.Layer).Add(new BoxCollider(0.6f, 0.5f, 1.5f) { Surface = Surface.Slippery });

        // Lean turns about the ground at the origin, while RotateCenter turns about the pivot.
        // Body is shifted back by the same amount, so at rest the two offsets cancel and the
        // wheels stay on the ground, yet a turn of RotateCenter spins bike and rider about their
        // middle.
        var lean = root.Child("Lean");
        var center = lean.Child("RotateCenter").At(Pivot);
        var body = center.Child("Body").At(-Pivot);
        body.Showing(Frame, new Material(color) { Gloss = 0.5f });
        var wheels = new List<SceneObject>();
        foreach (var z in (ReadOnlySpan<float>)[WheelBase / 2, -WheelBase / 2])
            wheels.Add(body.Child("Wheel").At(0, WheelRadius, z).Showing(Wheel, Material.Glossy(Color.White)));

        var figure = Figure.Create(body, color, Riding, hat);
        figure.Owner.At(Seat - Vector3.Up * 0.72f);
        // The ragdoll has to be there before BikerAnim, whose OnCreate fetches it and puts it in
        // the animated state.
        figure.AddRagdoll(layer: WreckLayer);
        var rider = body.Add(new BikerAnim
        {
            figure = figure,
            IK_rightHandTarget = body.Child("Grip R").At(Grip).Turned(0, 0, -90),
            IK_leftHandTarget = body.Child("Grip L").At(-Grip.X, Grip.Y, Grip.Z).Turned(0, 0, 90),
            IK_rightLegTarget = body.Child("Peg R").At(Peg),
            IK_leftLegTarget = body.Child("Peg L").At(-Peg.X, Peg.Y, Peg.Z),
        });

        // The sign hangs from the root, so it stays above the bike during a flip. A rival's starts
        // empty and is passed on as rankText; the player's keeps its "YOU" because rankText is
        // null there.
        var label = root.Sign(new Label(isPlayer ? "YOU" : "", 0.36f) { Color = isPlayer ? Palette.Player.Lighter(0.55f) : Palette.White }, new(0, 2.5f, 0));
        label.Owner.With(new CameraFacingCtrl());
        var bike = new Bike
        {
            Wheels = wheels,
            rotateCenter = center,
            lean = lean,
            ps = isPlayer ? root.Effect(Fx.SpeedLines, new(0, 1, 0.6f)) : null,
            bikerAnimator = figure.Animator,
            bikerAnim = rider,
            rankText = isPlayer ? null : label,
            psHit = Fx.Debris.Tinted(color),
            RaycastDist = WheelRadius + 0.3f,
        };
        if (isPlayer) root.Add(new SlideInput());
        else root.Add(new AiController());
        return root.Add(bike);
    }

    /// <summary>A ramp rising along +z to its lip, with the trigger over the lip that starts a flip.</summary>
    public static SceneObject Ramp(SceneObject parent, float z, float length, float height, float width = 4)
    {
        var ramp = parent.Child("Ramp").At(0, 0, z);
        ramp.Child("Wedge").Turned(0, -90, 0).Scaled(length, height, width).At(0, 0, 0)
            .Showing(Wedge, Patterns.Stripes(Palette.Coin.Lighter(0.2f), 1.2f));
        ramp.Child("Lip").At(0, height - 0.04f, length - 0.05f).Showing(Shapes.Box(width + 0.04f, 0.1f, 0.14f, 0.04f), Palette.Danger);
        // The box's top face must match the wedge's slanted face. Its length is the slant, and its
        // centre is the middle of that face pushed down by half the thickness along the face's
        // normal. A ramp 5 long and 1.3 high gives a slope of about 14.6 degrees and a box about
        // 5.17 long.
        var slope = Maths.Atan2(height, length);
        var (along, thick) = (MathF.Sqrt(length * length + height * height), 0.4f);
        var rise = Quaternion.Euler(-slope, 0, 0);
        ramp.Child("Slope").At(new Vector3(0, height / 2, length / 2) + rise * (Vector3.Down * thick / 2)).Turned(-slope, 0, 0).OnLayer(Layers.Ground)
            .With(new BoxCollider(width, thick, along));
        // The box reaches from the lip's height to 3 above it, and over the last 1.2 of the ramp,
        // so a bike leaving the lip passes through it.
        ramp.Child(Bike.StuntTrigger).At(0, height + 1.5f, length - 0.6f).OnLayer(Layers.UnseenByCasts)
            .With(new BoxCollider(width + 0.6f, 3, 1.2f) { IsTrigger = true });
        return ramp;
    }

    /// <summary>Coins along an arc: over a ramp's jump, they are picked up in the air.</summary>
    public static void CoinArc(SceneObject parent, float from, float to, float height, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Half steps keep the coins off both ends, and 4t(1 - t) is a parabola that is 0 at
            // the ends and 1 in the middle. With 6 coins from 7 to 28 and height 2.4, the first
            // has t = 1/12, so it hangs at z = 8.75 and y = 1.73. A height of 0 gives a flat row
            // at y = 1.
            var t = (i + 0.5f) / count;
            PickableCoin.Template().Under(parent).At(0, 1 + height * 4 * t * (1 - t), float.Lerp(from, to, t));
        }
    }

    /// <summary>
    /// The coins end by z = 28 of 44, which leaves clear road to land on before the next section.
    /// </summary>
    public static BikeLevelPart Kicker => new(() =>
    {
        var part = new SceneObject("Kicker");
        Ramp(part, 0, 5, 1.3f);
        CoinArc(part, 7, 28, 2.4f, 6);
        return part;
    }, PartLength);

    public static BikeLevelPart BigRamp => new(() =>
    {
        var part = new SceneObject("Big Ramp");
        Ramp(part, 0, 7, 2.4f, 4.5f);
        CoinArc(part, 9, 40, 4.6f, 8);
        return part;
    }, PartLength + 6);

    /// <summary>
    /// Eight coins in a level row, 3 apart, from z = 5.5 to 26.5.
    /// </summary>
    public static BikeLevelPart CoinRun => new(() =>
    {
        var part = new SceneObject("Coin Run");
        CoinArc(part, 4, 28, 0, 8);
        return part;
    }, PartLength - 14);

    /// <summary>The road from just behind the start to past the finish, with kerbs that keep the bikes on it.</summary>
    public static void Road(float length)
    {
        // The road runs from z = -20 to length - 20, so a caller must add 20 to the z where it
        // should end. Its top and its collider's top both lie at y = 0, where the wheels rest.
        var road = new SceneObject("Road").At(0, 0, length / 2 - 20).OnLayer(Layers.Ground);
        road.Child("Top").At(0, -0.25f).Showing(Shapes.Box(RoadWidth, 0.5f, length, 0.1f), Patterns.Checker(Palette.Track, RoadWidth / 4));
        road.Child("Base").At(0, -1.5f).Showing(Shapes.Box(RoadWidth + 1.4f, 2, length + 0.6f, 0.2f), Palette.Violet.Lighter(0.35f));
        road.With(new BoxCollider(RoadWidth, 1, length) { Centre = new(0, -0.5f, 0) });
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The collider stands 2 high, far above the drawn kerb, to hold bikes that are
            // slightly off the ground.
            road.Child("Kerb").At(side * (RoadWidth / 2 + 0.3f), 0.15f).Showing(Shapes.Box(0.6f, 0.3f, length, 0.1f), Patterns.Stripes(Palette.Danger, 2))
                .With(new BoxCollider(0.6f, 2, length) { Centre = new(0, 0.85f, 0) });
        }
        // A trigger below the road, reaching 200 beyond both ends and well past the sides, to
        // catch what falls off.
        new SceneObject(Zones.Dead).At(0, -8, length / 2 - 20).OnLayer(Layers.UnseenByCasts).With(new BoxCollider(400, 2, length + 400) { IsTrigger = true });
    }

    /// <summary>Hay bales across the road's end, which stop whoever is still riding.</summary>
    public static void Barrier(float z)
    {
        var barrier = new SceneObject("Barrier").At(0, 0, z).OnLayer(Layers.Ground).With(new BoxCollider(RoadWidth, 3, 1.2f) { Centre = new(0, 1.5f, 0) });
        // Six bales at x = -4.625 to 4.625, each 1.7 long, fill the road's width of 11 nearly edge
        // to edge.
        for (var i = 0; i < 6; i++)
            barrier.Child("Bale").At((i - 2.5f) * 1.85f, 0.6f).Turned(0, 0, 90).Showing(Shapes.Cylinder(0.6f, 1.7f, 0.15f), Patterns.Stripes(Palette.Sand, 0.4f));
    }

    /// <summary>Three places to race through, each with its own sky.</summary>
    public static EnvironmentPart[] Environments(float length) =>
    [
        new(() => Scenery.Seaside(length, -2.5f, clearance: 12), Skies.Day),
        new(() =>
        {
            // The trees keep to x beyond ±10, clear of the road and its base. The cast comes
            // before the division, so a length of 270 gives 38 to a side.
            var woods = new SceneObject("Woods");
            Scenery.Meadow(-0.6f).Under(woods);
            Scenery.Woods((int)length / 7, new(new(-40, -0.6f, -10), new(-10, -0.6f, length + 100))).Under(woods);
            Scenery.Woods((int)length / 7, new(new(10, -0.6f, -10), new(40, -0.6f, length + 100))).Under(woods);
            Scenery.Clouds(16, new(new(-60, 18, 0), new(60, 30, length + 120))).Under(woods);
            return woods;
        }, Skies.Lagoon),
        new(() =>
        {
            var town = new SceneObject("Town");
            Scenery.Meadow(-0.6f).Under(town);
            Scenery.Towers((int)length / 10, new(new(-50, -0.6f, 0), new(-14, -0.6f, length + 100))).Under(town);
            Scenery.Towers((int)length / 10, new(new(14, -0.6f, 0), new(50, -0.6f, length + 100))).Under(town);
            Scenery.Clouds(12, new(new(-60, 20, 0), new(60, 32, length + 120))).Under(town);
            return town;
        }, Skies.Dusk),
    ];
}
