/*
 * Drives the rider through a run, moving it by code each frame while physics contacts and triggers
 * change its state. OnFrame first asks whether there is ground under the wheel, then rolls, spends
 * a brick, glides or falls, and last applies steering and checks the lean. The body switches
 * between two modes: kinematic on laid stairs and beams, where code alone sets the height, and
 * dynamic elsewhere; touching the Ground layer restores the dynamic one. A run ends through
 * OnCrash, or, once the finish line is passed, through Arrive when ground and bricks have both run
 * out.
 */
namespace OneFinger.Games.Races.Unicycle;

/// <summary>
/// The rider: rolls on by itself while the finger steers, lays a carried brick under the wheel wherever the ground ends,
/// glides on its stick where rails cross a gap, and must be held upright on tilting beams.
/// </summary>
public sealed class UnicyclePlayer : SingletonComponent<UnicyclePlayer>
{
    public const string GroundedFlag = "Grounded", DeadZone = "deadZone", FinishLine = "FinishLine";

    /// <summary>
    /// BrickHeight leaves 0.005 between bricks 0.1 thick. StairDrop is half a stair's height, so a
    /// new stair's top is level with the wheel's lowest point. GlidePause and OneSidedGlide are
    /// seconds, LeanLimit degrees.
    /// </summary>
    private const float BrickHeight = 0.105f, StairDrop = 0.25f, GlidePause = 0.1f, OneSidedGlide = 0.5f, LeanLimit = 50;
    private static readonly Vector3 CrashVelocity = new(0, 0, -2);

    public float maxSpeed = 40;

    /// <summary>Degrees a second that the wheels turn while rolling on the ground.</summary>
    public float rotateSpeed = 1;

    /// <summary>The lean rate of the balance on a tilting beam, degrees a second.</summary>
    public float tiltSpeed = 60;

    public bool isTilt = true;

    /// <summary>Degrees of turn per unit of steering on flat ground.</summary>
    public float steelAngle = 45;

    public float RaycastDist = 0.3f;
    public required List<SceneObject> Wheels;
    public SceneObject? pedal;
    public required Animator bikerAnimator;
    public required UnicycleAnim bikerAnim;
    public Label? rankText;
    public required UnicycleStick unicycleStick;
    public required SceneObject unicycle;

    /// <summary>One for each rail the stick glides on, in the order they were met.</summary>
    public required List<Particles> pss;

    public required SceneObject brickHolder;
    public required Template brickPrefab, stairPrefab;

    /// <summary>The least distance from the last stair before another is laid.</summary>
    public float stairDistance = 1;

    /// <summary>
    /// The distinct colliders touched in the present glide, in order of contact; an entry's index
    /// picks its spark effect.
    /// </summary>
    private readonly List<Collider> colliders = [];
    private readonly List<ISteeringInput> m_Inputs = [];
    /// <summary>
    /// The time of the latest glide contact and of the glide's start, where -1 means no glide.
    /// </summary>
    private float glideTick, glideStart = -1;
    /// <summary>
    /// The side the beam tips towards: 1 raises the z angle, -1 lowers it.
    /// </summary>
    private int dir = 1;

    public SceneObject? lastStair { get; private set; }
    public int brickCount { get; private set; }
    public List<SceneObject> bricks { get; } = [];
    public float speed { get; private set; }
    public bool isActive { get; private set; }
    public int groundWheels { get; private set; }
    public int rank { get; private set; }
    public Vector2 mInput { get; private set; }
    public SceneObject? finishPoint { get; private set; }
    public bool isFinish { get; private set; }
    public Body rb { get; private set; } = null!;

    public bool IsGround() => groundWheels > 0;

    public void Boost() => speed++;

    public void RaceBegin() => isActive = true;

    public void SetRank(int rank)
    {
        this.rank = rank;
        rankText?.Text = Ranks.Text(rank);
        if (Owner.Layer == Layers.Player) InGameUI.Instance.SetScore(Ranks.Text(rank));
    }

