using Jitter2.Collision.Shapes;

namespace OneFinger.Engine.Physics;

/// <summary>A shape that things hit, or pass through as a trigger. It belongs to the nearest body at or above it, and is static without one.</summary>
public abstract class Collider : PhysicsPart
{
    private const float Unmoved = 1e-4f;

    private HashSet<Collider>? ignored;
    private Vector3 fittedScale;
    private int builtLayer;
    private bool isReshaped = true;
    private bool isResized;

    public bool IsTrigger { get; set => Reshaping(ref field, value); }
    public Surface Surface { get; set => Reshaping(ref field, value); } = Surface.Default;

    /// <summary>In local space.</summary>
    public Vector3 Centre { get; set => Resizing(ref field, value); }

    public Body? Body => NearestBody(Owner);

    /// <summary>In the world; a point while the collider is off.</summary>
    public Bounds Bounds
    {
        get
        {
            World.Sync();
            return Rigid is null ? new(Position, Position) : PlacedShape.BoundsOf(Shapes);
        }
    }

    internal Rigid? Rigid { get; private set; }
    internal List<PlacedShape> Shapes { get; } = [];

    /// <summary>Pose relative to the rigid's object, unscaled.</summary>
    internal Vector3 Offset { get; private set; }

    internal Quaternion Tilt { get; private set; }
    internal Hook Listens => Owner.Listens | (Rigid?.Anchor.Listens ?? Hook.None);

    /// <summary>Lets two colliders pass through each other unnoticed.</summary>
    public void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
        isReshaped = true;
        Restructure();
    }

    protected internal override void CopyFrom(Component original) => IsTrigger = ((Collider)original).IsTrigger;

    internal bool Meets(Collider other) =>
        Rigid != other.Rigid
        && World.Rules.Meet(builtLayer, other.builtLayer)
        && ignored?.Contains(other) != true
        && !Rigid!.PassesThrough(other.Rigid!);

    internal override void Sync(bool restructured)
    {
        Owner.Fresh();
        if (restructured) Rehome();
        if (Rigid is null) return;
        if (Rigid.Body is null) Rigid.FollowObject();

        var scale = Vector3.Abs(Owner.WorldScale);
        var resized = isResized || (scale - fittedScale).LengthSquared() > Unmoved * Unmoved;
        if (!resized && !restructured && Owner == Rigid.Anchor) return;

        var moved = Place();
        if (isReshaped || builtLayer != Owner.Layer || (resized && !Resize(Shapes, scale)))
        {
            Shapes.Clear();
            Shape(Shapes, scale);
            Rigid.Rebuild();
        }
        else if (resized || moved)
        {
            Rigid.Refit(weighAgain: resized);
        }
        (fittedScale, builtLayer, isReshaped, isResized) = (scale, Owner.Layer, false, false);
    }

    /// <summary>Makes the shapes at this world scale.</summary>
    private protected abstract void Shape(List<PlacedShape> shapes, Vector3 scale);

    /// <summary>Fits existing shapes to a new scale, if that can be done in place.</summary>
    private protected virtual bool Resize(List<PlacedShape> shapes, Vector3 scale) => false;

    /// <summary>The turn from the shape's own axes to the object's.</summary>
    private protected virtual Quaternion ShapeTilt => Quaternion.Identity;

    private protected static float AtLeastThin(float size) => MathF.Max(size, 1e-3f);

    private protected void Resizing<T>(ref T setting, T value)
    {
        setting = value;
        isResized = true;
        Queue();
    }

    private protected void Reshaping<T>(ref T setting, T value)
    {
        isReshaped |= !EqualityComparer<T>.Default.Equals(setting, value);
        Rebuilding(ref setting, value);
    }

    private protected PlacedShape Placed(RigidBodyShape shape) => new(this, shape);

    private static Body? NearestBody(SceneObject? target) =>
        target is null ? null : target.Find<Body>() is { Enabled: true, IsDestroyed: false } body ? body : NearestBody(target.Parent);

    private void Rehome()
    {
        var body = IsPresent && this is not CharacterController ? Body : null;
        if (body is { Rigid: null }) body.Sync(restructured: true);
        var home = !IsPresent ? null : body?.Rigid ?? (Rigid is { Body: null } own ? own : new Rigid(World, Owner, null));
        World.NoteStructureChange();
        if (home == Rigid) return;
        Rigid?.Release(this);
        Rigid = home;
        Rigid?.Adopt(this);
        isReshaped = true;
    }

    private bool Place()
    {
        var anchor = Rigid!.Anchor;
        var toAnchor = anchor.Rotation.Inverted;
        var (offset, tilt) = Owner == anchor
            ? (Centre * Owner.WorldScale, ShapeTilt)
            : (toAnchor * (Owner.ToWorld(Centre) - anchor.Position), toAnchor * Owner.Rotation * ShapeTilt);

        // Far from the origin, rounding alone shifts a child a little against its parent.
        var slack = Unmoved + anchor.Position.Length() * 1e-6f;
        if (!isReshaped && Vector3.Distance(offset, Offset) < slack && MathF.Abs(Quaternion.Dot(tilt, Tilt)) > 1 - 1e-6f) return false;
        (Offset, Tilt) = (offset, Quaternion.Normalize(tilt));
        return true;
    }
}
