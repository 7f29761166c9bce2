using OneFinger.Games.Throws.Stone;

namespace OneFinger.Pilots.Throws;

/// <summary>Lets go with the gauge in the middle, then taps so that the tap lands just before each splash.</summary>
[PilotOf("stone")]
public sealed class StonePilot : Pilot
{
    private const float TapHeight = 0.2f;

    public override IEnumerable<Wait> Win()
    {
        var stone = Scene.Find<SkimStone>()!;
        var indicator = ShootIndicator.Instance;
        Finger.Press();
        yield return Wait.Until(() => indicator.isBegin);

        // The gauge crosses once in its sweep time, from the left end; the middle is half way.
        yield return Wait.RealSeconds(indicator.speed / 2 - Finger.Reaction);
        Finger.Release();
        yield return Wait.Until(() => stone.isFlying);

        while (true)
        {
            // The first few descents are slowed, so those are judged once the slow motion has begun.
            yield return Wait.Until(() => !stone.tapped && IsComingDown(stone) && (stone.hintCount >= 3 || Clock.Scale < 0.5f)
                && HeightAhead(stone) <= TapHeight);
            var score = GameManager.Score;
            yield return Finger.Tap();
            yield return Wait.Until(() => GameManager.Score > score);
        }
    }

    private static bool IsComingDown(SkimStone stone) => stone.Get<Body>().Velocity.Y < 0;

    private static float HeightAhead(SkimStone stone)
    {
        var (t, vy) = (Finger.Reaction * Clock.Scale, stone.Get<Body>().Velocity.Y);
        return stone.Position.Y + vy * t - Gravity.Down * t * t / 2;
    }
}
