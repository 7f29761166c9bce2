namespace OneFinger.Games.Courses.Jetpack;

/// <summary>Turns the course under the player a quarter to the right when the player reaches it, so that the next arm lies ahead.</summary>
public sealed class Corner : Component
{
    public float rotateDura = 1;

    public bool isTurned { get; private set; }

    public void Turn()
    {
        if (isTurned) return;
        isTurned = true;
        Owner.TurnLocalTo(new(0, 90, 0), rotateDura);
        Sounds.Whoosh.Play();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer == Layers.Player) Turn();
    }
}
