namespace OneFinger.Games.Races.Shared;

/// <summary>Orders racers by how far along the course they are, the furthest first; one is made and kept for a race.</summary>
public sealed class ForwardOrder<T> : IComparer<T> where T : Component
{
    public int Compare(T? x, T? y) => (y?.Position.Z ?? 0).CompareTo(x?.Position.Z ?? 0);
}

/// <summary>One section of a generated race course, and how far it reaches along the course.</summary>
public sealed record BikeLevelPart(Template levelPrefab, float length);
