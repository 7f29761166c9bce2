namespace OneFinger.Games.Swings.Rope2;

/// <summary>A gate of two doors, one above the other, that add or remove balls. Its values follow the crowd while it lies ahead.</summary>
public sealed class RopeTrigger : Component
{
    // Below this the gate turns into two doors that both add.
    private const int SmallCrowd = 4, RescueValue1 = 30, RescueValue2 = 10;

    public enum RopeTriggerType
    {
        ADD = 0,
        DEL = 1,
    }

    /// <summary>The doors' looks, by type.</summary>
    public required Material[] Materials;

    /// <summary>The glass set up across the gate at each placement.</summary>
    public required Template windowPrefab;

    /// <summary>Doors 1 and 2.</summary>
    public required MeshView[] mrs;

    public int value1, value2;
    public RopeTriggerType RopeTriggerType1, RopeTriggerType2;

    private (int, RopeTriggerType, int, RopeTriggerType)? painted;

    public Label[] texts { get; private set; } = [];

    /// <summary>The glass of the latest placement, which shatters as the gate is passed.</summary>
    public BreakableGlass? window { get; private set; }

    public (int Value, RopeTriggerType Type) Door(int door) => door == 1 ? (value1, RopeTriggerType1) : (value2, RopeTriggerType2);

    /// <summary>The door with the full value always removes; the other has a third of it, and removes two times in three.</summary>
    public void SetValue(int value)
    {
        var third = Rng.Play.Range(0, 3) != 0 ? RopeTriggerType.DEL : RopeTriggerType.ADD;
        if (Rng.Play.Range(0, 2) == 0) (value1, value2, RopeTriggerType1, RopeTriggerType2) = (value / 3, value, third, RopeTriggerType.DEL);
        else (value1, value2, RopeTriggerType1, RopeTriggerType2) = (value, value / 3, RopeTriggerType.DEL, third);
        Paint();
    }

    public void SetWindow() => window = Scene.Spawn(windowPrefab, Position).Find<BreakableGlass>();

    /// <summary>Re-values the doors for a crowd; the larger value stays on its side.</summary>
    public void UpdateValue(int value)
    {
        if (value <= SmallCrowd) (value1, value2, RopeTriggerType1, RopeTriggerType2) = (RescueValue1, RescueValue2, RopeTriggerType.ADD, RopeTriggerType.ADD);
        else if (value1 <= value2) (value1, value2) = (value / 3, value);
        else (value1, value2) = (value, value / 3);
        Paint();
    }

    /// <summary>Shatters the glass and goes, as the swinger passes through a door.</summary>
    public void Pass(Vector3 velocity)
    {
        window?.Break(velocity);
        Owner.Hide();
    }

    protected override void OnCreate()
    {
        texts = [.. Owner.AllBelow<Label>()];
        SetValue(Rng.Play.Range(10, 100));
    }

    // Values follow the crowd every frame, and the labels change only when they do.
    private void Paint()
    {
        if (painted == (value1, RopeTriggerType1, value2, RopeTriggerType2)) return;
        painted = (value1, RopeTriggerType1, value2, RopeTriggerType2);
        mrs[0].Material = Materials[(int)RopeTriggerType1];
        mrs[1].Material = Materials[(int)RopeTriggerType2];
        texts[0].Text = Caption(value1, RopeTriggerType1);
        texts[1].Text = Caption(value2, RopeTriggerType2);
    }

    private static string Caption(int value, RopeTriggerType type) => (type == RopeTriggerType.DEL ? "-" : "+") + value.ToText();
}
