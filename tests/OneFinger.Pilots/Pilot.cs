using System.Reflection;

namespace OneFinger.Pilots;

/// <summary>Names the games that a pilot plays.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PilotOfAttribute(params string[] ids) : Attribute
{
    public IReadOnlyList<string> Ids => ids;
}

/// <summary>
/// Plays one game through its <see cref="Finger"/> alone. It may read any scene state, and changes none.
/// Its routine is dropped when the result screen opens.
/// </summary>
public abstract class Pilot
{
    private static readonly Dictionary<string, Type> ByGame = typeof(Pilot).Assembly.GetTypes()
        .SelectMany(type => type.GetCustomAttribute<PilotOfAttribute>(inherit: false)?.Ids.Select(id => (id, type)) ?? [])
        .ToDictionary();

    public Finger Finger { get; } = new();

    /// <summary>For a game that cannot be won: whether its point has been reached (a basket made, an upgrade bought).</summary>
    public virtual bool HasReachedThePoint => false;

    protected static GameInstManager Game => GameManager.Instance;

    public static Pilot For(GameInfo game) =>
        (Pilot)Activator.CreateInstance(ByGame.GetValueOrDefault(game.Id) ?? throw new InvalidOperationException($"{game.Id} has no pilot."))!;

    /// <summary>Plays with skill.</summary>
    public abstract IEnumerable<Wait> Win();

    /// <summary>Plays carelessly; by default it starts the run and then does nothing.</summary>
    public virtual IEnumerable<Wait> Lose()
    {
        yield return Finger.Tap();
    }

    /// <summary>The pixel at which a world point is seen.</summary>
    protected static Vector2 OnScreen(Vector3 point) => Camera.Main.WorldToScreen(point).XY;
}
