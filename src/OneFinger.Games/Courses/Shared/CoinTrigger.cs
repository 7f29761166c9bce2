namespace OneFinger.Games.Courses.Shared;

/// <summary>A gate that adds to, multiplies, takes from or divides what passes through it. Whoever passes decides what that means.</summary>
public sealed class CoinTrigger : Component
{
    public enum TriggerType { Add, Mul, Minus, Div }

    /// <summary>The gate's number.</summary>
    public int multi = 5;

    public TriggerType triggerType;

    /// <summary>For adding and multiplying gates, then for subtracting and dividing ones.</summary>
    public required Material[] materials;

    /// <summary>The panel.</summary>
    public required MeshView mr;

    public Label? text { get; private set; }

    public bool IsGain => triggerType is TriggerType.Add or TriggerType.Mul;

    /// <summary>How the gate reads: "+", "x", "-" or "÷", then its number.</summary>
    public string Caption => triggerType switch { TriggerType.Add => "+", TriggerType.Mul => "x", TriggerType.Minus => "-", _ => "÷" } + multi.ToText();

    /// <summary>A gate this wide whose bottom edge is its origin, with its trigger tagged "Pickup".</summary>
    public static SceneObject Template(TriggerType type, int number, float width, float height = 2.6f)
    {
        var gate = Props.Gate("", Color.White, width, height).Tagged(Tags.Pickup).OnLayer(Layers.UnseenByCasts);
        gate.With(new BoxCollider(width, height, 0.4f) { IsTrigger = true, Centre = new(0, height / 2, 0) });
        return gate.With(new CoinTrigger
        {
            multi = number,
            triggerType = type,
            mr = gate.FindChild("Pane")!.Get<MeshView>(),
            materials = [Material.Unlit(Palette.Gain.Faded(0.55f)), Material.Unlit(Palette.Danger.Faded(0.55f))],
        });
    }

    protected override void OnCreate()
    {
        text = Owner.FindBelow<Label>();
        text?.Text = Caption;
        mr.Material = materials[IsGain ? 0 : 1];
    }
}
