/*
 * Assembles the objects of the dunk game from shared meshes, colliders and components. The heights
 * hang together: the trampoline, the basket and the spikes are placed from the constants here, so
 * a change to JumpSpeed also moves the hoop. Layers and tags carry the rules between objects:
 * racers land on the Ground layer, and the basket looks for a DunkPlayer on the Player layer.
 * DunkScene calls the factories once the layout is chosen.
 */
using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Dunk;

/// <summary>How the ragdoll racer, the trampoline, the floats, the spikes and the basket look.</summary>
public static class DunkModels
{
    /// <summary>
    /// Top is the floats' height above y 0, and TrampolineTop lies 0.35 higher. JumpSpeed feeds
    /// both the racer and HoopHeight, which keeps the hoop within reach of a jump.
    /// </summary>
    public const float Top = 0.6f, SeaLevel = -0.4f, TrampolineRadius = 1.6f, JumpSpeed = 10;

    /// <summary>Above the floats, so that a trampoline pulled over one catches the racer first.</summary>
    public const float TrampolineTop = 0.95f;
    public const int LimbLayer = 21;

    /// <summary>The hoop's height above the platforms: the racer's middle at the top of a jump.</summary>
    public static readonly float HoopHeight = JumpSpeed * JumpSpeed / (2 * Gravity.Standard) + Figure.Height / 2;

    private const float FloatRadius = 1.5f, FloatDepth = 1.4f, HoopRadius = 1;

    private static readonly Mesh Mat = new Model()
        .Add(Shapes.Cylinder(TrampolineRadius - 0.15f, 0.08f), Palette.Ink.Lighter(0.2f), new(0, -0.05f, 0))
        .Add(Shapes.Torus(TrampolineRadius, 0.14f), Palette.Player.Lighter(0.3f))
        .Around(5, Shapes.Capsule(0.08f, 1.4f), Palette.Steel, new(0, -0.75f, TrampolineRadius - 0.1f));

    private static readonly Mesh Float = BouncerModels.Float(FloatRadius, Top);

    /// <summary>
    /// The profile narrows from the hoop's radius to 0.6 of it, 1.1 below. Its origin is at the
    /// rim, so the punch in scale on a catch leaves the net attached there.
    /// </summary>
    private static readonly Mesh Net = Shapes.Lathe([new(HoopRadius, 0), new(HoopRadius * 0.8f, -0.6f), new(HoopRadius * 0.6f, -1.1f)], 12);

    public static DunkPlayer Player(Vector3 at)
    {
        var root = new SceneObject("Player").At(at).Tagged(Tags.Player).OnLayer(Layers.Player);
        var (figure, rb) = BouncerModels.Racer(root, Palette.Player, Hat.Headband, Axes.Z);
        // The limbs get a layer of their own, so the basket's test for the Player layer passes
        // them over and catches the racer by its root.
        var ragdoll = figure.AddRagdoll(RagdollState.Alive, LimbLayer);
        // Below full weight, so the body follows the animation loosely; Dunk sets it to 0 to let
        // the racer hang.
        ragdoll.PinWeight = 0.75f;
        return root.Add(new DunkPlayer
        {
            animator = figure.Animator,
            rb = rb,
            waterSplash = Fx.Splash.Once,
            waterSplashSfx = Sounds.Splash,
            jumpSfx = Sounds.Jump,
            hitSfx = Sounds.Hurt,
            groudLayer = LayerMask.Of(Layers.Ground),
            jumpSpeed = JumpSpeed,
            ragdollController = ragdoll,
            hangPos1 = Hang(root, figure, Bone.ForearmL, Bone.HandL),
            hangPos2 = Hang(root, figure, Bone.ForearmR, Bone.HandR),
        });
    }

    public static Trampoline Trampoline(float scale)
    {
        var trampoline = new SceneObject("Trampoline").At(0, TrampolineTop).OnLayer(Layers.Ground).Showing(Mat);
        // Puts the float's origin at 0.95 - 1.05 = -0.1, slightly lower than a buoy's at 0.
        trampoline.Child("Float").Showing(Float, Palette.Player.Lighter(0.55f)).At(0, -Top - 0.45f);
        // The collider is 1.6 high and centred 0.8 down, so its upper face is level with the
        // object's origin at TrampolineTop. The body is kinematic because the drag moves the
        // object by its position, and a landing racer must not push it down.
        trampoline.With(new Body { IsKinematic = true }, new CylinderCollider(TrampolineRadius, FloatDepth + 0.2f) { Centre = new(0, -FloatDepth / 2 - 0.1f, 0) });
        // Sits on the object that has the collider, where DunkPlayer.Landing looks for it to read
        // the drag speed.
        return trampoline.Add(new Trampoline { scale = scale });
    }

