namespace OneFinger.Games.Swings.Shared;

/// <summary>A runner who can be handed an anchor.</summary>
public interface IHookUser
{
    SceneObject? target { get; set; }
}

/// <summary>An anchor. Its trigger reaches behind it, and picks up a runner who has yet to pass it.</summary>
public sealed class HookPoint : Component
{
    private static readonly Mesh Balloon = new Model()
        .Add(Shapes.Torus(0.36f, 0.11f), Palette.Coin, turn: new(90, 0, 0))
        .Rod(new(0, 0.4f, 0), new(0, 2.3f, 0), 0.025f, Palette.White)
        .Add(Shapes.Cone(0.16f, 0.25f), Palette.Pink, new(0, 2.3f, 0))
        .Add(Shapes.Taper(0.45f, 0.85f, 0.5f), Palette.Pink, new(0, 3.05f, 0));

    /// <summary>A ring under a balloon, which picks runners up from this far behind.</summary>
    public static SceneObject Template(float reach) => new SceneObject("Anchor").OnLayer(Layers.UnseenByCasts)
        .Showing(Balloon, Material.Glossy(Color.White))
        .With(new BoxCollider(4, 24, reach) { IsTrigger = true, Centre = new(0, -3, -reach / 2) }, new HookPoint());

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer != Layers.Player || other.Position.Z >= Position.Z || other.Owner.Find<IHookUser>() is not { } runner) return;
        runner.target = Owner;
        IconSelect.Instance.Position = Position;
    }
}
