/*
 * Assembles a complete runner on one body, turned to face along x. The figure, kick box, label and
 * controller are made first, then handed to a Player or a plain Runner, which joins the body at
 * the end. A null rival decides everything that sets the player apart: tag, label, colours, pace
 * and swipe input.
 */
namespace OneFinger.Games.Races.Shared;

/// <summary>Builds the runners: the figure, its controller, its kick, its label and its effects.</summary>
public static class Athletes
{
    /// <summary>The forward speed of an ordinary jump, which the courses' gaps are measured by.</summary>
    public const float JumpSpeed = 7.5f;

    /// <summary>The player's runner without a rival's colours; a rival with them.</summary>
    public static Runner Create(float lane, (Color Color, Hat Hat, float Pace)? rival)
    {
        var (color, hat, pace) = rival ?? (Palette.Player, Hat.Cap, RunnerMoves.PlayerPace);
        var body = new SceneObject(rival is null ? "Player" : "Rival").At(0, 0, lane).Turned(0, 90, 0).OnLayer(Layers.Player);
        if (rival is null) body.Tagged(Tags.Player);
        var figure = Figure.Create(body, color, RunnerMoves.For(pace), hat);
        figure.Animator.RootMotionTarget = body;
        figure[Bone.HandL].SpeedTrail(color: color.Lighter(0.5f).Faded(0.8f));
        figure[Bone.HandR].SpeedTrail(color: color.Lighter(0.5f).Faded(0.8f));
        // A child with a layer of its own, so tests for the player layer, such as FinishPoint's,
        // do not take the kick for the runner.
        var kick = body.Child("KickPoint").At(0, 0.8f, 0.95f).OnLayer(Layers.UnseenByCasts).Add(new BoxCollider(0.8f, 1.2f, 1.3f) { IsTrigger = true });
        var label = body.Sign(new Label(rival is null ? "YOU" : "", 0.34f) { Color = rival is null ? Palette.Player.Lighter(0.5f) : Palette.White }, new(0, 2.3f, 0));
        label.Owner.With(new CameraFacingCtrl());
        body.Add(new CharacterController(0.3f, Runner.StandingHeight));
        // The kick box is set here because Breakable bursts only for the collider that the runner
        // holds as kickPoint.
        Runner runner = rival is null ? new Player { _animator = figure.Animator, kickPoint = kick } : new Runner { _animator = figure.Animator, kickPoint = kick };
        (runner.rankTxt, runner.walkParticle, runner.dashEffect, runner.moveSpeed, runner.jumpTimer) =
            (label, body.Effect(Fx.Dust), body.Effect(Fx.SpeedLines, new(0, 1, 0.5f)), JumpSpeed, [0, 0.65f, 0.5f]);
        runner.kickEffect = body.Emitter(Fx.Puff, new(0, 0.6f, 1.2f));
        if (runner is Player athlete)
            body.Add(new SwipeDetector { Up = athlete.OnSwipeUp, Down = athlete.OnSwipeDown, Left = athlete.OnSwipeLeft, Right = athlete.OnSwipeRight });
        return body.Add(runner);
    }
}
