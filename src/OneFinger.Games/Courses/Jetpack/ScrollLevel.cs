namespace OneFinger.Games.Courses.Jetpack;

/// <summary>A piece that travels along its own forward axis during play. A turn swings its model and stops it for as long.</summary>
public sealed class ScrollLevel : Component
{
    public float moveSpeed = 5;
    public float turnDura = 0.5f;

    public bool isTurned { get; private set; }

    public void Turn()
    {
        if (isTurned) return;
        isTurned = true;
        Owner.Children[0].TurnLocalTo(new(0, 90, 0), turnDura);
        var speed = moveSpeed;
        moveSpeed = 0;
        After(turnDura, () => moveSpeed = speed);
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.IsPlaying) Position += Forward * moveSpeed * Clock.Delta;
    }
}
