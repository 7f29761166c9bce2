/*
 * Sets up the two runner scenes, whose courses run along the x axis: a race for the player and
 * three rivals, and an endless run for the player alone. Both make the runners first, since the
 * cameras follow the player's body and the manager takes the list of runners, then add the
 * starting roof, surroundings and cameras. The manager goes in before the hud, whose mode button
 * calls on it when pressed. Player and rival come out of the same assembly and differ in input,
 * looks and pace.
 */
using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Runner;

using Runner = Shared.Runner;

/// <summary>Rooftops over the sea, seen from behind the player's runner: a race against three rivals, or an endless run alone.</summary>
public static class RunnerScene
{
    /// <summary>
    /// Entry i goes with entry i of RivalHats and with Lanes[i + 1], so a fourth colour also needs
    /// a fourth hat and a fifth lane.
    /// </summary>
    private static readonly Color[] RivalColors = [Palette.Orange, Palette.Violet, Palette.Pink];
    private static readonly Hat[] RivalHats = [Hat.Beanie, Hat.Hair, Hat.Headband];

    public static void Build()
    {
        var pace = RunnerLevels.RivalPace(GameManager.CurrentLevel);
        // The player must stay first, as the cameras take their target from runners[0]. Rival 0,
        // orange with the beanie, therefore stands in Lanes[1], and one pace set by the level
        // serves every rival.
        Runner[] runners = [Athlete(RunnerParts.Lanes[0], null), .. RivalColors.Index().Select(rival => Athlete(RunnerParts.Lanes[rival.Index + 1], (rival.Item, RivalHats[rival.Index], pace)))];
        var player = runners[0].Owner;
        var start = new SceneObject("Start");
        RunnerParts.Roof(start, -12, 10, RunnerParts.RaceWidth);
        Surroundings(Skies.All.ForLevel(), 260);

        var play = Camera(player, new(-7.4f, 5.4f, -0.8f), new(6, 0.2f, -0.8f));
        // The manager gets this camera twice, as the second of vcams and as endCamera.
        var end = VirtualCamera.Following(player, new(-5, 5.5f, -10), aimAt: new(5, -3.2f, -0.8f), fieldOfView: 58);
        end.Lag = new(0.25f);
        new SceneObject("Manager").With(new RunnerGameManager
        {
            gameMode = GameMode.Progress,
            levelDefinition = RunnerLevels.Race,
            levelHolder = new SceneObject("Level"),
            runners = runners,
            vcams = [play, end],
            endCamera = end,
            conffettis = new SceneObject("Finish Confetti").Effect(Fx.Confetti, Vector3.Up * 4),
        });
        Zones.Box(RaceLayers.DeadZone, new(150, -9, 0), new(400, 2, 40));
        var hud = GameScreens.Add("Swipe to jump, slide and vault", Gesture.Up, HudParts.Progress | HudParts.Energy | HudParts.Score, ResultScreen.Stars);
        ModeButton(hud, "Endless");
    }

    public static void BuildEndless()
    {
        // This 0 is the z position itself, not an index into Lanes.
        var player = Athlete(0, null);
        var start = new SceneObject("Start");
        RunnerParts.Roof(start, -12, 10, RunnerParts.EndlessWidth);
        Surroundings(Skies.Dusk, 0);

        var play = Camera(player.Owner, new(-6.8f, 4.2f, 0), new(5, 0.6f, 0));
        new SceneObject("Manager").With(new RunnerGameManager
        {
            gameMode = GameMode.Endless,
            levelDefinition = RunnerLevels.Endless,
            runners = [player],
            vcams = [play],
            runUp = 10,
            deadZone = Zones.Box(RaceLayers.DeadZone, new(0, -9, 0), new(120, 2, 40)),
        });
        var hud = GameScreens.Add("Swipe to jump, slide and dodge", Gesture.Up, HudParts.Score, ResultScreen.Stars);
        ModeButton(hud, "Race");
    }

