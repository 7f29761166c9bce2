namespace OneFinger.Games.Throws.FitIt;

/// <summary>Rolls its balls backwards, one a second, for ever, over a gate that shuttles between two lanes until a held touch keeps it shut.</summary>
public sealed class FitItLevel2 : Component
{
    /// <summary>The gate's place along its local x when shut, and when open.</summary>
    public const float ShutX = -0.01f, OpenX = -0.58f;

    public static readonly Vector3 ShutAngles = new(0, 90, 90);

    private const float SnapSeconds = 0.01f;

    /// <summary>Seconds between two launches.</summary>
    public float interval = 1;

    /// <summary>Seconds of each gate move, and of each pause.</summary>
    public float interval2 = 0.5f;

    public float speed = 5;

    /// <summary>In launch order.</summary>
    public required Body[] balls;

    /// <summary>The gate.</summary>
    public required SceneObject rotateTarget;

    private Balls set = null!;
    private Tween? move;

    /// <summary>The gate's shuttle, once one has been started.</summary>
    public Routine? _co { get; private set; }

    protected override void OnFirstFrame()
    {
        set = new Balls(balls);
        Run(LevelStartCO());
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.IsPlaying) return;
        if (Pointer.Held && _co is not null && (_co.IsRunning || rotateTarget.LocalPosition.X != ShutX)) Shut();
        if (Pointer.Released) Open();
    }

    private void Shut()
    {
        move?.Stop();
        move = null;
        rotateTarget.MoveLocalXTo(ShutX, SnapSeconds);
        rotateTarget.TurnLocalTo(ShutAngles, SnapSeconds);
        _co?.Stop();
        Sounds.Knock.Play(0.4f);
    }

    private void Open()
    {
        _co = Run(MoveCO());
        Sounds.Whoosh.Play(0.3f);
    }

    private IEnumerable<Wait> LevelStartCO()
    {
        for (var i = 0; i < set.Count; i++)
        {
            yield return Wait.Seconds(interval);
            set.Launch(i, -Owner.Forward * speed);
            Sounds.Pop.Play(0.35f, 0.9f + i * 0.05f);
        }
        Run(LevelStartCO());
        if (GameManager.Instance.CurrentPhase != GamePhase.COMPLETE) yield break;
        if (_co is not null) Shut();
        Open();
    }

    private IEnumerable<Wait> MoveCO()
    {
        move = rotateTarget.MoveLocalXTo(OpenX, interval2);
        yield return Wait.Seconds(interval2);
        move = rotateTarget.MoveLocalXTo(ShutX, interval2);
        yield return Wait.Seconds(interval2);
        _co = Run(MoveCO());
    }
}
