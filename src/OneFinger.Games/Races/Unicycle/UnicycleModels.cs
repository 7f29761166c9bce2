/*
 * Builds the rider and the pieces it meets as scene objects, with their meshes, colliders, tags
 * and layers. UnicycleScene asks for ground, beams, rails, pickups and blocks while it lays out a
 * course, and Rider wires the stick, the animation and UnicyclePlayer together, handing over Brick
 * and Stair as templates to spawn during play. Tags and layers are the contract with the player,
 * whose contact handlers tell the pieces apart by them, so changing one here changes how a run
 * plays. The size constants feed both meshes and colliders, and the glide depends on how they add
 * up.
 */
namespace OneFinger.Games.Races.Unicycle;

/// <summary>How the rider, its unicycle and stick, and the pieces of the course look. The rider's origin is where its wheel meets the ground.</summary>
public static class UnicycleModels
{
    public const float WheelRadius = 0.32f, StickHeight = 1.32f, StickRadius = 0.06f, StickLength = 2.6f, FigureScale = 0.8f;
    /// <summary>
    /// RailTop comes to 1.32 - 0.06 - 0.06 = 1.2, which is 0.06 under the lower side of a stick at
    /// rest. A rider on level ground thus carries the stick over the near end of a rail, and it
    /// settles on the bar once the rider sinks a little.
    /// </summary>
    public const float TrackWidth = 3, RailTop = StickHeight - StickRadius - 0.06f;
    public static readonly Vector3 BrickSize = new(0.36f, 0.1f, 0.2f);

    private const float SeatHeight = 0.98f, StickReach = 0.34f, CrankLength = 0.16f;

    private static readonly Pose Seated = FigurePoses.Stand.Legs(70, 80, 10).Lean(8).Nod(-6);

    public static readonly Moves Moves = new Moves(Clip.Loop(0.6f, Seated, Seated.Lean(12, 0, 3).Squashed(0.02f), Seated, Seated.Lean(12, 0, -3).Squashed(0.02f)))
        .While(UnicycleAnim.CrashedFlag, Clips.Die)
        .While(UnicycleAnim.DanceFlag, Clips.Dance);

    private static readonly Mesh Tyre = new Model()
        .Add(Shapes.Torus(WheelRadius - 0.05f, 0.1f), Palette.Ink, turn: new(0, 0, 90))
        .Add(Shapes.Cylinder(0.07f, 0.12f), Palette.Steel, turn: new(0, 0, 90))
        .Around(6, Shapes.Box(0.02f, WheelRadius - 0.06f, 0.02f), Palette.Mist, new(0, (WheelRadius - 0.06f) / 2, 0), turn: new(0, 0, 0));

    private static readonly Mesh Frame = new Model()
        .Rod(new(-0.12f, WheelRadius, 0), new(-0.12f, SeatHeight - 0.3f, 0), 0.035f, Palette.Danger)
        .Rod(new(0.12f, WheelRadius, 0), new(0.12f, SeatHeight - 0.3f, 0), 0.035f, Palette.Danger)
        .Add(Shapes.Box(0.3f, 0.06f, 0.08f, 0.02f), Palette.Danger, new(0, SeatHeight - 0.3f, 0))
        .Rod(new(0, SeatHeight - 0.3f, 0), new(0, SeatHeight - 0.05f, 0), 0.04f, Palette.Steel)
        .Add(Shapes.Box(0.2f, 0.07f, 0.34f, 0.03f), Palette.Ink, new(0, SeatHeight, -0.02f));

    /// <summary>
    /// The arms point opposite ways from the hub, and the pads sit at x 0.22 and -0.22, the spots
    /// where Rider puts the foot targets. Move one without the other and the feet leave the pedals.
    /// </summary>
    private static readonly Mesh Crank = new Model()
        .Add(Shapes.Box(0.03f, CrankLength, 0.04f), Palette.Steel, new(0.17f, CrankLength / 2, 0))
        .Add(Shapes.Box(0.03f, CrankLength, 0.04f), Palette.Steel, new(-0.17f, -CrankLength / 2, 0))
        .Add(Shapes.Box(0.09f, 0.03f, 0.1f, 0.01f), Palette.Ink, new(0.22f, CrankLength, 0))
        .Add(Shapes.Box(0.09f, 0.03f, 0.1f, 0.01f), Palette.Ink, new(-0.22f, -CrankLength, 0));

