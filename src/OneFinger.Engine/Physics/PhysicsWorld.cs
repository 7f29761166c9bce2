using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace OneFinger.Engine.Physics;

/// <summary>A scene's physics: keeps the library's world in step with the objects, and steps it.</summary>
internal sealed class PhysicsWorld : IDisposable, IBroadPhaseFilter, INarrowPhaseFilter
{
    private const int SubstepsWithJoints = 4;

    private readonly List<PhysicsPart> changedParts = [];
    private readonly List<Rigid> changedRigids = [];
    private readonly List<Rigid> rigids = [], dynamics = [], kinematics = [], listeners = [];
    private readonly List<Collider> triggers = [];
    private readonly Dictionary<ulong, PlacedShape> shapesById = [];
    private readonly ShapeList found = [];
    private readonly List<Arbiter> touching = [];
    private readonly List<Unsolved> unsolved = [];
    private readonly Touches touches = new();
    private readonly Action<Arbiter> mixSurfaces;
    private Vector3 lastGravity;
    private bool isStructureChanged;
    private int step;
    private double lastStepAt;

    public PhysicsWorld()
    {
        Native = new World { Gravity = JVector.Zero, SolveMode = Jitter2.SolveMode.Deterministic, BroadPhaseFilter = this, NarrowPhaseFilter = this };
        Native.DynamicTree.Filter = MayCollide;
        Native.PreSubStep += Accelerate;
        mixSurfaces = MixSurfaces;
    }

    public World Native { get; }
    public PhysicsRules Rules { get; } = Stage.Current.Physics;
    public Timekeeper Time { get; } = Stage.Current.Time;
    public List<Joint> Joints { get; } = [];
    public bool HasSleepers { get; private set; }

    public void Queue(PhysicsPart part)
    {
        if (part.IsQueued) return;
        part.IsQueued = true;
        changedParts.Add(part);
    }

    public void Queue(Rigid rigid) => changedRigids.Add(rigid);

    public void NoteStructureChange() => isStructureChanged = true;

    public void RebuildAll() => dynamics.ForEach(rigid => rigid.Rebuild());

    public void Remember(PlacedShape shape) => shapesById[shape.ShapeId] = shape;

    public void Forget(PlacedShape shape) => shapesById.Remove(shape.ShapeId);

    public RigidBody Add(Rigid rigid)
    {
        var native = Native.CreateRigidBody();
        native.Tag = rigid;
        if (rigid.Body is not null) native.BeginCollide += mixSurfaces;
        rigids.Add(rigid);
        return native;
    }

    public void Remove(Rigid rigid)
    {
        foreach (var shape in rigid.Native.Shapes) Forget((PlacedShape)shape);
        Native.Remove(rigid.Native);
        isStructureChanged = true;
    }

    /// <summary>Carries over everything that code has changed.</summary>
    public void Sync()
    {
        while (changedParts.Count + changedRigids.Count > 0)
        {
            for (var i = 0; i < changedParts.Count; i++)
            {
                var part = changedParts[i];
                var restructured = part.IsRestructured;
                part.IsQueued = part.IsRestructured = false;
                part.Sync(restructured);
            }
            changedParts.Clear();
            for (var i = 0; i < changedRigids.Count; i++) changedRigids[i].DoPendingWork();
            changedRigids.Clear();
        }
    }

    public void Step(float dt)
    {
        step++;
        Sync();
        var hasConstraints = false;
        foreach (var joint in Joints) hasConstraints |= joint.Prepare();
        if (isStructureChanged) Sort();

        if (Rules.Gravity != lastGravity) dynamics.ForEach(static rigid => rigid.Wake());
        lastGravity = Rules.Gravity;
        foreach (var rigid in kinematics) rigid.BeginKinematicStep(dt, (float)(Time.Now - lastStepAt));
        lastStepAt = Time.Now;
        foreach (var rigid in dynamics) rigid.BeginDynamicStep(lastGravity);
        touches.Begin();
        Native.SubstepCount = hasConstraints ? SubstepsWithJoints : 1;
        if (dynamics.Count > 0) Native.Step(dt, multiThread: false);
        foreach (var rigid in kinematics) rigid.EndKinematicStep();

        unsolved.Sort(static (x, y) => x.CompareTo(y));
        foreach (var (a, b, point, normal, _) in unsolved) NoteContact(a, b, point, normal);
        unsolved.Clear();

        foreach (var rigid in listeners) FindContacts(rigid);
        HasSleepers = false;
        foreach (var rigid in dynamics)
        {
            rigid.HoldFrozenLines();
            HasSleepers |= !rigid.Native.IsActive;
            CatchTunnelling(rigid, dt);
        }
        foreach (var rigid in dynamics) rigid.WriteBack(step);
        foreach (var trigger in triggers) FindOverlaps(trigger);
        touches.Report();
    }

