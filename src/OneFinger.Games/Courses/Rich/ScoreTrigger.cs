namespace OneFinger.Games.Courses.Rich;

/// <summary>A gate in a gap of the tower: it either copies each coin that falls through, or swallows coins one at a time until it is spent.</summary>
public sealed class ScoreTrigger : Component
{
    public const int Multiply = 0, Subtract = 1;

    /// <summary><see cref="Multiply"/>; anything else subtracts.</summary>
    public int type;

    /// <summary>For a multiplying gate, then for any other.</summary>
    public required Material[] materials;

    private int value = 3;
    private Label? text;
    private MeshView? mr;

    /// <summary>Copies made of each coin, or coins still to swallow. The label follows.</summary>
    public int Value
    {
        get => value;
        set
        {
            this.value = value;
            text?.Text = (type == Multiply ? "X" : "-") + value.ToText();
        }
    }

    protected override void OnFirstFrame()
    {
        (text, mr) = (Owner.FindBelow<Label>(), Owner.FindBelow<MeshView>());
        mr?.Material = materials[type == Multiply ? 0 : 1];
        Value = value;
    }
}
