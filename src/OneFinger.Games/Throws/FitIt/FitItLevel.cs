namespace OneFinger.Games.Throws.FitIt;

/// <summary>Launches its balls straight up, one a second, for ever; after the win it spins the target.</summary>
public sealed class FitItLevel : Component
{
    private const int SnapAt = 3;

    /// <summary>Seconds between two launches.</summary>
    public float interval = 1;

    public float speed = 5;

    /// <summary>In launch order.</summary>
    public required Body[] balls;

    public required SceneObject rotateTarget;

    /// <summary>The yaw that the target snaps to after the win, and its spin then, in degrees a second.</summary>
    public float rotation = -80, rSpeed = 130;

    private Balls set = null!;

    protected override void OnFirstFrame()
    {
        set = new Balls(balls);
        Run(LevelStartCO());
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.CurrentPhase == GamePhase.COMPLETE) rotateTarget.Turn(0, rSpeed * Clock.Delta, 0);
    }

    private IEnumerable<Wait> LevelStartCO()
    {
        for (var i = 0; i < set.Count; i++)
        {
            yield return Wait.Seconds(interval);
            if (i == SnapAt && GameManager.Instance.CurrentPhase == GamePhase.COMPLETE) rotateTarget.LocalEulerAngles = new(0, rotation, 0);
            set.Launch(i, Vector3.Up * speed);
            Sounds.Pop.Play(0.35f, 0.9f + i * 0.05f);
        }
        Run(LevelStartCO());
    }
}