    /// <summary>The shapes whose boxes meet this one, in the order they were made. The list is reused by the next query.</summary>
    public List<PlacedShape> Near(Bounds bounds)
    {
        found.Clear();
        Native.DynamicTree.Query(found, new JBoundingBox(bounds.Min, bounds.Max));
        return InOrderMade(found);
    }

    /// <summary>The shapes whose boxes a ray meets, in the order they were made. The list is reused by the next query.</summary>
    public List<PlacedShape> Along(Vector3 origin, Vector3 direction)
    {
        found.Clear();
        Native.DynamicTree.Query(found, origin, direction);
        return InOrderMade(found);
    }

    /// <summary>
    /// The library's contacts of a body, in the order in which their shapes were made. The library keeps them in the order
    /// it found them, which follows a table laid out by a hash seeded afresh in each process. The list is reused by the next call.
    /// </summary>
    public List<Arbiter> Touching(RigidBody body)
    {
        touching.Clear();
        foreach (var arbiter in body.Contacts) touching.Add(arbiter);
        touching.Sort(static (x, y) => Compare(x.Handle.Data.Key, y.Handle.Data.Key));
        return touching;
    }

    public void Dispose() => Native.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ((PlacedShape)proxyA).Collider.Meets(((PlacedShape)proxyB).Collider);

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = ((PlacedShape)shapeA, (PlacedShape)shapeB);

        // A ball crossing from one triangle to the next would hop off the shared edge; only face normals may push.
        if ((a.FaceNormal ?? -b.FaceNormal) is { } face)
        {
            if (Vector3.Dot(face, normal) < 0.3f) return false;
            normal = face;
            penetration = JVector.Dot(pointA - pointB, normal);
        }

