namespace OneFinger.Games.Swings.Shared;

/// <summary>A multiplier gate: balls that pass its "Bomb"-tagged collider gain copies. It draws its multiplier when it starts.</summary>
public sealed class PegboardTrigger : Component
{
    public int multi = 1;

    /// <summary>The bounds of the draw; the upper is left out.</summary>
    public int min = 2, max = 5;

    public Label tm = null!;

    /// <summary>A tinted band of this size on the xy plane, between two posts, through which balls pass; its caption faces -z.</summary>
    public static SceneObject Gate(Vector2 size, Color color, int min = 2, int max = 5)
    {
        var gate = new SceneObject("Gate").With(new PegboardTrigger { min = min, max = max });
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            gate.Child("Post").At(side * size.X / 2, 0).Showing(Shapes.Capsule(0.1f, size.Y + 0.2f), Material.Glossy(color.Darker(0.1f)));
        gate.Child("Pane").Showing(Shapes.Box(size.X, size.Y, 0.04f), Material.Unlit(color.Faded(0.4f)), castsShadow: false);
        gate.Child("Zone").Tagged(Tags.Bomb).OnLayer(Layers.UnseenByCasts).With(new BoxCollider(size.X, size.Y * 0.6f, 1) { IsTrigger = true });
        gate.Sign(new Label("", MathF.Min(size.Y * 0.8f, size.X * 0.45f)), new(0, 0, -0.1f));
        return gate;
    }

    /// <summary>Flashes the gate as a ball goes through.</summary>
    public void Pass()
    {
        tm.Owner.PunchScale(new(0.4f), 0.25f, vibrato: 1);
        Sounds.Chime.Play(0.35f, 0.9f + multi * 0.1f);
    }

    protected override void OnFirstFrame()
    {
        tm = Owner.FindBelow<Label>()!;
        multi = Rng.Play.Range(min, max);
        if (multi == 1) Owner.Hide();
        tm.Text = "x" + multi.ToText();
    }
}
