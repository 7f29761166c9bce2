/*
 * Lays out the whole workshop: the surroundings, twelve booths in a row, and the controls that
 * move between them. Build calls one method per booth, and each returns a Station holding a
 * camera, the components that listen to the finger and, for some, an action to set the booth out
 * afresh. WorkshopTour takes these over and enables the camera and machines of the station in
 * view. Methods such as Fruit, Crate and Marble are templates, passed uncalled so that other
 * components can make copies when they need them. Children are placed relative to their booth,
 * while free-standing objects add the booth's position themselves.
 */
using OneFinger.Games.Courses.Fall;
using OneFinger.Games.Puzzles.Vacuum;
using OneFinger.Games.Races.Bike;

namespace OneFinger.Games.Kits.Workshop;

/// <summary>
/// A fair of small machines in a row of booths along a path, one booth in view at a time. Each machine is one of the
/// collection's loose pieces at work: a touch works the machine in view, and the arrows or the rail walk on.
/// </summary>
public static class WorkshopScene
{
    /// <summary>
    /// BoothTop is the height of the booth floor above the ground, and TableTop is the height of a
    /// table above that floor, so things on a table start from 0.3 + 1 = 1.3.
    /// </summary>
    private const float Spacing = 14, BoothTop = 0.3f, TableTop = 1;

    public static void Build()
    {
        Surroundings();
        // The order here is the order of NEXT, BACK and the rail, since the tour goes by array
        // index. The number given to At should follow it, or the walk would jump about along the
        // path.
        Station[] stations =
        [
            FruitStand(At(0)), KnockRange(At(1)), SawBench(At(2)), ClockTower(At(3)), MagnetTray(At(4)),
            Runway(At(5)), DragYard(At(6)), MarbleCup(At(7)), CuttingTable(At(8)), GhostRail(At(9)), TestTrack(At(10)), ShavingBench(At(11)),
        ];
        // Controls runs inside the initialiser, before the tour is attached, so that the tour has
        // its rail and stations when OnCreate sets the rail's range and goes to station 0.
        new SceneObject("Manager").With(new WorkshopGameManager(), new WorkshopTour { stations = stations, rail = Controls() });
        // No result screen is asked for, because this run has no end.
        GameScreens.Add("Tap to work the machine, NEXT to walk on", Gesture.Tap, HudParts.Points, ResultScreen.None);
    }

    /// <summary>
    /// Station 2, for example, stands at x = 28, on the ground.
    /// </summary>
    private static Vector3 At(int station) => new(station * Spacing, 0, 0);

    /// <summary>A round floor with a sign at its back: the machine's name, and below it what to do.</summary>
    private static SceneObject Booth(string name, string howTo, Vector3 at)
    {
        // Its origin is on the ground, not on the floor of the booth, which is why the heights of
        // things standing in it start from BoothTop.
        var booth = new SceneObject(name).At(at);
        // Centred at half its thickness, so the underside meets the ground and the top is at
        // BoothTop. The collider has the radius of the mesh.
        booth.Child("Floor").At(0, BoothTop / 2).Showing(WorkshopModels.Booth, Patterns.Planks(Palette.Wood.Lighter(0.45f), 1.2f)).With(new CylinderCollider(3.1f, BoothTop));
        var post = booth.Child("Post").At(0, BoothTop, 2.7f).Showing(WorkshopModels.Post);
        // The name board's front is at z -0.06 and the lower board's at -0.16 - 0.05 = -0.21. The
        // words sit 0.02 in front of each, at -0.08 and -0.23, or the boards would hide them.
        post.Sign(new Label(name, 0.5f) { MaxWidth = 3.2f }, new(0, WorkshopModels.SignHeight, -0.08f));
        post.Sign(new Label(howTo, 0.3f) { MaxWidth = 2.4f, Color = Palette.Ink, Outline = Color.Clear }, new(0, WorkshopModels.HowToHeight, -0.23f));
        return booth;
    }