    /// <summary>
    /// One unit long, so that the piece's y scale is the stick's length in units; UnicycleStick
    /// reads and writes that scale to grow and cut it.
    /// </summary>
    private static readonly Mesh Rod = Shapes.Cylinder(StickRadius, 1);
    private static readonly Mesh BrickShape = Shapes.Box(BrickSize, 0.02f);
    private static readonly Mesh StairShape = Shapes.Box(1.02f, 0.5f, 1.02f, 0.05f);
    private static readonly Mesh Extender = new Model().Add(Shapes.Capsule(0.12f, 0.7f), Palette.Gain, turn: new(0, 0, 90)).Add(Shapes.Torus(0.2f, 0.05f), Palette.White, turn: new(0, 0, 90));
    private static readonly Mesh SawShape = new Model().Add(Props.Saw, Color.White, turn: new(0, 90, 0));

    public static readonly Material StickLook = Material.Glossy(Palette.Coin), StickFlash = Material.Unlit(Palette.White);

    /// <summary>The stick's rod: its local y scale is its length, turned to lie along x.</summary>
    public static SceneObject StickPiece() =>
        new SceneObject("Rod").Tagged(Tags.Knockable).OnLayer(Layers.Player).Turned(0, 0, 90).Scaled(1, StickLength, 1)
            .Showing(Rod, StickLook).With(new BoxCollider(StickRadius * 2, 1, StickRadius * 2));

    /// <summary>
    /// Has no collider while it is carried; UnicyclePlayer.OnCrash adds one of BrickSize when the
    /// stack scatters.
    /// </summary>
    public static SceneObject Brick() => new SceneObject("Brick").Showing(BrickShape, Patterns.Bricks(Palette.Orange, 0.3f));

    /// <summary>
    /// The origin is the middle of a block half a unit high, so the top lies 0.25 above it,
    /// matching the player's StairDrop. It has no tag, because Tags.Stair marks the loose bricks,
    /// which the player collects and destroys on contact.
    /// </summary>
    public static SceneObject Stair() =>
        new SceneObject("Stair").OnLayer(Layers.Ground).Showing(StairShape, Patterns.Bricks(Palette.Orange.Lighter(0.15f), 0.5f)).With(new BoxCollider(1, 0.5f, 1));

    public static UnicyclePlayer Rider()
    {
        // The name comes from Saw, so a rename belongs there and not here.
        var rider = new SceneObject(Saw.RiderName).Tagged(Tags.Player).OnLayer(Layers.Player);
        rider.With(
            new Body { Frozen = Axes.Rotation },
            new SphereCollider(WheelRadius) { Centre = new(0, WheelRadius, 0), Surface = Surface.Slippery },
            new CapsuleCollider(0.22f, 0.9f) { Centre = new(0, 1.3f, 0), Surface = Surface.Slippery },
            new SlideInput());

        var unicycle = rider.Child("Unicycle").Showing(Frame);
        var wheel = unicycle.Child("Wheel").At(0, WheelRadius, 0).Showing(Tyre);
        var pedal = unicycle.Child("Pedal").At(0, WheelRadius, 0).Showing(Crank);
        // The foot targets hang on the crank, so turning the pedal object is enough to make the
        // legs pedal.
        var rightFoot = pedal.Child("Right Pedal").At(0.22f, CrankLength, 0);
        var leftFoot = pedal.Child("Left Pedal").At(-0.22f, -CrankLength, 0);

        var figure = Figure.Create(rider, Palette.Player, Moves, Hat.Helmet);
        // The 0.74 is multiplied by FigureScale because the figure itself is scaled; the height
        // comes to 0.98 - 0.592 + 0.04 = 0.428.
        figure.Owner.At(0, SeatHeight - 0.74f * FigureScale + 0.04f, -0.04f).Scaled(FigureScale);
        var ragdoll = figure.AddRagdoll(layer: Layers.Player);

        // The holder and the rod are separate objects: a glide lifts the holder, while a cut
        // shifts and shortens the rod alone. The grips belong to the holder, so the hands stay in
        // place when the rod ends up off centre.
        var stickObject = rider.Child("Stick").At(0, StickHeight, StickReach);
        var piece = Scene.Spawn(StickPiece, stickObject);
        // With endY at 0.2, a rider hanging from a level rail sinks to 1.2 + 0.06 - 1.32 - 0.2 =
        // -0.26, which stays above the dead zone's top at -0.65. A larger endY uses up that
        // margin.
        var stick = stickObject.Add(new UnicycleStick
        {
            cuttable = piece,
            mr = piece.Get<MeshView>(),
            mat1 = StickLook,
            mat2 = StickFlash,
            capMaterial = Material.Matte(Palette.Wood),
            endY = 0.2f,
        });
        var rightHand = stickObject.Child("Right Grip").At(0.3f, 0, 0).Turned(0, 0, -90);
        var leftHand = stickObject.Child("Left Grip").At(-0.3f, 0, 0).Turned(0, 0, 90);

        var anim = rider.Add(new UnicycleAnim
        {
            figure = figure,
            ragdoll = ragdoll,
            IK_rightHandTarget = rightHand,
            IK_leftHandTarget = leftHand,
            IK_rightLegTarget = rightFoot,
            IK_leftLegTarget = leftFoot,
        });
        // The wheel's rate is speed over radius, turned into degrees: 7 / 0.32 * 57.3 is about
        // 1253 a second, which is rolling without slip at maxSpeed, so the two sevens must change
        // together. RaycastDist starts at the hub and therefore reaches 0.2 below the tyre.
        return rider.Add(new UnicyclePlayer
        {
            maxSpeed = 7,
            rotateSpeed = 7 / WheelRadius * 57.3f,
            isTilt = false,
            tiltSpeed = 80,
            RaycastDist = WheelRadius + 0.2f,
            Wheels = [wheel],
            pedal = pedal,
            bikerAnimator = figure.Animator,
            bikerAnim = anim,
            unicycleStick = stick,
            unicycle = unicycle,
            pss = [Sparks(), Sparks()],
            brickHolder = rider.Child("Bricks").At(0, 0.95f, -0.42f),
            brickPrefab = Brick,
            stairPrefab = Stair,
        });
    }

