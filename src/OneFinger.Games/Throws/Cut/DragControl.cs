namespace OneFinger.Games.Throws.Cut;

/// <summary>
/// The figure on its cube. Holding slides an aim cursor towards the next cube and squashes the cube underfoot;
/// letting go hops to the cursor on an arc of fixed duration, with one flip. Landing near the middle is perfect.
/// </summary>
public sealed class DragControl : SingletonComponent<DragControl>
{
    public const string AimFlag = "Aim", FlyFlag = "Fly", LandTrigger = "Land", DieFlag = "Die";

    /// <summary>The height of the figure's origin when it stands on a cube.</summary>
    public const float StandHeight = 0.65f;

    /// <summary>Below this run score the cursor and the aid line help.</summary>
    public const int AidBelowScore = 20;

    private const float CursorHeight = 0.5f, SquashSpeed = 0.2f, LeastSquash = 0.2f, SpringBack = 0.2f, FlipShort = 0.05f, LandingProbe = 1.5f;

    public required Body projectile;
    public required SceneObject cursor;
    public required Line lineVisual;
    public required LayerMask targetLayer;
    public required Animator animator;

    /// <summary>The cube under the figure; the start cube at first.</summary>
    public required SceneObject curTarget;

    /// <summary>Played at a perfect landing.</summary>
    public required Particles ps;

    public Sound hitAudio = Sounds.Land;
    public int lineSegment = 10;

    /// <summary>How fast the cursor slides, in units a second.</summary>
    public float moveSpeed = 2;

    /// <summary>Seconds in the air.</summary>
    public float flyTime = 1.5f;

    /// <summary>How far from a cube's middle a landing is perfect.</summary>
    public float perfectDist = 0.1f;

    private Vector3 initScale;
    private float yScale;
    private Routine? launch;

    /// <summary>The cube to land on; none while a new one is dropping.</summary>
    public SceneObject? target { get; set; }

    /// <summary>Which way the newest cube lies: 1 along -x, 0 along +z.</summary>
    public int dir { get; set; } = 1;

    public Vector3 vo { get; private set; }
    public bool dragging { get; private set; }
    public bool shooting { get; private set; }
    public bool isHit { get; private set; }

    /// <summary>The figure's collider, which is off while it stands and for the first half of a hop.</summary>
    private Collider col => Owner.Children[0].Get<Collider>();

    private static float Fall => MathF.Abs(Gravity.Vector.Y);

    /// <summary>The launch that lands on <paramref name="target"/>'s ground point after <paramref name="time"/>, at the height it left from.</summary>
    public static Vector3 CalculateVelocty(Vector3 target, Vector3 origin, float time)
    {
        var h = (target - origin).Flat;
        return h.Normalized * (h.Length() / time) + Vector3.Up * (0.5f * Fall * time);
    }

    public Vector3 CalculatePosInTime(Vector3 velocity, float time) => Position + velocity * time + Vector3.Down * (0.5f * Fall * time * time);

    /// <summary>Draws the first part of the arc.</summary>
    public void Visualize(Vector3 velocity)
    {
        lineVisual.Points.Clear();
        for (var i = 0; i < lineSegment; i++)
        {
            var point = CalculatePosInTime(velocity, i / (float)lineSegment);
            lineVisual.Points.Add(point);
            if (MathF.Abs(point.Y) < 0.1f) cursor.Show();
        }
    }

    protected override void OnCreate()
    {
        col.Enabled = false;
        lineVisual.Owner.Hide();
        cursor.Hide();
    }