    /// <summary>
    /// Looks from in front and above towards the back of the booth. For a booth at x = 28 the
    /// defaults give a camera at (28, 5.2, -11) aimed at (28, 2, 0.6). It starts disabled because
    /// the tour enables the one for the station in view.
    /// </summary>
    private static VirtualCamera View(Vector3 at, float height = 5.2f, float distance = 11, float aimHeight = 2) =>
        VirtualCamera.Fixed(at + new Vector3(0, height, -distance), at + new Vector3(0, aimHeight, 0.6f), fieldOfView: 52).Disabled();

    private static Station FruitStand(Vector3 at)
    {
        var booth = Booth("Fruit Slicer", "Tap, then swipe", at);
        // Booth has just made a child named Floor, so the lookup can't come back null. Renaming it
        // there would break this line.
        booth.FindChild("Floor")!.Add(new DestoryArea());
        booth.Child("Board").At(0.3f, 2.3f, 1.6f).Showing(Shapes.Box(4.2f, 3.6f, 0.2f, 0.06f), Patterns.Planks(Palette.Wood, 1.5f)).With(new BoxCollider(4.2f, 3.6f, 0.2f));
        var basket = booth.Child("Basket").At(-1.7f, BoothTop, 1).Showing(WorkshopModels.Basket);
        // The Fruit method itself is handed over, not a finished fruit.
        var toss = basket.Child("Mouth").At(0, 0.7f, 0).Add(new FruitToss { fruit = Fruit });
        // The trigger reaches 0.75 either side of z 1.4, so it covers the depth of the basket's
        // mouth at z 1. Being a kinematic trigger, it notices what it touches without knocking it
        // away.
        var blade = new SceneObject("Blade").At(at + new Vector3(0, 2, 1.4f)).OnLayer(Layers.UnseenByCasts)
            .With(new Body { IsKinematic = true }, new SphereCollider(0.75f) { IsTrigger = true });
        var cutter = blade.Add(new Blade { bladeTrail = () => new SceneObject("Trail").With(new Trail(Palette.White.Faded(0.9f), 0.3f, 0.25f)) });
        return new(booth.Name, View(at), [toss, cutter]);
    }

    private static SceneObject Fruit()
    {
        // Freezing Z keeps a fruit at the depth where it starts, in front of the board and within
        // the blade's reach.
        var fruit = new SceneObject("Fruit").OnLayer(Layers.Disposable).Showing(Props.Apple)
            .With(new Body { Frozen = Axes.Z, Mass = 0.5f }, new SphereCollider(WorkshopModels.FruitRadius));
        fruit.Add(new Fruit { fruitPart1 = () => Half(0), fruitPart2 = () => Half(180) });
        return fruit;
    }

    /// <summary>
    /// The two halves are asked for with turns of 0 and 180, which become 90 and 270 about Z, so
    /// their flat cuts face opposite ways. The turn is on the child, leaving the rotation of the
    /// body itself free.
    /// </summary>
    private static SceneObject Half(float turn)
    {
        var half = new SceneObject("Half").OnLayer(Layers.Disposable).With(new Body { Mass = 3 }, new SphereCollider(0.22f), new AutoDestroy { interval = 3 });
        half.Child("Model").Turned(0, 0, 90 + turn).Showing(WorkshopModels.Half);
        return half;
    }

    private static Station KnockRange(Vector3 at)
    {
        var booth = Booth("Knock It Down", "Tap to throw", at);
        // A world position, unlike the places of the booth's children. The pedestal is 0.9 high
        // and centred at (0.3 + 1.2) / 2 = 0.75, so its top is at 1.2, exactly the height of the
        // target.
        var target = at + new Vector3(1.2f, 1.2f, 0.6f);
        booth.Child("Pedestal").At(1.2f, (BoothTop + 1.2f) / 2, 0.6f).Showing(Shapes.Cylinder(0.6f, 0.9f), Palette.Stone).With(new CylinderCollider(0.6f, 0.9f));
        var thrower = Figure.Create(booth, Palette.Player, hat: Hat.Cap);
        // The target lies 3.4 to the right and 2 further back, an angle of about 60 degrees, so
        // the thrower faces it.
        thrower.Owner.At(-2.2f, BoothTop, -1.4f).Turned(0, 60, 0);
        // Each item's height is given beside its mesh because Prop sizes its colliders from it.
        var range = booth.Child("Hand").At(-1.8f, 1.2f, -1.2f).Add(new KnockRange
        {
            thrower = thrower.Animator,
            projectile = Dumbbell,
            stand = () => new SceneObject("Stand").With(new KnockableItem { itemPrefabs = [() => Prop(Props.Crate, 0.9f), () => Prop(WorkshopModels.Barrel, 1), () => Prop(WorkshopModels.Vase, 1.1f)] }),
            target = target,
        });
        return new(booth.Name, View(at), [range]);
    }

