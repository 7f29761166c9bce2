namespace OneFinger.Engine.Scenes;

/// <summary>A named thing in the scene with a pose, children and components.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private List<IObjectWatcher>? watchers;
    private bool activeSelf = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Scene = Scene.Current;
        Parent = parent;
        parent?.children.Add(this);
        IsActive = parent?.IsActive ?? true;
        Scene.Register(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Restructure();
        }
    }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch.</summary>
    public bool IsShown
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value) return;
            activeSelf = value;
            RefreshActive();
        }
    }

    /// <summary>Shown, and so are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>It, or an ancestor, is to be destroyed at the end of this frame.</summary>
    public bool IsDoomed => IsMarkedForDestruction || Parent is { IsDoomed: true };

    internal Scene Scene { get; }
    internal Template? Origin { get; set; }
    internal Hook Listens { get; private set; }
    internal bool IsMarkedForDestruction { get; set; }

    /// <summary>Counts deactivations, by which a routine knows that its object was off in between.</summary>
    internal int Interruptions { get; private set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Destroys the object and its children at the end of this frame, or after a wait in game time.</summary>
    public void Destroy(float after = 0) => Scene.Doom(this, after);

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Listens |= component.Overridden;
        if (component is IObjectWatcher watcher) (watchers ??= []).Add(watcher);
        if (component is Body || (component.Overridden & Hooks.Contacts) != 0) Restructure();
        Scene.Register(component);
        return component;
    }

    /// <summary>The component of this type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The nearest component of this type on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of this type on this object or a descendant, shown or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++) found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>Every component of this type on this object and its descendants, shown or not.</summary>
    public List<T> AllBelow<T>() where T : class => [.. Tree().SelectMany(o => o.components.OfType<T>())];

    /// <summary>The first descendant of this name.</summary>
    public SceneObject? FindChild(string name) => Tree().Skip(1).FirstOrDefault(o => o.Name == name);

    /// <summary>This object and all its descendants, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves under another parent, or to the root, staying where it is in the world unless told to keep its local pose.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"\"{Path}\" cannot be its own ancestor.");
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var local = scale / (parent?.WorldScale ?? Vector3.One);
            if (local.IsAllFinite) LocalScale = local;
        }
        Restructure();
        RefreshActive();
    }

    public void Detach() => SetParent(null);

    public override string ToString() => Path;

    internal void Send(Hook hook, in Contact contact)
    {
        if ((Listens & hook) == 0) return;
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsRunning) components[i].Call(hook, contact);
    }

    internal void Dismantle()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++) components[i].Dismantle();
        while (children.Count > 0)
        {
            var child = children[^1];
            children.RemoveAt(children.Count - 1);
            child.Dismantle();
        }
        IsActive = false;
        Parent?.children.Remove(this);
    }

    internal void Dismantle(Component component)
    {
        component.Dismantle();
        components.Remove(component);
        if (component is IObjectWatcher watcher) watchers!.Remove(watcher);
        Restructure();
    }

    internal void CopyFrom(SceneObject original)
    {
        (Name, Tag, Layer, IsShown) = (original.Name, original.Tag, original.Layer, original.IsShown);
        (LocalPosition, LocalRotation, LocalScale) = (original.LocalPosition, original.LocalRotation, original.LocalScale);
        foreach (var (mine, theirs) in components.Zip(original.components).Where(pair => pair.First.GetType() == pair.Second.GetType()))
        {
            mine.Enabled = theirs.Enabled;
            mine.CopyFrom(theirs);
        }
        foreach (var (mine, theirs) in children.Zip(original.children)) mine.CopyFrom(theirs);
    }

    private void Restructure()
    {
        watchers?.ForEach(static watcher => watcher.Restructured());
        foreach (var child in children) child.Restructure();
    }

    // The whole subtree is switched before any hook runs, so that a hook sees its children as they will be.
    private void RefreshActive()
    {
        if (SpreadActive()) RefreshComponents();
    }

    private bool SpreadActive()
    {
        var active = activeSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive) return false;
        IsActive = active;
        if (!active) Interruptions++;
        foreach (var child in children) child.SpreadActive();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.activeSelf) child.RefreshComponents();
            if (i >= children.Count || children[i] != child) i--;
        }
    }
}
