namespace OneFinger.Games.Races.Unicycle;

/// <summary>The long stick the rider holds crosswise: it grows at pickups, rests on rails over gaps, and loses its ends to saws.</summary>
public sealed class UnicycleStick : Component
{
    private const float SettleDelay = 0.5f, SettleSeconds = 0.2f;

    /// <summary>The highest it rises above its rest while carrying the rider.</summary>
    public float endY = 0.7f;

    /// <summary>How fast it rises, units a second.</summary>
    public float speed = 1;

    /// <summary>Length added per pickup.</summary>
    public float add = 0.2f;

    /// <summary>The visible rod: its local y scale is its length, and it lies along the world x axis.</summary>
    public required SceneObject cuttable;

    /// <summary>The faces along a plane cut.</summary>
    public required Material capMaterial;

    public required MeshView mr;
    public required Material mat1, mat2;
    public float growDura = 0.1f;

    private Vector3 initPos;
    private float addY;

    /// <summary>The length it is growing towards; a cut leaves it as it was.</summary>
    public float lenth { get; private set; }

    public float Length => cuttable.LocalScale.Y;

    public void Glide(bool isGlide)
    {
        addY = isGlide ? MathF.Min(addY + speed * Clock.Delta, endY) : 0;
        LocalPosition = initPos + Vector3.Up * addY;
    }

    public void Grow()
    {
        InGameUI.Instance.ShowAddScore2(Position, "+1", 70);
        Haptics.Play(HapticType.LightImpact);
        Sounds.PowerUp.Play(0.5f);
        lenth += add;
        Run(GrowCO());
    }

    /// <summary>Cuts off the end beyond this world point, and lets it fall.</summary>
    public void Cut(Vector3 pos)
    {
        Haptics.Play(HapticType.MediumImpact);
        var r = UnicyclePlayer.Instance.Position.X;
        var bounds = mr.Bounds;
        var cutsLeft = pos.X < r;
        var c = cutsLeft ? pos.X - bounds.Min.X : bounds.Max.X - pos.X;
        var e = cutsLeft ? bounds.Min.X : bounds.Max.X;
        var f = c / bounds.Size.X;
        var scale = cuttable.LocalScale;

        var piece = Scene.Copy(cuttable);
        piece.LocalScale = scale with { Y = f * scale.Y };
        piece.Position = new((pos.X + e) / 2, cuttable.Position.Y, pos.Z);
        piece.Add(new Body { Mass = 0.3f }).AngularVelocity = new(Rng.Looks.Range(-4f, 4f), 0, cutsLeft ? 6 : -6);
        piece.Destroy(after: 3);

        cuttable.LocalScale = scale with { Y = (1 - f) * scale.Y };
        cuttable.Position += Vector3.Right * (cutsLeft ? c / 2 : -c / 2);
        Sounds.Slice.Play();
        Fx.Sparkle.PlayAt(pos, scale: 0.5f);
    }

    /// <summary>The two sides of an object along a world plane, or the object alone when the plane misses it; finished, the side away from the rider falls free.</summary>
    public SceneObject[] Cut(SceneObject go, Vector3 pos, Vector3 normal, bool finish)
    {
        if (MeshSlicer.Slice(go, pos, normal, capMaterial) is not var (first, second)) return [go];
        if (!finish) return [first, second];
        var r = UnicyclePlayer.Instance.Position.X;
        var loose = MathF.Abs(Centre(first) - r) > MathF.Abs(Centre(second) - r) ? first : second;
        loose.Layer = Owner.Layer;
        loose.Detach();
        (loose.Find<Body>() ?? loose.Add(new Body())).Velocity = Vector3.Zero;
        loose.Find<Collider>()?.Remove();
        loose.Add(new ConvexCollider(loose.Get<MeshView>().Mesh));
        return [first, second];
    }

    private static float Centre(SceneObject piece) => piece.Get<MeshView>().Bounds.Centre.X;

    /// <summary>Back onto the rider's hands, and, a moment later, centred on the rider again.</summary>
    public void Reposition()
    {
        cuttable.LocalPosition = cuttable.LocalPosition with { Y = 0, Z = 0 };
        cuttable.MoveLocalTo(Vector3.Zero, SettleSeconds).Delayed(SettleDelay);
    }

    protected override void OnFirstFrame()
    {
        initPos = LocalPosition;
        lenth = Length;
    }

    private IEnumerable<Wait> GrowCO()
    {
        mr.Material = mat2;
        cuttable.ScaleTo(cuttable.LocalScale with { Y = lenth }, growDura);
        yield return Wait.Seconds(growDura);
        mr.Material = mat1;
    }
}
