namespace OneFinger.Games.Races.Stilt;

/// <summary>
/// A walker on two stilts. Holding pushes the moving stilt forward, a release plants it and hands over to the other; the body rides
/// where the two poles meet, so a step too long sinks it to the ground. The rival steps by itself, with pauses.
/// </summary>
public sealed class StiltControl : Component
{
    /// <summary>From a stilt's tip to the peg the foot stands on.</summary>
    public const float PoleLength = 1.9f;

    private const float Lift = 0.35f, TrapSeconds = 0.2f, LooseKick = 1.5f;

    public float speed = 10;
    public float aiDelay = 2;

    /// <summary>The rival's steps: how far the back stilt is planted ahead of the front one, least and greatest.</summary>
    public Vector2 stepLength = new(1, 2);

    public required Body[] stilts;
    public bool IsAI;
    public int step;
    public required StiltAnim stiltAnim;

    /// <summary>What the poles hold up: the figure, its probe and the finish test.</summary>
    public required SceneObject body;

    public bool isDead;
    public float startPos;
    public SoundSource? audioSource;

    private bool isDriving;

    public Body Moving => stilts[step % 2];
    public Body Planted => stilts[(step + 1) % 2];

    /// <summary>Whether the moving stilt is off the ground and going forward.</summary>
    public bool IsStepping => isDriving || (!IsAI && Pointer.Held && StiltGameManager.Instance.CurrentPhase == GamePhase.GAME);

    /// <summary>Starts the rival walking, one step and one pause at a time, for as long as it stands and the race is on.</summary>
    public void WalkAI()
    {
        StopRoutines();
        isDriving = false;
        Run(WalkCO());
    }

    public void OnDead()
    {
        if (isDead) return;
        isDead = true;
        isDriving = false;
        StopRoutines();
        foreach (var stilt in stilts)
        {
            stilt.IsKinematic = false;
            stilt.Push(new Vector3(Rng.Play.Range(-1f, 1f), 0, -1) * LooseKick, PushMode.VelocityChange);
        }
        stiltAnim.Crash(Vector3.Zero);
        Sounds.Thud.Play(0.8f);
        if (IsAI) return;
        StiltGameManager.Instance.ChangePhase(GamePhase.FAILURE);
        Haptics.Play(HapticType.Failure);
    }

    public void Win()
    {
        Haptics.Play(HapticType.Success);
        stiltAnim.Cheer();
    }

    public void CheckTrap() => Run(TrapCO(Moving.Get<Stilt>()));

    protected override void OnFirstFrame()
    {
        startPos = body.Position.Z;
        Pose();
    }

    protected override void OnFrame()
    {
        if (isDead) return;
        DevelopmentKeys();
        if (!IsAI && StiltGameManager.Instance.CurrentPhase == GamePhase.GAME && !Pointer.Pressed)
        {
            if (Pointer.Released) Plant();
            else if (Pointer.Held) Moving.Position += Vector3.Forward * (speed * Clock.Delta);
        }
        if (isDriving) Moving.Position += Vector3.Forward * (speed * Clock.Delta);
        Pose();
        if (!IsAI) ProgressBar.UpdateProgress((int)(body.Position.Z - startPos));
    }

    private void DevelopmentKeys()
    {
        if (Keys.Held(Key.A)) stilts[0].Position += Vector3.Forward * (speed * Clock.Delta);
        else if (Keys.Held(Key.B)) stilts[1].Position += Vector3.Forward * (speed * Clock.Delta);
        else if (Keys.Pressed(Key.C)) WalkAI();
        else if (Keys.Pressed(Key.D)) OnDead();
    }

    private void Plant()
    {
        Fx.Puff.PlayAt(Moving.Position, 0.35f);
        CheckTrap();
        step++;
        Haptics.Play(HapticType.MediumImpact);
        audioSource?.Play();
    }

    /// <summary>Lifts the moving stilt clear of the ground, sets the body where both poles reach, and leans each pole to it.</summary>
    private void Pose()
    {
        var stepping = IsStepping;
        foreach (var stilt in stilts)
            stilt.Position = stilt.Position with { Y = stilt == Moving && stepping ? Lift : 0 };
        var middle = (stilts[0].Position.Z + stilts[1].Position.Z) / 2;
        var height = MathF.Min(Reach(stilts[0], middle), Reach(stilts[1], middle));
        body.Position = new(body.Position.X, height, middle);
        foreach (var stilt in stilts)
        {
            var top = new Vector3(stilt.Position.X, height, middle);
            stilt.Owner.Rotation = Quaternion.Between(Vector3.Up, top - stilt.Position);
        }
    }

    private static float Reach(Body stilt, float middle)
    {
        var along = stilt.Position.Z - middle;
        return stilt.Position.Y + MathF.Sqrt(MathF.Max(0, PoleLength * PoleLength - along * along));
    }

    private IEnumerable<Wait> WalkCO()
    {
        while (!isDead && StiltGameManager.Instance.CurrentPhase == GamePhase.GAME)
        {
            // The back stilt goes past the front one and a step further.
            var length = Rng.Play.Range(stepLength.X, stepLength.Y) + MathF.Abs(Moving.Position.Z - Planted.Position.Z);
            isDriving = true;
            yield return Wait.Seconds(length / speed);
            isDriving = false;
            Fx.Puff.PlayAt(Moving.Position with { Y = 0 }, 0.35f);
            audioSource?.Play();
            yield return Wait.Seconds(aiDelay);
            step++;
        }
    }

    private IEnumerable<Wait> TrapCO(Stilt stilt)
    {
        yield return Wait.Seconds(TrapSeconds);
        if (stilt.IsInTrap) OnDead();
    }
}
