/*
 * Builds the whole ride from one closed curve: the track mesh, the stars and the flags are all
 * placed by distance along it, so a change to the curve moves them together. The rider is two
 * nested objects. SkatePlayer poses the outer carrier on the path each frame, while steering and
 * jumps move only the skater inside it. The skater's trigger sphere then meets the stars'
 * triggers, and SkatePlayer hides and counts what it touches.
 */
namespace OneFinger.Games.Races.Skate;

/// <summary>A loop of concrete through a park, ridden for as long as one likes: stars to either side and, higher up, stars to flip for.</summary>
public static class SkateScene
{
    /// <summary>
    /// Steer is in units a pixel, so the full offset of 1.5 takes a drag of 1.5 / 0.012 = 125
    /// pixels; SkatePlayer clamps anything beyond.
    /// </summary>
    public const float Speed = 7, Steer = 0.012f, Range = 1.5f, PathWidth = 2.3f, HighStar = 1.6f;
    public const string PickupName = "Star";
    private const float StarStep = 7;

    /// <summary>
    /// The order of the points sets the direction of travel. The first is not repeated at the end,
    /// because the path is built closed.
    /// </summary>
    private static readonly Vector3[] Loop =
        [new(0, 0, 0), new(18, 0, 12), new(30, 0, 34), new(20, 0, 56), new(-4, 0, 60), new(-22, 0, 44), new(-14, 0, 26), new(-24, 0, 8), new(-12, 0, -6)];

    private static readonly Pose Stance = FigurePoses.Stand.Crouch(22).Lean(12, 0, 0).Nod(-8, -70).ArmL(20, 55, 25).ArmR(-15, 50, 20).Legs(0, 0, 14);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Stance and
    /// above Ride, which reads both.
    /// </summary>
    private static readonly Pose Push = Stance.LegR(-35, 25, 10).Crouch(30).ArmL(40, 45, 30).Lean(18, 8);

    /// <summary>Rides low, and now and then pushes off with the back foot.</summary>
    private static readonly Clip Ride = Clip.Loop(2.4f, Stance, Stance.Crouch(30).Lean(16).Squashed(0.04f), Stance, Push, Stance);

    private static readonly Material Shine = new(Color.White) { Glow = 0.45f, Gloss = 0.7f };

    private static readonly Mesh Board = new Model()
        .Add(Shapes.Box(0.5f, 0.08f, 1.5f, 0.04f), Palette.Pink, new(0, 0.16f, 0))
        .Add(Shapes.Box(0.36f, 0.05f, 0.2f, 0.02f), Palette.Steel, new(0, 0.1f, 0.5f))
        .Add(Shapes.Box(0.36f, 0.05f, 0.2f, 0.02f), Palette.Steel, new(0, 0.1f, -0.5f))
        .Pair(Shapes.Cylinder(0.07f, 0.08f), Palette.Coin, new(0.2f, 0.07f, 0.5f), turn: new(0, 0, 90))
        .Pair(Shapes.Cylinder(0.07f, 0.08f), Palette.Coin, new(0.2f, 0.07f, -0.5f), turn: new(0, 0, 90));

    public static void Build()
    {
        var path = new BezierPath(Loop, isClosed: true);
        GradientSky.Shown = Skies.Lagoon;
        Scene.Current.Atmosphere.Fog = (35, 140);
        Scene.Current.Atmosphere.Shadows = (3, 30);
        Scenery.Meadow(-0.05f);
        new SceneObject("Track").Showing(RoadMesh.Along(path, PathWidth, 0.2f, flatten: true), Patterns.Grid(Palette.Track, 1.2f));
        Scenery.Woods(40, new(new(-60, 0, -40), new(60, 0, 100)));
        Scenery.Clouds(10, new(new(-80, 25, -60), new(80, 45, 120)), size: 3);
        Stars(path);
        Flags(path);

        // Starting on the path matters: on its first frame SkatePlayer takes up the path at the
        // point nearest the skater.
        var start = path.At(0);
        var carrier = new SceneObject("Carrier").At(start.Position).With(new Body { IsKinematic = true });
        var skater = carrier.Child("Skater").Showing(Board).With(new SphereCollider(0.55f) { IsTrigger = true, Centre = new(0, 0.9f, 0) });
        var figure = Figure.Create(skater, Palette.Player, new Moves(Ride), Hat.Helmet);
        // The board's deck is centred at 0.16 and 0.08 thick, so its top, where the feet go, is at
        // 0.2.
        figure.Owner.At(0, 0.2f, 0).Turned(0, 80, 0);
        skater.Effect(Fx.Dust).Show();
        // The two halves of a jump last 0.9 s together, which at speed 7 covers 6.3 units, just
        // under the 7 between stars.
        skater.Add(new SkatePlayer { pathSource = path, endOfPath = EndOfPath.Loop, speed = Speed, hSpeed = Steer, range = Range, jumpDura = 0.45f });

        // Follows the carrier and not the skater, so that steering and flips show as movement
        // within the view.
        var camera = VirtualCamera.Following(carrier, new(0, 3.6f, -6.8f), aimAt: new(0, 0.8f, 5), fieldOfView: 60);
        (camera.HeadingLag, camera.Lag) = (0.35f, new(0.1f));
        var hud = GameScreens.Add("Drag to steer, tap Jump to flip", Gesture.Drag, HudParts.None, ResultScreen.None);
        hud.Owner.TextButton("Jump", Palette.Gain, 220, 120, () => skater.Get<SkatePlayer>().Jump(), Icons.Arrow).Owner.Named("Jump").At(Screen.Width - 140, 110);
    }

    /// <summary>Flags along both edges, so that speed and the turns ahead can be seen.</summary>
    private static void Flags(BezierPath path)
    {
        var root = new SceneObject("Flags");
        for (var (i, d) = (0, 0f); d < path.Length; i++, d += 9)
        {
            var sample = path.At(d);
            var side = i % 2 == 0 ? 1 : -1;
            // Turning the offset by the path's rotation keeps it square to the track in bends, 2.8
            // units from the centre line.
            var at = sample.Position + sample.Rotation * new Vector3(side * (PathWidth + 0.5f), 0, 0);
            root.Child("Flag").At(at).Showing(Props.Flag(Palette.Rainbow[i % Palette.Rainbow.Length]));
        }
    }

    /// <summary>Stars every few units, weaving from side to side; every fourth one hangs high.</summary>
    private static void Stars(BezierPath path)
    {
        var root = new SceneObject("Stars");
        for (var (i, d) = (0, 12f); d < path.Length - 6; i++, d += StarStep)
        {
            var sample = path.At(d);
            // The weave peaks at 1.35, inside the steering range of 1.5.
            var side = MathF.Sin(i * 0.9f) * Range * 0.9f;
            var high = i % 4 == 3;
            // Low stars hang level with the centre of the skater's trigger, 0.9 up. High ones are
            // 1.6 above that, more than the two radii together (0.55 + 0.6), so a rider on the
            // ground passes beneath.
            var at = sample.Position + sample.Rotation * new Vector3(side, high ? HighStar + 0.9f : 0.9f, 0);
            root.Child(PickupName).At(at).Scaled(0.7f).Showing(Props.Star, Shine)
                .With(new SphereCollider(0.6f) { IsTrigger = true }, new Rotate { eulerAngles = new(0, 150, 0) });
        }
    }
}
