using System.Runtime.CompilerServices;

namespace OneFinger.Engine.Scenes;

/// <summary>A class-level value that survives scene loads and is as at launch on every new <see cref="Stage"/>. Use it in place of a mutable static.</summary>
public sealed class ClassValue<T>(Func<T> atLaunch)
{
    public ClassValue(T atLaunch = default!) : this(() => atLaunch) { }

    public ref T Value
    {
        get
        {
            var values = Stage.Current.ClassValues;
            if (!values.TryGetValue(this, out var box)) values[this] = box = new StrongBox<T>(atLaunch());
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
