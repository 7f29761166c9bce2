namespace OneFinger.Games.Kits.Workshop;

/// <summary>Tosses a fruit up from the basket at each touch, for the blade to cut.</summary>
public sealed class FruitToss : Component
{
    public required Template fruit;
    public Vector3 launch = new(1.7f, 6.4f, 0);

    public SceneObject? Flying { get; private set; }

    protected override void OnFrame()
    {
        if (!Pointer.Pressed || Pointer.IsOverInterface || Flying is { IsDestroyed: false }) return;
        Flying = Scene.Spawn(fruit, Position);
        Flying.Get<Body>().Velocity = launch;
        Flying.Get<Body>().AngularVelocity = new(0, 0, -4);
        Sounds.Whoosh.Play(0.6f, 1.3f);
    }
}
