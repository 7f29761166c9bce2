/*
 * Assembles the rooftop race from a level generator, the runner, two cameras and the manager. On
 * its first frame LevelGenerator spawns the opponents and the course and moves the runner to the
 * start, so the runner must exist by then. LaneGameManager measures progress between the
 * generator's start and finish points, so it can prepare its run only after the course is laid.
 */
using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Lane;

/// <summary>One runner's lane of rooftops between two opponents' clear ones: whoever reaches the finish first decides the run.</summary>
public static class LaneScene
{
    public static void Build()
    {
        // Used only for the opponents' pace; LevelGenerator picks the course with its own ForLevel
        // call, so levelPrefabs must keep the order of LaneLevels.All.
        var layout = LaneLevels.All.ForLevel();
        new SceneObject("Level").Add(new LevelGenerator
        {
            levelPrefabs = [.. LaneLevels.All.Select(LaneLevels.Layout)],
            opponentPrefab = () => Opponent(layout.OpponentPace),
            laneGap = LaneLevels.OpponentLane,
        });
        var player = Athletes.Create(0, null).Owner;
        GradientSky.Shown = Skies.All.ForLevel();
        Scene.Current.Atmosphere.Fog = (40, 150);
        Scene.Current.Atmosphere.Shadows = (4, 36);
        Scene.Current.Atmosphere.Sunlight = new(0.5f, -0.75f, 0.45f);
        Scenery.Sea(-22);
        foreach (var side in (int[])[-1, 1]) Scenery.Towers(14, new(new(-20, -30, side * 12), new(180, -16, side * 40)));
        Scenery.Clouds(12, new(new(-20, 14, -60), new(200, 40, 60)), size: 3);

        var play = VirtualCamera.Following(player, new(-6.6f, 7, 0), aimAt: new(5, 0.4f, 0), fieldOfView: 62);
        (play.Lag, play.FollowAxes) = (new(0.05f, 0.3f, 0.1f), new(1, 1, 0));
        var end = VirtualCamera.Following(player, new(4.5f, 3.2f, -6), aimAt: new(0, 0.9f, 0), fieldOfView: 55).Disabled();
        new SceneObject("Manager").Add(new LaneGameManager { vcams = [play, end], conffettis = player.Effect(Fx.Confetti, Vector3.Up * 3) });
        GameScreens.Add("Swipe to jump, slide and vault", Gesture.Up, HudParts.Progress | HudParts.Energy);
    }

    private static SceneObject Opponent(float pace)
    {
        var body = new SceneObject("Opponent").Turned(0, 90, 0).OnLayer(Layers.Player);
        // Opponent.OnFrame sets these flags from the phase: it runs during play, dances when the
        // runner fails and despairs when the runner completes the course.
        var moves = new Moves(Clips.Idle)
            .While(Lane.Opponent.RunFlag, Clips.Run.Travelling(pace))
            .While(Lane.Opponent.DanceFlag, Clips.Dance)
            .While(Lane.Opponent.SadFlag, Clips.Despair);
        var figure = Figure.Create(body, Palette.Orange, moves, Hat.Beanie);
        // Opponent has no movement code of its own: the run clip's travel must move the whole
        // body, at pace 6.1 about 61 units in ten seconds.
        figure.Animator.RootMotionTarget = body;
        body.Effect(Fx.Dust).Show();
        return body.With(
            new CharacterController(0.3f, Runner.StandingHeight),
            new Opponent { _animator = figure.Animator, _colorSkins = Palette.Rivals, meshRenderer = figure });
    }
}
