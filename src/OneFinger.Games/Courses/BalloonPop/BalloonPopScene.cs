/*
 * Sets up one level: it picks the arena, places the jousters with their balloons, lays the stage
 * under them and then wires cameras, goal and manager. The jousters come before the cameras
 * because the focus, the kept zone and the confetti all hang on the human player that Jousters
 * returns. Level-dependent numbers are read once while building, so a running scene keeps the ones
 * it began with.
 */
using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.BalloonPop;

/// <summary>A round stage on the sea, seen from high behind the player, with the rivals spread round it facing in.</summary>
public static class BalloonPopScene
{
    private const float StartShare = 0.6f;

    /// <summary>
    /// Where on the screen the player's feet may be while the view leans toward the fight: low enough that all of it stays in
    /// the lower half, and clear of the sides.
    /// The view eases the player back from its edges, which hold hard only when it runs out fast.
    /// </summary>
    private static readonly Rect PlayerZone = new(new(80, 200), new(560, 370));

    private const float PlayerZoneGive = 60;

    /// <summary>
    /// Taken in turn and reused from the start after the fifth, so up to five rivals wear different
    /// hats.
    /// </summary>
    private static readonly Hat[] RivalHats = [Hat.Helmet, Hat.Beanie, Hat.Straw, Hat.TopHat, Hat.Headband];

    public static void Build()
    {
        var arena = BalloonPopLevels.All.ForLevel();
        var player = Jousters(arena);
        Stage(arena);

        var focus = new SceneObject("Camera Focus").At(player.Position).Add(new ArenaFraming { player = player });
        // The camera follows the focus, which ArenaFraming pulls away from the player, so Keep and
        // KeepZone are what hold the player on the screen. It looks down at about 60 degrees: 14.5
        // of height over 8.2 of ground.
        var play = VirtualCamera.Following(focus.Owner, new(0, 14.5f, -6.8f), aimAt: new(0, 0, 1.4f), fieldOfView: 56);
        (play.Lag, play.Keep, play.KeepZone, play.KeepSoftness) = (new(0.25f), player.Owner, PlayerZone, PlayerZoneGive);
        // It stands on the +z side, which is where BalloonPlayer turns a winning human to face. It
        // begins disabled so that the play camera has the view.
        var end = VirtualCamera.Following(player.Owner, new(0, 3.4f, 8.5f), aimAt: new(0, 0.6f, 0), fieldOfView: 44).Disabled();
        // Beats rises for a rival knocked out by anyone, so rivals popping each other also bring
        // the goal nearer.
        var goal = new LevelGoal { measure = () => BalloonGameManager.Beats, goal = arena.Rivals };
        new SceneObject("Manager").With(
            new BalloonGameManager { vcams = [play, end], conffettis = player.Owner.Effect(Fx.Confetti, new(0, 2, 0)) },
            goal,
            new ProgressTracker(() => goal.Share));
        GameScreens.Add("Drag to move, pop their balloons from behind", Gesture.Drag, HudParts.Progress | HudParts.Score);
    }

    private static BalloonPlayer Jousters(BalloonArena arena)
    {
        // In an arena of radius 6 everyone starts 3.6 from the centre.
        var start = arena.Radius * StartShare;
        var human = BalloonPopModels.Jouster("Player", Palette.Player, Hat.Cap, isHuman: true).At(0, 0, -start);
        human.Add(new SlideMove { dashSpeed = BalloonPopLevels.PlayerSpeed });
        var player = human.Get<BalloonPlayer>();
        BalloonPopModels.BalloonFor(player, Palette.Player);
        for (var i = 0; i < arena.Rivals; i++)
        {
            // The circle is cut into one more slot than there are rivals, and the player holds the
            // one at 180. Two rivals therefore stand at 300 and 420, which is 60, and none lands
            // on the player. The half turn added to the angle below makes each face the centre.
            var angle = 180 + 360f * (i + 1) / (arena.Rivals + 1);
            var color = Palette.Rivals[i % Palette.Rivals.Length];
            var rival = BalloonPopModels.Jouster("Rival", color, RivalHats[i % RivalHats.Length], isHuman: false)
                .At(Vector3.OnCircle(angle, start)).Turned(0, angle + 180, 0);
            // With a pace of 0.5 the speed is 4.6 * 0.5 = 2.3, and the cap of 0.68 keeps it below
            // about 3.13.
            rival.Add(new BalloonRival
            {
                speed = BalloonPopLevels.PlayerSpeed * BalloonPopLevels.RivalPace,
                turnRate = BalloonPopLevels.RivalTurn,
                rethink = BalloonPopLevels.RivalRethink,
                playerShyness = BalloonPopLevels.RivalShyness,
                chargeTime = BalloonPopLevels.RivalCharge,
                restTime = BalloonPopLevels.RivalRest,
                pantPs = BalloonPopModels.Panting(rival),
            });
            // This follows the placing of the rival, because the balloon's first position is taken
            // from its owner's.
            BalloonPopModels.BalloonFor(rival.Get<BalloonPlayer>(), color);
        }
        return player;
    }

    private static void Stage(BalloonArena arena)
    {
        BalloonPopModels.Arena(arena.Radius);
        // Posts are stored as shares of the radius, so 0.5 in an arena of 6.5 means 3.25 from the
        // centre, and resizing an arena moves them along.
        foreach (var (angle, share) in arena.Posts) BalloonPopModels.PostAt(Vector3.OnCircle(angle, share * arena.Radius));
        if (arena.Drum > 0) BalloonPopModels.Drum(arena.Drum);

        GradientSky.Shown = arena.Sky;
        Scene.Current.Atmosphere.Fog = (30, 130);
        Scene.Current.Atmosphere.Shadows = (8, 32);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.45f, -0.8f, 0.35f).Normalized;
        // The sea lies level with the underside of the deck, which is 1.2 thick with its top at 0,
        // so changing the deck's thickness means moving this and the islands too.
        Scenery.Sea(-1.2f);
        Scenery.Islands(7, new(new(-60, -1.2f, 25), new(60, -1.2f, 90)));
        Scenery.Clouds(10, new(new(-40, 8, 30), new(40, 20, 90)), size: 2.6f);
    }
}
