using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Splat;

/// <summary>
/// The runner of paint: blobs of its own colour make it heavier and bigger, other colours and traps lighter, and its feet
/// paint the course. At the boss it stands and guards; a missile that gets through costs it a hundred.
/// </summary>
public sealed class SplatRunner : SingletonComponent<SplatRunner>, ICoinCollector
{
    public const string GuardTrigger = "Guard", WinTrigger = "Win", DieTrigger = "Die", HurtTrigger = "Hurt";
    public const int MostWeight = 200, PickupWeight = 10, MissileDamage = 100, Colors = 3;

    private const float ShieldDelay = 0.1f, ShieldTime = 0.3f, StepGap = 0.13f, PopupRise = 70;

    public required Animator animator;

    /// <summary>The figure that wears the colour.</summary>
    public required Figure body;

    /// <summary>The belly, with blend shapes 1 and 2 driven by the weight.</summary>
    public required SkinnedMeshView skinnedMeshRenderer;

    /// <summary>The colour of each paint.</summary>
    public required Color[] materials;

    /// <summary>The splash of each paint.</summary>
    public required ParticleStyle[] splatPs;

    public required ParticleStyle ps;

    /// <summary>The camera rig that follows along the course.</summary>
    public required SceneObject cam;

    /// <summary>A blot left on the floor where a blob was picked up.</summary>
    public required Template splatter;

    public required SceneObject shield;

    public int weight;
    public int color;
    public float guardDelay = 1;
    public float guardTimer = float.NegativeInfinity;
    public Vector4 channelMask = Channels.Masks[0];
    public int splatsX = 1, splatsY = 1;

    private Vector3 distCam;
    private SlideMoveH slideMoveH = null!;
    private float lastStep;

    private static InGameUI? Hud => InGameUI.Existing;

    public void ChangeColor(int color)
    {
        this.color = color;
        body.Color = materials[color];
        skinnedMeshRenderer.Color = materials[color];
        channelMask = Channels.Masks[color];
    }

    public void UpdateWeight(int value)
    {
        weight = Math.Clamp(weight + value, 0, MostWeight);
        HpUI.Existing?.selfHp.UpdateHp(weight);
        skinnedMeshRenderer.SetShapeWeight(2, Math.Min(weight, 100));
        skinnedMeshRenderer.SetShapeWeight(1, Math.Max(weight - 100, 0));
        Owner.LocalScale = Vector3.One * (1 + weight / (float)MostWeight);
    }

    /// <summary>Queues a splat of its colour round its own feet, wherever it is asked for.</summary>
    public void AddSplat(Vector3 pos)
    {
        var system = SplatManagerSystem.instance;
        (splatsX, splatsY) = (system.splatsX, system.splatsY);
        SplatPlayer.Paint(Position, channelMask, splatsX, splatsY);
    }

    public void PreEnd()
    {
        animator.Trigger(GuardTrigger);
        Get<Body>().Velocity = Vector3.Zero;
        slideMoveH.Enabled = false;
        Position = Position with { X = 0 };
        shield.Position = Position;
        Scene.Current.Atmosphere.HasFog = true;
    }

    public void Win() => animator.Trigger(WinTrigger);

    public void Shoot()
    {
        if (Clock.Now < guardTimer + guardDelay) return;
        animator.Trigger(GuardTrigger);
        guardTimer = Clock.Now;
        Run(Guard());
    }

    public void OnCoinPicked() => GameManager.Score += 1;

    protected override void OnFirstFrame()
    {
        distCam = cam.Position - Position;
        slideMoveH = Get<SlideMoveH>();
        ChangeColor(Rng.Play.Range(0, Colors));
    }

    protected override void OnFrame()
    {
        var phase = GameManager.Instance.CurrentPhase;
        if (phase == GamePhase.GAME)
        {
            cam.Position = cam.Position with { Z = Position.Z + distCam.Z };
            if (Get<Body>().Velocity.Z > 1 && Clock.Now - lastStep >= StepGap)
            {
                lastStep = Clock.Now;
                AddSplat(Position);
            }
        }
        else if (phase == GamePhase.END_SHOT && Pointer.Pressed) Shoot();
        if (Keys.Pressed(Key.S)) Shoot();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var thing = other.Owner;
        if (thing.Tag == Tags.Pickup && thing.Parent?.Find<SplatPickable>() is { } pickable) PickUp(other, pickable);
        else if (thing.Tag == Tags.Trap) Stumble(other);
        else if (thing.Tag == Tags.Missile && GameManager.Instance.CurrentPhase == GamePhase.END_SHOT) TakeHit(thing);
        else if (thing.Tag == Tags.Finish) GameManager.Instance.ChangePhase(GamePhase.END_SHOT);
    }

    private void PickUp(Collider other, SplatPickable pickable)
    {
        if (pickable.type == color)
        {
            Hud?.ShowAddScore2(other.Position, "+1", PopupRise);
            ps.PlayAt(Position + Vector3.Up);
            UpdateWeight(PickupWeight);
            Haptics.Play(HapticType.Selection);
            Sounds.Pickup.Play(0.7f, 1 + weight / 400f);
        }
        else
        {
            Hud?.ShowAddScore2(other.Position, "-1", PopupRise);
            UpdateWeight(-PickupWeight);
            Hud?.ShowDanger();
            Haptics.Play(HapticType.MediumImpact);
            Sounds.Hurt.Play(0.6f);
        }
        Scene.Spawn(splatter).At(pickable.Position with { Y = 0.02f }).Get<Splatters>().SetColor(pickable.type);
        splatPs[pickable.type].PlayAt(other.Position + Vector3.Up);
        Sounds.Splash.Play(0.45f);
        pickable.Owner.Destroy();
    }

    private void Stumble(Collider other)
    {
        Haptics.Play(HapticType.HeavyImpact);
        Hud?.ShowAddScore2(other.Position, "-1", PopupRise);
        UpdateWeight(-PickupWeight);
        Hud?.ShowDanger();
        Sounds.Knock.Play();
        Camera.Main.Shake(0.15f);
    }

    private void TakeHit(SceneObject missile)
    {
        Haptics.Play(HapticType.HeavyImpact);
        missile.Destroy();
        splatPs[color].PlayAt(missile.Position, 1.5f);
        Sounds.Splash.Play();
        Camera.Main.Shake(0.3f);

        // The bar follows the loss, though the body keeps its size until it is fed again.
        weight -= MissileDamage;
        HpUI.Existing?.selfHp.UpdateHp(weight);
        if (weight <= 0)
        {
            animator.Trigger(DieTrigger);
            GameManager.Instance.ChangePhase(GamePhase.FAILURE);
        }
        else animator.Trigger(HurtTrigger);
    }

    private IEnumerable<Wait> Guard()
    {
        yield return Wait.Seconds(ShieldDelay);
        shield.Show();
        Sounds.Whoosh.Play(0.5f, 1.4f);
        yield return Wait.Seconds(ShieldTime);
        shield.Hide();
    }
}
