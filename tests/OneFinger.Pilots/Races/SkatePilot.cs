using OneFinger.Games.Races.Skate;

namespace OneFinger.Pilots.Races;

/// <summary>Steers under each coin ahead, letting go between coins, and taps Jump for the high ones.</summary>
[PilotOf("skate")]
public sealed class SkatePilot : Pilot
{
    private const int Point = 12;
    private const float SteerAt = 420;

    private static SkatePlayer Skater => Scene.Every<SkatePlayer>()[0];
    private static BezierPath Path => Skater.pathSource!;

    public override bool HasReachedThePoint => Skater.PickedUp >= Point && Skater.Jumps > 0;

    public override IEnumerable<Wait> Win()
    {
        while (true)
        {
            if (NextCoin() is not var (coin, ahead)) yield break;
            var (side, isHigh) = Across(coin);
            var wanted = side / Skater.hSpeed;
            if (MathF.Abs(side - Skater.LocalPosition.X) > 0.15f)
            {
                Finger.Press(new(Screen.Centre.X, SteerAt));
                yield return Finger.Glide(new(Screen.Centre.X + wanted, SteerAt), 0.15f);
                Finger.Release();
                yield return Finger.Done;
            }
            if (isHigh)
            {
                // Rise to the top of the jump just as the coin comes.
                var lead = Skater.jumpDura * Skater.speed + Finger.Reaction * Skater.speed;
                yield return Wait.Until(() => Ahead(coin) <= lead || !coin.IsShown);
                yield return Finger.Tap(JumpButton);
            }
            yield return Wait.Until(() => !coin.IsShown || Ahead(coin) > Path.Length / 2);
        }
    }

    private static Vector2 JumpButton => Scene.Current.Objects.First(thing => thing.Name == "Jump").Get<Button>().ScreenCentre;

    private static (SceneObject Coin, float Ahead)? NextCoin()
    {
        var coins = Scene.Current.Objects.Where(thing => thing.Name == "Coin" && thing.IsShown).Select(coin => (coin, Ahead(coin))).Where(pair => pair.Item2 > 1);
        return coins.Any() ? coins.MinBy(pair => pair.Item2) : null;
    }

    private static float Ahead(SceneObject coin) => Maths.Wrap(Path.DistanceNearest(coin.Position) - Skater.distanceTravelled, Path.Length);

    private static (float Side, bool IsHigh) Across(SceneObject coin)
    {
        var sample = Path.At(Path.DistanceNearest(coin.Position));
        var local = Quaternion.Inverse(sample.Rotation) * (coin.Position - sample.Position);
        return (local.X, local.Y > SkateScene.HighCoin);
    }
}