    /// <summary>A prop standing on its base, which splits into a left and a right half.</summary>
    private static SceneObject Prop(Mesh mesh, float height)
    {
        var whole = new SceneObject("Prop").Showing(mesh);
        // Hidden at first, so the two halves don't show through the whole prop. Knockable gets the
        // reference to it below.
        var sliced = whole.Child("Sliced").Hidden();
        var halves = new Body[2];
        foreach (var (i, side) in new[] { -1, 1 }.Index())
        {
            // The origin is at the base, so each box is raised by half the height. Boxes 0.45 wide
            // at 0.25 either side leave a gap of 0.05, so the halves don't start out overlapping
            // and push each other apart.
            var half = sliced.Child(side < 0 ? "Left" : "Right").At(side * 0.25f, 0, 0).With(new BoxCollider(0.45f, height, 0.9f) { Centre = new(0, height / 2, 0) });
            // Each half is the full mesh squeezed to 0.55 of its width and drawn back to 0.13 from
            // the middle, so that the pair overlaps and reads as one prop.
            half.Child("Model").At(-side * 0.12f, 0, 0).Scaled(0.55f, 1, 1).Showing(mesh);
            // The loop runs left then right, so index 0 must stay the left slice and index 1 the
            // right one.
            halves[i] = half.Add(new Body());
        }
        // Made after the loop because it needs both bodies. The trigger covers the whole prop and
        // has a child of its own, apart from the solid boxes of the halves.
        whole.Child("Hit").OnLayer(Layers.UnseenByCasts).With(new BoxCollider(1, height, 1) { IsTrigger = true, Centre = new(0, height / 2, 0) }, new Knockable
        {
            sliced = sliced,
            leftSlice = halves[0],
            rightSlice = halves[1],
        });
        return whole;
    }

    /// <summary>Two weights held together by a weld, so that they tumble as one.</summary>
    private static SceneObject Dumbbell()
    {
        var bar = new SceneObject("Bar").With(new Body(), new SphereCollider(0.22f)).Showing(WorkshopModels.Dumbbell);
        bar.Child("Weight").At(0, 0, 0.5f).Showing(Shapes.Ball(0.22f), Palette.Player).With(new SphereCollider(0.22f), new Body());
        // Children[0] is the weight only because it is the first child added. Keep the trail, or
        // any other child, after this line, or the joint would go on the wrong object.
        bar.Children[0].Add(new FixedJoint { Connected = bar.Get<Body>() });
        bar.Child("Trail").Add(new Trail(Palette.Player.Faded(0.6f), 0.2f));
        return bar;
    }

    private static Station SawBench(Vector3 at)
    {
        var booth = Booth("Chainsaw", "Hold to saw", at);
        foreach (var x in new[] { -1.1f, 1.1f }) booth.Child("Trestle").At(x, BoothTop, 0.5f).Showing(WorkshopModels.Trestle);
        // The centre is at 1.6 and the radius is 0.45, so the underside at 1.15 sinks slightly
        // into the trestle tops at 1.2. The box is as thick as the log's diameter.
        booth.Child("Log").At(0, BoothTop + 1.3f, 0.5f).Showing(WorkshopModels.Log).With(new BoxCollider(3, 0.9f, 0.9f));
        // Raised, the trigger's lowest point is 3.2 - 0.6 = 2.6, clear of the log's top at 2.05. A
        // drop of 0.75 brings it to 1.85, which is 0.2 into the wood. Changing the height, the
        // radius or the drop alone can stop the saw from reaching the log.
        var saw = new SceneObject("Saw").At(at + new Vector3(0.2f, 3.2f, 0.5f)).With(new Body { IsKinematic = true }, new SphereCollider(0.6f) { IsTrigger = true });
        saw.Showing(WorkshopModels.SawArm);
        saw.Child("Blade").Scaled(0.6f).Showing(Props.Saw).With(new Rotate { eulerAngles = new(0, 0, -720) });
        // The motor is added first so that SawArm can hold it. It loops because SawArm calls Play
        // and Stop only when the sawing starts or ends.
        var arm = saw.Add(new SawArm { drop = 0.75f, motor = saw.Add(new SoundSource { Clip = Sounds.Motor, Loops = true, Volume = 0.4f }) });
        saw.Add(new Chainsaw { ps = saw.Emitter(Fx.Sparks, new(0, -0.5f, -0.3f)) });
        return new(booth.Name, View(at), [arm]);
    }

