using OneFinger.Games.Swings.Shared;

namespace OneFinger.Games.Swings.Rope2;

/// <summary>Swings through the tunnel on a spring rope: a press shoots it, holding swings forward, releasing lets go. The crowd follows.</summary>
public sealed class RopeMan3 : Component
{
    public const string HangFlag = "Hang";

    private const float TopSpeed = 11, BeginDelay = 0.5f, LongestTouch = 1, CarrySeconds = 1, FallSeconds = 15;
    private const int SmallestCrowd = 5, OtherTiltValue = 5;

    public required SpringRope rope;
    public required MarchBalls MarchBalls;
    public required Animator animator;

    /// <summary>Where the swinger is carried at the zone before the finish.</summary>
    public required SceneObject targetPos;

    /// <summary>The swinger's look, hidden when it wrecks or reaches the finish, and what shows when it wrecks.</summary>
    public required SceneObject model, wreck;

    public Vector3 hookDir = new(0, 1, 1);
    public float gravity = 10;

    /// <summary>The start speed.</summary>
    public float moveSpeed = 5;

    private float collisionTime;

    public bool isEnd { get; private set; }
    public bool isHooking => rope.isHooking;
    public Vector3 hookPos => rope.hookPos;

    private Body rb => Get<Body>();

    private static RopeGame2Manager Game => RopeGame2Manager.Instance;

    /// <summary>Hangs from the ceiling above, and swings off half a second later.</summary>
    public void GameBegin()
    {
        Hook(Vector3.Up);
        Run(GameBeginCO());
    }

    public void Hook(Vector3 direction)
    {
        if (!rope.Hook(direction)) return;
        Haptics.Play(HapticType.LightImpact);
    }

    public void HookEnd()
    {
        if (!rope.HookEnd()) return;
        Haptics.Play(HapticType.LightImpact);
    }

    protected override void OnFirstFrame() => Gravity.Down = gravity;

    // However long it is pumped, a swing stays quick enough to steer.
    protected override void OnPhysicsStep()
    {
        if (!rb.IsKinematic) rb.Velocity = rb.Velocity.Limited(TopSpeed);
    }