    /// <summary>
    /// Left without a parent, since the player moves it to a contact point in the world, and silent
    /// until the player starts it.
    /// </summary>
    private static Particles Sparks() => new SceneObject("Sparks").With(new Particles(Fx.Sparks) { PlaysWhenShown = false }).Get<Particles>();

    /// <summary>A brick lying on the course, to be ridden into.</summary>
    public static SceneObject LooseBrick() =>
        Frozen(new SceneObject("Brick").Tagged(Tags.Stair).At(0, BrickSize.Y, 0).Scaled(1.6f).Showing(BrickShape, Patterns.Bricks(Palette.Orange, 0.3f)),
            new BoxCollider(BrickSize + new Vector3(0, 0.3f, 0)));

    /// <summary>Hangs where the stick's ends pass.</summary>
    public static SceneObject StickExtender()
    {
        var extender = new SceneObject("Extender").Tagged(Tags.Pickup).At(0, StickHeight, 0);
        extender.Child("Look").Showing(Extender, new Material(Color.White) { Glow = 0.3f, Gloss = 0.6f }).With(new Rotate { eulerAngles = new(120, 0, 0) });
        return Frozen(extender, new SphereCollider(0.3f));
    }

    /// <summary>
    /// A trigger, so it does not stop the rider. Its layer keeps it from the wheel's downward ray,
    /// which would otherwise count a hit on it as ground.
    /// </summary>
    public static SceneObject SawPiece()
    {
        var saw = new SceneObject("Saw").At(0, StickHeight, 0).OnLayer(Layers.UnseenByCasts).With(new BoxCollider(0.2f, 2, 2) { IsTrigger = true });
        var blade = saw.Child("Blade").Showing(SawShape, Material.Glossy(Color.White));
        saw.Child("Post").At(0, -StickHeight / 2, 0).Showing(Shapes.Cylinder(0.1f, StickHeight), Palette.Steel);
        return saw.With(new Saw { blade = blade, rotateSpeed = 600 });
    }

    // Fixed in place yet a body, so that a rider laying stairs, who moves by code, still touches it.
    private static SceneObject Frozen(SceneObject thing, Collider collider) => thing.With(new Body { Frozen = Axes.Position | Axes.Rotation, UsesGravity = false }, collider);

