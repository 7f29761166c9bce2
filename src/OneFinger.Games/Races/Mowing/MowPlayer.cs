namespace OneFinger.Games.Races.Mowing;

/// <summary>The mower: dragged sideways over the lawn, it cuts away whatever it enters, and rolls its ball of clippings while the run lasts.</summary>
public sealed class MowPlayer : SingletonComponent<MowPlayer>
{
    public const string RunFlag = "run", WinFlag = "won", DownFlag = "down";

    /// <summary>Sideways units a pixel of drag.</summary>
    public float hSpeed = 0.01f;

    public required GrassBall grassBall;
    public required Animator animator;

    /// <summary>Flies from the blades at each cut.</summary>
    public Particles? clippings;

    private float lastPos;

    private static MowGameManager Game => MowGameManager.Instance;

    public void Begin() => animator.Set(RunFlag, true);

    // A drag to the right steers toward -z, which is the right of the screen.
    protected override void OnFrame()
    {
        animator.Set(WinFlag, Game.Leader.HasReachedBox);
        animator.Set(DownFlag, Game.Leader.isDown);
        if (Pointer.Pressed) lastPos = Pointer.Position.X;
        else if (Pointer.Held && !Game.IsOver && !Game.Leader.HasReachedBox && !Game.Leader.isDown)
        {
            Position += new Vector3(0, 0, (lastPos - Pointer.Position.X) * hSpeed);
            lastPos = Pointer.Position.X;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Game.IsPlaying && !Game.Leader.HasReachedBox && !Game.Leader.isDown) grassBall.Grow();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        other.Owner.Hide();
        if (other.Owner.Name != MowModels.GrassName) return;
        clippings?.Play();
        Sounds.Slice.Play(0.35f, Rng.Looks.Range(0.9f, 1.2f));
    }
}
