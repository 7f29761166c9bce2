namespace OneFinger.Games.Throws.Cut;

/// <summary>Splits in two, once, when a blade touches it: any collider whose parent is named "Knife". The halves fly apart as free bodies.</summary>
public sealed class CuttableObject : Component
{
    public const string BladeName = "Knife";

    private const float BlastForce = 1000, BlastRadius = 1, BlastLift = 0.1f;

    // Halves lie about for a while and then shrink away, so that an endless run does not pile them up.
    private const float HalfLinger = 3, ShrinkSeconds = 0.4f;

    /// <summary>The material of the faces along the cut.</summary>
    public required Material capMaterial;

    /// <summary>The plane's normal: the piece's own right axis when not 0, else its own forward axis.</summary>
    public int dir;

    public float minSize1 = 0.3f, minSize2 = 0.35f;

    private MeshView _mr = null!;

    /// <summary>Whether the piece is big enough to be worth a cut.</summary>
    public bool CanCut() => _mr.Bounds.Extents.Largest > minSize1;

    /// <summary>Whether the piece is small enough to be sucked up.</summary>
    public bool CanVacuum() => _mr.Bounds.Extents.Smallest <= minSize2;

    /// <summary>Cuts this piece through its middle, throws the halves apart and never cuts again.</summary>
    public void Cut()
    {
        Haptics.Play(HapticType.MediumImpact);
        Sounds.Slice.Play();
        Fx.Splash.Tinted(capMaterial.Color).PlayAt(Position, scale: 0.5f);
        var normal = dir != 0 ? Owner.Right : Owner.Forward;
        foreach (var piece in Cut(Owner, Position, normal, finish: true))
        {
            piece.Get<Body>().Blast(BlastForce, Position, BlastRadius, BlastLift);
            piece.ScaleTo(0, ShrinkSeconds).Delayed(HalfLinger).Eased(Ease.InQuad);
            piece.Destroy(after: HalfLinger + ShrinkSeconds);
        }
        Remove();
    }

    /// <summary>The two sides of an object along a world plane, or the object alone when the plane misses it; finished, each is a free body.</summary>
    public SceneObject[] Cut(SceneObject target, Vector3 point, Vector3 normal, bool finish)
    {
        if (MeshSlicer.Slice(target, point, normal, capMaterial) is not var (kept, cut)) return [target];
        SceneObject[] pieces = [kept, cut];
        if (!finish) return pieces;
        foreach (var piece in pieces)
        {
            piece.Detach();
            piece.Layer = Owner.Layer;
            var body = piece.Find<Body>() ?? piece.Add(new Body { Mass = Owner.Find<Body>()?.Mass ?? 1 });
            body.IsKinematic = false;
            piece.Find<Collider>()?.Remove();
            piece.Add(new ConvexCollider(piece.Get<MeshView>().Mesh));
        }
        return pieces;
    }

    public IEnumerable<Wait> DestroyCO()
    {
        yield return Wait.Seconds(1);
        Owner.Destroy();
    }

    protected override void OnCreate() => _mr = Get<MeshView>();

    protected override void OnContactBegin(Contact contact)
    {
        if (IsBlade(contact.Collider)) Cut();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsBlade(other)) Cut();
    }

    private static bool IsBlade(Collider other) => other.Owner.Parent?.Name == BladeName;
}