    private static Station ClockTower(Vector3 at)
    {
        var booth = Booth("Real Clock", "The time right now", at);
        var tower = booth.Child("Tower").At(0.4f, BoothTop, 0.8f).Showing(WorkshopModels.ClockTower);
        // The tower's front is at z -0.6 and the dial is 0.2 thick, so at -0.7 its back just
        // touches the stone.
        var face = tower.Child("Face").At(0, 2.2f, -0.7f).Showing(WorkshopModels.ClockFace);

        // The hands turn about an axis towards the visitor, so that they go round clockwise as seen.
        var hands = face.Child("Hands").Turned(0, 180, 0);
        // The holder is turned half round, so a positive z here comes towards the visitor. The
        // rising values put the hour hand nearest the dial and the second hand in front.
        SceneObject Hand(string name, float length, float width, Color color, float z) =>
            hands.Child(name).At(0, 0, z).Showing(WorkshopModels.Hand(length, width, color));
        tower.Add(new RealClock
        {
            Hours = Hand("Hours", 0.7f, 0.14f, Palette.Ink, 0.14f),
            Minutes = Hand("Minutes", 1, 0.1f, Palette.Ink, 0.18f),
            Seconds = Hand("Seconds", 1.1f, 0.04f, Palette.Danger, 0.22f),
        });
        // A child of the dial and not of the turned holder, so its z is negative to bring it
        // forward over the hands.
        face.Child("Pin").At(0, 0, -0.25f).Showing(Shapes.Ball(0.09f), Palette.Coin);
        // The list is empty because nothing here listens to the finger. The tour therefore never
        // switches RealClock off.
        return new(booth.Name, View(at, aimHeight: 2), []);
    }

    private static Station MagnetTray(Vector3 at)
    {
        var booth = Booth("Magnet", "Hold and drag", at);
        var tray = booth.Child("Tray").At(0, BoothTop + 0.4f, 0.5f).Showing(WorkshopModels.Tray).With(new BoxCollider(4.6f, 0.2f, 2.2f));
        // Each pass makes one end and one long side, and two passes close the tray.
        foreach (var side in new[] { -1, 1 })
        {
            tray.Child("Rim").At(side * 2.3f, 0.25f, 0).Showing(Shapes.Box(0.12f, 0.5f, 2.2f), Palette.Steel).With(new BoxCollider(0.12f, 0.5f, 2.2f));
            tray.Child("Rim").At(0, 0.25f, side * 1.1f).Showing(Shapes.Box(4.6f, 0.5f, 0.12f), Palette.Steel).With(new BoxCollider(4.6f, 0.5f, 0.12f));
        }
        for (var i = 0; i < 7; i++)
        {
            // Coins go from x -1.8 to 1.8 in steps of 0.6. The remainder term gives -0.3 or 0.3,
            // so they zigzag between z 0.2 and 0.8 and don't touch each other at the start.
            var coin = new SceneObject("Coin").At(at + new Vector3(-1.8f + i * 0.6f, BoothTop + 0.6f, 0.5f + (i % 2 - 0.5f) * 0.6f));
            coin.Child("Model").Turned(90, 0, 0).Showing(Props.Coin);
            // The flat cylinder is what rests on the tray. The trigger of 1.1 is a much wider
            // field around it: the underside of the magnet's box is at 2.2 - 0.4 - 0.15 = 1.65,
            // about 0.8 above a resting coin and so within reach.
            coin.With(new Body { Mass = 2 }, new CylinderCollider(0.3f, 0.1f) { Centre = Vector3.Zero }, new SphereCollider(1.1f) { IsTrigger = true }, new Coin());
        }
        // MagnetHand takes its x on the first frame as the middle of its travel, so the magnet
        // must be placed over the middle of the tray here. Its reach of 2 covers the outermost
        // coins at 1.8.
        var magnet = new SceneObject("Magnet").At(at + new Vector3(0, 2.2f, 0.5f)).OnLayer(Layers.Magnet)
            .Showing(WorkshopModels.Magnet).With(new Body { IsKinematic = true }, new BoxCollider(1.3f, 0.3f, 0.4f) { Centre = new(0, -0.4f, 0) });
        return new(booth.Name, View(at), [magnet.Add(new MagnetHand())]);
    }