    protected override void OnFirstFrame()
    {
        Owner.SetParent(curTarget);
        GameManager.Instance.JoinRace(Owner);
        GameManager.Instance.AddScore();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.IsPlaying && target is not null) LaunchProjectile();
    }

    protected override void OnContactBegin(Contact contact)
    {
        SoundManager.Instance.PlaySound(hitAudio, Position);
        if (contact.Other.Tag == Tags.Trap) Die();
        else if (contact.Other.Layer == Layers.Pickable && target is not null && contact.Other.Parent?.Parent == target) OnHitTarget();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Trap) col.Enabled = true;
    }

    private void LaunchProjectile()
    {
        if (Pointer.Pressed && !shooting && !Pointer.IsOverInterface) Press();
        if (Pointer.Held && dragging) Hold(target!);
        if (Pointer.Released && dragging) Release();
    }

    private void Press()
    {
        dragging = shooting = true;
        lineVisual.Owner.IsShown = cursor.IsShown = GameManager.Score < AidBelowScore;
        cursor.Position = new(Position.X, CursorHeight, Position.Z);
        Owner.Rotation = Facing;
        vo = Vector3.Zero;
        (initScale, yScale) = (curTarget.LocalScale, curTarget.LocalScale.Y);
        animator.Set(AimFlag, true);
        Sounds.Tick.Play();
    }

    private void Hold(SceneObject aim)
    {
        cursor.Position += (aim.Position - Position).Flat.Normalized * moveSpeed * Clock.Delta;
        yScale = MathF.Max(yScale - SquashSpeed * Clock.Delta, LeastSquash);
        curTarget.LocalScale = initScale with { Y = yScale };
        curTarget.LocalPosition = curTarget.LocalPosition with { Y = yScale * 0.5f };
        vo = CalculateVelocty(cursor.Position, Position, flyTime);
        if (GameManager.Score < AidBelowScore) Visualize(vo);
        Haptics.Play(HapticType.Selection);
    }

    private void Release()
    {
        dragging = false;
        col.Enabled = false;
        lineVisual.Owner.Hide();
        cursor.Hide();
        isHit = false;
        curTarget.ScaleTo(initScale, SpringBack).Eased(Ease.OutBack);
        curTarget.MoveLocalYTo(initScale.Y * 0.5f, SpringBack);
        Owner.Detach();
        Owner.LocalScale = Vector3.One;
        Position = Position with { Y = StandHeight };
        (projectile.IsKinematic, projectile.UsesGravity, projectile.MaxAngularSpeed, projectile.Velocity) = (false, true, 100, vo);
        Owner.SpinLocalTo(new(0, Facing.EulerAngles.Y, 360), flyTime - FlipShort);
        animator.Set(AimFlag, false);
        animator.Set(FlyFlag, true);
        launch?.Stop();
        launch = Run(LaunchCO());
        Fx.Puff.PlayAt(curTarget.Position + Vector3.Up * 0.3f, scale: 0.5f);
        Sounds.Jump.Play();
        Haptics.Play(HapticType.HeavyImpact);
    }

    private Quaternion Facing => Quaternion.Euler(0, dir <= 0 ? 90 : 0, 0);

    private IEnumerable<Wait> LaunchCO()
    {
        yield return Wait.Seconds(flyTime * 0.5f);
        col.Enabled = true;
        yield return Wait.Seconds(flyTime);
        if (!isHit) Die();
    }

    private void OnHitTarget()
    {
        if (!Cast.Ray(Position + Vector3.Up, Vector3.Down, out var hit, LandingProbe, targetLayer) || hit.Object.Parent?.Parent != target) return;
        curTarget = target!;
        Owner.StopTweens();
        projectile.Stop();
        projectile.IsKinematic = true;
        Position = Position with { Y = StandHeight };
        Owner.Rotation = Facing;
        Owner.SetParent(curTarget);
        col.Enabled = false;
        (shooting, isHit) = (false, true);
        animator.Set(FlyFlag, false);
        animator.Trigger(LandTrigger);

        var game = GameManager.Instance;
        if ((Position - curTarget.Position).Flat.Length() <= perfectDist)
        {
            game.combo++;
            InGameUI.Instance.ShowPerfect(game.combo < 2 ? "Perfect" : "Perfect x" + game.combo.ToText());
            ps.Owner.Position = Position;
            ps.Play();
            Sounds.Chime.Play(pitch: 1 + 0.06f * MathF.Min(game.combo, 8));
        }
        else
        {
            game.combo = 0;
        }
        GameManager.Score += game.combo + 1;
        InGameUI.Instance.ShowAddScore("+" + (game.combo + 1).ToText());
        Fx.Puff.PlayAt(Position, scale: 0.5f);
        game.AddScore();
        Haptics.Play(HapticType.Success);
    }

    private void Die()
    {
        if (GameManager.Instance.IsOver) return;
        animator.Set(FlyFlag, false);
        animator.Set(DieFlag, true);
        Sounds.Hurt.Play();
        Camera.Main.Shake(0.3f);
        GameManager.Instance.ChangePhase(GamePhase.FAILURE);
    }
}
