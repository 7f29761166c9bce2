namespace OneFinger.Engine.Input;

/// <summary>The keys that development aids read.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, LeftShift, Left, Right, Up, Down, F1, MiddleButton, One, Two, Three, Four,
}

/// <summary>The keyboard in this frame. The window feeds it only when started with <c>--dev</c>.</summary>
public static class Keys
{
    public static bool Pressed(Key key) => Held(key) && !Stage.Current.Keys.WasDown(key);

    public static bool Held(Key key) => Stage.Current.Keys.IsDown(key);

    public static bool Released(Key key) => !Held(key) && Stage.Current.Keys.WasDown(key);
}

/// <summary>Takes key states from the window; a key tapped between two frames is down for one.</summary>
public sealed class KeyFeed
{
    private ulong fed, tapped, down, wasDown;

    public void Set(Key key, bool isDown)
    {
        fed = isDown ? fed | Bit(key) : fed & ~Bit(key);
        tapped |= fed;
    }

    internal bool IsDown(Key key) => (down & Bit(key)) != 0;

    internal bool WasDown(Key key) => (wasDown & Bit(key)) != 0;

    internal void BeginFrame() => (wasDown, down, tapped) = (down, fed | (tapped & ~down), 0);

    private static ulong Bit(Key key) => 1ul << (int)key;
}