    private static Station Runway(Vector3 at)
    {
        var booth = Booth("Multiplier Runway", "Tiles from X0.1 up", at);
        booth.Child("Line").At(0, BoothTop, -1.5f).Add(new FinishLine
        {
            partPrefab = Tile,
            windowPrefab = () => new SceneObject("Window").Showing(WorkshopModels.Window),
            materials = [Material.Glossy(Palette.Coin), Material.Glossy(Palette.Gain), Material.Glossy(Palette.Diamond)],
            count = 15,
        });
        var runner = Figure.Create(booth, Palette.Player, new Moves(Clips.Run), Hat.Headband).Owner.At(0, BoothTop + 0.1f, 1);
        runner.Add(new RotateObject { type = RotateObject.RotateType.reciprocate, startAngle = new(0, -20, 0), endAngle = new(0, 20, 0), dura = 1.2f });
        return new(booth.Name, View(at, height: 5.5f, aimHeight: 0.5f), []);
    }

    private static SceneObject Tile()
    {
        var tile = new SceneObject("Tile");
        tile.Child("Mesh").Showing(WorkshopModels.Tile);
        // Sign stands the words upright, so their owner is turned to lie flat, 0.02 above the
        // tile's top at 0.1.
        tile.Sign(new Label("", 0.9f) { Color = Palette.White }, new(0, 0.12f, 0)).Owner.Turned(90, 0, 0);
        return tile;
    }

    private static Station DragYard(Vector3 at)
    {
        var booth = Booth("Drag to Steer", "Drag all three", at);
        // The colliders are thicker and higher than the fences look: 0.2 by 0.8 against 0.12 by
        // 0.5.
        foreach (var side in new[] { -1, 1 })
        {
            booth.Child("Fence").At(side * 2.4f, BoothTop + 0.4f, 0.3f).With(new BoxCollider(0.2f, 0.8f, 4.4f)).Showing(Shapes.Box(0.12f, 0.5f, 4.4f), Palette.Wood);
            booth.Child("Fence").At(0, BoothTop + 0.4f, 0.3f + side * 2.2f).With(new BoxCollider(4.8f, 0.8f, 0.2f)).Showing(Shapes.Box(4.8f, 0.5f, 0.12f), Palette.Wood);
        }
        var walker = booth.Child("Walker").At(-1.4f, BoothTop, -1);
        var walkMoves = new Moves(Clips.Idle).While("walk", Clips.Walk).While("attack", Clips.Strike);
        walker.With(new CharacterController(0.3f, Figure.Height));
        var walk = walker.Add(new DragMove { moveSpeed = 1.6f, animators = [Figure.Create(walker, Palette.Player, walkMoves, Hat.Cap).Animator] });

        var runner = booth.Child("Runner").At(0.2f, BoothTop + 0.05f, -1.4f);
        // The capsule is raised by half the figure's height so that the feet are at the origin.
        // Without frozen rotation, the body could topple over.
        runner.With(new Body { Frozen = Axes.Rotation }, new CapsuleCollider(0.3f, Figure.Height) { Centre = Vector3.Up * Figure.Height / 2, Surface = Surface.Slippery });
        var run = runner.Add(new SlideMoveRB { animator = Figure.Create(runner, Palette.Orange, new Moves(Clips.Idle).While("Walk", Clips.Run), Hat.Headband).Animator, dashSpeed = 2.5f });

        var puck = booth.Child("Puck").At(1.4f, BoothTop + 0.13f, 1.2f).Showing(WorkshopModels.Puck);
        // Only movement along X is left free. With gravity off, the puck keeps its start height,
        // 0.005 clear of the floor.
        var puckBody = puck.Add(new Body { Frozen = Axes.Y | Axes.Z | Axes.Rotation, UsesGravity = false });
        puck.Add(new CylinderCollider(0.35f, 0.25f) { Surface = Surface.Slippery });
        var slide = puck.Add(new HorizontalMove { rb = puckBody, hSpeed = 5 });

        (SceneObject Thing, Vector3 At)[] starts = [(walker, walker.Position), (runner, runner.Position), (puck, puck.Position)];
        return new(booth.Name, View(at, aimHeight: 1.2f), [walk, run, slide], () =>
        {
            foreach (var (thing, start) in starts)
            {
                thing.Position = start;
                thing.EulerAngles = Vector3.Zero;
                // Moving a body doesn't take away its speed, so it is stopped as well. The walker
                // is given a CharacterController and no Body, hence the null check.
                thing.Find<Body>()?.Stop();
            }
        });
    }

