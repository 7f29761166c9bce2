namespace OneFinger.Engine.Scenes;

/// <summary>A behaviour on a <see cref="SceneObject"/>. Override the hooks it needs.</summary>
public abstract class Component
{
    private bool isCreated;
    private bool hadFirstFrame;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>A disabled component gets no hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Owner is not null) Refresh();
        }
    } = true;

    /// <summary>Created, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Vector3 Position { get => Owner.Position; set => Owner.Position = value; }
    public Vector3 LocalPosition { get => Owner.LocalPosition; set => Owner.LocalPosition = value; }
    public Quaternion Rotation { get => Owner.Rotation; set => Owner.Rotation = value; }
    public Vector3 Forward => Owner.Forward;

    internal Hook Overridden { get; private set; }

    /// <summary>Set while the scene or template that holds this component is still being built.</summary>
    internal bool IsDormant { get; set; }

    /// <summary>Enabled and on an active object, whether or not it has been created yet.</summary>
    internal bool IsPresent => Enabled && !IsDestroyed && Owner.IsActive;

    /// <summary>The component of this type on the same object, which must be there.</summary>
    public T Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Runs a routine up to its first wait now, and on from there each frame until the object is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> routine) => Owner.Scene.Routines.Start(this, routine);

    /// <summary>Does something after a wait in game time, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action) => Run(Routine.Delayed(Wait.Seconds(seconds), action));

    public void StopRoutines() => Owner.Scene.Routines.StopAll(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Owner.Scene.Doom(this);

    /// <summary>Once, when the object is first active and its scene or template is complete.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivated() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> or <see cref="OnPhysicsStep"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, tweens and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnTriggerBegin(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two have moved apart. Disabling or destroying either ends the overlap silently.</summary>
    protected virtual void OnTriggerEnd(Collider other) { }

    protected virtual void OnContactBegin(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>The two have moved apart. Disabling or destroying either ends the contact silently.</summary>
    protected virtual void OnContactEnd(Contact contact) { }

    /// <summary>The character controller on this object was stopped by something while it moved.</summary>
    protected virtual void OnControllerHit(Contact contact) { }

    /// <summary>Takes over, from the matching component of a copied object, what has changed since it was built.</summary>
    protected internal virtual void CopyFrom(Component original) { }

    private protected virtual void OnAnimate() { }

    /// <summary>The component was attached or removed, or its own or its object's switch changed. Also called while dormant.</summary>
    private protected virtual void PresenceChanged() { }

    internal void Attach(SceneObject owner)
    {
        if (Owner is not null) throw new InvalidOperationException($"This {GetType().Name} is already on \"{Owner.Path}\".");
        Owner = owner;
        Overridden = Hooks.Of(GetType());
    }

    internal void Refresh()
    {
        PresenceChanged();
        if (IsDormant) return;
        if (!isCreated && !IsDestroyed && Owner.IsActive)
        {
            isCreated = true;
            Owner.Scene.Enlist(this);
            Call(Hook.Create);
        }
        if (IsRunning == IsPresent) return;
        IsRunning = !IsRunning;
        if (IsRunning && !hadFirstFrame) Owner.Scene.AwaitFirstFrame(this);
        Call(IsRunning ? Hook.Activated : Hook.Deactivated);
    }

    internal void RunFirstFrame()
    {
        if (hadFirstFrame || !IsRunning) return;
        hadFirstFrame = true;
        Call(Hook.FirstFrame);
    }

    internal void Tick(Hook hook)
    {
        if (IsRunning && hadFirstFrame) Call(hook);
    }

    internal void Dismantle()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        if (isCreated) Call(Hook.Destroyed);
    }

    internal void Call(Hook hook, in Contact contact = default)
    {
        if ((Overridden & hook) == 0) return;
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Activated: OnActivated(); break;
                case Hook.Deactivated: OnDeactivated(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.TriggerBegin: OnTriggerBegin(contact.Collider); break;
                case Hook.TriggerStay: OnTriggerStay(contact.Collider); break;
                case Hook.TriggerEnd: OnTriggerEnd(contact.Collider); break;
                case Hook.ContactBegin: OnContactBegin(contact); break;
                case Hook.ContactStay: OnContactStay(contact); break;
                case Hook.ContactEnd: OnContactEnd(contact); break;
                case Hook.ControllerHit: OnControllerHit(contact); break;
            }
        }
        catch (Exception e) when (e is not ComponentFault)
        {
            throw new ComponentFault(Owner, $"{GetType().Name}.On{hook}", e);
        }
    }
}