        // A push almost along frozen axes could only be answered by flinging the body along a free one. It is reported, not solved.
        if (a.Collider.Rigid!.CanYield(normal) || b.Collider.Rigid!.CanYield(normal)) return true;
        unsolved.Add(new(a, b, pointA, normal, unsolved.Count));
        return false;
    }

    private static bool MayCollide(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is PlacedShape { IsTrigger: false } a && proxyB is PlacedShape { IsTrigger: false } b && a.RigidBody != b.RigidBody
        && (a.RigidBody.MotionType == MotionType.Dynamic || b.RigidBody.MotionType == MotionType.Dynamic);

    private void Accelerate(TimeStep time)
    {
        foreach (var rigid in dynamics) rigid.Accelerate(time.SubstepDt);
        foreach (var joint in Joints) joint.Pull(time.SubstepDt);
    }

    private void MixSurfaces(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (a, b) = (shapesById[data.Key.Key1].Collider.Surface, shapesById[data.Key.Key2].Collider.Surface);
        (data.Friction, data.Restitution) = (MathF.Min(a.Friction, b.Friction), MathF.Max(a.Bounce, b.Bounce));
    }

    private void Sort()
    {
        isStructureChanged = false;
        rigids.RemoveAll(static rigid => rigid.IsRemoved);
        dynamics.Clear();
        kinematics.Clear();
        listeners.Clear();
        triggers.Clear();
        foreach (var rigid in rigids)
        {
            if (rigid.Body is not null) (rigid.IsDynamic ? dynamics : kinematics).Add(rigid);
            rigid.ForgetCarrier();
            var listens = Hook.None;
            foreach (var collider in rigid.Colliders)
            {
                listens |= collider.Listens;
                if (collider.IsTrigger) triggers.Add(collider);
            }
            if ((listens & Hooks.Contacts) != 0) listeners.Add(rigid);
        }
    }

    private void FindContacts(Rigid rigid)
    {
        foreach (var arbiter in Touching(rigid.Native))
        {
            ref var data = ref arbiter.Handle.Data;

            // The upper four bits mark points that the solver used, which a bounce has already broken again.
            var used = (data.UsageMask | data.UsageMask >> 4) & 15;
            if (used == 0) continue;
            var (point, normal) = (JVector.Zero, JVector.Zero);
            for (var i = 0; i < 4; i++)
            {
                if ((used >> i & 1) == 0) continue;
                ref var contact = ref i == 0 ? ref data.Contact0 : ref i == 1 ? ref data.Contact1 : ref i == 2 ? ref data.Contact2 : ref data.Contact3;
                point += contact.RelativePosition1;
                normal += contact.Normal;
            }
            var (a, b) = (shapesById[data.Key.Key1], shapesById[data.Key.Key2]);
            if (a.RigidBody != arbiter.Body1) (a, b) = (b, a);
            NoteContact(a, b, arbiter.Body1.Position + point * (1f / BitOperations.PopCount(used)), normal);
        }
    }

    /// <summary>The normal points from a to b.</summary>
    private void NoteContact(PlacedShape a, PlacedShape b, Vector3 point, Vector3 normal)
    {
        var approach = a.Collider.Rigid!.VelocityBeforeStep - b.Collider.Rigid!.VelocityBeforeStep;
        touches.Note(new(a.Collider, b.Collider, point, normal.Normalized, approach), isTrigger: false);
    }

    private void FindOverlaps(Collider trigger)
    {
        foreach (var shape in trigger.Shapes)
        {
            foreach (var other in Near(shape.WorldBounds))
            {
                if (!Notices(trigger, other.Collider)) continue;
                var (a, b) = (shape.RigidBody, other.RigidBody);
                if (NarrowPhase.Overlap(shape, other, a.Orientation, b.Orientation, a.Position, b.Position)) NoteOverlap(trigger, other.Collider);
            }
        }
    }

    private static bool Notices(Collider trigger, Collider other) =>
        (trigger.Rigid!.IsMover || other.Rigid!.IsMover) && ((trigger.Listens | other.Listens) & Hooks.Triggers) != 0 && trigger.Meets(other);

    private void NoteOverlap(Collider trigger, Collider other) => touches.Note(new(other, trigger, default, default, default), isTrigger: true);

    // Sweeps a ball a little thinner than the body along its step. Stopping where that ball is stopped leaves the body
    // just inside the obstacle with its velocity intact, so the next step bounces it as usual.
    private void CatchTunnelling(Rigid rigid, float dt)
    {
        var (from, radius) = (rigid.CentreBeforeStep, rigid.Girth * 0.8f);
        var travel = (Vector3)rigid.Native.Data.Position - from;
        if (radius <= 0 || travel.LengthSquared() < rigid.Girth * rigid.Girth) return;

        var own = rigid.Colliders.Find(static collider => !collider.IsTrigger)!;
        var near = Near(new Bounds(from, from).Including(from + travel).Grown(radius));
        var reach = 1f;
        foreach (var shape in near)
        {
            var other = shape.Collider.Rigid!;
            if (shape.IsTrigger || (other.IsDynamic && other.VelocityBeforeStep.Length() * dt > other.Girth) || !own.Meets(shape.Collider)) continue;
            if (Cast.Sweep(shape, from, radius, travel, out var hit)) reach = MathF.Min(reach, hit.Distance);
        }
        foreach (var shape in near)
        {
            if (shape.IsTrigger && Notices(shape.Collider, own) && Cast.Sweep(shape, from, radius, travel, out var hit) && hit.Distance < reach)
                NoteOverlap(shape.Collider, own);
        }
        if (reach < 1) rigid.Native.Position = from + travel * reach;
    }

    // The tree lists shapes in the order of its branches, which it regroups as bodies move, not the same way in every process.
    private static List<PlacedShape> InOrderMade(List<PlacedShape> shapes)
    {
        shapes.Sort(static (x, y) => x.ShapeId.CompareTo(y.ShapeId));
        return shapes;
    }

    private static int Compare(ArbiterKey x, ArbiterKey y) => x.Key1 != y.Key1 ? x.Key1.CompareTo(y.Key1) : x.Key2.CompareTo(y.Key2);

    /// <summary>A touch that the solver is not to answer, found while the library steps and reported in a fixed order after.</summary>
    private readonly record struct Unsolved(PlacedShape A, PlacedShape B, Vector3 Point, Vector3 Normal, int Found) : IComparable<Unsolved>
    {
        public int CompareTo(Unsolved other)
        {
            var order = Compare(Key, other.Key);
            return order != 0 ? order : Found.CompareTo(other.Found);
        }

        private ArbiterKey Key => new(Math.Min(A.ShapeId, B.ShapeId), Math.Max(A.ShapeId, B.ShapeId));
    }

    /// <summary>Lets the library's tree fill a list of our shapes.</summary>
    private sealed class ShapeList : List<PlacedShape>, ICollection<IDynamicTreeProxy>
    {
        bool ICollection<IDynamicTreeProxy>.IsReadOnly => false;

        void ICollection<IDynamicTreeProxy>.Add(IDynamicTreeProxy item) => Add((PlacedShape)item);

        bool ICollection<IDynamicTreeProxy>.Contains(IDynamicTreeProxy item) => Contains((PlacedShape)item);

        bool ICollection<IDynamicTreeProxy>.Remove(IDynamicTreeProxy item) => Remove((PlacedShape)item);

        void ICollection<IDynamicTreeProxy>.CopyTo(IDynamicTreeProxy[] array, int index) => ToArray().CopyTo(array, index);

        IEnumerator<IDynamicTreeProxy> IEnumerable<IDynamicTreeProxy>.GetEnumerator() => GetEnumerator();
    }
}
