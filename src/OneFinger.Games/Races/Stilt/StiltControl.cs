namespace OneFinger.Games.Races.Stilt;

/// <summary>
/// A walker on two stilts, each jointed to its body at the peg. Holding lifts the moving stilt and pushes it forward, a release plants
/// it and hands over to the other. The body hangs on the two joints, so a step too long sinks it to the ground, and a fall tears them
/// off. The rival steps by itself, with pauses.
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

    /// <summary>Each stilt's joint to the body, in the order of <see cref="stilts"/>.</summary>
    public required BallJoint[] hips;

    public bool isDead;
    public float startPos;
    public SoundSource? audioSource;

    private readonly BallJoint?[] plants = new BallJoint?[2];
    private bool isDriving, isLifted;

    public Body Moving => stilts[step % 2];
    public Body Planted => stilts[(step + 1) % 2];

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
        for (var i = 0; i < stilts.Length; i++)
        {
            hips[i].Remove();
            plants[i]?.Remove();
            plants[i] = null;
            stilts[i].IsKinematic = false;
            stilts[i].Frozen = Axes.None;
            stilts[i].Push(new Vector3(Rng.Play.Range(-1f, 1f), 0, -1) * LooseKick, PushMode.VelocityChange);
            stilts[i].Get<CapsuleCollider>().Enabled = true;
        }
        body.Get<Body>().IsKinematic = true;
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

    protected override void OnCreate()
    {
        foreach (var stilt in stilts) Pin(stilt);
    }

    protected override void OnFirstFrame() => startPos = body.Position.Z;

    protected override void OnFrame()
    {
        if (isDead) return;
        DevelopmentKeys();
        if (!IsAI && StiltGameManager.Instance.CurrentPhase == GamePhase.GAME)
        {
            if (Pointer.Pressed) Raise();
            else if (Pointer.Released) Step();
            else if (Pointer.Held) Swing();
        }
        if (isDriving) Swing();
        if (!IsAI) ProgressBar.UpdateProgress((int)(body.Position.Z - startPos));
    }

    private void DevelopmentKeys()
    {
        if (Keys.Held(Key.A)) Drive(0);
        else if (Keys.Held(Key.B)) Drive(1);
        else if (Keys.Pressed(Key.C)) WalkAI();
        else if (Keys.Pressed(Key.D)) OnDead();
    }

    private void Drive(int stilt)
    {
        if (step % 2 != stilt) Step();
        Swing();
    }

    /// <summary>Takes the moving stilt up off the ground: the leg bends, so its peg stands higher on the body.</summary>
    private void Raise()
    {
        if (isLifted) return;
        isLifted = true;
        var index = step % 2;
        plants[index]?.Remove();
        plants[index] = null;
        Moving.IsKinematic = true;
        Moving.Position += Vector3.Up * Lift;
        Rejoin(Lift);
    }

    /// <summary>Carries the lifted stilt forward, leaning it so that its peg meets the body where the planted pole reaches.</summary>
    private void Swing()
    {
        Raise();
        Moving.Position += Vector3.Forward * (speed * Clock.Delta);
        var (tip, planted) = (Moving.Position, Planted.Position);
        var middle = (tip.Z + planted.Z) / 2;
        var half = tip.Z - middle;
        var top = new Vector3(tip.X, tip.Y + MathF.Sqrt(MathF.Max(0, PoleLength * PoleLength - half * half)), middle);
        Moving.Owner.Rotation = Quaternion.Between(Vector3.Up, top - tip);
    }

    /// <summary>Sets the moving stilt down where it is, the leg straight again, pins its tip and hands over to the other.</summary>
    private void Plant()
    {
        if (!isLifted) return;
        isLifted = false;
        Moving.Position = Moving.Position with { Y = 0 };
        Rejoin(0);
        Moving.IsKinematic = false;
        Pin(Moving);
        Fx.Puff.PlayAt(Moving.Position, 0.35f);
        audioSource?.Play();
    }

    private void Step()
    {
        Plant();
        CheckTrap();
        step++;
        Haptics.Play(HapticType.MediumImpact);
    }

    private void Pin(Body stilt) => plants[Array.IndexOf(stilts, stilt)] = stilt.Owner.Add(new BallJoint());

    /// <summary>
    /// Joins the moving stilt to the body anew, its peg <paramref name="bend"/> above the hip, as the two would stand with the poles
    /// exactly in place, so that the joint pulls out whatever the solver has let slip rather than keeping it.
    /// </summary>
    private void Rejoin(float bend)
    {
        var (stilt, hip) = (Moving, hips[step % 2]);
        var actual = stilt.Position;
        var peg = new Vector3(actual.X, body.Position.Y + bend, body.Position.Z);
        stilt.Position = peg - stilt.Owner.Rotation * (Vector3.Up * PoleLength);
        var to = hip.Connected;
        hip.Connected = null;
        hip.Connected = to;
        stilt.Position = actual;
    }

    private IEnumerable<Wait> WalkCO()
    {
        while (!isDead && StiltGameManager.Instance.CurrentPhase == GamePhase.GAME)
        {
            // The back stilt goes past the front one and a step further.
            var length = Rng.Play.Range(stepLength.X, stepLength.Y) + MathF.Abs(Moving.Position.Z - Planted.Position.Z);
            isDriving = true;
            Raise();
            yield return Wait.Seconds(length / speed);
            isDriving = false;
            Plant();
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
