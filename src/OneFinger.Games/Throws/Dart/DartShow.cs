/*
 * Turns a list of acts into scene objects. Put makes the root and hands the list to AddAll, which
 * gives each act a child object at its place and picks the method that fills it. AddWheel calls
 * AddAll again for its riders, so they become children of the hub and turn with it. Meshes, poses
 * and moves are static and shared between shows.
 */
using OneFinger.Games.Throws.Shared.Knives;

namespace OneFinger.Games.Throws.Dart;

/// <summary>Puts one show on the stage. Its origin is the middle of the stage's floor, with the backdrop just behind.</summary>
public static class DartShow
{
    public const float BalloonRadius = 0.46f;

    private const float WheelDepth = 0.3f, WheelSetBack = 0.55f, DrumRadius = 0.55f;
    private const float RoundaboutRadius = 1.25f, RoundaboutHeight = 0.5f, RoundaboutAhead = 1.9f;
    private const int WheelSectors = 12;

    private static readonly ParticleStyle Shreds = Fx.Confetti with { Burst = 40, Cone = 180, Speed = (3, 8), Life = 0.9f, Size = (0.1f, 0.2f) };

    private static readonly Mesh BalloonMesh = new Model()
        .Add(Shapes.Ball(BalloonRadius), Palette.Gain, scale: new(1, 1.1f, 1))
        .Add(Shapes.Torus(0.27f, 0.045f), Palette.White, new(0, 0, -0.35f), new(90, 0, 0))
        .Add(Shapes.Ball(0.13f), Palette.White, new(0, 0, -0.42f), scale: new(1, 1, 0.5f))
        .Add(Shapes.Cone(0.1f, 0.14f), Palette.Gain, new(0, -0.54f, 0))
        .Add(Shapes.Tube([new(0, -0.58f, 0), new(0.05f, -0.7f, 0), new(-0.04f, -0.82f, 0), new(0.02f, -0.92f, 0)], 0.018f), Palette.White);

    private static readonly Mesh WheelMesh = BuildWheel();

    private static readonly Pose Nervous = FigurePoses.Stand.Crouch(8).Arms(30, 8, 110);
    private static readonly Pose Spread = FigurePoses.Stand.Arms(0, 115, 8).Legs(0, 0, 20);
    /// <summary>
    /// Static fields are set in the order they are written, so Nervous and Spread have to stay
    /// above the moves made from them.
    /// </summary>
    private static readonly Moves Standing = MovesOf(Clip.Loop(0.5f, Nervous.Nod(0, 7), Nervous.Crouch(12).Nod(0, -7)));
    private static readonly Moves Strapped = MovesOf(Clip.Loop(0.6f, Spread.Nod(0, 9), Spread.Nod(0, -9)));

    public static SceneObject Put(Act[] acts)
    {
        var show = new SceneObject("Show");
        AddAll(show, acts, isWheel: false);
        // Colours are given out once the whole show is built, since the search below the root also
        // finds riders on wheels. The index wraps, so a crowd larger than Palette.Rivals starts
        // again at the first colour.
        foreach (var (i, bystander) in show.AllBelow<Figure>().Index()) bystander.Color = Palette.Rivals[i % Palette.Rivals.Length];
        return show;
    }

    private static void AddAll(SceneObject parent, Act[] acts, bool isWheel)
    {
        foreach (var act in acts)
        {
            // A rider sits 0.55 ahead of its hub, and the hub 0.55 behind the stage's middle, so
            // riders pass through z 0, the same plane as balloons that hang free.
            var place = parent.Child(act.GetType().Name).At(act.X, act.Y, isWheel ? -WheelSetBack : 0);
            switch (act)
            {
                case Balloon: AddBalloon(place); break;
                // The guarded case has to come before the plain one, which would match riders too
                // and put drums under them.
                case Bystander rider when isWheel: AddBystander(place.Turned(0, 0, rider.Tilt), Strapped); break;
                case Bystander: AddBystander(AddDrum(place, DrumRadius, act.Y), Standing); break;
                case Wheel wheel: AddWheel(place.At(act.X, act.Y, WheelSetBack), wheel); break;
                case Roundabout roundabout: AddRoundabout(place.At(0, RoundaboutHeight, -RoundaboutAhead), roundabout); break;
            }
        }
    }

