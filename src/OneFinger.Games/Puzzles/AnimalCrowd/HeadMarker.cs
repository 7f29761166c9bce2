namespace OneFinger.Games.Puzzles.AnimalCrowd;

/// <summary>A ring under whichever animal leads the line, so that the player always sees whom the finger steers.</summary>
public sealed class HeadMarker : Component
{
    protected override void OnLateFrame()
    {
        if (Animals.Existing?.Head is { } head && !Animals.Instance.IsWin) Position = head.Owner.DrawnPosition + Vector3.Up * 0.03f;
        else Owner.Hide();
    }
}
