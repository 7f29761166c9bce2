using System.Reflection;

namespace OneFinger.Engine.Scenes;

/// <summary>The calls that the engine makes on components; each is named after its method without the "On".</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Activated = 1 << 1,
    Deactivated = 1 << 2,
    FirstFrame = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    LateFrame = 1 << 6,
    PhysicsStep = 1 << 7,
    Destroyed = 1 << 8,
    TriggerBegin = 1 << 9,
    TriggerStay = 1 << 10,
    TriggerEnd = 1 << 11,
    ContactBegin = 1 << 12,
    ContactStay = 1 << 13,
    ContactEnd = 1 << 14,
    ControllerHit = 1 << 15,
}

/// <summary>Finds which hooks a component type overrides, so that the others cost nothing.</summary>
internal static class Hooks
{
    public const Hook Triggers = Hook.TriggerBegin | Hook.TriggerStay | Hook.TriggerEnd;
    public const Hook Contacts = Hook.ContactBegin | Hook.ContactStay | Hook.ContactEnd;

    private static readonly Dictionary<Type, Hook> Known = [];

    public static Hook Of(Type type)
    {
        if (Known.TryGetValue(type, out var hooks)) return hooks;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            var overrides = method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overrides && Enum.TryParse<Hook>(method.Name.AsSpan("On".Length), out var hook)) hooks |= hook;
        }
        return Known[type] = hooks;
    }
}
