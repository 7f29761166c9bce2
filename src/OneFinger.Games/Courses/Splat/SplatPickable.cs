namespace OneFinger.Games.Courses.Splat;

/// <summary>A blob of paint of one colour, on the parent of the pickup's collider.</summary>
public sealed class SplatPickable : Component
{
    public int type;
    public required Material[] materials;
    public required MeshView mr;

    protected override void OnCreate() => mr.Material = materials[type];
}

/// <summary>Gives whoever runs through it its colour.</summary>
public sealed class ChangeArea : Component
{
    public int color;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || other.Owner.Find<SplatRunner>() is not { } runner) return;
        runner.ChangeColor(color);
        if (Owner.Children.Count > 1) Owner.Children[1].Show();
    }
}

/// <summary>A blot of paint left on the floor.</summary>
public sealed class Splatters : Component
{
    public required Texture[] sprites;
    public required Color[] colors;

    public void SetColor(int color)
    {
        var view = Owner.FindBelow<MeshView>()!;
        view.Material = view.Material with { Texture = Rng.Looks.Pick(sprites), Color = colors[color] };
    }
}