    /// <summary>The player's runner without a rival's colours; a rival with them.</summary>
    private static Runner Athlete(float lane, (Color Color, Hat Hat, float Pace)? rival)
    {
        var (color, hat, pace) = rival ?? (Palette.Player, Hat.Cap, RunnerMoves.PlayerPace);
        var body = new SceneObject(rival is null ? "Player" : "Rival").At(0, 0, lane).Turned(0, 90, 0).OnLayer(Layers.Player);
        if (rival is null) body.Tagged(Tags.Player);
        var figure = Figure.Create(body, color, RunnerMoves.For(pace), hat);
        // Movement in the animations is applied to the body, which also carries the controller, so
        // figure and collider stay together.
        figure.Animator.RootMotionTarget = body;
        figure[Bone.HandL].SpeedTrail(color: color.Lighter(0.5f).Faded(0.8f));
        figure[Bone.HandR].SpeedTrail(color: color.Lighter(0.5f).Faded(0.8f));
        // The box is centred 0.95 ahead and 1.3 deep, so it reaches from 0.3, the controller's
        // radius, to 1.6 in front of the runner. Breakable compares colliders with kickPoint, so
        // this very collider has to be the one handed to the runner.
        var kick = body.Child("KickPoint").At(0, 0.8f, 0.95f).OnLayer(Layers.UnseenByCasts).Add(new BoxCollider(0.8f, 1.2f, 1.3f) { IsTrigger = true });
        var label = body.Sign(new Label(rival is null ? "YOU" : "", 0.34f) { Color = rival is null ? Palette.Player.Lighter(0.5f) : Palette.White }, new(0, 2.3f, 0));
        label.Owner.With(new FaceCamera());
        body.Add(new CharacterController(0.3f, Runner.StandingHeight));
        // Only the player's runner is a Player, which is what lets the type test below give swipes
        // to it and leave rivals without them.
        Runner runner = rival is null ? new Player { _animator = figure.Animator, kickPoint = kick } : new Runner { _animator = figure.Animator, kickPoint = kick };
        (runner.rankTxt, runner.walkParticle, runner.dashEffect, runner.moveSpeed, runner.jumpTimer) =
            (label, body.Effect(Fx.Dust), body.Effect(Fx.SpeedLines, new(0, 1, 0.5f)), 7, [0, 0.65f, 0.5f]);
        runner.kickEffect = body.Emitter(Fx.Puff, new(0, 0.6f, 1.2f));
        if (runner is Player athlete)
            body.Add(new SwipeDetector { Up = athlete.OnSwipeUp, Down = athlete.OnSwipeDown, Left = athlete.OnSwipeLeft, Right = athlete.OnSwipeRight });
        // Added last, when its fields, the controller and the kick box are already in place for it
        // to use.
        return body.Add(runner);
    }

    private static VirtualCamera Camera(SceneObject player, Vector3 offset, Vector3 aimAt)
    {
        // The zero in FollowAxes leaves out z, so a sidestep moves the runner across the picture
        // and not the camera with it.
        var camera = VirtualCamera.Following(player, offset, aimAt, fieldOfView: 62);
        (camera.Lag, camera.Priority, camera.FollowAxes) = (new(0.05f, 0.3f, 0.1f), 10, new(1, 1, 0));
        return camera;
    }

    private static void ModeButton(InGameUI hud, string caption)
    {
        // The manager is looked up at the press, not while the button is made. The caption names
        // the mode it leads to, not the current one.
        var button = hud.Owner.TextButton(caption, Palette.Violet, 210, 84, () => RunnerGameManager.Instance.SwitchMode());
        button.Owner.At(Screen.Width - 130, 470);
        hud.Owner.Add(new ModeSwitch { button = button });
    }

    private static void Surroundings(Gradient sky, float length)
    {
        GradientSky.Shown = sky;
        Scene.Current.Atmosphere.Fog = (40, 160);
        Scene.Current.Atmosphere.Shadows = (4, 40);
        Scene.Current.Atmosphere.Sunlight = new(0.5f, -0.75f, 0.45f);
        Scenery.Sea(-22);
        // Towers line both sides of the course: a length of 260 gives 26 a side, while the endless
        // run's 0 falls back to 12.
        foreach (var side in (int[])[-1, 1])
            Scenery.Towers(Math.Max(12, (int)(length / 10)), new(new(-20, -30, side * 14), new(length + 90, -16, side * 40)));
        Scenery.Clouds(14, new(new(-20, 14, -60), new(length + 120, 40, 60)), size: 3);
    }
}