    /// <summary>
    /// Does nothing after the finish line or a first crash, so a failure is reported once. The body
    /// is made dynamic and unfrozen before it gets its spin, as a kinematic or frozen one would not
    /// tumble.
    /// </summary>
    public void OnCrash()
    {
        if (isFinish || !isActive) return;
        isActive = false;
        rb.IsKinematic = false;
        rb.Frozen = Axes.None;
        rb.AngularVelocity = new(0, 0, Rng.Play.Range(10, 30) * (Rng.Play.Range(0, 2) == 1 ? -1 : 1));
        rankText?.Owner.Hide();
        bikerAnim.Crash(CrashVelocity);
        Loosen(unicycleStick.Owner);
        Loosen(unicycle).AngularVelocity = new(Rng.Looks.Range(-6f, 6f), 0, Rng.Looks.Range(4f, 8f));
        // The hub's height above the unicycle's origin equals the wheel's radius, 0.32, so it
        // serves as both the radius and the centre.
        unicycle.Add(new SphereCollider(Wheels[0].LocalPosition.Y) { Centre = Wheels[0].LocalPosition });
        foreach (var brick in bricks)
        {
            brick.Add(new BoxCollider(UnicycleModels.BrickSize));
            Loosen(brick);
        }
        bricks.Clear();
        Sounds.Crumble.Play();
        Camera.Main.Shake(0.3f);
        GameManager.Instance.ChangePhase(GamePhase.FAILURE);
    }

    /// <summary>
    /// Leaves the phase and the score alone; Arrive sets those around this call.
    /// </summary>
    public void Win()
    {
        Loosen(unicycleStick.Owner);
        rb.Frozen |= Axes.Rotation;
        bikerAnim.Win();
    }

    /// <summary>
    /// The height uses the count before it is raised, so the third brick sits at 0.21. brickCount
    /// and bricks.Count must stay equal, since SpendBrick checks the first and takes from the end
    /// of the second.
    /// </summary>
    public void AddBrick()
    {
        InGameUI.Instance.ShowAddScore2(Position, "+1", 70);
        Haptics.Play(HapticType.LightImpact);
        Sounds.Pickup.Play(0.5f, 0.9f + 0.02f * brickCount);
        var brick = Scene.Spawn(brickPrefab, brickHolder);
        brick.LocalPosition = Vector3.Up * BrickHeight * brickCount;
        brick.Pop();
        brickCount++;
        bricks.Add(brick);
    }

    /// <summary>
    /// The last input that gives something other than zero wins; with none, the steering is zero
    /// and not the previous frame's value.
    /// </summary>
    public void GatherInputs()
    {
        mInput = Vector2.Zero;
        foreach (var input in m_Inputs)
            if (input.GetInput() is var given && given != Vector2.Zero) mInput = given;
    }

    public int CountGroundedWheels()
    {
        var count = 0;
        foreach (var wheel in Wheels)
            if (Cast.Ray(wheel.Position, Vector3.Down, out _, RaycastDist)) count++;
        return count;
    }

    public void RotateWheels(float speed)
    {
        foreach (var wheel in Wheels) wheel.Turn(speed * Clock.Delta, 0, 0);
    }

    public void StopPs()
    {
        foreach (var effect in pss) effect.Stop();
    }

    protected override void OnCreate()
    {
        foreach (var component in Owner.Components)
            if (component is ISteeringInput input) m_Inputs.Add(input);
    }

