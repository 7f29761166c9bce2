/*
 * Assembles the marble scene in code and wires its components to one another. Build makes the
 * board, every peg layout (hidden), the pool, the cup and the cart, then hands them to
 * MarbleGameManager, which shows one layout, moves the pool to it and lays the track. The pool and
 * track therefore start without their final place or shape. Triggers on the funnel and pool and
 * contacts on the floor sort the marbles, and they rely on the tags and the parent-child shape
 * that Marble gives them.
 */
namespace OneFinger.Games.Swings.Marble;

/// <summary>
/// A tall marble board on a table top, seen face on. A cup at its top pours marbles through pegs into a pool at its foot; a cart
/// rides an oval track in front, loads the marbles that have landed, and lets them up a lift to the top again.
/// </summary>
public static class MarbleScene
{
    public const float MarbleRadius = 0.15f, HalfWidth = 2.2f, Top = 8, PoolHalfWidth = 0.95f;

    private const float Depth = 0.6f, Wall = 0.2f, TopPeg = 6.6f, RowGap = 0.95f, PegRadius = 0.1f, DividerHeight = 0.8f, TrackHeight = 0.25f;

    private static readonly Vector3 LiftTop = new(1.95f, 7.75f, 0);

    public static void Build()
    {
        // Used here for the sky only; the manager makes its own pick from the level objects with
        // the same ForLevel, so the array below must keep the order and length of
        // MarbleLevels.All.
        var layout = MarbleLevels.All.ForLevel();
        Surroundings(layout);
        Board();
        var levels = new SceneObject[MarbleLevels.All.Length];
        var holder = new SceneObject("Levels");
        for (var i = 0; i < levels.Length; i++) levels[i] = Level(holder, MarbleLevels.All[i]).Hidden();
        Pool();
        var cup = Cup();
        // The track has no path or rail until the manager calls SetPath with the curve through its
        // way points.
        var track = new SceneObject("Track").Add(new MarbleTrack { look = Patterns.Stripes(Palette.Track, 0.6f) });
        var target = new SceneObject("LiftTop").At(LiftTop);
        Cart(track, target);
        // Both points share one z, so the track's sides lie along z: with a dist of 1.15 the
        // anchors are (-2.5, -2.1), (0, -0.95), (2.5, -2.1) and (0, -3.25) in x and z.
        var wayPoints = new[] { new SceneObject("Start").At(-2.5f, TrackHeight, -2.1f), new SceneObject("Far").At(2.5f, TrackHeight, -2.1f) };

        var camera = VirtualCamera.Fixed(new(0, 3.2f, -14.6f), aimAt: new(0, 3.1f, 0), fieldOfView: 50);
        var manager = new MarbleGameManager { levels = levels, wayPoints = wayPoints, dist = 1.15f, pathCreator = track, vcams = [camera] };
        new SceneObject("Manager").Add(manager);

        var hud = GameScreens.Add("Tap to pour the marbles", Gesture.Tap, HudParts.Progress);
        ProgressBar.Instance.ShowsValue = true;
        // Made after the manager, whose NextLevel it calls, and hidden until the progress bar,
        // which is handed the button below, has use for it.
        var next = hud.Owner.TextButton("NEXT LEVEL", Palette.Gain, 360, 100, manager.NextLevel);
        next.Owner.At(Screen.Centre.X, Screen.Height - 190).Hide();
        ProgressBar.Instance.btnUpgrade = next.Owner;
        // The panel stays hidden until the manager's GameBegin shows it; it takes the cup because
        // the marble upgrade calls the cup's AddMarble.
        UpgradePanel.Create(new MarbleUpgradeUI { cup = cup }).Hide();
    }

    /// <summary>
    /// The body sits on the root and the collider on a child. The funnel and the pool check the tag
    /// of the collider's owner and list its parent, while the floor climbs to the body and checks
    /// the tag there, so both objects need the Player tag.
    /// </summary>
    private static SceneObject Marble()
    {
        var marble = new SceneObject("Marble").Tagged(Tags.Player).With(new Body { Frozen = Axes.Z, Mass = 0.2f });
        marble.Child("Ball").Tagged(Tags.Player).With(new SphereCollider(MarbleRadius) { Surface = new(0.3f, Bounce: 0.4f) })
            .Showing(MarbleModels.Marble, Material.Glossy(Color.White));
        return marble;
    }

