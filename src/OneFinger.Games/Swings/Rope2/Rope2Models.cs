/*
 * Builds the templates and scene pieces the run is made of; the rules live in the components
 * attached here. Rope2Scene hands Block, Ring and Gate to the pool and Ball to the crowd, and
 * calls End once for the finish, which in turn calls Board. Sizes, child names and tags form a
 * contract: RopeMan3 reads them to tell what the swinger touched, and Rope2Scene uses BlockHeight
 * to place the ceiling and floor.
 */
using OneFinger.Games.Swings.Shared;

namespace OneFinger.Games.Swings.Rope2;

/// <summary>How the tunnel, its rings and gates, the balls and the finish look. The tunnel runs along z; pieces stand at its centre line.</summary>
public static class Rope2Models
{
    public const float Width = 5, BlockHeight = 10, BallRadius = 0.22f, RingRadius = 1.7f;

    /// <summary>The finish: where the swinger is carried and the wall stands, relative to the end piece.</summary>
    public static readonly Vector3 WallFoot = new(0, 0, 16);

    /// <summary>
    /// Heights on the board are measured from the wall's foot, so the bins' floor lies 11 below
    /// where the crowd is stacked.
    /// </summary>
    private const float BinFloor = -11, BinWidth = 2.6f, DividerHeight = 1.8f, PegRadius = 0.16f, BoardDepth = 1.2f;

    /// <summary>
    /// The small ball's centre is about 0.18 from the middle and its radius 0.066, so it pokes just
    /// through the 0.22 surface, on the -z side that the finish camera sees.
    /// </summary>
    private static readonly Mesh BallMesh = new Model().Add(Shapes.Ball(BallRadius), Color.White).Add(Shapes.Ball(BallRadius * 0.3f), Color.White, new(-0.07f, 0.08f, -0.14f));
    /// <summary>
    /// The inner torus, 0.63 to its outer edge, marks the centre trigger, whose radius is 0.7.
    /// </summary>
    private static readonly Mesh RingMesh = new Model()
        .Add(Shapes.Torus(RingRadius, 0.24f), Palette.Coin, turn: new(90, 0, 0))
        .Add(Shapes.Torus(0.55f, 0.08f), Palette.White, turn: new(90, 0, 0));

    private static readonly Mesh Peg = new Model()
        .Add(Shapes.Cylinder(PegRadius, BoardDepth), Palette.White, turn: new(90, 0, 0))
        .Add(Shapes.Cylinder(PegRadius * 1.6f, 0.1f), Palette.Coin, new(0, 0, -BoardDepth / 2), new(90, 0, 0));

    public static readonly ParticleStyle CentreBurst = Fx.Sparkle with { Burst = 40, Speed = (4, 9), Size = (0.15f, 0.35f) };
    public static readonly ParticleStyle RimBurst = Fx.Confetti with { Burst = 18, Speed = (3, 6) };

    public static readonly Material[] BallMaterials = [.. Palette.Rainbow.Select(Material.Glossy)];

    /// <summary>A ball of the crowd; the balls and the swinger share a group, so that none of them knocks another.</summary>
    public static Template Ball(object crowd) => () => new SceneObject("Ball").Tagged(Tags.Player).Showing(BallMesh, Material.Glossy(Color.White), castsShadow: false).With(
        new Body { Mass = 0.2f, Group = crowd },
        new SphereCollider(BallRadius) { Surface = new(0.2f, Bounce: 0.3f) });

    public static Template Block(Rope2Tunnel tunnel)
    {
        // Made once per call and captured by the template, so the blocks spawned from it share
        // three materials. The box is shown 2.02 deep on a collider of 2; with pairs laid 2 apart,
        // neighbours overlap slightly and show no seam.
        Material[] looks = [Patterns.Checker(tunnel.Stone.Lighter(0.2f), 2), Patterns.Checker(tunnel.Stone, 2), Patterns.Checker(tunnel.Stone.Lighter(0.4f), 2)];
        return () => new SceneObject("Block").Tagged(Tags.Ground).OnLayer(Layers.Ground)
            .Showing(Shapes.Box(Width, BlockHeight, 2.02f, 0.2f), looks[Rng.Looks.Range(0, looks.Length)])
            .With(new BoxCollider(Width, BlockHeight, 2));
    }

