namespace OneFinger.Games.Races.Dunk;

/// <summary>Stays beside the racer on the side of the basket, for the camera to follow, so that the way to go stays in view.</summary>
public sealed class Lookahead : Component
{
    public required SceneObject racer, goal;
    public float reach = 2.2f;

    protected override void OnLateFrame() => Position = new(racer.DrawnPosition.X + Math.Clamp(goal.Position.X - racer.DrawnPosition.X, -reach, reach), 0, 0);
}
