namespace OneFinger.Games.Swings.Marble;

/// <summary>The mouth of the board: it keeps the marbles that have gone in, and how long it has been in use.</summary>
public sealed class MarbleFunnel : Component
{
    public readonly List<SceneObject> balls = [];
    public float lastTime;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || other.Owner.Parent is not { } marble || balls.Contains(marble)) return;
        balls.Add(marble);
        Sounds.Tick.Play(0.2f, Rng.Looks.Range(1.1f, 1.4f));
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.IsPlaying && balls.Count > 0) lastTime += Clock.Delta;
    }
}