    public static SceneObject Ring()
    {
        var ring = new SceneObject("Ring").Showing(RingMesh, Material.Glossy(Color.White) with { Glow = 0.2f });
        // Set forward so that its front is at z -1, while the rim's is at -0.2. A swinger coming
        // along +z through the middle therefore enters the centre first, and RopeMan3 counts only
        // the first part entered.
        ring.Child(RopeRing.Centre).At(0, 0, -0.3f).Tagged(Tags.Tilt).OnLayer(Layers.UnseenByCasts).With(new SphereCollider(0.7f) { IsTrigger = true });
        // A full disc that covers the middle too. RopeMan3 treats a part with a name other than
        // RopeRing.Centre as the rim.
        ring.Child("Rim").Tagged(Tags.Tilt).OnLayer(Layers.UnseenByCasts).With(new CylinderCollider(RingRadius + 0.2f, 0.4f) { Axis = Vector3.Forward, IsTrigger = true });
        ring.Sign("", 0.9f, new(0, RingRadius + 0.75f, 0)).Owner.Add(new CameraFacingCtrl());
        ring.Sign("", 0.6f, new(0, 0, -0.1f)).Owner.Add(new CameraFacingCtrl());
        return ring.With(new RopeRing { ps = [ring.Emitter(CentreBurst), ring.Emitter(RimBurst)] });
    }

    /// <summary>Two doors, one above the other, that fill the opening.</summary>
    public static SceneObject Gate(Rope2Tunnel tunnel)
    {
        var gate = new SceneObject("Gate");
        var (half, doors) = (tunnel.Opening / 2, new MeshView[2]);
        // The names "1" and "2" are what RopeMan3 matches to pick a door, and RopeTrigger expects
        // the looks and labels in the same order, so door 1 has to be built first.
        for (var door = 1; door <= 2; door++)
        {
            // With an opening of 11, half is 5.5 and the doors centre on 2.75 and -2.75. Their
            // triggers, each 5.5 tall, meet at the centre line and leave no way between them; only
            // the shown panels are shorter.
            var y = (door == 1 ? 1 : -1) * half / 2;
            var panel = gate.Child(door.ToText()).At(0, y).Tagged(Tags.Tilt).OnLayer(Layers.UnseenByCasts)
                .Showing(Shapes.Box(Width - 0.4f, half - 0.2f, 0.12f, 0.05f), castsShadow: false)
                .With(new BoxCollider(Width, half, 0.6f) { IsTrigger = true });
            doors[door - 1] = panel.Get<MeshView>();
            panel.Sign("", 1.4f, new(0, 0, -0.2f)).Owner.Add(new CameraFacingCtrl());
        }
        gate.Child("Bar").Showing(Shapes.Capsule(0.14f, Width + 0.3f), Palette.White).Turned(0, 0, 90);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            gate.Child("Post").At(side * Width / 2, 0).Showing(Shapes.Capsule(0.16f, tunnel.Opening + 1), Material.Glossy(Palette.White));
        // The materials are indexed by RopeTriggerType, so the adding look must come first and the
        // removing one second.
        return gate.With(new RopeTrigger
        {
            Materials = [Material.Unlit(Palette.Gain.Faded(0.55f)), Material.Unlit(Palette.Danger.Faded(0.55f))],
            windowPrefab = () => new SceneObject("Glass").At(0, 0, -0.5f).With(new BreakableGlass(Width, tunnel.Opening) { Sound = Sounds.Glass }),
            mrs = doors,
        });
    }

    /// <summary>An arch, the zone that ends the swinging, and the board of pegs and bins that the crowd falls into.</summary>
    public static SceneObject End(out SceneObject wallFoot)
    {
        // Stays hidden until the manager lays the last section, then is shown and moved to the
        // middle of its final opening. Everything hangs under it, so the whole finish moves along.
        var end = new SceneObject("Level End").Hidden();
        // Reaches 30 above and below the centre line, so the swinger meets it at whatever height
        // it leaves the tunnel. Entering it starts the carry to the wall's foot, 12 further on.
        Zones.Box(Zones.PreFinish, new(0, 0, 4), new(Width + 4, 60, 1)).Under(end);
        for (var i = 0; i < 3; i++) StarPickup.Create().Under(end).At(0, 0.8f, -8 - i * 2.5f);
        wallFoot = end.Child("Wall Foot").At(WallFoot);
        Board(end.Child("Board").At(WallFoot.X, 0, WallFoot.Z));
        var ledge = end.Child("Ledge").At(WallFoot + new Vector3(-4.6f, 3, -1.6f));
        ledge.Child("Shelf").At(0, -0.15f).Showing(Shapes.Box(2.4f, 0.3f, 1.6f, 0.1f), Material.Glossy(Palette.Violet.Lighter(0.2f)));
        var cheerer = Figure.Create(ledge, Palette.Player, new Moves(Clips.Cheer).While(Cheerer.WinFlag, Clips.Dance), Hat.Helmet);
        cheerer.Owner.Scaled(1.5f).Turned(0, 160, 0);
        ledge.Add(new Cheerer { animator = cheerer.Animator });
        return end;
    }

