/*
 * Sets up a whole bike race for the current level. Build derives the course length from the level,
 * then places the racers, finish, road and cameras to suit it, and ties them together in a
 * BikeGameManager, which generates the sections and scenery itself. The screens and panels come
 * last, since the missions panel is handed to the finished manager.
 */
using OneFinger.Shell.Missions;

namespace OneFinger.Games.Races.Bike;

/// <summary>A straight road of ramps and coins, the player's bike at the back of the grid behind three rivals.</summary>
public static class BikeScene
{
    private const float FinishRunOut = 20, RoadAfterFinish = 80, PlayerFlipRate = 400;

    /// <summary>
    /// BikeGameManager gathers progress by kind during a race and hands it over at the end, so a
    /// kind listed here needs a matching CommitProgress call.
    /// </summary>
    private static readonly MissionData[] Missions =
    [
        new(MissioinType.Flip, 3, 5), new(MissioinType.Coin, 15, 5), new(MissioinType.Beat, 2, 5),
        new(MissioinType.Game, 3, 10), new(MissioinType.DoubleFlip, 2, 10), new(MissioinType.Beat, 5, 10),
        new(MissioinType.Coin, 40, 10), new(MissioinType.TripleFilp, 1, 15), new(MissioinType.Flip, 12, 15), new(MissioinType.Game, 10, 20),
    ];

    public static void Build()
    {
        // Without these two rules a thrown rider or wreckage would block the bikes still racing.
        LayerMatrix.Ignore(BikeModels.WreckLayer, Layers.Player);
        LayerMatrix.Ignore(BikeModels.WreckLayer, BikeModels.RivalLayer);
        // Level 1 gives step 0 and a length of 190, level 3 gives 250, and from level 7 on it
        // stays at 370.
        var step = Math.Clamp(GameManager.CurrentLevel - 1, 0, 6);
        var length = 190 + 30 * step;
        // A section listed twice is twice as likely to be drawn.
        var definition = new BikeLevelDefinition
        {
            levelParts = step == 0 ? [BikeModels.Kicker, BikeModels.Kicker, BikeModels.CoinRun] : [BikeModels.Kicker, BikeModels.BigRamp, BikeModels.BigRamp, BikeModels.CoinRun],
            environmentParts = BikeModels.Environments(length + RoadAfterFinish),
            levelLength = length,
        };
        var player = BikeModels.Racer(new(0, 0, -6), Palette.Player, Hat.Helmet, isPlayer: true);
        player.rotateSpeed = PlayerFlipRate;
        var rivals = new[] { (-2.6f, 2f, Palette.Orange, Hat.Cap), (2.6f, 5f, Palette.Violet, Hat.Beanie), (0f, 9f, Palette.Pink, Hat.Helmet) };
        foreach (var (i, (x, z, color, hat)) in rivals.Index())
        {
            var rival = BikeModels.Racer(new(x, 0, z), color, hat, isPlayer: false);
            // The further ahead a rival starts, the faster it is: 18.6, 18.9 and 19.2 at step 0.
            rival.normalSpeed = 18.6f + 0.35f * step + 0.3f * i;
        }

        var finishAt = length + FinishRunOut;
        var finish = Props.FinishArch(BikeModels.RoadWidth + 0.8f, 5.5f).At(0, 0, finishAt);
        // The trigger reaches from the ground to y = 60, so a bike crossing in mid-air still
        // finishes.
        finish.Child(Bike.FinishLine).At(0, 30).OnLayer(Layers.UnseenByCasts).With(new BoxCollider(BikeModels.RoadWidth, 60, 1) { IsTrigger = true });
        // Road starts 20 behind the origin, hence the extra 20: at level 1 it ends at 290, exactly
        // where the barrier stands.
        BikeModels.Road(finishAt + RoadAfterFinish + 20);
        BikeModels.Barrier(finishAt + RoadAfterFinish);

        var play = VirtualCamera.Following(player.Owner, new(0, 4.6f, -8.5f), aimAt: new(0, 1.2f, 9), fieldOfView: 58);
        play.FollowAxes = new(0.6f, 0.6f, 1);
        var end = VirtualCamera.Following(player.Owner, new(-3.8f, 3, 9.5f), aimAt: new(0, -0.3f, 0), fieldOfView: 50).Disabled();
        // The order of vcams matters: the manager switches to index 1 when a race ends, and
        // re-aims that camera at the rider after a crash.
        var manager = new SceneObject("Manager").With(
            new BikeGameManager
            {
                levelDefinition = definition,
                levelHolder = new SceneObject("Course"),
                vcams = [play, end],
                conffettis = finish.Effect(Fx.Confetti, new(0, 5, 0)),
            },
            new ProgressTracker(() => player.Position.Z / finishAt)).Get<BikeGameManager>();
        Surroundings();
        GameScreens.Add("Hold over a ramp to flip, let go to land", Gesture.Hold, HudParts.Progress | HudParts.Score | HudParts.Diamonds);
        manager.missionsUI = MissionsUI.Create(new MissionsDefinition(Missions));
        UpgradePanel.Create(new BikeUpgradeUI());
    }

    private static void Surroundings()
    {
        Scene.Current.Atmosphere.Shadows = (5, 30);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.4f, -0.75f, 0.5f).Normalized;
        Scene.Current.Atmosphere.Fog = (35, 150);
    }
}
