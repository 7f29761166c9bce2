namespace OneFinger.Games.Throws.Shared.Knives;

/// <summary>A place on a route, where the thrower stays until its guards are finished.</summary>
public sealed class WayPoint : Component
{
    /// <summary>In the order in which the thrower turns to them.</summary>
    public HookTarget[] targets = [];

    public bool IsAreaClean() => GetTarget() is null;

    public HookTarget? GetTarget() => Array.Find(targets, static target => target.IsAcitve);
}