    private static void Board(SceneObject board)
    {
        var halfWidth = BinWidth * Rope2Levels.Bins.Length / 2;
        // A full crowd of 300 stacks twelve wide in 25 rows half a unit apart, 12.5 high, which
        // stays under this top.
        var top = 16f;
        board.Child("Banner").At(0, top + 0.6f, -0.1f).Showing(Shapes.Box(halfWidth * 2 + 1.2f, 1.2f, BoardDepth + 0.6f, 0.1f), Patterns.Chequered(1.2f));
        // Only shown, with no collider: StartFall freezes the balls along z, and that keeps them
        // on the board.
        board.Child("Back").At(0, (top + BinFloor) / 2, BoardDepth / 2 + 0.1f)
            .Showing(Shapes.Box(halfWidth * 2 + 1, top - BinFloor + 1, 0.2f, 0.08f), Patterns.Dots(Palette.Mist, 1.2f));
        // Half the 0.4 thickness is added to halfWidth, so the inner faces stand exactly at the
        // outer bins' edges, 6.5 from the middle.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Solid(board, new(side * (halfWidth + 0.2f), (top + BinFloor) / 2, 0), new(0.4f, top - BinFloor, BoardDepth + 0.3f), Palette.Violet);
        Solid(board, new(0, BinFloor - 0.2f, 0), new(halfWidth * 2 + 0.8f, 0.4f, BoardDepth + 0.3f), Palette.Violet);

        // Pegs scatter the falling wall over the bins.
        for (var row = 0; row < 5; row++)
        {
            // Rows of six and five, both centred, shift by half a spacing, so a peg stands under
            // each gap of the row above. The division by 2f matters: six pegs run from -4.75 to
            // 4.75.
            var count = row % 2 == 0 ? 6 : 5;
            for (var i = 0; i < count; i++)
                board.Child("Peg").At((i - (count - 1) / 2f) * 1.9f, -1.5f - row * 1.6f).Showing(Peg).With(new CylinderCollider(PegRadius, BoardDepth) { Axis = Vector3.Forward });
        }
        var best = Rope2Levels.Bins.Max();
        for (var i = 0; i < Rope2Levels.Bins.Length; i++)
        {
            var value = Rope2Levels.Bins[i];
            // Five bins of 2.6 centre on -5.2, -2.6, 0, 2.6 and 5.2.
            var x = -halfWidth + (i + 0.5f) * BinWidth;
            var bin = board.Child("Bin").At(x, BinFloor);
            // The index runs from 1 to 4, skipping the rainbow's first colour, so the rainbow
            // needs at least five.
            bin.Child("Tray").At(0, 0.05f).Showing(Shapes.Box(BinWidth - 0.1f, 0.1f, BoardDepth, 0.04f), value == best ? Palette.Coin : Palette.Rainbow[i % 4 + 1].Lighter(0.2f));
            // Narrower than the bin and lower than the dividers' tops, so a ball that touches it
            // has already dropped between two of them.
            var zone = Zones.Box("Bin", new(0, 0.5f, 0), new(BinWidth - 0.3f, 0.6f, BoardDepth)).Under(bin);
            zone.Sign("", 0.8f, new(0, 0.4f, -BoardDepth / 2 - 0.05f));
            zone.Add(new BallScoreTrigger { value = value });
            // A divider stands at a bin's left edge; the first bin has the side wall there
            // instead.
            if (i == 0) continue;
            Solid(board, new(x - BinWidth / 2, BinFloor + DividerHeight / 2, 0), new(0.16f, DividerHeight, BoardDepth), Palette.White);
        }
    }

    private static SceneObject Solid(SceneObject parent, Vector3 at, Vector3 size, Color color) =>
        parent.Child("Solid").At(at).Showing(Shapes.Box(size, 0.06f), Material.Glossy(color)).With(new BoxCollider(size));
}