    private static Station MarbleCup(Vector3 at)
    {
        var booth = Booth("Marble Cup", "Tap to pour", at);
        booth.Child("Stand").At(0.9f, BoothTop + 1.45f, 0.6f).Showing(Shapes.Cylinder(0.1f, 2.9f), Palette.Steel);
        var tub = booth.Child("Tub").At(-0.6f, BoothTop, 0.6f);
        tub.Showing(Shapes.Box(2.2f, 0.15f, 1.4f, 0.05f), Palette.Track).With(new BoxCollider(2.2f, 0.15f, 1.4f));
        foreach (var side in new[] { -1, 1 })
        {
            tub.Child("Wall").At(side * 1.1f, 0.35f, 0).Showing(Shapes.Box(0.1f, 0.7f, 1.4f), Palette.Diamond).With(new BoxCollider(0.1f, 0.7f, 1.4f));
            tub.Child("Wall").At(0, 0.35f, side * 0.7f).Showing(Shapes.Box(2.2f, 0.7f, 0.1f), Palette.Diamond).With(new BoxCollider(2.2f, 0.7f, 0.1f));
        }
        // The cup's mouth is 1.1 to the left of this point, at x -0.2, which is above the tub
        // between -1.7 and 0.5.
        var holder = booth.Child("Holder").At(0.9f, BoothTop + 3, 0.6f);
        // The first cup is made now but kept hidden, because a cup begins to pour as soon as its
        // frames run. Later cups come from the template, spawned under this same holder.
        var stand = holder.Add(new MarbleStand { cup = Cup, waiting = Cup().Under(holder).Hidden().Get<MarbleCupTest>() });
        return new(booth.Name, View(at, aimHeight: 1.8f), [stand]);
    }

    private static SceneObject Cup()
    {
        var cup = new SceneObject("Cup");
        // The scale is on the bowl alone, so the mouth's offset and the marbles are not enlarged
        // with it.
        cup.Child("Bowl").Scaled(1.3f).Showing(WorkshopModels.Cup);
        var mouth = cup.Child("Mouth").At(-1.1f, 0.1f, 0);
        cup.Add(new MarbleCupTest
        {
            marble = Marble,
            materials = [.. Palette.Rainbow.Select(Material.Glossy)],
            initPos = mouth,
        });
        return cup;
    }

    private static SceneObject Marble()
    {
        var marble = new SceneObject("Marble").With(new Body { Mass = 0.2f });
        marble.Child("Ball").With(new SphereCollider(WorkshopModels.MarbleRadius) { Surface = new(0.3f, Bounce: 0.4f) }).Showing(Shapes.Ball(WorkshopModels.MarbleRadius), Color.White);
        return marble;
    }

