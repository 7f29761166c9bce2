using OneFinger.Games.Throws.Cut;

namespace OneFinger.Pilots.Throws;

/// <summary>Holds for just as long as the cursor takes to reach the middle of the next cube, and lets go.</summary>
[PilotOf("cut")]
public sealed class CutPilot : Pilot
{
    private const int PointsToMake = 30;

    private static DragControl Player => DragControl.Instance;

    public override bool HasReachedThePoint => GameManager.Score >= PointsToMake && !Game.IsOver;

    public override IEnumerable<Wait> Win()
    {
        while (true)
        {
            yield return Wait.Until(() => Player.target is not null && !Player.shooting);
            var aim = Player.target!;
            yield return Wait.Seconds(0.2f);

            // The cursor moves on every frame that the finger is down, from the press to the frame before the release.
            var frames = (int)MathF.Round((aim.Position - Player.Position).Flat.Length() / (Player.moveSpeed / 60));
            Finger.Press();
            var pressedAt = Clock.Now;
            yield return Wait.Until(() => Clock.Now - pressedAt >= (frames - 0.5f) / 60);
            Finger.Release();
            yield return Finger.Done;
            yield return Wait.Until(() => Player.target != aim || Game.IsOver);
        }
    }
}