    protected override void OnFirstFrame()
    {
        speed = 0;
        rb = Get<Body>();
        isActive = true;
        StopPs();
    }

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.X)) OnCrash();
        if (Keys.Pressed(Key.W)) Win();
        if (GameManager.Instance.CurrentPhase != GamePhase.GAME || !isActive) return;

        // A break in contact of up to 0.1 seconds does not end the glide, so a brief bounce on the
        // rail keeps the speed, the sparks and the known colliders.
        if (Clock.Now - glideTick > GlidePause)
        {
            glideStart = -1;
            colliders.Clear();
            StopPs();
        }
        groundWheels = CountGroundedWheels();
        if (groundWheels <= 0)
        {
            // Bricks go first, even between rails: while any are carried, the rider crosses on
            // stairs and the stick does not glide. Past the finish line an empty stack ends the
            // run; before it, the rider is left to fall or to land on rails.
            if (brickCount > 0) SpendBrick();
            else if (isFinish)
            {
                Arrive();
                return;
            }
            else rb.IsKinematic = false;
        }
        GatherInputs();
        // A glide doubles the speed, from 7 to 14 with the rider's settings.
        speed = glideStart > 0 ? 2 * maxSpeed : maxSpeed;
        var rate = speed > 0 && groundWheels >= 1 ? rotateSpeed : 0;
        RotateWheels(rate);
        if (pedal is not null && groundWheels > 0) pedal.Turn(rate * Clock.Step, 0, 0);

        var z = Owner.LocalEulerAngles.Z;
        var yaw = 0f;
        if (groundWheels == 0)
        {
            // Off the ground, steering slides the rider sideways at a third of its speed instead
            // of turning it. Leaving a beam also ends the tilt, so that gravity can take over.
            Position += Owner.Right * (speed / 3 * mInput.X * Clock.Delta);
            if (isTilt) (isTilt, rb.IsKinematic) = (false, false);
        }
        else if (isTilt)
        {
            // The beam tips at half of tiltSpeed and full steering works at all of it. At 80, an
            // idle rider goes from upright to the 50 degree limit in 1.25 seconds, and steering
            // beyond 0.5 against the lean brings it back.
            z += Clock.Delta * tiltSpeed * dir * 0.5f - mInput.X * tiltSpeed * Clock.Delta;
            dir = z < 0 ? -1 : 1;
        }
        else
        {
            z = 0;
            // The heading is set afresh from the input and not added up, so letting go points the
            // rider straight ahead again.
            yaw = mInput.X * steelAngle;
        }
        bikerAnimator.Set(GroundedFlag, groundWheels > 0);
        unicycleStick.Glide(groundWheels == 0);
        Owner.LocalEulerAngles = new(0, yaw, z);
        // Angles are read round the circle: 340 is a lean of 20 degrees to the other side and
        // passes, while 300 is one of 60 and crashes.
        if (z is >= LeanLimit and <= 360 - LeanLimit) OnCrash();
        Position += (groundWheels > 0 ? Forward : Vector3.Forward) * speed * Clock.Delta;
    }

    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Other;
        if (other.Tag == Tags.Pickup)
        {
            unicycleStick.Grow();
            other.Destroy();
        }
        else if (other.Tag == Tags.Stair)
        {
            AddBrick();
            other.Destroy();
        }
        else if (other.Tag == Tags.Tilt)
        {
            (isTilt, rb.IsKinematic) = (true, true);
            dir = mInput.X > 0 ? 1 : -1;
        }
        else if (other.Tag == Tags.Finish)
        {
            finishPoint = other;
        }
        // Separate from the tags above, because a finish block is both Tags.Finish and on the
        // Ground layer and needs both effects.
        if (other.Layer == Layers.Ground) (isTilt, rb.IsKinematic) = (false, false);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (GameManager.Instance.CurrentPhase != GamePhase.GAME || groundWheels > 0) return;
        if (glideStart < 0)
        {
            glideStart = Clock.Now;
            Sounds.Whoosh.Play(0.4f, 1.3f);
        }
        glideTick = Clock.Now;
        if (contact.Other.Layer is not (Layers.Ground or Layers.Player))
        {
            var index = colliders.IndexOf(contact.Collider);
            if (index < 0)
            {
                colliders.Add(contact.Collider);
                index = colliders.Count - 1;
            }
            // There may be more colliders than effects, as each rail has a bar and a ramp; the
            // extra ones give no sparks.
            if (index < pss.Count)
            {
                pss[index].Owner.Position = contact.Point;
                if (!pss[index].IsPlaying) pss[index].Play();
            }
        }
        // Half a second on a single collider means that the stick rests on one side only, which
        // counts as a crash.
        if (Clock.Now - glideStart > OneSidedGlide && colliders.Count <= 1)
        {
            glideStart = -1;
            OnCrash();
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name == DeadZone) OnCrash();
        else if (other.Owner.Name == FinishLine) isFinish = true;
    }

    /// <summary>
    /// Being kinematic holds the height over the gap, and the count of 1 makes the rest of the
    /// frame treat the rider as grounded. Between stairs this repeats without using a brick.
    /// </summary>
    private void SpendBrick()
    {
        rb.IsKinematic = true;
        groundWheels = 1;
        // The last stair lies 0.25 lower, so a stairDistance of 1 allows about 0.97 forward before
        // the next is laid.
        if (lastStair is not null && Vector3.Distance(Position, lastStair.Position) <= stairDistance) return;
        lastStair = Scene.Spawn(stairPrefab, Position + Vector3.Down * StairDrop);
        Haptics.Play(HapticType.MediumImpact);
        Sounds.Knock.Play(0.6f, 0.8f + 0.05f * brickCount);
        bricks[^1].Destroy();
        bricks.RemoveAt(bricks.Count - 1);
        brickCount--;
    }

    // A block whose parent is not named by a whole number counts as no block at all.
    private void Arrive()
    {
        // Stays at 10 when no numbered block was reached; block 3 gives 30. The score is set
        // before the phase changes to COMPLETE, because the manager's payout reads it.
        var score = 10;
        if (finishPoint?.Parent is { } block && int.TryParse(block.Name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number))
        {
            Position = finishPoint.Position;
            score = 10 * number;
        }
        GameManager.Score = score;
        Win();
        GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
    }

    private static Body Loosen(SceneObject part)
    {
        part.Detach();
        return part.Add(new Body { Mass = 0.5f });
    }
}
