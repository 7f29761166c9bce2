namespace OneFinger.Games.Courses.Hover;

/// <summary>A hoop with a net, to drop the ball through: its trigger "1" at the rim and "2" below it.</summary>
public sealed class HoverBasket : Component
{
    public const string RimName = "1", NetName = "2";

    public bool scored { get; set; }

    /// <summary>Whether passing it unscored has already cost the combo.</summary>
    public bool isChecked { get; set; }
}
