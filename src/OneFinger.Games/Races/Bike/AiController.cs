namespace OneFinger.Games.Races.Bike;

/// <summary>A rival's driver: full throttle, and every second or so a chance to swerve, always back towards the middle near the edge.</summary>
public sealed class AiController : Component, ISteeringInput
{
    private const float Edge = 2.5f;

    public float moveH;

    public Vector2 GetInput() => new(moveH, 1);

    protected override void OnFirstFrame() => Run(SteerCO());

    private IEnumerable<Wait> SteerCO()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Play.Range(1, 1.3f));
            moveH = Rng.Play.Range(0, 10) switch { 8 => 1, 9 => -1, _ => 0 };
            if (LocalPosition.X > Edge) moveH = -1;
            else if (LocalPosition.X < -Edge) moveH = 1;
        }
    }
}
