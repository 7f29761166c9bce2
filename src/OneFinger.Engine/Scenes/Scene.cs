/*
 * Holds the loaded objects and components and drives them through each frame. Both register
 * themselves here; components that arrive during a build stay dormant and are woken together when
 * the outermost build ends. Frame runs the physics steps that are due, then frame hooks, routines,
 * tweens, animation and late hooks, and destroys last. The object and hook lists shrink only in
 * that last step, so index loops over them stay valid while hooks add members.
 */
namespace OneFinger.Engine.Scenes;

/// <summary>The objects that are loaded, and the order in which their hooks run.</summary>
public sealed class Scene
{
    private static readonly Hook[] Stages = [Hook.PhysicsStep, Hook.Frame, Hook.Animate, Hook.LateFrame];

    private readonly List<SceneObject> objects = [];
    private readonly Dictionary<Hook, List<Component>> byStage = Stages.ToDictionary(hook => hook, _ => new List<Component>());
    private readonly Dictionary<Type, IRoster> rosters = [];
    private readonly List<Component> dormant = [];
    private readonly List<Component> awaitingFirstFrame = [];
    private readonly List<SceneObject> doomed = [];
    private readonly List<Component> doomedComponents = [];
    private readonly List<(SceneObject Target, double At)> doomedLater = [];
    private readonly InterfaceEvents interfaceEvents = new();
    private PhysicsWorld? physics;
    private int buildDepth;

    private interface IRoster
    {
        void Offer(Component component);

        void Prune();
    }

    public static Scene Current => Stage.Current.Scene;

    /// <summary>Every object, in order of creation.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    public Atmosphere Atmosphere { get; } = new();

    public ShaderGlobals ShaderGlobals { get; } = new();

    /// <summary>Set while the scene is being torn down, when nothing may end a run, pay or report.</summary>
    public bool IsUnloading { get; private set; }

    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld Physics => physics ??= new PhysicsWorld();

    /// <summary>
    /// Builds a template, with its own pose taken as local to the parent unless a world pose is given.
    /// Its components are created, all fields set, before this returns.
    /// </summary>
    public static SceneObject Spawn(Template template, SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        // The build stays open until parent and pose are set, so components wake with the object
        // in its final place.
        var start = Current.BeginBuild();
        var made = template().Under(parent);
        made.Origin = template;
        if (position is { } p) made.Position = p;
        if (rotation is { } r) made.Rotation = r;
        Current.EndBuild(start);
        return made;
    }

    public static SceneObject Spawn(Template template, Vector3 position, Quaternion? rotation = null) => Spawn(template, null, position, rotation);

    /// <summary>Builds a spawned object's template again, with the original's world pose and its state.</summary>
    public static SceneObject Copy(SceneObject original, SceneObject? parent = null)
    {
        var template = original.Origin ?? throw new InvalidOperationException($"\"{original.Path}\" was not spawned from a template.");
        var start = Current.BeginBuild();
        // Spawning under the original's parent first makes the copied local pose mean the same
        // world pose, which SetParent then keeps under the new parent. The outer build holds the
        // components dormant until their state is copied.
        var copy = Spawn(template, original.Parent);
        copy.CopyFrom(original);
        copy.SetParent(parent);
        Current.EndBuild(start);
        return copy;
    }

    /// <summary>The first active object of this name.</summary>
    public static SceneObject? Find(string name) => Current.objects.Find(o => o.IsActive && o.Name == name);

    /// <summary>The first component of this type on an active object.</summary>
    public static T? Find<T>() where T : Component
    {
        foreach (var component in Every<T>())
            if (component.Owner.IsActive) return component;
        return null;
    }

    public static List<SceneObject> FindTagged(string tag) => Current.objects.FindAll(o => o.IsActive && o.Tag == tag);

    /// <summary>Every component of this type, active or not, in the order added. Cheap enough for every frame.</summary>
    public static Roster<T> Every<T>() where T : class
    {
        var scene = Current;
        // Only the first request for a type walks the objects, in order of creation and then of
        // components. Afterwards Register offers new components and DestroyDoomed prunes the list.
        if (!scene.rosters.TryGetValue(typeof(T), out var roster))
            scene.rosters[typeof(T)] = roster = new RosterOf<T>([.. scene.objects.SelectMany(o => o.Components).OfType<T>()]);
        return new(((RosterOf<T>)roster).Members);
    }

    internal void Build(Action builder)
    {
        var start = BeginBuild();
        new SceneObject("Main Camera").Add(new Camera());
        builder();
        EndBuild(start);
        Camera.Main.Direct();
    }