    private static Station CuttingTable(Vector3 at)
    {
        var booth = Booth("Tap to Cut", "Tap a crate", at);
        // The table's origin is at its top, so the box of 0.4 is lowered by half of that to bring
        // its upper face level with it.
        Scenery.Table(3.6f, 1.8f, 0.9f).Under(booth).At(0, BoothTop + TableTop, 0.6f).With(new BoxCollider(3.6f, 0.4f, 1.8f) { Centre = new(0, -0.2f, 0) });
        var cutter = booth.Add(new TestDestory());
        var spots = new[] { -1.1f, 0, 1.1f }.Select(x => at + new Vector3(x, BoothTop + TableTop + 0.02f, 0.6f)).ToArray();
        // Runs at each arrival, including the first, as no crates are set out while the scene is
        // built. It clears every Cuttable in the scene, not just this booth's, so a Cuttable added
        // elsewhere would vanish too. Clearing must come before spawning, or the new crates would
        // go with the old.
        void SetOut()
        {
            foreach (var piece in Scene.Every<Cuttable>()) piece.Owner.Destroy();
            // The three crates are turned by -25, 0 and 25 degrees.
            foreach (var (i, spot) in spots.Index()) Scene.Spawn(Crate, spot, Quaternion.Euler(0, i * 25 - 25, 0));
        }
        return new(booth.Name, View(at), [cutter], SetOut);
    }

    /// <summary>
    /// The collider is made from the same mesh as the look, and the scale of 0.8 is set on their
    /// shared owner.
    /// </summary>
    private static SceneObject Crate() => new SceneObject("Crate").OnLayer(VacuumLayers.Cuttable).Scaled(0.8f).Showing(VacuumModels.Crate)
        .With(new Body { Mass = 4 }, new ConvexCollider(VacuumModels.Crate), new Cuttable { capMaterial = Material.Matte(Palette.Wood.Lighter(0.3f)) });

    private static Station GhostRail(Vector3 at)
    {
        var booth = Booth("Ghost Balls", "They pass through", at);
        booth.Add(new SetPhysicsLayersMatrix());
        var rail = booth.Child("Rail").At(0, BoothTop + 0.6f, 0.4f).Showing(WorkshopModels.Rail);
        // Each ball can move along X only, neither falling nor turning. Add returns the Body,
        // which is what GhostBalls is given.
        Body Ball(string name, Color color) => new SceneObject(name).OnLayer(Layers.UnseenByCasts).Showing(WorkshopModels.Ghost, Material.Glossy(color.Faded(0.75f)))
            .With(new SphereCollider(0.35f)).Add(new Body { UsesGravity = false, Frozen = Axes.Y | Axes.Z | Axes.Rotation });
        rail.Add(new GhostBalls { left = Ball("Left", Palette.Violet), right = Ball("Right", Palette.Pink) });

        // Flown with W, A, S, D and the middle button, where the development keys are on.
        var drone = new SceneObject("Drone").At(at + new Vector3(1.4f, 3.4f, 1.2f)).Turned(15, -20, 0).Showing(WorkshopModels.Drone);
        // The drone is not among the station's machines, so the tour leaves its components as they
        // are when the visitor walks on.
        drone.With(new MatchEditorCamera { swimAmount = 3, swimSpeed = 2, speed = 4 }, new TakeScreenshot());
        return new(booth.Name, View(at, aimHeight: 1.6f), []);
    }