    /// <summary>A float that is not dragged: it keeps the racer's sideways speed.</summary>
    public static SceneObject Buoy(float x) =>
        new SceneObject("Float").At(x, 0).OnLayer(Layers.Ground).Showing(Float, Patterns.Dots(Palette.Track, 1.2f))
            .With(BouncerModels.FloatCollider(FloatRadius, Top));

    public static SceneObject Trap(Spikes spikes)
    {
        // A trap's Y counts from the top of the floats: 2.6 in a layout puts the ball at 3.2.
        var ball = new SceneObject("Spikes").At(spikes.X, Top + spikes.Y).Tagged(Tags.Trap).Showing(BouncerModels.SpikedBall, Material.Glossy(Color.White));
        return ball.With(new Body { IsKinematic = true }, new SphereCollider(0.7f), new Bob { height = 0.4f, period = 1.6f }, new Rotate { eulerAngles = new(0, 0, 80) });
    }

    /// <summary>A hoop on a pole rising from the water; a racer that comes into it is caught.</summary>
    public static Basket Basket(float x)
    {
        // HoopHeight is measured from the platform, so the trampoline's top is added to get a
        // world height.
        var height = TrampolineTop + HoopHeight;
        var basket = new SceneObject("Basket").At(x, height);
        // The pole's upper end is level with the hoop and its lower end is at y -1.2, which is 0.8
        // under the sea, so its foot stays out of sight.
        basket.Child("Pole").At(0, -height / 2 - 0.6f, 1.6f).Showing(Shapes.Cylinder(0.16f, height + 1.2f), Palette.Steel);
        basket.Child("Board").At(0, 0.9f, 1.35f).Showing(Shapes.Box(2.8f, 1.9f, 0.14f, 0.06f), Palette.Track);
        basket.Child("Square").At(0, 0.55f, 1.27f).Showing(Shapes.Box(1.1f, 0.8f, 0.02f), Palette.Danger);
        basket.Child("Arm").At(0, 0, 1.2f).Showing(Shapes.Box(0.16f, 0.12f, 0.5f), Palette.Steel);
        basket.Child("Hoop").Showing(Shapes.Torus(HoopRadius, 0.07f), Palette.Orange);
        var net = basket.Child("Net").Showing(Net, new Material(Palette.White.Faded(0.6f)), castsShadow: false);
        // The edge of the hoop nearest the camera, which looks from negative z; the hands are hung
        // here, away from the board.
        var rim = basket.Child("Rim").At(0, 0, -HoopRadius);
        // A trigger, so the racer enters it instead of bouncing off. It reaches 0.7 above and
        // below the hoop.
        basket.OnLayer(LayerMask.UnseenByCasts).With(new BoxCollider(2 * HoopRadius, 1.4f, 2 * HoopRadius) { IsTrigger = true });
        return basket.Add(new Basket { pos1 = rim, net = net });
    }

    /// <summary>
    /// Adds 80 units past both ends: from -20 to 26 gives a width of 206 centred on 3.
    /// </summary>
    public static void Sea(float from, float to) => BouncerModels.Water(SeaLevel, new((from + to) / 2, 0, 0), new(to - from + 160, 60));

    // A point that a spring ties to the hand, put at the basket by a dunk.
    private static SceneObject Hang(SceneObject root, Figure figure, Bone forearm, Bone hand)
    {
        // Stays hidden under the racer until Dunk moves it to the rim, detaches it and shows it.
        // The spring pulls on the forearm's body, with the hand's local position as the anchor, so
        // the racer appears to hang by the hand.
        var point = root.Child("Hang").Hidden();
        return point.With(new Body { IsKinematic = true }, new SpringJoint
        {
            Connected = figure[forearm].Get<Body>(),
            ConnectedAnchor = figure[hand].LocalPosition,
            Stiffness = 400,
            Damping = 8,
        });
    }
}
