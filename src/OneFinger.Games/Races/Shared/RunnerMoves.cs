using static OneFinger.Art.FigurePoses;

namespace OneFinger.Games.Races.Shared;

/// <summary>The runner's clips. Each move carries the runner by its root motion, so the courses are laid out in these distances.</summary>
public static class RunnerMoves
{
    /// <summary>Units a second of the player's run, and of its sprint.</summary>
    public const float PlayerPace = 6.8f, SprintPace = 10.5f;

    /// <summary>How far a slide carries the runner, and over how long.</summary>
    public const float SlideLength = 10, SlideSeconds = 1.6f;

    /// <summary>A wall run keeps this pace whoever runs it, so that every runner clears the same pit.</summary>
    public const float WallRunPace = 7;

    /// <summary>How far a dodge steps aside, and how far on it comes back.</summary>
    public const float DodgeWidth = 1.6f, DodgeLength = 7.8f;

    /// <summary>The vault, from a wall's face: up over a wall 2.2 high and 0.8 deep, and down on its far side.</summary>
    public static readonly Vector3[] VaultRoute =
        [new(0, 1, 0.1f), new(0, 2.3f, 0.35f), new(0, 2.85f, 0.9f), new(0, 2.75f, 1.6f), new(0, 1.6f, 2.2f), new(0, 0.4f, 2.5f), new(0, 0, 2.6f)];

    /// <summary>How long a run along a side wall lasts, and with it a dodge's freedom from what is in its way.</summary>
    public const float SideMoveSeconds = 1.6f;

    /// <summary>How long the slow climb takes: hand over hand to above the wall, and a step onto its top.</summary>
    public const float ClimbSeconds = 1.9f;

    // Seven handholds of this, to a little above a wall of 2.2.
    private const float ClimbStep = 0.35f, ClimbTop = 7 * ClimbStep;

    /// <summary>How long the hop off the wall's top lasts, and how far on it lands: as long as stepping off and dropping would take.</summary>
    public const float HopSeconds = 1.3f, HopLength = 1.2f;

    /// <summary>How far a kick carries the runner into what it breaks.</summary>
    public const float KickLunge = 2;

    private static readonly Pose Crouched = Stand.Crouch(30).Lean(22).Arms(-35, 20, 30).Squashed(0.12f);
    private static readonly Pose Reaching = Stand.Tip(15).Arms(150, 20, 10).LegL(45, 70).LegR(-15, 40).Nod(-15);
    private static readonly Pose Over = Stand.Tip(30).LegL(80, 30, 35).LegR(60, 20, 35).Arms(95, 25, 10).Lean(20);
    private static readonly Pose Tucked = Stand.Tip(10).Legs(70, 100, 8).Arms(60, 40, 50).Lean(15);
    private static readonly Pose Hanging = Stand.Lean(8).Nod(-22).ArmL(160, 12, 15).ArmR(75, 20, 85).LegL(12, 20).LegR(80, 105);
    private static readonly Pose Landing = Stand.Crouch(38).Lean(20).Arms(20, 45).Squashed(0.2f);
    private static readonly Pose Sidestep = Stand.Tip(12, 0, -16).LegL(50, 45).LegR(-30, 55).ArmL(-40, 35, 60).ArmR(50, 20, 70).Lean(10, 0, -8);

    /// <summary>Hand over hand to above the wall and a step onto its top, from which it hops down.</summary>
    public static readonly Clip SlowClimb = (Clip.Once(ClimbSeconds, Hanging, Hanging.Mirror, Hanging, Hanging.Mirror, Hanging, Hanging.Mirror, Hanging, Crouched, Stand) with
    {
        Route = [.. Enumerable.Range(1, 7).Select(i => new Vector3(0, i * ClimbStep, 0)), new(0, ClimbTop, 0.5f), new(0, ClimbTop, 0.9f)],
    }).WithEvent(0.98f, Runner.HopOff);

