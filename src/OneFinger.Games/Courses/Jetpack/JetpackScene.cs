/*
 * Assembles the jetpack course. Level holder, fixed course and scenery hang under one corner
 * object, so turning that object carries them along, while the player and the cameras stay outside
 * it. JetpackManager later fills the holder with two parts picked from the list made here, seeded
 * by the level number so that a level repeats its course. Player builds the flier with its fuel
 * gauge and flight settings, and Surroundings dresses both arms of the L.
 */
using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Jetpack;

/// <summary>An L of piers over the sea. The whole world turns about the corner, so the player and its camera only ever look along z.</summary>
public static class JetpackScene
{
    /// <summary>
    /// Cells are 0.16 thick, so a spacing of 0.2 leaves a gap of 0.04 between them, before the
    /// gauge's own scale.
    /// </summary>
    private const float Speed = 6.5f, ClimbSpeed = 5, CellSpacing = 0.2f;

    private static readonly Pose Hover = FigurePoses.Stand.Tip(8).Arms(-28, 22, 20).LegL(6, 30).LegR(-4, 18);

    private static readonly Moves Moves = new Moves(Clips.Idle)
        .While(FlightPlayer.WalkFlag, Clips.Run)
        .While(FlightPlayer.ShootFlag, Clips.Run.Changed(pose => pose.ArmR(105, 6, 4)))
        .While(FlightPlayer.FlyFlag, Clip.Loop(0.5f, Hover, Hover.Raised(0.04f).Legs(10, 36)))
        .On(FlightPlayer.DieTrigger, Clips.Die)
        .On(FlightPlayer.WinTrigger, Clips.Dance);

    private static readonly Mesh Cell = Shapes.Box(0.62f, 0.16f, 0.34f, 0.06f);

    public static void Build()
    {
        var corner = new SceneObject("Corner").OnLayer(Layers.UnseenByCasts);
        // The trigger spans the track, reaches from the ground to 4 high, and is centred 2 units
        // before the corner on the first arm.
        corner.With(new Corner { rotateDura = 0.8f }, new BoxCollider(JetpackModels.TrackWidth, 4, 1) { IsTrigger = true, Centre = new(0, 2, -2) });
        var holder = corner.Child("Level");
        JetpackCourse.LayFixed(corner);
        Surroundings(corner);
        GradientSky.Shown = Skies.All.ForLevel();
        // Links knocked loose must not block or push the player.
        LayerMatrix.Ignore(Layers.Player, StickPart.LooseLayer);
        // Shots start at the player, so without this they would collide with him. The next pair
        // keeps them from striking the ground; crates and links are on the wall layer and still
        // feel them.
        LayerMatrix.Ignore(Layers.Player, JetpackModels.ShotLayer);
        LayerMatrix.Ignore(Layers.Ground, JetpackModels.ShotLayer);

        var player = Player();
        var play = VirtualCamera.Following(player, new(4, 5, -8.6f), aimAt: new(-0.2f, 1.8f, 3.6f));
        play.Lag = new(0.2f, 0.22f, 0.05f);
        // Follows the same player from lower and further back, and starts disabled so that the
        // play camera has the view.
        var finish = VirtualCamera.Following(player, new(3.4f, 3, -11.5f), aimAt: new(0, 0.6f, 0)).Disabled();
        finish.Lag = new(0.06f);
        new SceneObject("Manager").Add(new JetpackManager
        {
            levelDefinition = new() { levelParts = [.. JetpackLevels.All.ForLevel().Select(part => new LevelPart(JetpackCourse.Part(part), JetpackCourse.PartLength))] },
            levelHolder = holder,
            vcams = [play, finish],
            conffettis = player.Effect(Fx.Confetti),
        });
        GameScreens.Add("Hold to fly, eat apples for fuel", Gesture.Hold, HudParts.Progress | HudParts.Energy | HudParts.ScorePopups);
    }

    private static SceneObject Player()
    {
        var flier = new Flier(Moves);
        flier.Player.At(0, 0, JetpackCourse.Start);
        // The sound follows the flame's visibility: JetpackPlayer hides the flame on release, and
        // needs no sound call of its own.
        flier.Fire.Add(new SoundSource { Clip = Sounds.Wind, Loops = true, PlaysWhenShown = true, Volume = 1.6f });
        var stack = flier.Player.Child("Gauge").At(0, 1.2f, -0.5f).Scaled(0.55f);
        return flier.Becomes(new JetpackPlayer(flier)
        {
            tank = flier.Player.Add(new EnergyTank
            {
                gasPrefab = () => new SceneObject("Cell").Showing(Cell, Material.Glossy(Palette.Coin) with { Glow = 0.2f }),
                stackPos = stack,
                initGas = 51,
                gasStep = new(0, CellSpacing, 0),
                hasSecondRow = false,
            }),
            bulletPrefab = JetpackModels.Missile,
            bulletSpeed = 1300,
            moveSpeed = Speed,
            maxSpeed = ClimbSpeed,
            consumeSpeed = 2,
            multi = 2,
        }).Owner;
    }

    /// <summary>Sea, islands, clouds and boats along both arms; they turn with the course.</summary>
    private static void Surroundings(SceneObject corner)
    {
        // Far reaches 40 units past a part's length, so the scenery goes on beyond the ends of
        // both arms.
        var (sea, far) = (-JetpackCourse.PierHeight - 0.6f, JetpackCourse.PartLength + 40);
        Scene.Current.Atmosphere.Fog = (40, 170);
        Scenery.Sea(sea).Under(corner);
        // Two boxes flank each arm, the first pair along z and the second along x, and each keeps
        // 14 units clear of the track's centre line. Those on the inner side of the L stop at -22,
        // short of the other arm. Both corners of a box lie at sea level, so islands sit on the
        // water.
        foreach (var (min, max) in (ReadOnlySpan<(Vector3, Vector3)>)[
            (new(14, sea, -far), new(46, sea, 10)), (new(-46, sea, -far), new(-14, sea, -22)),
            (new(-far, sea, 14), new(10, sea, 46)), (new(-far, sea, -46), new(-22, sea, -14))])
        {
            Scenery.Islands(7, new(min, max)).Under(corner);
            // Lifting the two corners by different amounts gives the flat box a depth, from 18 to
            // 34 above the sea.
            Scenery.Clouds(6, new(min + new Vector3(0, 18, 0), max + new Vector3(0, 34, 0))).Under(corner);
        }
        // The yaw is also the course sailed, since ScrollLevel moves a boat along its own forward
        // axis: 180 comes back along the first arm, 0 goes with the run.
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(11, -60, 180), (-12, -30, 0), (-50, 12, 90), (-80, -13, -90), (16, 20, 40)])
            JetpackModels.Boat(1.2f).Under(corner).At(x, sea, z).Turned(0, yaw, 0);
    }
}
