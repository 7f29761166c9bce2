/*
 * Assembles the whole scene for the current level. Build lays the road and scenery, then makes the
 * cameras, the shield and the runner, and last the manager that ties them together, since each
 * needs the ones before it. Layout turns a course's rows into objects and is handed to the manager
 * as one template per level. All distances along z come from SplatLevels.Length, so road, cameras,
 * finish and progress agree on where the course ends. The manager finds the finish, the boss and
 * the runway by their object names.
 */
using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Splat;

/// <summary>A painted road over a meadow, run along z; at its end the boss waits in front of the runway.</summary>
public static class SplatScene
{
    private const int PaintSize = 1024, Tiles = 3, RunwayTiles = 60;
    private const float BossAhead = 7, RunwayAhead = 2.5f;

    /// <summary>
    /// The guard clip's 0.4 equals the runner's shield delay of 0.1 plus its 0.3 of shield time,
    /// and its two poses are the same, so the stance holds while the bubble is up.
    /// </summary>
    private static readonly Moves RunnerMoves = new Moves(Clips.Idle)
        .While(SlideMoveH.WalkFlag, Clips.Run)
        .On(SplatRunner.GuardTrigger, Clip.Once(0.4f, FigurePoses.Stand.Arms(95, 10, 80).Crouch(12), FigurePoses.Stand.Arms(95, 10, 80).Crouch(12)))
        .On(SplatRunner.HurtTrigger, Clips.Hurt)
        .On(SplatRunner.WinTrigger, Clips.Dance)
        .On(SplatRunner.DieTrigger, Clips.Die);

    private static readonly Moves BossMoves = new Moves(Clips.Idle)
        .On(SplatBoss.ShootTrigger, Clips.Throw)
        .On(SplatBoss.FallTrigger, Clips.Stumble)
        .On(SplatBoss.DieTrigger, Clips.Die);

    public static void Build()
    {
        // Road, cameras and scenery are fitted to this one layout, so it must be the same course
        // that the manager builds from levelPrefabs, which keeps the order of SplatLevels.All.
        var layout = SplatLevels.All.ForLevel();
        var length = SplatLevels.Length(layout);
        Scene.Current.Atmosphere.Sky = layout.Sky;
        Scene.Current.Atmosphere.Fog = (30, 140);
        Scene.Current.Atmosphere.Shadows = (3, 24);
        // The road runs on past the finish, under the boss, and stops exactly where the runway
        // begins: for the first course, 96 + 7 + 2.5 = 105.5.
        Track(length + BossAhead + RunwayAhead);
        Scenery.Meadow(-0.6f);
        Scenery.Woods(40, new(new(-40, -0.6f, -10), new(-9, -0.6f, length + 120)));
        Scenery.Woods(40, new(new(9, -0.6f, -10), new(40, -0.6f, length + 120)));
        Scenery.Clouds(14, new(new(-40, 14, 0), new(40, 24, length + 160)));

        // The runner moves this camera's owner along z itself, keeping the distance it measures on
        // its first frame, so the two starting positions set the view for the whole run.
        var follow = VirtualCamera.Fixed(new(0, 7.4f, -8.2f), aimAt: new(0, 0.4f, 5.5f), fieldOfView: 58);
        var duel = VirtualCamera.Fixed(new(1.2f, 8, length - 8.5f), aimAt: new(0, 0.6f, length + BossAhead * 0.45f), fieldOfView: 58).Disabled();
        // SplatBoss points this camera at itself once beaten; the offsets below then place the
        // view beside and behind it during the flight.
        var flight = VirtualCamera.Fixed(new(0, 6, length), aimAt: new(0, 0, length + BossAhead), fieldOfView: 60).Disabled();
        (flight.Offset, flight.LookOffset) = (new(6.5f, 4.5f, -9), new(0, 1, 4));
        // The shield is a separate object, not a child of the runner, so it doesn't grow with the
        // runner's weight; PreEnd moves it to where the runner stands.
        var runner = Runner(follow.Owner, Shield());

        // The first three channels must follow the order of Paints, because the runner picks its
        // channel mask by paint index.
        new SceneObject("Paint").Add(new SplatManager { sizeX = PaintSize, sizeY = PaintSize, splatTexture = SplatArt.Atlas, channelColors = [.. SplatModels.Paints, Palette.Player] });
        new SceneObject("Manager").With(
            new SplatGameManager
            {
                vcams = [follow, duel, flight],
                splatRunner = runner,
                levelPrefabs = [.. SplatLevels.All.Select(level => (Template)(() => Layout(level)))],
                conffettis = new SceneObject("Confetti").At(0, 1, length + BossAhead).Effect(Fx.Confetti),
            },
            new ProgressTracker(() => runner.Position.Z / length));
        GameScreens.Add("Drag to steer into your colour", Gesture.Drag, HudParts.Progress | HudParts.Score | HudParts.Duel | HudParts.ShootIndicator);
    }

