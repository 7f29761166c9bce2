/*
 * Drives a Flier through a run: OnFrame sets the velocity in each frame of play and then calls
 * Fly, where a subclass can call Poweron to climb. Trigger and contact callbacks change the flags
 * that OnFrame obeys: isHitWall and isFinish stop it from driving, and inFinishArea takes away the
 * forward speed. Apples fill the tank, flight and walls drain it. A wall met with a nearly empty
 * tank fails the run, and touching an object tagged Finish completes it.
 */
namespace OneFinger.Games.Courses.Shared;

/// <summary>A runner who flies on energy from apples, pays for walls, and ends the run on a tile of the score tower.</summary>
public abstract class FlightPlayer(Flier flier) : Component
{
    public const string WalkFlag = "Walk", FallFlag = "Fall", FlyFlag = "Fly", ShootFlag = "Shoot", DieTrigger = "Die", WinTrigger = "Win";
    public const string AppleTag = "apple", GunName = "Gun";

    private const float WallCost = 15, GunSeconds = 5, TurnSeconds = 0.4f, FinishMaxSpeed = 20;

    // A level floor's normal can lean backwards by rounding alone.
    private const float FacingUs = -0.05f;

    public readonly Animator animator = flier.Figure.Animator;
    public readonly SceneObject fire = flier.Fire, tail1 = flier.Tail1, tail2 = flier.Tail2, gun = flier.Gun, spawnPos = flier.Muzzle, shootPos = flier.Aim;
    public required EnergyTank tank;
    public required Template bulletPrefab;
    public Sound pickSound = Sounds.Pickup, hitWallSound = Sounds.Thud;

    /// <summary>The cap on the upward speed.</summary>
    public float maxSpeed = 5;

    public float moveSpeed = 5;

    /// <summary>Energy for a second of flight; <see cref="multi"/> times as much in the finish area.</summary>
    public float consumeSpeed = 2, multi = 2;

    public float bulletSpeed = 1000, shootDura = 0.3f;

    /// <summary>A boost's acceleration: up, forward.</summary>
    public Vector2 flyBoost;

    public float turnDelay = 0.2f;

    /// <summary>
    /// isHitWall is held only for the length of a StunCO; isFinish, set at the tower's top, stays
    /// set and also keeps Poweron from lifting.
    /// </summary>
    private bool isShooting, isHitWall, isFinish;
    private float shootTimer, startZ;

    public bool isGround { get; private set; }
    public bool inFinishArea { get; private set; }

    protected Body rb => Get<Body>();

    /// <summary>What an apple is worth.</summary>
    protected abstract float AppleEnergy { get; }

    public void AddEnergy(float value) => tank.Add(value);

    /// <summary>A burst of lift at the cost of energy.</summary>
    public void Poweron(bool on)
    {
        // The flame doubles as the test for flight: if on is false, the tank is empty or the run
        // is finished, it goes out and nothing else happens.
        fire.IsShown = on && !isFinish && tank.energy > 0;
        if (!fire.IsShown) return;
        // Charged by frame time, so one call a frame is expected: 2 a second is about 0.033 a
        // frame at 60 frames a second.
        AddEnergy(-consumeSpeed * Clock.Delta);
        isGround = false;
        rb.Velocity = rb.Velocity with { Y = maxSpeed };
    }

    /// <summary>A quarter turn to the left, during which it does not drive itself.</summary>
    public void Turn()
    {
        Owner.TurnLocalTo(new(0, -90, 0), TurnSeconds);
        Run(StunCO(TurnSeconds));
    }

    public void Shoot()
    {
        var bullet = Scene.Spawn(bulletPrefab, spawnPos.Position);
        // Has to come before the push, which follows the bullet's new Forward.
        bullet.LookAt(shootPos.Position);
        bullet.Get<Body>().Push(bullet.Forward * bulletSpeed);
        Sounds.Shoot.Play(0.6f);
    }

    /// <summary>Each frame of play, after the running: what the finger does.</summary>
    protected abstract void Fly();

    protected virtual void OnLanded() { }

    /// <summary>Each frame of play: the walking and flying flags.</summary>
    protected virtual void Animate()
    {
        animator.Set(WalkFlag, isGround);
        animator.Set(FallFlag, !isGround);
        animator.Set(FlyFlag, false);
    }

    protected override void OnFirstFrame() => startZ = LocalPosition.Z;

