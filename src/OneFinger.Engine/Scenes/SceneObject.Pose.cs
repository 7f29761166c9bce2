/*
 * Keeps an object's pose relative to its parent and derives the world pose from it on demand. Pose
 * setters store local values and mark the object and its descendants stale; readers call Fresh,
 * which recomputes from the nearest up-to-date ancestor down. A fresh object therefore has only
 * fresh ancestors and a stale one only stale descendants, on which the early return in Invalidate
 * relies.
 */
namespace OneFinger.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private PoseLag? nearestLag;
    private bool isStale = true;

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }

    public Vector3 Position
    {
        // A root answers from its local value without refreshing the cache, so this read alone
        // does not make watchers hear of the next move.
        get => Parent is null ? localPosition : Fresh().matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Fresh().worldRotation;
        // World rotation is parent times local, so the parent's inverse goes on the left.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }
    public Vector3 LocalEulerAngles { get => localRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    /// <summary>The product of the local scales from the root down.</summary>
    public Vector3 WorldScale => Fresh().worldScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Matrix4x4 Matrix => Fresh().matrix;

    /// <summary>Where it is drawn: between its last two physics poses when it moves in steps.</summary>
    public Matrix4x4 DrawnMatrix => Fresh().nearestLag is { IsMoving: true } lag ? matrix * lag.Correction : matrix;

    public Vector3 DrawnPosition => DrawnMatrix.Translation;
    public Quaternion DrawnRotation => Fresh().nearestLag is { IsMoving: true } lag ? lag.Turn * worldRotation : worldRotation;

    internal PoseLag? Lag
    {
        get;
        set
        {
            field = value;
            // Descendants cache the nearest lag too, so they must become stale along with this
            // object.
            Invalidate();
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>
    /// A matrix flattened by a zero scale has no inverse. The result is then zero, which the
    /// Position setter of a child stores as its local position.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves along its own axes.</summary>
    public void MoveBy(Vector3 localOffset) => Position += Rotation * localOffset;

    /// <summary>Turns about its own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(x, y, z));

    public void Turn(Vector3 angles) => Turn(angles.X, angles.Y, angles.Z);

    /// <summary>Swings about a world axis through a world point.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        // The turn goes on the left because its axis is a world one. Half a turn about Y through
        // (1, 0, 0) takes (3, 0, 0) to (-1, 0, 0), as the offset 2 becomes -2.
        SetPose(point + turn * (Position - point), Quaternion.Normalize(turn * Rotation));
    }

    public void LookAt(Vector3 point)
    {
        // The point it stands on gives no direction, so the rotation is left alone.
        if (point != Position) Rotation = Quaternion.Looking(point - Position);
    }

    /// <summary>Brings the cached world pose up to date, after which watchers hear of the next move.</summary>
    internal SceneObject Fresh()
    {
        if (!isStale) return this;
        isStale = false;
        (matrix, worldRotation, worldScale, nearestLag) = (Matrix4x4.Place(localPosition, localRotation, localScale), localRotation, localScale, Lag);
        if (Parent?.Fresh() is not { } parent) return this;
        // Local pose first, then the parent's: local x = 1 under an unturned parent at x = 5 with
        // scale 2 gives 5 + 2 * 1 = 7.
        matrix *= parent.matrix;
        worldRotation = parent.worldRotation * localRotation;
        worldScale *= parent.worldScale;
        nearestLag ??= parent.nearestLag;
        return this;
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (isStale) return;
        isStale = true;
        if (watchers is not null)
            foreach (var watcher in watchers) watcher.Moved();
        foreach (var child in children) child.Invalidate();
    }
}
