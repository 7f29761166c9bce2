/*
 * Builds the magnet game's playfield and wires its parts together. Build lays out the yard and the
 * ball pool, then makes a hole and a craft per row of ColorOfRow, and last the camera, manager and
 * hud. Row and colour are different numbers: the row picks the hat and score line, the colour
 * picks the looks, the place and the balls a craft may take. A hole must exist before its craft,
 * which keeps a reference to it and, in the corner plan, starts beside it.
 */
namespace OneFinger.Games.Swings.Magnet;

/// <summary>A walled yard of coloured balls on a lawn, seen from above its near end, with four magnet craft and their holes.</summary>
public static class MagnetScene
{
    public const float HalfWidth = 4.4f, HalfDepth = 6.4f;

    private const float WallHeight = 9, WallThickness = 0.4f, PlayerSpeed = 6.5f, RivalDrag = 2.5f;

    // Light balls and a strong pull: a held ball, whose speed is set to nothing each frame, still keeps up with its craft.
    private const float BallMass = 0.1f, MagnetPull = 28;

    // Near enough to take a ball lying against the fence, which the hull keeps it from flying over.
    private const float RivalReach = 1.2f, StartGap = 2.25f, CountdownShift = 90;

    // Colours in the order of the hud's rows: the player first.
    private static readonly int[] ColorOfRow = [UFO.PlayerColor, 0, 2, 3];
    private static readonly Hat[] Hats = [Hat.Cap, Hat.Beanie, Hat.Helmet, Hat.Straw];

    public static void Build()
    {
        var layout = MagnetLevels.All.ForLevel();
        var level = GameManager.CurrentLevel;
        Yard();
        // These two layers do not collide, so a craft finds balls only through the trigger that
        // Craft hangs below it.
        LayerMatrix.Ignore(MagnetModels.HullLayer, MagnetModels.BallLayer);
        new SceneObject("Balls").Add(new BallPool { ball = Ball, materials = MagnetModels.BallLooks, totalCount = layout.Balls, gap = layout.Gap });

        var crafts = new UFO[ColorOfRow.Length];
        // In the shared plan this one hole, in the player's colour, serves all crafts. In the
        // other plans it stays null and the loop makes a hole for each colour.
        var shared = layout.Holes == HolePlan.Shared ? Hole(layout.Holes, UFO.PlayerColor) : null;
        for (var row = 0; row < crafts.Length; row++)
        {
            var color = ColorOfRow[row];
            var hole = shared ?? Hole(layout.Holes, color);
            if (row == 0 && shared is null) hole.With(new BoxCollider(1.6f, 3, 1.6f) { IsTrigger = true, Centre = new(0, 1.5f, 0) }).Add(new BallBonusTrigger());
            crafts[row] = Craft(row, color, hole, layout, level);
        }

        var camera = VirtualCamera.Fixed(new(0, 16.5f, -12.2f), aimAt: new(0, 0, 0.4f), fieldOfView: 52);
        new SceneObject("Manager").Add(new MagnetGameManager
        {
            players = crafts,
            vcams = [camera],
            gradientSkyCamera = Skies.Changing(),
            conffettis = crafts[0].Owner.Effect(Fx.Confetti, new(0, 1, 0)),
        });
        var hud = GameScreens.Add("Drag to fly over the blue balls, then home", Gesture.Drag, HudParts.Level | HudParts.Score);
        // Rows follow the order of ColorOfRow, so that the playerIndex a craft passes to SetScore
        // lands on the row of its own colour.
        hud.AddPlayerRows([.. ColorOfRow.Select(color => MagnetModels.Colors[color])]);
        hud.SetName(0, "You");

        // The countdown stands right of the rows of names.
        hud._scoreText!.Owner.LocalPosition += Vector3.Right * CountdownShift;
    }

    private static SceneObject Ball() =>
        new SceneObject("Ball").Tagged(Tags.Pickup).OnLayer(MagnetModels.BallLayer).With(
            new Body { Mass = BallMass, Drag = 1.5f, AngularDrag = 1 },
            new SphereCollider(MagnetModels.BallRadius) { Surface = new(0.5f, Bounce: 0.15f) }).Showing(MagnetModels.Ball, MagnetModels.BallLooks[0]);

