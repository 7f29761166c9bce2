/*
 * Sets up the vacuum level. Build makes the player first, then the manager with a template for
 * each room, and then the camera, walls, light and prompts. The furniture comes from Layout, while
 * the walls and player are built directly and only the wall colour depends on the level. Solid
 * slabs keep the pieces in, and VacuumArea triggers behind and below them destroy strays, which
 * lowers TargetCount so that a lost piece cannot block the win.
 */
namespace OneFinger.Games.Puzzles.Vacuum;

/// <summary>A furnished room seen from above its open side, with the cleaner standing at the front.</summary>
public static class VacuumScene
{
    private const float WallHeight = 3.2f, Thickness = 2, SwallowDepth = 0.3f;

    private static readonly Pose Holding = FigurePoses.Stand.Arms(55, 12, 30);

    /// <summary>
    /// Static fields are set in the order they are written, so Holding must stay above this one.
    /// The idle arms repeat Holding's angles, which keeps the tool steady between standing and
    /// walking.
    /// </summary>
    private static readonly Moves Moves = new Moves(Clips.Idle.Changed(pose => pose.Arms(55, 12, 30)))
        .While(_ => GameManager.Instance.IsWin(), Clips.Dance)
        .While("walk", Clip.Loop(0.5f, Holding.Legs(30, 20, 0).Raised(0.04f), Holding, Holding.Legs(-30, -20, 0).Raised(0.04f), Holding));

    public static void Build()
    {
        var room = VacuumLevels.All.ForLevel();
        // The player must exist before the manager, whose coin and confetti effects are attached
        // to it.
        var player = Player();
        var manager = new SceneObject("Manager").Add(new VacuumGameManager
        {
            levelPrefabs = [.. VacuumLevels.All.Select(Layout)],
            coins = player.Effect(Fx.CoinShower, new(0, 2, 0)),
            conffettis = player.Effect(Fx.Confetti, new(0, 2.5f, 0)),
        });
        var aim = new Vector3(0, 0, 0.1f);
        manager.vcams = [VirtualCamera.Fixed(aim + Quaternion.Euler(58, 0, 0) * new Vector3(0, 0, -15.5f), aim, fieldOfView: 48)];

        Walls(room.Wall);
        // Centred at -1010 and 2000 high, its top lies at y -10, well under the floor slab, whose
        // underside is at -2.
        new SceneObject("Bin").At(0, -1010, 0).With(new BoxCollider(2000, 2000, 2000) { IsTrigger = true }, new VacuumArea());
        Scene.Current.Atmosphere.Shadows = (8, 26);
        Scene.Current.Atmosphere.Sunlight = new Vector3(-0.35f, -0.85f, 0.4f).Normalized;
        Scene.Current.Atmosphere.Fog = (30, 90);
        GradientSky.Shown = Skies.All.ForLevel();

        GameScreens.Add("Drag to move: saw it all up, then vacuum", Gesture.Drag).AddToolButtons();
    }

    private static SceneObject Player()
    {
        var player = new SceneObject("Player").At(0, 0, -3.4f).OnLayer(Layers.Player).Tagged(Tags.Player);
        var figure = Figure.Create(player, Palette.Player, Moves, Hat.Cap);
        player.With(new Body { Mass = 6, Frozen = Axes.Rotation }, new CapsuleCollider(0.35f, Figure.Height) { Centre = new(0, Figure.Height / 2, 0), Surface = Surface.Slippery });
        player.Add(new SlideMove { dashSpeed = 4, animator = figure.Animator });
        // Starts with the vacuum hidden, in keeping with SlideControl, which selects the chainsaw
        // on its first frame.
        player.Add(new SlideControl { chainsaw = VacuumModels.Chainsaw().Under(player), vacuum = VacuumModels.Vacuum().Under(player).Hidden() });
        return player;
    }

    /// <summary>
    /// Returns a function, so no furniture exists, or counts towards TargetCount, until the
    /// template is run.
    /// </summary>
    private static Template Layout(Room room) => () =>
    {
        var layout = new SceneObject("Room");
        foreach (var thing in room.Things)
        {
            // Cut copies this layer to the pieces, and both the mouth and VacuumArea ignore a
            // piece without it.
            layout.Child(thing.Mesh == VacuumModels.Crate ? "Crate" : "Furniture").At(thing.X, 0, thing.Z).Turned(0, thing.Yaw, 0).OnLayer(VacuumLayers.Cuttable)
                .Showing(thing.Mesh)
                .With(new Body { Mass = 10 }, new ConvexCollider(thing.Mesh), new Cuttable { capMaterial = Material.Matte(thing.Inside) });
        }
        // A coin's second coordinate is its depth in the room, so Y goes to z.
        foreach (var coin in room.Coins) VacuumModels.Coin().Under(layout).At(coin.X, 0.5f, coin.Y);
        return layout;
    };

    // The floor, walls and ceiling that keep every piece within reach; the room's open near side and its top are closed unseen.
    // A piece pressed deep into one of them is swallowed there, so that none is ever out of reach.
    private static void Walls(Color wall)
    {
        // Gives 7.2 by 9.2 inside and 11.2 by 13.2 outside, so the slabs overlap at the corners
        // and leave no gap.
        var (width, depth) = (2 * VacuumLevels.HalfWidth, 2 * VacuumLevels.HalfDepth);
        var (outerWidth, outerDepth) = (width + 2 * Thickness, depth + 2 * Thickness);
        Scenery.Room(width, depth, WallHeight, wall);
        // Replaces the Wall layer that Slab gives the solid box; its bin is unaffected.
        Slab("Floor", new(0, -Thickness / 2, 0), new(outerWidth, Thickness, outerDepth), Vector3.Down).OnLayer(Layers.Ground);
        Slab("Ceiling", new(0, WallHeight + Thickness / 2, 0), new(outerWidth, Thickness, outerDepth), Vector3.Up);
        Slab("Wall", new(0, WallHeight / 2, (depth + Thickness) / 2), new(outerWidth, WallHeight, Thickness), Vector3.Forward);
        Slab("Wall", new(0, WallHeight / 2, -(depth + Thickness) / 2), new(outerWidth, WallHeight, Thickness), Vector3.Back);
        Slab("Wall", new((width + Thickness) / 2, WallHeight / 2, 0), new(Thickness, WallHeight, outerDepth), Vector3.Right);
        Slab("Wall", new(-(width + Thickness) / 2, WallHeight / 2, 0), new(Thickness, WallHeight, outerDepth), Vector3.Left);
        new SceneObject("Rug").At(0, 0.01f, 0.6f).Showing(Shapes.Box(4.4f, 0.02f, 3.4f, 0.01f), Patterns.Stripes(wall.Lighter(0.4f), 1), castsShadow: false);
    }

    private static SceneObject Slab(string name, Vector3 centre, Vector3 size, Vector3 outward)
    {
        // The trigger is the slab's own size moved 0.3 outward. The floor's starts at y -0.3, so a
        // piece resting at 0 never touches it, but one pushed 0.3 deep does.
        new SceneObject(name + " Bin").At(centre + outward * SwallowDepth).With(new BoxCollider(size) { IsTrigger = true }, new VacuumArea());
        return new SceneObject(name).At(centre).OnLayer(Layers.Wall).With(new BoxCollider(size));
    }
}
