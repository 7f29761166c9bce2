namespace OneFinger.Games.Races.Dunk;

/// <summary>While the basket is out of view, an arrow at that side of the screen points the way to it.</summary>
public sealed class GoalArrow : Component
{
    private const float Margin = 64, Bob = 10, BobRate = 7, KeepClear = 320;

    public required SceneObject goal, arrow;

    protected override void OnLateFrame()
    {
        var seen = Camera.Main.WorldToScreen(goal.Position);
        var toRight = seen.X > Screen.Width;
        arrow.IsShown = (toRight || seen.X < 0) && GameManager.Instance.CurrentPhase is GamePhase.MAIN_MENU or GamePhase.GAME;
        if (!arrow.IsShown) return;
        var nudge = MathF.Abs(MathF.Sin(Clock.Now * BobRate)) * Bob;
        var y = Math.Clamp(seen.Y, KeepClear, Screen.Height - KeepClear);
        arrow.Position = new(toRight ? Screen.Width - Margin - nudge : Margin + nudge, y, 0);
        arrow.EulerAngles = new(0, 0, toRight ? -90 : 90);
    }
}
