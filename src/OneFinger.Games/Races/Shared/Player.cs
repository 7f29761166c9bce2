namespace OneFinger.Games.Races.Shared;

/// <summary>The player's runner, which answers each zone by the swipe that the hint names.</summary>
public sealed class Player : Runner
{
    public const string GlideFlag = "glide", WallRunLeft = "wallRun_l", WallRunRight = "wallRun_r", DodgeLeft = "dodge_l", DodgeRight = "dodge_r";

    private const float GlideGravity = -1.6f, FallGravity = -10;

    /// <summary>Seconds after entering a zone within which an answer is perfect.</summary>
    public float perfectInterval = 0.5f;

    /// <summary>How long it may stand at a wall before it gives up and falls.</summary>
    public float stallLimit = 3;

    // Less than this further forward is standing still.
    private const float Headway = 0.1f;

    /// <summary>How long a side-wall run or a dodge leaves nothing in its way.</summary>
    public float sideMoveSeconds = RunnerMoves.SideMoveSeconds;

    /// <summary>Game time at which it entered the current zone.</summary>
    public float actionTime { get; private set; }

    private float furthest = float.NegativeInfinity, lastHeadway;

    public bool IsGliding => gravity == GlideGravity;

    public override void DoAction(ObstacleType type)
    {
        obstacleType = type;
        actionTime = Clock.Now;
        Haptics.Play(HapticType.LightImpact);
        var hint = type switch
        {
            ObstacleType.Climb or ObstacleType.WallRun or ObstacleType.Jump => TutorialUI.SwipeUp,
            ObstacleType.Slide => TutorialUI.SwipeDown,
            ObstacleType.Break or ObstacleType.WallL or ObstacleType.DodgeL => TutorialUI.SwipeLeft,
            ObstacleType.WallR or ObstacleType.DodgeR => TutorialUI.SwipeRight,
            ObstacleType.DodgeRL => TutorialUI.SwipeLeftOrRight,
            ObstacleType.EndJump => TutorialUI.HoldToSlowDown,
            _ => TutorialUI.None,
        };
        if (hint != TutorialUI.None) TutorialUI.Instance.ShowTutorial(hint);
        if (type == ObstacleType.EndJump) EndJump();
    }

    public void OnSwipeUp()
    {
        if (!CanAct) return;
        switch (obstacleType)
        {
            case ObstacleType.Climb: Answer(ClimbRun); break;
            case ObstacleType.WallRun: Answer(WallRun); break;
            case ObstacleType.Jump: Answer(Jump2); break;
            case ObstacleType.EndJump: Answer(EndJump); break;
            default: Jump2(); break;
        }
    }

    public void OnSwipeDown()
    {
        if (!CanAct) return;
        if (obstacleType == ObstacleType.Slide) Answer(null);
        Slide();
    }

    public void OnSwipeLeft()
    {
        if (!CanAct) return;
        switch (obstacleType)
        {
            case ObstacleType.WallL: Side(WallRunLeft); break;
            case ObstacleType.DodgeL or ObstacleType.DodgeRL: Side(DodgeLeft); break;
            case ObstacleType.Break:
                Done();
                KickStart();
                break;
            default: KickStart(); break;
        }
    }

    public void OnSwipeRight()
    {
        if (!CanAct) return;
        switch (obstacleType)
        {
            case ObstacleType.WallR: Side(WallRunRight); break;
            case ObstacleType.DodgeR or ObstacleType.DodgeRL: Side(DodgeRight); break;
            case var _ when Game.gameMode == GameMode.Endless: Unhindered(DodgeRight, sideMoveSeconds); break;
            case var _ when energy == 0: Sounds.Refuse.Play(0.6f); break;
            default:
                Boost();
                TutorialUI.Instance.ShowTutorial(TutorialUI.None);
                break;
        }
    }

    /// <summary>Earns energy for an answer, more for a perfect one.</summary>
    public void AddEnergy()
    {
        var isPerfect = Clock.Now - actionTime <= perfectInterval;
        var gain = isPerfect ? perfectEnergy : normalEnergy;
        if (isPerfect)
        {
            InGameUI.Existing?.ShowPerfect("Perfect");
            Sounds.Chime.Play();
        }
        var added = Math.Min(energy + gain, 100) - energy;
        energy += added;
        InGameUI.Existing?.UpdateEnergy(energy, added);

        // A full gauge in a race is worth spending, so the hint says how.
        if (energy == 100 && Game.gameMode == GameMode.Progress) TutorialUI.Instance.ShowTutorial(TutorialUI.SwipeRight);
    }

    protected override void OnPhysicsStep()
    {
        var glides = Pointer.Held && obstacleType == ObstacleType.EndJump && isJumping;
        if (glides && !IsGliding) TutorialUI.Instance.ShowTutorial(TutorialUI.None);
        gravity = glides ? GlideGravity : FallGravity;
        _animator.Set(GlideFlag, glides);
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // Standing at a wall for too long is a fall, so that a run always ends. A zone left unanswered does not count while
        // the runner gets on: a kick just before the crates opens them, and it runs on through the zone.
        if (Position.X > furthest + Headway) (furthest, lastHeadway) = (Position.X, Clock.Now);
        var stood = Clock.Now - MathF.Max(actionTime, lastHeadway);
        if (obstacleType is ObstacleType.Climb or ObstacleType.Break && CanAct && stood > stallLimit) FallDown();
    }

    protected override void OnLateFrame() => ProgressBar.UpdateProgress((int)(Position.X - Game.startPoint));

    private void Answer(Action? move)
    {
        move?.Invoke();
        Done();
        AddEnergy();
    }

    private void Done()
    {
        obstacleType = ObstacleType.None;
        TutorialUI.Instance.ShowTutorial(TutorialUI.None);
    }

    private void Side(string trigger)
    {
        Done();
        Unhindered(trigger, sideMoveSeconds);
    }
}
