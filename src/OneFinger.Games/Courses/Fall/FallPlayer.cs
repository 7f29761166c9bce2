namespace OneFinger.Games.Courses.Fall;

/// <summary>
/// Falls down the tower with a blade at each side. Holding opens the blades; in a scraping zone they peel a shaving off
/// each wall, and every half second of it scores more than the last. The final shaving is shot up into the multiplier tiles.
/// </summary>
public sealed class FallPlayer : SingletonComponent<FallPlayer>
{
    public const string OpenFlag = "Open", WinTrigger = "Win", LoseTrigger = "Lose";

    // Folded up, so that closing lifts the blades clear of what lies below.
    private const float ClosedAngle = -70;

    public required Animator animator;

    /// <summary>The downward speed inside any zone.</summary>
    public float drag = 2;

    /// <summary>Seconds per scoring step of a scrape.</summary>
    public float spiralDura = 0.5f;

    public float maxSpeed = 8;

    /// <summary>The upward speed when play begins.</summary>
    public float upForce = 2;

    /// <summary>The left and the right blade's tip.</summary>
    public required SceneObject[] scrapers;

    /// <summary>Shown at each tip while it scrapes.</summary>
    public required SceneObject[] sparks;

    public required Template spiralPrefab;

    /// <summary>The final launch speed at the worst and at the best shot.</summary>
    public required Vector2 force;

    /// <summary>How far beside each blade its popups stand.</summary>
    public float uiOffset = 0.5f;

    public bool isCutting { get; private set; }
    public MeshGenerator? spiral1 { get; private set; }
    public MeshGenerator? spiral2 { get; private set; }
    public float spiralTimer { get; private set; }
    public int spiralCount { get; private set; }
    public bool isFinalShot { get; private set; }
    public bool lastShot { get; private set; }

    /// <summary>Down on the floor at the foot of the tower.</summary>
    public bool isDown { get; private set; }

    public Body rb { get; private set; } = null!;

    public void GameBegin()
    {
        rb.Velocity = Vector3.Up * upForce;
        SwordOpen(true);
    }

    public void SwordOpen(bool open)
    {
        animator.Set(OpenFlag, open);

        // The arms are mirror images, so one turn folds both up.
        foreach (var tip in scrapers) tip.Parent!.TurnLocalTo(new(0, 0, open ? 0 : ClosedAngle), 0.12f);
    }

    public void StopSpiral()
    {
        if (spiral1 is null) return;
        if (isFinalShot)
        {
            var game = GameManager.Instance;
            game.SwitchCamera(1);
            var a = ShootIndicator.Instance.Stop();
            var r = spiral1.capsule.Radius;
            ShootIndicator.Instance.Hide();
            var v = Vector3.Down * (force.X + a * r * (force.Y - force.X));
            lastShot = true;
            (spiral1.spiralVelocity, spiral2!.spiralVelocity, spiral1.isFinal) = (v, v, true);
            Sounds.Whoosh.Play(1, 0.7f + a * 0.6f);
        }
        foreach (var spark in sparks) spark.Hide();
        (spiralTimer, spiralCount) = (0, 0);
        spiral1.StopScraping();
        spiral2?.StopScraping();
        spiral1 = null;
        Haptics.Play(HapticType.MediumImpact);
    }

    public void GameWin()
    {
        isDown = true;
        StopSpiral();
        DropBlades();
        animator.Trigger(WinTrigger);
        GameManager.Instance.SwitchCamera(1);
        FallGameManager.Instance.ReachedTheBottom();
    }

    public void GameLose()
    {
        StopSpiral();
        DropBlades();

        // Caught on the spikes, the faller flops where it hit them, in view, rather than dropping out of the shot.
        (rb.Velocity, rb.UsesGravity) = (Vector3.Zero, false);
        animator.Trigger(LoseTrigger);
        Haptics.Play(HapticType.Failure);
        Sounds.Hurt.Play();
        Fx.Explosion.PlayAt(Position + Vector3.Up, 0.6f);
        Camera.Main.Shake(0.35f);
        GameManager.Instance.ChangePhase(GamePhase.FAILURE);
    }

    protected override void OnFirstFrame() => rb = Get<Body>();

    protected override void OnFrame()
    {
        if (GameManager.Instance.CurrentPhase != GamePhase.GAME) return;
        if (Pointer.Released)
        {
            SwordOpen(false);
            StopSpiral();
        }
        else if (Pointer.Pressed)
        {
            SwordOpen(true);
        }
        if (spiral1 is not null) Scrape();
        if (isCutting) rb.Velocity = Vector3.Down * drag;
        if (rb.Velocity.Length() > maxSpeed) rb.Velocity = Vector3.Down * maxSpeed;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        isCutting = true;
        var tag = other.Owner.Tag;
        if (tag == Tags.Trap)
        {
            GameLose();
        }
        else if (tag == Tags.Finish)
        {
            isFinalShot = true;
            ShootIndicator.Instance.Begin();
        }
        else if (tag == Tags.Tilt && spiral1 is null && !lastShot)
        {
            foreach (var spark in sparks) spark.Show();
            spiral1 = Peel(scrapers[0]);
            spiral2 = Peel(scrapers[1]);
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        isCutting = false;
        if (other.Owner.Tag == Tags.Tilt) StopSpiral();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag == Tags.Finish && !isDown && GameManager.Instance.CurrentPhase == GamePhase.GAME) GameWin();
        else if (contact.Other.Tag == Tags.Trap) GameLose();
    }

    private MeshGenerator Peel(SceneObject blade)
    {
        var spiral = Scene.Spawn(spiralPrefab, blade.Position);
        spiral.Get<FollowScraper>().scraper = blade;
        return spiral.Get<MeshGenerator>();
    }

    private void Scrape()
    {
        spiralTimer += Clock.Delta;
        if (spiralTimer < spiralDura) return;
        spiralTimer = 0;
        spiralCount++;
        GameManager.Score += 2 * spiralCount;
        var hud = InGameUI.Instance;
        hud.ShowAddScore2(scrapers[0].Position + Vector3.Left * uiOffset, "+" + spiralCount.ToText(), 0);
        hud.ShowAddScore2(scrapers[1].Position + Vector3.Right * uiOffset, "+" + spiralCount.ToText(), 0);
        Sounds.Pop.Play(0.4f, 0.9f + 0.05f * spiralCount);
        Haptics.Play(HapticType.LightImpact);
    }

    // Each blade comes off its arm and tumbles away.
    private void DropBlades()
    {
        foreach (var tip in scrapers)
        {
            var arm = tip.Parent!;
            if (arm.Find<Body>() is not null) continue;
            arm.Detach();
            arm.Add(new Body { Mass = 0.3f }).Velocity = new((arm.Position.X - Position.X) * 2, 3, -1);
        }
    }
}
