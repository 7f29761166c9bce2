namespace OneFinger.Games.Puzzles.Vacuum;

/// <summary>
/// A thing, or a piece of one, that a chainsaw cuts in two across its longest side, again and again until it is small, and
/// that a vacuum can swallow once some side of it is thin. It counts itself in the run's targets while it lives.
/// </summary>
public sealed class Cuttable : Component
{
    public const string ChainsawTag = "chainsaw", KnifeName = "Knife";

    private const float BlastForce = 300, BlastRadius = 1, Suction = 1;

    // The hull of a hollow piece can overlap its neighbours', which would fling it off at any speed.
    private const float TopSpeed = 14;

    // Pieces weigh by their size, so that the suction lifts crumbs and barely stirs a sofa.
    private const float Density = 6, LightestPiece = 0.3f;

    private static readonly ParticleStyle Chips = Fx.Debris with { Burst = 14 };

    // A cut is dear, so a frame makes one at most; a piece that a blade touches meanwhile waits its turn.
    private static readonly ClassValue<int> LastCutFrame = new(() => -1);

    /// <summary>The material of the faces along a cut.</summary>
    public required Material capMaterial;

    /// <summary>A piece is cut only while some half-size exceeds this.</summary>
    public float minSize1 = 0.3f;

    /// <summary>A piece can be swallowed once some half-size is at most this.</summary>
    public float minSize2 = 0.35f;

    public bool isCutting { get; private set; }

    /// <summary>Whether it was touched in a frame that had already made its cut.</summary>
    public bool isWaiting { get; private set; }

    private MeshView _mr = null!;

    private static VacuumGameManager? Manager => GameManager.Existing as VacuumGameManager;
    private Body rb = null!;

    public bool CanCut() => _mr.Bounds.Extents.Largest > minSize1;

    public bool CanVacuum() => _mr.Bounds.Extents.Smallest <= minSize2;

    /// <summary>Halves the longest of its own sides, throws the halves apart, and leaves the counting to them.</summary>
    public void Cut()
    {
        if (!CanCut()) return;
        if (LastCutFrame.Value == Clock.Frame)
        {
            isWaiting = true;
            return;
        }
        (LastCutFrame.Value, isWaiting) = (Clock.Frame, false);
        Haptics.Play(HapticType.MediumImpact);
        var turn = Owner.Rotation;
        Owner.Rotation = Quaternion.Identity;
        var e = _mr.Bounds.Extents;
        Owner.Rotation = turn;
        var normal = e.X >= e.Y && e.X >= e.Z ? Owner.Right : e.Z >= e.X && e.Z >= e.Y ? Owner.Forward : Owner.Up;

        var centre = _mr.Bounds.Centre;
        Sounds.Slice.Play(0.7f, pitch: 1.2f - e.Largest * 0.3f);
        Chips.Tinted(capMaterial.Color).PlayAt(centre, scale: 0.6f);
        foreach (var piece in Cut(Owner, centre, normal, finish: true)) piece.Get<Body>().Blast(BlastForce, centre, BlastRadius);

        // Its pieces carry components of their own; this one must hear no more contacts before it goes.
        Enabled = false;
        Remove();
    }

    /// <summary>The two sides of an object along a world plane, or the object alone when the plane misses; finished, each is a free, cuttable piece.</summary>
    public SceneObject[] Cut(SceneObject go, Vector3 pos, Vector3 normal, bool finish)
    {
        if (MeshSlicer.Slice(go, pos, normal, capMaterial) is not var (kept, cut)) return [go];
        SceneObject[] pieces = [kept, cut];
        if (!finish) return pieces;
        foreach (var piece in pieces)
        {
            piece.Layer = Owner.Layer;
            var mesh = piece.Get<MeshView>().Mesh;
            var body = piece.Find<Body>() ?? piece.Add(new Body());
            body.Mass = MathF.Max(LightestPiece, Density * mesh.Volume);
            piece.Find<Collider>()?.Remove();
            piece.Add(new ConvexCollider(mesh));
            piece.Add(new Cuttable { capMaterial = capMaterial, minSize1 = minSize1, minSize2 = minSize2 });
        }
        return pieces;
    }

    protected override void OnCreate()
    {
        (_mr, rb) = (Get<MeshView>(), Get<Body>());
        Manager?.TargetCount += 1;
    }

    protected override void OnFrame()
    {
        if (isWaiting) Cut();
    }

    protected override void OnPhysicsStep()
    {
        if (rb.Velocity.LengthSquared() > TopSpeed * TopSpeed) rb.Velocity = rb.Velocity.Limited(TopSpeed);
    }

    protected override void OnDestroyed() => Manager?.TargetCount -= 1;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag != ChainsawTag) return;
        isCutting = true;
        Cut();
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Other.Tag == ChainsawTag) isCutting = false;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name != KnifeName) return;
        isCutting = true;
        Cut();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Name == KnifeName) isCutting = false;
    }

    // The suction draws a piece towards the mouth, step by step.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer == VacuumLayers.Suction) rb.Push((other.Owner.Position - Position).Normalized * Suction, PushMode.Impulse);
    }
}

/// <summary>The layers by which the vacuum knows what it meets.</summary>
public static class VacuumLayers
{
    public const int Cuttable = 19, Suction = 20, Coin = 21;
}