    internal void Frame()
    {
        interfaceEvents.Dispatch();
        var time = Stage.Current.Time;
        // Each pass uses up one due step. At a step of 0.02 s and normal speed a frame adds 0.83
        // steps, so the first frame takes none, and the second, at 1.67, takes one and carries
        // 0.67 over.
        while (time.TakeStep())
        {
            RunFirstFrames();
            time.IsStepping = true;
            foreach (var smoothing in Every<StepSmoothing>()) smoothing.BeginStep();
            Run(Hook.PhysicsStep);
            foreach (var smoothing in Every<StepSmoothing>()) smoothing.EndStep();
            // Reads the field, not the property, so that a scene that never asked for physics does
            // not create a world here.
            physics?.Step(time.Step);
            time.IsStepping = false;
        }
        RunFirstFrames();
        Run(Hook.Frame);
        Routines.Advance();
        Tweens.Advance();
        // Frame hooks, routines and tweens may have added components, whose first frame must come
        // before they are animated.
        RunFirstFrames();
        Run(Hook.Animate);
        Run(Hook.LateFrame);
        Camera.Main.Direct();
        DestroyDoomed();
    }

    internal void Unload()
    {
        if (IsUnloading) return;
        IsUnloading = true;
        // Half the maximum leaves BeginBuild room to count up without overflow, while EndBuild
        // does not get back to zero.
        buildDepth = int.MaxValue / 2; // Whatever is spawned from here on never wakes.
        try
        {
            // Components are dismantled across the whole scene before this method dismantles any
            // object, so they still find the hierarchy in place. The fixed count leaves out
            // objects spawned by that teardown.
            for (int i = 0, count = objects.Count; i < count; i++)
                for (var c = 0; c < objects[i].Components.Count; c++) objects[i].Components[c].Dismantle();
            foreach (var target in objects) target.Dismantle();
        }
        finally
        {
            physics?.Dispose();
            Stage.Current.SoundOutput?.StopLoops();
        }
    }

    internal void Register(SceneObject made) => objects.Add(made);

    internal void Register(Component component)
    {
        foreach (var roster in rosters.Values) roster.Offer(component);
        component.IsDormant = buildDepth > 0;
        if (component.IsDormant) dormant.Add(component);
        component.Refresh();
    }

    internal void Enlist(Component component)
    {
        foreach (var hook in Stages)
            if ((component.Overridden & hook) != 0) byStage[hook].Add(component);
    }

    internal void AwaitFirstFrame(Component component) => awaitingFirstFrame.Add(component);

    internal void Doom(Component component) => doomedComponents.Add(component);

    internal void Doom(SceneObject target, float after)
    {
        if (after > 0)
        {
            // Now is a sum of frame lengths. Without the tolerance, rounding could leave 0.5 s
            // just short on the 30th frame and put the destruction off to the 31st.
            doomedLater.Add((target, Stage.Current.Time.Now + after - Wait.Tolerance));
            return;
        }
        target.IsMarkedForDestruction = true;
        doomed.Add(target);
    }

    private int BeginBuild()
    {
        buildDepth++;
        return dormant.Count;
    }

    private void EndBuild(int start)
    {
        // Only the outermost build wakes anything; components of nested builds wait in the dormant
        // list for it.
        if (--buildDepth > 0) return;
        // The end is fixed because waking may spawn. If waking entry 1 of 3 spawns an object with
        // two components, that build starts at 3, wakes entries 3 and 4 and removes them, leaving
        // this loop's entries 0 to 2 untouched.
        for (int i = start, end = dormant.Count; i < end; i++)
        {
            dormant[i].IsDormant = false;
            dormant[i].Refresh();
        }
        dormant.RemoveRange(start, dormant.Count - start);
    }

    private void RunFirstFrames()
    {
        for (var i = 0; i < awaitingFirstFrame.Count; i++) awaitingFirstFrame[i].RunFirstFrame();
        awaitingFirstFrame.Clear();
    }

    private void Run(Hook hook)
    {
        var members = byStage[hook];
        for (var i = 0; i < members.Count; i++) members[i].Tick(hook);
    }

    private void DestroyDoomed()
    {
        var now = Stage.Current.Time.Now;
        // Doom without a delay puts a due target among the doomed; its entry here is removed
        // below, once the target is destroyed.
        foreach (var (target, at) in doomedLater)
            if (at <= now) Doom(target, 0);
        if (doomed.Count + doomedComponents.Count == 0) return;

        // Dismantling may doom further objects, which the live count picks up in the same pass.
        for (var i = 0; i < doomed.Count; i++) doomed[i].Dismantle();
        doomed.Clear();
        for (var i = 0; i < doomedComponents.Count; i++) doomedComponents[i].Owner.Dismantle(doomedComponents[i]);
        doomedComponents.Clear();

        objects.RemoveAll(static o => o.IsDestroyed);
        doomedLater.RemoveAll(static entry => entry.Target.IsDestroyed);
        foreach (var members in byStage.Values) members.RemoveAll(static c => c.IsDestroyed);
        foreach (var roster in rosters.Values) roster.Prune();
    }

    private sealed class RosterOf<T>(List<T> members) : IRoster where T : class
    {
        public List<T> Members => members;

        public void Offer(Component component)
        {
            if (component is T member) members.Add(member);
        }

        public void Prune() => members.RemoveAll(static member => member is Component { IsDestroyed: true });
    }
}