    private static void Board()
    {
        var board = new SceneObject("Board");
        // The back's front face is at z 0.3 and the glass's rear face at z -0.3, which leaves a
        // slot exactly Depth deep. The glass has a collider but no mesh, so it holds marbles in
        // without hiding them.
        board.Child("Back").At(0, Top / 2, Depth / 2 + 0.1f).Showing(Shapes.Box(HalfWidth * 2 + 0.6f, Top + 0.4f, 0.2f, 0.06f), Patterns.Dots(Palette.Mist, 0.8f))
            .With(new BoxCollider(HalfWidth * 2 + 0.6f, Top + 0.4f, 0.2f));
        board.Child("Glass").At(0, Top / 2, -Depth / 2 - 0.05f).With(new BoxCollider(HalfWidth * 2, Top, 0.1f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Solid(board, "Side", new(side * (HalfWidth + Wall / 2), Top / 2, 0), new(Wall, Top, Depth + 0.2f), Palette.Violet);
        Solid(board, "Cap", new(0, Top + Wall / 2, 0), new(HalfWidth * 2 + Wall * 2, Wall, Depth + 0.2f), Palette.Violet);

        // A ramp under the top of the lift turns the marbles in over the pegs.
        Solid(board, "Ramp", LiftTop + new Vector3(-0.55f, -0.5f, 0), new(1.3f, 0.1f, Depth), Palette.Orange).Turned(0, 0, 14);
        // The tube runs from y 0.6 to the lift's top at 7.75 and has no collider, so marbles pass
        // through it.
        board.Child("Lift").At(LiftTop.X, (LiftTop.Y + 0.6f) / 2, -0.05f).Showing(Shapes.Cylinder(0.22f, LiftTop.Y - 0.6f), Material.Glossy(Palette.Diamond.Lighter(0.5f)) with { Color = Palette.Diamond.Lighter(0.5f).Faded(0.3f) }, castsShadow: false);
        // Spans x -2.1 to 1.3 and y 7 to 7.4, above the top pegs at 6.6, so marbles cross it
        // before they meet a peg.
        Zones.Box("Funnel", new(-0.4f, TopPeg + 0.6f, 0), new(HalfWidth * 2 - 1, 0.4f, Depth)).Add(new MarbleFunnel());
    }

    private static SceneObject Level(SceneObject holder, MarbleLayout layout)
    {
        var level = holder.Child("Level");
        // Rows go down by 0.95 from 6.6, so a seventh row stands at 0.9, just over the pool's
        // rims; an eighth would fall at -0.05, below the floor's top.
        for (var row = 0; row < layout.Pegs.Length; row++)
            foreach (var x in layout.Pegs[row])
                level.Child("Peg").At(x, TopPeg - row * RowGap).Showing(MarbleModels.Peg).With(new CylinderCollider(PegRadius, Depth) { Axis = Vector3.Forward });
        // This must stay the last child: the manager places the pool at the position of
        // Children[^1], and a peg added after it would be taken for the spot.
        level.Child("PoolSpot").At(layout.PoolX, 0, 0);
        return level;
    }

    /// <summary>The pool, with a sign of what a marble that lands in it pays.</summary>
    private static void Pool()
    {
        var pool = new SceneObject("Pool");
        pool.Child("Water").At(0, 0.03f).Showing(Shapes.Box(PoolHalfWidth * 2, 0.06f, Depth), Material.Glossy(Palette.Water), castsShadow: false);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Solid(pool, "Rim", new(side * PoolHalfWidth, DividerHeight / 2, 0), new(0.1f, DividerHeight, Depth), Palette.Coin);
        var worth = pool.Sign(new Label("", 0.42f) { Color = Palette.Coin }, new(0, 0.5f, -Depth / 2 - 0.02f));
        // The trigger fills y 0.33 to 0.63 between the rims, which rise to 0.8, so a marble has to
        // come in over them. It also lies above the floor, so a falling marble is paid before its
        // contact with the ground, and the later listing finds it already there.
        pool.OnLayer(Layers.UnseenByCasts).With(new BoxCollider(PoolHalfWidth * 2 - 0.15f, 0.3f, Depth) { IsTrigger = true, Centre = new(0, DividerHeight * 0.6f, 0) });
        // The label is made empty; ShowWorth fills it now and again after each coin upgrade.
        pool.Add(new MarblePool { worth = worth }).ShowWorth();
    }

    private static MarbleCup Cup()
    {
        var cup = new SceneObject("Cup").At(-1.45f, Top - 0.7f, 0);
        cup.Child("Bowl").Scaled(0.7f).Turned(0, 0, -20).Showing(Props.Cup(Palette.Pink), Palette.White);
        var spout = cup.Child("Spout").At(0.1f, -0.1f, 0);
        // The cup gets the Marble method itself, not a finished object, so that it can make as
        // many marbles as the level and later upgrades ask for.
        return cup.Add(new MarbleCup
        {
            marble = Marble,
            materials = [.. Palette.Rainbow.Select(Material.Glossy)],
            initPos = spout,
        });
    }

    private static MarbleCar Cart(MarbleTrack track, SceneObject target)
    {
        var cart = new SceneObject("Cart");
        var body = cart.Child("Tub");
        body.Showing(MarbleModels.Tub, Material.Glossy(Palette.Player));
        // A floor and four walls make an open box that marbles can lie in; a single box collider
        // would fill the tub. The floor's top is at 0.3, level with the top of the tub's body, and
        // the walls reach 0.65.
        foreach (var (size, at) in (ReadOnlySpan<(Vector3, Vector3)>)[
            (new(0.9f, 0.08f, 0.7f), new(0, 0.26f, 0)), (new(0.08f, 0.4f, 0.7f), new(0.45f, 0.45f, 0)), (new(0.08f, 0.4f, 0.7f), new(-0.45f, 0.45f, 0)),
            (new(0.9f, 0.4f, 0.08f), new(0, 0.45f, 0.35f)), (new(0.9f, 0.4f, 0.08f), new(0, 0.45f, -0.35f))])
            body.Child("Side").At(at).With(new BoxCollider(size));
        var figure = Figure.Create(cart, Palette.Player, new Moves(Clips.Idle), Hat.Cap);
        figure.Owner.At(0, 0.3f, -0.62f).Scaled(0.55f);
        var pos = cart.Child("Load").At(0, 0.6f, 0);
        return cart.Add(new MarbleCar { pathCreator = track, target = target, pos = pos });
    }

    /// <summary>
    /// One size serves both the mesh and the collider, so what is seen is what marbles hit.
    /// </summary>
    private static SceneObject Solid(SceneObject parent, string name, Vector3 at, Vector3 size, Color color) =>
        parent.Child(name).At(at).Showing(Shapes.Box(size, 0.04f), Material.Glossy(color)).With(new BoxCollider(size));

    private static void Surroundings(MarbleLayout layout)
    {
        Scene.Current.Atmosphere.Sky = layout.Sky;
        Scene.Current.Atmosphere.Fog = (25, 90);
        Scene.Current.Atmosphere.Shadows = (8, 26);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.3f, -0.55f, 0.78f).Normalized;
        // The slab is 0.3 thick and centred at -0.15, which puts its top at y 0, the level from
        // which the board and pool are measured.
        new SceneObject("Floor").At(0, -0.15f).Showing(Shapes.Box(16, 0.3f, 12), Patterns.Planks(Palette.Wood, 1.5f))
            .With(new BoxCollider(16, 0.3f, 12)).Add(new MarbleGround());
        Scenery.Room(30, 26, 14, Palette.Violet.Lighter(0.55f)).At(0, -0.3f, 6);
    }
}