    /// <summary>Off the top of the wall after the slow climb: it gathers itself, springs up and over, and lands on the roof at seven eighths.</summary>
    public static readonly Clip Hop = (Clip.Once(HopSeconds, Stand, Crouched, Crouched, Reaching, Tucked, Tucked.Tip(-10), Reaching.Tip(-15).Arms(40, 80, 20), Landing, Stand.Crouch(10)) with
    {
        Route =
        [
            new(0, 0, 0.05f), new(0, 0, 0.1f), new(0, 0.35f, 0.3f), new(0, 0.45f, 0.5f),
            new(0, 0.1f, 0.7f), new(0, -1, 0.85f), new(0, -ClimbTop, HopLength), new(0, -ClimbTop, HopLength),
        ],
    }).WithEvent(7 / 8f, Runner.Touchdown);

    /// <summary>Legs tucked from half a second in, over the top of the wall, until the feet reach for the roof.</summary>
    public static readonly Clip Vault = (Clip.Once(0.9f, Crouched, Reaching, Over, Over.Tip(20), Tucked, Stand.Crouch(25), Stand.Crouch(10)) with { Route = VaultRoute })
        .WithEvent(0, Runner.TakeOff).WithEvent(0.9f, Runner.Touchdown);

    /// <summary>Out quickly, a long way aside, and back.</summary>
    public static readonly Clip DodgeLeft = Clip.Once(1.2f, Sidestep, Sidestep.Mirror, Sidestep, Sidestep.Mirror, Stand.Tip(10)) with
    {
        Route = [new(-1, 0, 1), new(-DodgeWidth, 0, 2), new(-DodgeWidth, 0, 3.8f), new(-DodgeWidth, 0, 5.6f), new(-1, 0, 6.8f), new(0, 0, DodgeLength)],
    };

    public static readonly Clip DodgeRight = DodgeLeft.Changed(pose => pose.Mirror) with { Route = [.. DodgeLeft.Route.Select(point => point with { X = -point.X })] };

    /// <summary>The figure's moves, running at its own pace.</summary>
    public static Moves For(float pace)
    {
        var run = Clips.Run.Travelling(pace);
        var wallRun = Clips.WallRunRight.Changed(pose => pose.Raised(0.35f)).Travelling(WallRunPace);
        var sprint = (Clips.Run.Changed(pose => pose.Lean(22)) with { Length = 0.4f }).Travelling(SprintPace);
        return new Moves(Clips.Idle)
            .While(Runner.RunFlag, run)
            .While(animator => animator.Flag(Runner.RunFlag) && animator.Flag(Runner.BoostFlag), sprint)
            .While(animator => !animator.Flag(Runner.GroundFlag), Clips.Fall)
            .While(Player.GlideFlag, Clips.Glide)
            .While(Runner.CheerFlag, Clips.Cheer)
            .On(Runner.JumpTrigger, Clips.Jump)
            .On(Runner.EndJumpTrigger, Clips.Flip)
            .On(Runner.LandTrigger, Clips.Land.Travelling(pace))
            .On(Runner.SlideTrigger, Clips.Slide.Travelling(SlideLength / SlideSeconds), Lasting(SlideSeconds))
            .On(Runner.ClimbTrigger, SlowClimb)
            .On(Runner.ClimbRunTrigger, Vault)
            .On(Runner.HopTrigger, Hop)
            .On(Runner.WallRunTrigger, wallRun, Lasting(Runner.MoveSeconds))
            .On(Player.WallRunRight, wallRun, Lasting(SideMoveSeconds))
            .On(Player.WallRunLeft, Clips.WallRunLeft.Changed(pose => pose.Raised(0.35f)).Travelling(WallRunPace), Lasting(SideMoveSeconds))
            .On(Player.DodgeLeft, DodgeLeft)
            .On(Player.DodgeRight, DodgeRight)
            .On(Runner.KickTrigger, Clips.Kick.WithEvent(0.95f, Runner.KickDone) with { Route = [new(0, 0, KickLunge)] })
            .On(Runner.DanceTrigger, Clips.Dance)
            .On(Runner.StumbleTrigger, Clips.Die)
            .On(Runner.HandSpringTrigger, Clips.Flip with { Route = [new(0, 0, 2)] });
    }

    // A looping move that lasts so many seconds of its own playback.
    private static Func<Animator, bool> Lasting(float seconds) => animator => animator.Progress * animator.Playing!.Length >= seconds;
}