    /// <summary>The painted road, in lengths that each take a tile of the paint texture, on solid ground with a kerb each side.</summary>
    private static void Track(float length)
    {
        // The box reaches from z = -20 to length, with its top at y = 0, level with the sheets
        // that show the paint.
        var road = new SceneObject("Road").OnLayer(Layers.Ground)
            .With(new BoxCollider(SplatModels.TrackWidth, 1, length + 20) { Centre = new(0, -0.5f, length / 2 - 10) });
        // Sheets start at z = -10 and are rounded up to cover the road: a length of 105.5 gives
        // 115.5 / 24, so 5 sheets, ending at 110.
        var segments = (int)MathF.Ceiling((length + 10) / SplatModels.SegmentLength);
        for (var i = 0; i < segments; i++)
        {
            // Each sheet passes its own index as its tile, so paint on one doesn't appear on
            // another. The painted view goes on before SplatReciever, which looks for it when
            // created and registers it only if its material is painted.
            road.Child("Paintable").At(0, 0, -10 + (i + 0.5f) * SplatModels.SegmentLength)
                .Showing(Shapes.Sheet(SplatModels.TrackWidth, SplatModels.SegmentLength), SplatArt.Painted(Material.Matte(Palette.Track), i, Tiles))
                .With(new SplatReciever());
        }
        foreach (var side in (int[])[-1, 1])
            road.Child("Kerb").At(side * (SplatModels.TrackWidth / 2 + 0.3f), 0, length / 2 - 10)
                .Showing(Shapes.Box(0.6f, 0.5f, length + 20), Patterns.Stripes(Palette.Violet.Lighter(0.2f), 2));
        road.Child("Bank").At(0, -0.6f, length / 2 - 10).Showing(Shapes.Box(SplatModels.TrackWidth + 2, 0.8f, length + 20), Palette.Mist.Darker(0.1f), castsShadow: false);
    }

    private static SplatRunner Runner(SceneObject cameraRig, SceneObject shield)
    {
        var player = new SceneObject("Player").Tagged(Tags.Player).OnLayer(Layers.Player);
        var figure = Figure.Create(player, SplatModels.Paints[0], RunnerMoves, Hat.Headband);
        // UpdateWeight fills shape 2 over the first hundred of weight and shape 1 over the second:
        // at 150, shape 2 stands at 100 and shape 1 at 50.
        var belly = figure[Bone.Chest].Child("Belly").At(0, 0.12f, 0.06f)
            .Add(new SkinnedMeshView(Shapes.Ball(0.27f), Material.Glossy(Color.White))
                .WithShape(2, p => p * 1.45f + new Vector3(0, 0, 0.08f))
                .WithShape(1, p => p * new Vector3(1.5f, 1.2f, 1.6f) + new Vector3(0, -0.04f, 0.1f)));
        // SplatRunner fetches the body and SlideMoveH from this same object. The bounds come to
        // 3.5 - 0.6 = 2.9, enough to reach the outer lanes at 2.2 while staying on the road, and a
        // drag of 100 pixels moves the runner 1.4.
        player.With(
            new Body { Frozen = Axes.Rotation, Mass = 1 },
            new CapsuleCollider(0.35f, Figure.Height) { Centre = new(0, Figure.Height / 2, 0), Surface = Surface.Slippery },
            new SlideMoveH { dashSpeed = 7, scale = 0.014f, bounds = SplatModels.TrackWidth / 2 - 0.6f, animator = figure.Animator });
        return player.Add(new SplatRunner
        {
            animator = figure.Animator,
            body = figure,
            skinnedMeshRenderer = belly,
            materials = SplatModels.Paints,
            splatPs = [.. SplatModels.Paints.Select(paint => Fx.Splash with { Colors = [paint, paint.Lighter(0.35f)] })],
            ps = Fx.Sparkle,
            cam = cameraRig,
            splatter = SplatModels.Splatter,
            shield = shield,
        });
    }

    /// <summary>A bubble before the runner, up for a moment at each tap.</summary>
    private static SceneObject Shield()
    {
        // The trigger, at 1.5, is slightly larger than the bubble of 1.4 and shares its centre;
        // move both together.
        var shield = new SceneObject("Shield").OnLayer(Layers.UnseenByCasts).With(new Body { IsKinematic = true }, new SphereCollider(1.5f) { IsTrigger = true, Centre = new(0, 1, 0.3f) }, new Shield());
        shield.Child("Bubble").At(0, 1, 0.3f).Scaled(1, 1, 0.5f).Showing(Shapes.Ball(1.4f), Material.Unlit(Palette.Diamond.Faded(0.4f)), castsShadow: false);
        return shield.Hidden();
    }

