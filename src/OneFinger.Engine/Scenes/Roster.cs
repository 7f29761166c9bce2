using System.Collections;

namespace OneFinger.Engine.Scenes;

/// <summary>A live view of the scene's components of one type. Walking it allocates nothing and survives spawning.</summary>
public readonly struct Roster<T>(List<T> members) : IReadOnlyList<T>
{
    public int Count => members.Count;

    public T this[int index] => members[index];

    public Walker GetEnumerator() => new(members);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => members.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => members.GetEnumerator();

    /// <summary>Walks the members that were there when the walk began.</summary>
    public struct Walker(List<T> members)
    {
        private readonly int count = members.Count;
        private int index = -1;

        public readonly T Current => members[index];

        public bool MoveNext() => ++index < count;
    }
}