    /// <summary>
    /// The origin is the near end of the top surface, so the next piece goes exactly one length
    /// further on at the same height.
    /// </summary>
    public static SceneObject Ground(float length)
    {
        var ground = new SceneObject("Ground").OnLayer(Layers.Ground).With(new BoxCollider(TrackWidth, 1, length) { Centre = new(0, -0.5f, length / 2) });
        ground.Child("Top").At(0, -0.5f, length / 2).Showing(Shapes.Box(TrackWidth, 1, length, 0.08f), Patterns.Planks(Palette.Track, 1.5f));
        ground.Child("Foot").At(0, -3.5f, length / 2).Showing(Shapes.Box(TrackWidth - 0.6f, 5, length - 0.4f), Palette.Violet.Lighter(0.3f));

        // A rider who arrives by code moves through still ground without touching it; this strip it does touch.
        Frozen(ground.Child("Edge").OnLayer(Layers.Ground).At(0, 0, 0.3f).Showing(Shapes.Box(TrackWidth, 0.04f, 0.6f), Patterns.Hazard(0.5f), castsShadow: false),
            new BoxCollider(TrackWidth, 0.1f, 0.6f) { Centre = new(0, -0.03f, 0) });
        return ground;
    }

    /// <summary>
    /// Kept off the Ground layer on purpose: the player's contact handler ends the tilt on touching
    /// that layer, so the beam would cancel its own effect. The tilt lasts until the edge strip of
    /// the following ground is touched, so a beam needs a road after it.
    /// </summary>
    public static SceneObject Beam(float length)
    {
        var beam = new SceneObject("Beam").Tagged(Tags.Tilt).With(new BoxCollider(0.7f, 0.3f, length) { Centre = new(0, -0.15f, length / 2) });
        beam.Child("Look").At(0, -0.15f, length / 2).Showing(Shapes.Box(0.7f, 0.3f, length, 0.06f), Patterns.Stripes(Palette.Danger.Lighter(0.35f), 0.8f));
        return beam;
    }

    /// <summary>
    /// The origin is the top of the bar at its near end. The level bar covers all but the last 1.6
    /// units, and the ramp covers those.
    /// </summary>
    public static SceneObject Rail(float length)
    {
        const float Ramp = 1.6f, Lift = 0.28f;
        var rail = new SceneObject("Rail").At(0, RailTop, 0);
        rail.Child("Bar").At(0, -0.1f, (length - Ramp) / 2).Showing(Shapes.Box(0.22f, 0.2f, length - Ramp, 0.05f), Palette.Steel)
            .With(new BoxCollider(0.22f, 0.2f, length - Ramp));

        // The far end climbs, lifting the rider back up over the edge of the ground.
        var angle = -MathF.Atan2(Lift, Ramp) * 57.3f;
        // The climb of 0.28 is a little more than the 0.26 the rider hangs below the ground, so
        // the wheel comes out about 0.02 above it. Bar and ramp are separate colliders, and the
        // player counts them separately.
        rail.Child("Ramp").At(0, Lift / 2 - 0.1f, length - Ramp / 2).Turned(angle, 0, 0).Showing(Shapes.Box(0.22f, 0.2f, Ramp + 0.1f, 0.05f), Palette.Steel)
            .With(new BoxCollider(0.22f, 0.2f, Ramp + 0.1f));
        rail.Child("Post").At(0, -2.6f, 0.4f).Showing(Shapes.Cylinder(0.09f, 5), Palette.Steel);
        rail.Child("Post").At(0, -2.6f, length - 0.4f).Showing(Shapes.Cylinder(0.09f, 5), Palette.Steel);
        return rail;
    }

    /// <summary>A numbered block past the finish: the object named by the number holds the top the rider touches.</summary>
    public static SceneObject Block(int number, float length)
    {
        // The name is the number in plain digits, because UnicyclePlayer.Arrive parses it back to
        // work out the score.
        var block = new SceneObject(number.ToText()).OnLayer(Layers.Ground).With(new BoxCollider(TrackWidth - 0.6f, 1, length) { Centre = new(0, -0.5f, 0) });
        var color = Palette.Rainbow[number % Palette.Rainbow.Length];
        block.Child("Look").At(0, -0.5f, 0).Showing(Shapes.Box(TrackWidth - 0.6f, 1, length, 0.08f), color);
        // A body of its own, so that a rider moved by code touches it too. The tag makes it the
        // player's finishPoint and the layer hands the rider back to physics; its position, the
        // middle of the top surface, is where Arrive sets the rider down.
        Frozen(block.Child("Top").Tagged(Tags.Finish).OnLayer(Layers.Ground), new BoxCollider(TrackWidth - 0.6f, 0.1f, length) { Centre = new(0, -0.03f, 0) });
        block.Sign(new Label((number * 10).ToText(), 0.55f), new(0, 0.02f, 0)).Owner.Turned(90, 0, 0);
        return block;
    }
}