    protected override void OnFrame()
    {
        animator.Set(HangFlag, isHooking);
        if (Game.CurrentPhase == GamePhase.MAIN_MENU) MarchBalls.UpdateBalls(MarchBalls.curBalls);
        if (!Game.IsPlaying) return;
        if (!isEnd) MarchBalls.UpdateBalls(MarchBalls.curBalls);
        if (Pointer.Pressed) Hook(hookDir);
        else if (Pointer.Held && isHooking) rope.Swing();
        if (Pointer.Released) HookEnd();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag != Tags.Ground || !Game.IsPlaying) return;
        var count = MarchBalls.curBalls.Count;
        Fx.Debris.PlayAt(contact.Point);
        Camera.Main.Shake();
        if (count > SmallestCrowd)
        {
            Haptics.Play(HapticType.HeavyImpact);
            Sounds.Thud.Play();
            InGameUI.Instance.ShowAddScore2(Position, "-" + (count / 2).ToText(), 200);
            MarchBalls.MinusBalls(count / 2);
            return;
        }
        HookEnd();
        if (count > 0) InGameUI.Instance.ShowAddScore2(Position, "-" + count.ToText(), 70);
        Game.ChangePhase(GamePhase.FAILURE);
        Wreck();
    }

    protected override void OnContactStay(Contact contact)
    {
        if (contact.Other.Tag != Tags.Ground) return;
        collisionTime += Clock.Delta;
        if (rb.IsKinematic || collisionTime <= LongestTouch) return;
        Game.ChangePhase(GamePhase.FAILURE);
        Wreck();
    }

    protected override void OnContactEnd(Contact contact) => collisionTime = 0;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!Game.IsPlaying) return;
        var zone = other.Owner;
        if (zone.Name == Zones.Dead) return;
        if (zone.Name == Zones.PreFinish) PreFinish();
        else if (zone.Tag == Tags.Pickup) Collect(zone);
        else if (zone.Tag == Tags.Tilt) Score(other);
        else if (zone.Tag == Tags.Finish)
        {
            rb.Stop();
            Game.ChangePhase(GamePhase.COMPLETE);
        }
    }

    private void Collect(SceneObject pickup)
    {
        pickup.Destroy();
        Fx.Sparkle.PlayAt(pickup.Position);
        Sounds.Pickup.Play();
        InGameUI.Instance.ShowAddScore2(Position, "+1", 70);
    }

    /// <summary>A ring's centre scores more with each centre hit in a row; a gate's door adds or removes its value.</summary>
    private void Score(Collider part)
    {
        var value = OtherTiltValue;
        if (part.Owner.FindAbove<RopeRing>() is { } ring)
        {
            // The rim and the centre can both be entered in one step; the first counts.
            if (!ring.Owner.IsShown) return;
            value = ring.baseValue;
            ring.Owner.Hide();
            ring.Burst(part);
            if (part.Owner.Name == RopeRing.Centre)
            {
                Game.combo += 1;
                InGameUI.Instance.ShowAddScore2(Position, Game.combo >= 2 ? "Perfect X" + Game.combo.ToText() : "Perfect", 70);
                value = ring.baseValue * (Game.combo + 2);
                Sounds.Chime.Play(0.6f, 1 + Game.combo * 0.06f);
            }
            else
            {
                Game.combo = 0;
                Sounds.Pickup.Play(0.6f);
            }
        }
        else if (part.Owner.FindAbove<RopeTrigger>() is { } gate && part.Owner.Name is "1" or "2")
        {
            if (!gate.Owner.IsShown) return;
            var (doorValue, type) = gate.Door(part.Owner.Name == "1" ? 1 : 2);
            value = type == RopeTrigger.RopeTriggerType.DEL ? -doorValue : doorValue;
            gate.Pass(rb.Velocity);
        }
        Haptics.Play(HapticType.MediumImpact);
        if (value >= 1) MarchBalls.AddBalls(value);
        else MarchBalls.MinusBalls(-value);
        InGameUI.Instance.ShowAddScore2(Position, value > 0 ? "+" + value.ToText() : value.ToText(), 200);
        if (value < 0) Sounds.Hurt.Play(0.5f);
    }

    private void PreFinish()
    {
        HookEnd();
        rb.IsKinematic = true;
        Owner.MoveTo(targetPos.Position, CarrySeconds);
        Game.SwitchCamera(1);
        Run(PreFinishCO());
    }

    /// <summary>The swinger's part ends; its look goes and its crowd drops.</summary>
    private void Wreck()
    {
        model.Hide();
        rb.IsKinematic = true;
        wreck.Show();
        MarchBalls.MinusBalls(MarchBalls.curBalls.Count);
        Haptics.Play(HapticType.Failure);
        Sounds.Crumble.Play();
    }

    private IEnumerable<Wait> GameBeginCO()
    {
        yield return Wait.Seconds(BeginDelay);
        rb.IsKinematic = false;
        rb.Velocity = Forward * moveSpeed;
    }

    private IEnumerable<Wait> PreFinishCO()
    {
        yield return Wait.Seconds(CarrySeconds);
        model.Hide();
        isEnd = true;
        MarchBalls.PreFinish();
        Fx.Puff.PlayAt(Position, scale: 2);
        Sounds.PowerUp.Play();
        yield return Wait.Seconds(0.2f);
        Game.ChangePhase(GamePhase.PRE_END);
        MarchBalls.StartFall();

        // With no ball left to land, nothing else would end the run.
        if (MarchBalls.curBalls.Count == 0) Game.ChangePhase(GamePhase.COMPLETE);
        yield return Wait.Seconds(FallSeconds);
        if (Game.CurrentPhase == GamePhase.PRE_END) Game.ChangePhase(GamePhase.COMPLETE);
    }
}