    private static void AddBalloon(SceneObject place)
    {
        var model = place.Child("Model").Showing(BalloonMesh, Material.Glossy(Color.White) with { Glow = 0.3f })
            .With(new Bob { height = 0.03f });
        // Collider and target belong to the place rather than the model, so the bobbing doesn't
        // move the trigger, and hiding the mesh leaves the shreds free to play.
        place.OnLayer(Thrower.MarkLayer).With(
            new SphereCollider(BalloonRadius) { IsTrigger = true }, new DartTarget { mr = model.Get<MeshView>(), ps = place.Emitter(Shreds) });
    }

    private static void AddBystander(SceneObject place, Moves moves)
    {
        var figure = Figure.Create(place, Palette.Orange, moves, Rng.Looks.Pick<Hat>([Hat.Hair, Hat.Straw, Hat.Cap, Hat.Beanie]));
        figure.AddRagdoll(layer: Thrower.FigureLayer);
        var thought = figure[Bone.Head].Child("Thought").At(0.4f, 0.62f, 0.25f);
        // The half turn makes the figure face the thrower, who is on the -z side. One face starts
        // shown and the other hidden, and DartEnemy.Cry swaps them.
        figure.Owner.Turned(0, 180, 0).With(new DartEnemy
        {
            emojiTeary = Props.Emoji(Icons.Gasp, 0.36f).Under(thought),
            emojiCry = Props.Emoji(Icons.Frown, 0.7f).Under(thought).Hidden(),
        });
    }

    /// <summary>Fills the height between a place and the floor.</summary>
    private static SceneObject AddDrum(SceneObject place, float radius, float height)
    {
        // The place is the drum's top, so a place on the floor needs no drum. At a height of 1.1
        // the drum's centre goes 0.55 down and its foot meets the floor.
        if (height <= 0) return place;
        place.Child("Drum").At(0, -height / 2).OnLayer(Layers.Wall).With(new CylinderCollider(radius, height))
            .Showing(Shapes.Cylinder(radius, height), Patterns.Diagonals(Palette.Danger.Lighter(0.15f), 0.7f));
        place.Child("Rim").At(0, -0.06f).Showing(Shapes.Cylinder(radius + 0.06f, 0.14f), Palette.Coin);
        return place;
    }

    private static void AddWheel(SceneObject hub, Wheel wheel)
    {
        // The body is kinematic because RotatePlane sets the turn itself. A negative speed turns
        // the wheel the other way.
        hub.OnLayer(Layers.Wall).With(
            new Body { IsKinematic = true },
            new CylinderCollider(wheel.Radius, WheelDepth) { Axis = Vector3.Forward },
            new StepSmoothing(),
            new RotatePlane { speed = wheel.Speed });
        // The disc is modelled with radius 1 and half of WheelDepth, so this scale makes it match
        // the collider.
        hub.Child("Disc").Scaled(wheel.Radius, wheel.Radius, 2).Showing(WheelMesh);
        AddAll(hub, wheel.Riders, isWheel: true);
    }

    private static void AddRoundabout(SceneObject top, Roundabout roundabout)
    {
        // AddDrum returns the top itself, so RotateObject turns the seats as well as the drum.
        AddDrum(top, RoundaboutRadius + 0.35f, RoundaboutHeight).With(new RotateObject { speed = roundabout.Speed });
        for (var i = 0; i < roundabout.Riders; i++)
        {
            // Seats share the circle evenly: two riders get 0 and 180 degrees. The half turn below
            // and the one in AddBystander make a whole one, so a rider faces outward.
            var angle = 360f * i / roundabout.Riders;
            AddBystander(top.Child("Seat").At(Vector3.OnCircle(angle, RoundaboutRadius)).Turned(0, angle + 180, 0), Standing);
        }
    }

    private static Moves MovesOf(Clip waiting) => new Moves(waiting).While(_ => GameManager.Instance.IsWin(), Clips.Cheer);

    private static Mesh BuildWheel()
    {
        var sector = Shapes.Extrude([Vector2.Zero, .. Shapes.Arc(Vector2.Zero, 1, 0, 360f / WheelSectors, 3)], WheelDepth / 2, 0.002f);
        var wheel = new Model().Add(Shapes.Torus(1, 0.055f), Palette.Coin, new(0, 0, -0.05f), new(90, 0, 0));
        // Twelve sectors of 30 degrees close the circle. The number has to be even, or the last
        // sector would have the same colour as the first beside it.
        for (var i = 0; i < WheelSectors; i++)
            wheel.Add(sector, i % 2 == 0 ? Palette.Track : Palette.Danger.Lighter(0.3f), turn: new(0, 0, 360f * i / WheelSectors));
        return wheel;
    }
}