    protected override void OnFrame()
    {
        if (!GameManager.Instance.IsPlaying) return;
        ProgressBar.UpdateProgress((int)(LocalPosition.Z - startZ));
        Animate();
        animator.Set(ShootFlag, isShooting);
        if (isShooting && (shootTimer += Clock.Delta) >= shootDura)
        {
            // Restarts from 0 after each shot, so five seconds of gun at 0.3 give about 16
            // bullets.
            shootTimer = 0;
            Shoot();
        }
        if (!inFinishArea) Rotation = Quaternion.Identity;
        // Only the rise is capped: at maxSpeed 5, a speed of 9 becomes 5 while a fall of -12
        // stays. Fly comes afterwards, so the lift it gives is not overwritten in the same frame.
        if (!isHitWall && !isFinish) rb.Velocity = new(rb.Velocity.X, MathF.Min(rb.Velocity.Y, maxSpeed), inFinishArea ? 0 : Forward.Z * moveSpeed);
        Fly();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var thing = other.Owner;
        if (thing.Tag == AppleTag)
        {
            AddEnergy(AppleEnergy);
            ScoreAnimation.Instance.ShowScore(1);
            Collect(thing);
        }
        else if (thing.Tag == Tags.Fly)
        {
            Spin();
            rb.Push(new(0, flyBoost.X, flyBoost.Y), PushMode.Acceleration);
            Sounds.Whoosh.Play();
            Collect(thing);
        }
        else if (thing.Name == Zones.TowerTop)
        {
            (isFinish, rb.Velocity) = (true, Vector3.Up * 5);
        }
        else if (thing.Name == GunName)
        {
            thing.Destroy();
            Run(GunCO());
        }
        else if (thing.Name == Zones.FinishArea)
        {
            EnterFinishArea();
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (GameManager.Instance.IsOver) return;
        if (contact.Other.Layer == Layers.Ground) Land();
        else if (contact.Other.Layer == Layers.Wall) HitWall(contact);
        if (contact.Other.Tag == Tags.Finish) Finish(contact.Other.Parent?.Find<ScorePart>());
    }

    protected override void OnContactStay(Contact contact)
    {
        // Puts the flag back when the feet still rest on a floor after Poweron cleared it or
        // another floor piece was left.
        isGround |= contact.Other.Layer == Layers.Ground;
        // A surface whose normal points back along the course blocks the way, so the forward drive
        // stops while it is touched. The end of any contact clears the flag, and the next stay
        // against such a face sets it again.
        inFinishArea |= contact.Normal.Z < FacingUs;
    }

    protected override void OnContactEnd(Contact contact)
    {
        isGround &= contact.Other.Layer != Layers.Ground;
        inFinishArea = false;
    }

    private void Collect(SceneObject pickup)
    {
        pickup.Hide();
        Fx.Sparkle.PlayAt(Position + Vector3.Up);
        SoundManager.Instance.PlaySound(pickSound, pickup.Position);
        Haptics.Play(HapticType.Selection);
    }

    protected void Spin()
    {
        // The first child is taken as the model, so the figure has to be attached to the player
        // before anything else.
        var model = Owner.Children[0];
        model.SpinLocalTo(new(0, 0, 360), 0.5f);
        After(turnDelay, () => model.LocalRotation = Quaternion.Identity);
    }

    private void EnterFinishArea()
    {
        // Each call multiplies consumeSpeed again, 2 to 4 and then to 8, so this counts on one
        // entry a run.
        GameManager.Instance.SwitchCamera(1);
        (inFinishArea, consumeSpeed, maxSpeed) = (true, consumeSpeed * multi, FinishMaxSpeed);
        tail1.Show();
        tail2.Show();
        // Flier's body leaves turning about Y free, and OnFrame does not reset the rotation while
        // inFinishArea holds.
        rb.AngularVelocity = new(0, 10, 0);
    }

    private void Land()
    {
        isGround = true;
        OnLanded();
        // A landing outside play still sets isGround and reaches OnLanded, only without puff and
        // sound.
        if (!GameManager.Instance.IsPlaying) return;
        Fx.Puff.PlayAt(Position);
        Sounds.Land.Play();
    }

    private void HitWall(Contact contact)
    {
        // The limit is 0.5, not the wall's price: a tank at 3 survives and is charged the full 15.
        if (tank.energy <= 0.5f)
        {
            GameManager.Instance.ChangePhase(GamePhase.FAILURE);
            animator.Trigger(DieTrigger);
            Gravity.Down = Gravity.Standard * 2;
        }
        else
        {
            AddEnergy(-WallCost);
            rb.Velocity = new(0, 5, -5);
            // Without the stun, OnFrame would replace the backward -5 with forward speed in the
            // next frame.
            Run(StunCO(1));
        }
        Haptics.Play(HapticType.Warning);
        SoundManager.Instance.PlaySound(hitWallSound, contact.Other.Position);
        Fx.Debris.PlayAt(contact.Point);
        Camera.Main.Shake();
    }

    private void Finish(ScorePart? tile)
    {
        animator.Trigger(WinTrigger);
        rb.Stop();
        Owner.TurnTo(new(0, 165, 0), 0.3f);
        // Coins are set, not added to: index 7 gives 70. A finish without a ScorePart still wins
        // and leaves them as they were.
        if (tile is not null) GameManager.Instance.Coins = tile.index * 10;
        Chest.Existing?.Open();
        GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
    }

    private IEnumerable<Wait> StunCO(float seconds)
    {
        isHitWall = true;
        yield return Wait.Seconds(seconds);
        isHitWall = false;
    }

    private IEnumerable<Wait> GunCO()
    {
        Sounds.PowerUp.Play();
        isShooting = gun.IsShown = true;
        yield return Wait.Seconds(GunSeconds);
        isShooting = gun.IsShown = false;
    }
}