    private static Station TestTrack(Vector3 at)
    {
        var booth = Booth("Test Track", "Sprung wheels; tap to start over", at);
        booth.Child("Hump").At(0.3f, BoothTop + 0.04f, 0.4f).Showing(WorkshopModels.Hump, Palette.Stone).With(new BoxCollider(0.5f, 0.08f, 2));
        // Turned 90 so that the kart's own Z runs along X, across the view and towards the hump.
        var kart = new SceneObject("Kart").At(at + new Vector3(-1.7f, BoothTop + 0.55f, 0.4f)).Turned(0, 90, 0).OnLayer(Layers.UnseenByCasts)
            .With(new Body { Mass = 4 }, new BoxCollider(0.9f, 0.3f, 1.5f) { Centre = new(0, 0.05f, 0) });
        kart.Child("Chassis").Showing(WorkshopModels.Kart);
        // The collider is on the mount and the tyre is a child of it, so the look can be moved
        // apart from the mount.
        WheelCollider Wheel(float x, float z)
        {
            var mount = kart.Child("Wheel").At(x, -0.05f, z);
            mount.Child("Tyre").Showing(WorkshopModels.KartWheel);
            return mount.Add(new WheelCollider { radius = WorkshopModels.KartWheelRadius, suspensionDistance = 0.2f, spring = 160, damper = 14, sideGrip = 0.5f });
        }
        var controller = kart.Add(new BikeController
        {
            axleInfos = [new(Wheel(-0.5f, 0.6f), false, true), new(Wheel(0.5f, 0.6f), false, true), new(Wheel(-0.5f, -0.6f), true, false), new(Wheel(0.5f, -0.6f), true, false)],
            maxMotorTorque = 0.5f,
            maxSteeringAngle = 25,
        });
        var lap = booth.Add(new KartLap { kart = controller, length = 3.6f });
        // The tour enables both machines before it calls Enter, so Restart runs with the kart and
        // the lap already awake.
        return new(booth.Name, View(at, aimHeight: 0.8f), [controller, lap], lap.Restart);
    }

    private static Station ShavingBench(Vector3 at)
    {
        var booth = Booth("Shaving Tool", "Hold to peel a shaving", at);
        Scenery.Table(3, 1.6f, 0.9f).Under(booth).At(0, BoothTop + TableTop, 0.6f).With(new BoxCollider(3, 0.4f, 1.6f) { Centre = new(0, -0.2f, 0) });
        booth.Child("Wax").At(0, BoothTop + TableTop + 0.25f, 0.6f).Showing(Shapes.Box(2.4f, 0.5f, 1.2f, 0.08f), Palette.Coin.Lighter(0.3f));
        var scraper = new SceneObject("Scraper").At(at + new Vector3(0, BoothTop + TableTop + 1.6f, 0.2f)).Showing(WorkshopModels.Scraper);
        // Spiral returns a template, hence the second pair of brackets, which makes the object.
        // AutoDestroy is then put on each shaving, so that they don't pile up.
        Template shaving = () => FallModels.Spiral(Palette.Coin)().With(new AutoDestroy { interval = 3 });
        var tool = booth.Add(new ClickListener { scraper = scraper, spiralGeneratorPrefab = shaving });
        return new(booth.Name, View(at, aimHeight: 1.6f), [tool]);
    }

    private static Slider Controls()
    {
        var bar = Overlay.Create("Tour", OverlayOrder.Hud);
        var rail = bar.Place(new Slider(330, 26, Palette.Gain) { TakesPointer = true }, Anchor.Bottom, 0, 110);
        // The tour doesn't exist yet when the buttons are made, so Instance is looked up inside
        // the action, at the press.
        bar.TextButton("BACK", Palette.Orange, 150, 84, () => WorkshopTour.Instance.Back()).Owner.At(Screen.Width / 2 - 272, 110);
        var next = bar.TextButton("NEXT", Palette.Player, 150, 84, () => WorkshopTour.Instance.Next());
        next.Owner.At(Screen.Width / 2 + 272, 110);
        next.Owner.Add(new GetFocusOnEnable());
        // The rail goes back without a range or a handler, both of which the tour sets when it is
        // created.
        return rail;
    }

    private static void Surroundings()
    {
        GradientSky.Shown = Skies.Day;
        Scene.Current.Atmosphere.Fog = (20, 90);
        Scene.Current.Atmosphere.Shadows = (4, 22);
        Scenery.Meadow(0);
        var length = Spacing * 8;
        Scenery.Woods(40, new(new(-12, 0, 8), new(length + 12, 0, 30)));
        Scenery.Clouds(14, new(new(-10, 14, 20), new(length + 10, 22, 50)));
        // Lies on the ground between z -4.1 and -1.9, so its far side runs in under the front edge
        // of the booths at -3.1.
        new SceneObject("Path").At(length / 2, 0.02f, -3).Showing(Shapes.Box(length + 8, 0.04f, 2.2f), Patterns.Planks(Palette.Sand, 1.6f));
    }
}
