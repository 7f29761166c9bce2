namespace OneFinger.Games.Courses.Rich;

/// <summary>A floor of the tower that takes one coin at each landing while its number lasts, and then breaks. At 0 it only bounces them.</summary>
public sealed class RichFloor : Component
{
    private int value = 3;
    private Label? text;

    public int Value
    {
        get => value;
        set
        {
            this.value = value;
            text?.Text = value > 0 ? value.ToText() : "";
        }
    }

    public void Break()
    {
        Fx.Debris.PlayAt(Position, 1.2f);
        Sounds.Crumble.Play();
        Camera.Main.Shake(0.15f);
        Owner.Destroy();
    }

    protected override void OnFirstFrame()
    {
        text = Owner.FindBelow<Label>();
        Value = value;
    }
}
