namespace OneFinger.Games.Courses.Coin;

/// <summary>Floats over the rolling coin and tells how many coins it leads, itself included.</summary>
public sealed class TrailCount : Component
{
    public required CoinRunner runner;
    public required Label label;
    public Vector3 offset = new(0, 3.2f, 0);

    protected override void OnLateFrame()
    {
        Owner.IsShown = runner.Get<Body>().IsKinematic;
        Position = runner.Position + offset;
        label.SetNumber(runner.Coins.Count + 1);
    }
}