    /// <summary>The blobs, traps, areas and coins of a course, and at its end the finish with the boss and the runway.</summary>
    private static SceneObject Layout(SplatLayout layout)
    {
        var root = new SceneObject("Layout");
        for (var row = 0; row < layout.Rows.Length; row++)
        {
            // Row 0 lies at z = 8 and row 3 at 8 + 3 * 4 = 20.
            var (cells, z) = (layout.Rows[row], SplatLevels.FirstRow + row * SplatLevels.RowGap);
            if (cells[0] == '=')
            {
                SplatModels.Area(cells[1] - '0').Under(root).At(0, 0, z);
                continue;
            }
            for (var lane = 0; lane < 3; lane++)
            {
                var at = new Vector3((lane - 1) * SplatModels.LaneGap, 0, z);
                var thing = cells[lane] switch
                {
                    >= '0' and <= '2' => SplatModels.Pickup(cells[lane] - '0'),
                    'T' => SplatModels.Trap(),
                    'o' => PickableCoin.Template().At(0, 0.7f),
                    _ => null,
                };
                // The coin template already stands 0.7 high, so the lane position is added to its
                // own rather than replacing it: in row 3 of the left lane it ends at (-2.2, 0.7,
                // 20). An empty cell gives null, and the whole chain is skipped.
                thing?.Under(root).At(thing.LocalPosition + at);
            }
        }

        var end = SplatLevels.Length(layout);
        // Entering this trigger is what makes the runner start the duel. It lies 8 beyond the last
        // row, and the manager looks up "Finish", "Boss" and "FinishLine" as direct children by
        // these names.
        var finish = root.Child("Finish").At(0, 0, end).Tagged(Tags.Finish).OnLayer(Layers.UnseenByCasts)
            .With(new BoxCollider(SplatModels.TrackWidth, 4, 0.5f) { IsTrigger = true, Centre = new(0, 2, 0) });
        finish.Child("Line").At(0, 0.02f).Showing(Shapes.Box(SplatModels.TrackWidth, 0.02f, 1.2f), Patterns.Chequered(1.2f), castsShadow: false);
        foreach (var side in (int[])[-1, 1]) finish.Child("Flag").At(side * (SplatModels.TrackWidth / 2 + 0.3f), 0.25f).Turned(0, 90 - side * 90, 0).Showing(Props.Flag(Palette.Danger));
        Boss(layout).Under(finish).At(0, 0, BossAhead);
        // Hidden through the run and the duel; the manager's PreEnd shows it before the boss is
        // launched.
        finish.Child("FinishLine").At(0, 0, BossAhead + RunwayAhead).Hidden().Add(new FinishLine
        {
            partPrefab = SplatModels.RunwayTile,
            windowPrefab = SplatModels.RunwayWindow,
            materials = [Material.Glossy(Palette.Track), Material.Glossy(Palette.Diamond.Lighter(0.4f)), Material.Glossy(Palette.Coin.Lighter(0.4f))],
            count = RunwayTiles,
        });
        // Its near face stands flush with the end of the last tile, so a boss that flies the full
        // runway is stopped there.
        finish.Child("Bumper").At(0, 1, BossAhead + RunwayAhead + RunwayTiles * FinishLine.TileLength + 0.5f).OnLayer(Layers.Ground)
            .Showing(Shapes.Box(SplatModels.TrackWidth + 1, 2, 1), Patterns.Hazard()).With(new BoxCollider(SplatModels.TrackWidth + 1, 2, 1));
        return root;
    }

    private static SceneObject Boss(SplatLayout layout)
    {
        const float Size = 2.1f;
        // Turned to face the runner, so the boss's local +z points back down the course.
        var boss = new SceneObject("Boss").OnLayer(Layers.Wall).Turned(0, 180, 0);
        var figure = Figure.Create(boss, Palette.Orange, BossMoves, Hat.Crown);
        figure.Owner.Scaled(Size);
        figure.Mood = Mood.Angry;
        // The muzzle must stay clear of the boss's own box, since a missile touching it counts as
        // a hit: the box reaches 0.6 forward, and a missile of radius 0.35 at 1.3 begins at 0.95.
        var muzzle = boss.Child("Muzzle").At(0, 2.6f, 1.3f);
        // Only the figure is scaled, not the boss object, so the box has to multiply its height by
        // Size itself.
        boss.With(
            new Body { Frozen = Axes.Rotation, Mass = 3 },
            new BoxCollider(1.5f, Figure.Height * Size, 1.2f) { Centre = new(0, Figure.Height * Size / 2, 0), Surface = new(1) });
        boss.Add(new SplatBoss
        {
            animator = figure.Animator,
            psHit = boss.Effect(Fx.Sparks, new(0, 2, 0)),
            bulletPrefab = SplatModels.Missile,
            shootPos = muzzle,
            damage = layout.Damage,
            bulletSpeed = layout.BulletSpeed,
            shootDelay = layout.ShootDelay,
            flySpeed = 22,
        });
        return boss;
    }
}
