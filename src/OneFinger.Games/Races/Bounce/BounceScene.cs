/*
 * Builds the bounce race for the current level: racers, dock, cameras, manager and scenery. Build
 * turns a layout into a RunnerLevelDefinition and hands it to JumpGameManager, which spawns the
 * platforms and the finish under the "Field" object when the run starts. The racers are made first
 * because the manager, the follow camera and the progress tracker refer to them.
 */
using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Bounce;

/// <summary>Five racers on a dock before a field of floats over the sea, with the finish island and its score tower beyond.</summary>
public static class BounceScene
{
    /// <summary>
    /// Under the manager's pull of 20, a jump at 12 lasts 1.2 seconds and rises 3.6, so a drift of
    /// 10 covers 12 units, over two rows of platforms. A pad's 16 and 9 give 1.6 seconds and 14.4
    /// units.
    /// </summary>
    public const float JumpSpeed = 12, Drift = 10, PadPower = 16, PadDrift = 9, Leap = 19;

    private const float DockWidth = 20;

    private static readonly (Color Color, Hat Hat)[] Rivals =
        [(Palette.Orange, Hat.Beanie), (Palette.Violet, Hat.Straw), (Palette.Pink, Hat.Hair), (Palette.Orange.Darker(0.15f), Hat.Headband)];

    public static void Build()
    {
        // Levels count from 1, and those past the last layout reuse the last one.
        var layout = BounceLevels.All[Math.Min(GameManager.CurrentLevel, BounceLevels.All.Length) - 1];
        var definition = Definition(layout);
        // Has to equal the depth at which GenerateLevel puts the finish, FinishDepth +
        // levelLength, or the end camera, confetti and progress miss the island.
        var finishAt = 100 + definition.levelLength;

        List<JumpMan> racers = [];
        for (var i = 0; i < Rivals.Length; i++)
        {
            // The index skips the middle slot: rivals stand at x -7, -3.5, 3.5 and 7, leaving 0 to
            // the player.
            var rival = Tuned(BounceModels.Racer("Rival", Rivals[i].Color, Rivals[i].Hat, isAi: true, new((i < 2 ? i - 2 : i - 1) * 3.5f, BounceModels.Top + 0.05f, 0)));
            // Hidden until ShowPlayers reveals them one at a time.
            rival.Owner.Hide();
            racers.Add(rival);
        }
        var player = Tuned(BounceModels.Racer(JumpMan.PlayerName, Palette.Player, Hat.Cap, isAi: false, new(0, BounceModels.Top + 0.05f, 0)));
        // Added last because ShowPlayers shuffles and renames everyone but the last entry.
        racers.Add(player);
        BounceModels.Dock(DockWidth);

        var play = VirtualCamera.Following(player.Owner, new(0, 9.5f, -9.5f), aimAt: new(0, 0, 6.5f), fieldOfView: 60);
        play.FollowAxes = new(1, 0.6f, 1);
        play.Lag = new(0.25f, 0.3f, 0.2f);
        // Second in vcams, since GameEnd switches to index 1.
        var end = VirtualCamera.Fixed(new(6, 7.5f, finishAt - 6), new(0, 4, finishAt + BounceModels.BeachDepth + 2), fieldOfView: 58).Disabled();
        new SceneObject("Manager").With(
            new JumpGameManager
            {
                player = player,
                players = racers,
                levelDefinition = definition,
                levelHolder = new SceneObject("Field"),
                vcams = [play, end],
                conffettis = new SceneObject("Confetti").At(0, 6, finishAt + BounceModels.BeachDepth / 2).Effect(Fx.Confetti),
            },
            new ProgressTracker(() => player.Position.Z / (finishAt + BounceModels.BeachDepth / 2)));
        Surroundings(layout, finishAt);
        GameScreens.Add("Hold to hop forward, drag to steer", Gesture.Hold, HudParts.Progress | HudParts.Score);
    }

    private static JumpMan Tuned(JumpMan racer)
    {
        (racer.jumpSpeed, racer.moveSpeed) = (JumpSpeed, Drift);
        return racer;
    }

    private static RunnerLevelDefinition Definition(BounceLayout layout) => new()
    {
        levelParts =
        [
            new(BounceModels.Platform(layout.Color), 0),
            new(BounceModels.Small(layout.Color), 0),
            new(BounceModels.Pad(PadPower, PadDrift), 0),
            new(BounceModels.Water, 0),
            new(BounceModels.Trap(layout.Color), 0),
        ],
        levels = [.. BounceLevels.All.Select(field => new LevelDef([.. field.Cells.Select(cell => (int)cell)]))],
        finishPart = () => BounceModels.Finish(Leap),
        levelLength = 0,
    };

    private static void Surroundings(BounceLayout layout, float finishAt)
    {
        GradientSky.Shown = layout.Sky;
        Scene.Current.Atmosphere.Fog = (35, 130);
        Scene.Current.Atmosphere.Shadows = (4, 30);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.35f, -0.75f, 0.55f).Normalized;
        BouncerModels.Water(BounceModels.SeaLevel, new(0, 0, finishAt / 2), new(200, finishAt + 120));
        // The field spans x -25 to 22.5, so islands from 36 outwards on both sides stay off the
        // course.
        Scenery.Islands(10, new(new(-80, BounceModels.SeaLevel, -10), new(-36, BounceModels.SeaLevel, finishAt + 40)));
        Scenery.Islands(10, new(new(36, BounceModels.SeaLevel, -10), new(80, BounceModels.SeaLevel, finishAt + 40)));
        Scenery.Clouds(16, new(new(-60, 14, 0), new(60, 30, finishAt + 60)));
    }
}
