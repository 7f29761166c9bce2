namespace OneFinger.Engine.Physics;

/// <summary>A component that the physics world mirrors. Changes are noted at once and carried over before the next step or cast.</summary>
public abstract class PhysicsPart : Component, IObjectWatcher
{
    internal bool IsQueued { get; set; }
    internal bool IsRestructured { get; set; }
    internal bool WasMovedInStep { get; private set; }

    private protected PhysicsWorld World => Owner.Scene.Physics;

    void IObjectWatcher.Moved()
    {
        WasMovedInStep = World.Time.IsStepping;
        World.Queue(this);
    }

    void IObjectWatcher.Restructured() => Restructure();

    internal abstract void Sync(bool restructured);

    private protected override void PresenceChanged() => Restructure();

    /// <summary>Sets a value after whose change the part must be built again.</summary>
    private protected void Rebuilding<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Restructure();
    }

    private protected void Restructure()
    {
        IsRestructured = true;
        Queue();
    }

    private protected void Queue()
    {
        if (Owner is not null && !Owner.Scene.IsUnloading) World.Queue(this);
    }
}
