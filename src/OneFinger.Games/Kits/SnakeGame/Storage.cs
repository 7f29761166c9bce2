namespace OneFinger.Games.Kits.SnakeGame;

/// <summary>The snakes that the viewer can show, in the order it steps through them.</summary>
public sealed class Storage : SingletonComponent<Storage>
{
    public List<Template> menuSnakePrefabs = [];

    /// <summary>That snake, or the first where the index is out of range; none when there are no snakes at all.</summary>
    public Template? getMenuSnakePrefab(int idx) =>
        idx >= 0 && idx < menuSnakePrefabs.Count ? menuSnakePrefabs[idx] : menuSnakePrefabs.Count > 0 ? menuSnakePrefabs[0] : null;
}