    private static UFO Craft(int row, int color, SceneObject hole, MagnetLayout layout, int level)
    {
        var (craft, hull, magnets, underside) = MagnetModels.Craft(color, Hats[row]);
        // By its own hole at its corner; otherwise in a row along the near fence, with the holes across the field.
        var start = layout.Holes == HolePlan.Corners
            ? hole.Position + Vector3.Forward * (hole.Position.Z < 0 ? 1.6f : -1.6f)
            : new Vector3((color - 1.5f) * StartGap, 0, -HalfDepth + 1.5f);
        // A corner hole at z -5.1 gives a start at z -3.5, towards the middle. In the row, colours
        // 0 to 3 stand at x -3.375, -1.125, 1.125 and 3.375. The height is set here, and the body
        // has no gravity to pull it down.
        craft.At(start with { Y = MagnetModels.HoverHeight });
        craft.With(
            new Body { Frozen = Axes.Rotation, UsesGravity = false, Drag = RivalDrag, Mass = 4 },
            new SphereCollider(MagnetModels.CraftRadius) { Surface = new(0.1f, Bounce: 0.3f) });
        // This trigger is as tall as the hover height and hangs from the craft's centre to the
        // ground, so it meets both the balls on the floor and a hole's low box. UFO picks up and
        // drops on its events.
        craft.Child("Reach").OnLayer(Layers.UnseenByCasts).With(new BoxCollider(2.1f, MagnetModels.HoverHeight, 2.1f) { IsTrigger = true, Centre = new(0, -MagnetModels.HoverHeight / 2, 0) });
        // The name hangs turned round under a holder that looks at the camera, so that it reads from there.
        var label = craft.Child("Name").At(0, 1.05f, 0).With(new FaceCamera()).Sign(new Label("", 0.5f) { Color = Palette.White });
        label.Owner.Turned(0, 180, 0);
        var star = Fx.Sparkle.Tinted(MagnetModels.Colors[color]).Once;
        UFO ufo;
        if (row == 0)
        {
            // Disabled until UFO.GameBegin enables it, and again for 0.3 seconds after a bump. UFO
            // looks it up on its owner; a rival has none, so it skips those steps and is driven by
            // UFOAi.
            craft.Add(new SlideMove { dashSpeed = PlayerSpeed }).Enabled = false;
            ufo = new UFO
            {
                magnets = magnets,
                hole = hole,
                psStar = star,
                color = color,
                playerIndex = row,
                materials = MagnetModels.HullLooks,
                mr = hull,
                magnetForce = MagnetPull,
                playName = label,
                psHit = craft.Emitter(Fx.Sparkle with { Burst = 14 }, new(0, 0, 0)),
            };
        }
        else
        {
            // Arrival is measured from the underside, so stopDistance is compared with the
            // distance from there to the ball or hole, not from the craft's centre.
            ufo = new UFOAi
            {
                magnets = magnets,
                hole = hole,
                psStar = star,
                color = color,
                playerIndex = row,
                materials = MagnetModels.HullLooks,
                mr = hull,
                magnetForce = MagnetPull,
                playName = label,
                downPos = underside,
                stopDistance = RivalReach,
                moveSpeed = MagnetLevels.RivalSpeed(layout, level),
                waitTime = MagnetLevels.RivalRest(layout, level),
            };
        }
        if (row == 0) label.Text = "You";
        // Added last, when the colour is set and the body is on the craft: UFO makes the name of
        // the balls it takes from the one and looks up the other on its owner.
        return craft.Add(ufo);
    }

    private static SceneObject Hole(HolePlan plan, int color)
    {
        var (x, z) = (HalfWidth - 1.3f, HalfDepth - 1.3f);
        // Corners puts the player's colour 1 near left, 0 near right, 2 far left and 3 far right.
        // FarSide spreads colours 0 to 3 from x -3.1 to 3.1, about 2.07 apart. The shared hole
        // ignores the colour and lies in the middle of the far end.
        var at = plan switch
        {
            HolePlan.Corners => color switch { 1 => new Vector3(-x, 0, -z), 0 => new(x, 0, -z), 2 => new(-x, 0, z), _ => new(x, 0, z) },
            HolePlan.FarSide => new Vector3(-x + color * (2 * x / 3), 0, z),
            _ => new Vector3(0, 0, z),
        };
        var hole = MagnetModels.Hole(color).At(at);
        // The box must be on the hole object itself, since UFO compares the collider's owner with
        // its own hole. That comparison also lets a craft cross another's hole without dropping
        // anything.
        hole.With(new BoxCollider(1.4f, 0.6f, 1.4f) { IsTrigger = true, Centre = new(0, 0.3f, 0) });
        return hole;
    }

    private static void Yard()
    {
        Scene.Current.Atmosphere.Fog = (30, 110);
        Scene.Current.Atmosphere.Shadows = (8, 34);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.35f, -0.8f, 0.45f).Normalized;
        var yard = new SceneObject("Yard");
        yard.Child("Floor").At(0, -0.15f).Showing(Shapes.Box(HalfWidth * 2, 0.3f, HalfDepth * 2), Patterns.Checker(Palette.Grass.Lighter(0.25f), 1.2f))
            .With(new BoxCollider(HalfWidth * 2, 0.3f, HalfDepth * 2));
        var fence = Patterns.Planks(Palette.Wood, 1.4f);
        // The end walls are longer by two thicknesses, 9.6 against 8.8, to close the corners. Each
        // wall is moved out by half a thickness, so that the inner faces lie exactly at HalfWidth
        // and HalfDepth.
        foreach (var (size, at) in (ReadOnlySpan<(Vector3, Vector3)>)[
            (new(HalfWidth * 2 + WallThickness * 2, WallHeight, WallThickness), new(0, 0, HalfDepth + WallThickness / 2)),
            (new(HalfWidth * 2 + WallThickness * 2, WallHeight, WallThickness), new(0, 0, -HalfDepth - WallThickness / 2)),
            (new(WallThickness, WallHeight, HalfDepth * 2), new(HalfWidth + WallThickness / 2, 0, 0)),
            (new(WallThickness, WallHeight, HalfDepth * 2), new(-HalfWidth - WallThickness / 2, 0, 0))])
        {
            // Unseen, and high enough that no flung ball leaves the yard.
            yard.Child("Wall").At(at + Vector3.Up * (WallHeight / 2)).With(new BoxCollider(size));
            yard.Child("Fence").At(at + Vector3.Up * 0.35f).Showing(Shapes.Box(size with { Y = 0.7f }, 0.1f), fence);
        }
        Scenery.Meadow(-0.3f);
        Scenery.Woods(30, new(new(-30, -0.3f, 10), new(30, -0.3f, 60)));
        Scenery.Woods(12, new(new(-30, -0.3f, -16), new(-8, -0.3f, 10)));
        Scenery.Woods(12, new(new(8, -0.3f, -16), new(30, -0.3f, 10)));
        Scenery.Clouds(10, new(new(-30, 14, 30), new(30, 24, 80)));
    }
}
