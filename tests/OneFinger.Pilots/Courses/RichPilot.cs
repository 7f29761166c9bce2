using OneFinger.Games.Courses.Rich;

namespace OneFinger.Pilots.Courses;

/// <summary>
/// While the crowd bounces on a ring it works out, slot by slot down the column below, where the most coins reach the foot, and turns
/// that slot under the crowd; while the crowd falls it keeps still. A careless player just spins the tower.
/// </summary>
[PilotOf("rich")]
public sealed class RichPilot : Pilot
{
    private const float Settled = 2.5f, Resting = 1.1f, Rising = 3, TurnSeconds = 0.1f;
    private const int PatienceFrames = 40;

    private static readonly Vector2 PressAt = new(Screen.Centre.X, 500);

    public override IEnumerable<Wait> Win()
    {
        var tower = Scene.Find<RichTower>()!;
        yield return Finger.Tap();
        var waited = 0;
        while (!Game.IsOver)
        {
            if (CoinPlayer.coins.Count == 0)
            {
                yield return Wait.Frame;
                continue;
            }
            var middle = CoinPlayer.coins.OrderBy(coin => coin.Position.Y).ElementAt(CoinPlayer.coins.Count / 2);
            var ring = Ring(middle.Position.Y);
            var slot = Best(tower, ring, CoinPlayer.coins.Count, null, []) is { Coins: > 0 } best ? best.Slot : Onwards(tower, ring);
            var turn = Maths.DeltaAngle(tower.Owner.EulerAngles.Y, RichModels.SlotAngle * slot);

            // A turn starts as the crowd leaves a floor, so that it is over before they land and nothing passes beneath them.
            var isResting = middle.Position.Y + RichScene.RingGap * ring <= Resting && MathF.Abs(turn) >= Settled;
            waited = isResting ? waited + 1 : 0;
            if (!isResting || (middle.Get<Body>().Velocity.Y < Rising && waited < PatienceFrames))
            {
                yield return Wait.Frame;
                continue;
            }
            Finger.Press(PressAt);
            yield return Finger.Glide(PressAt - Vector2.UnitX * (turn / tower.rotateScale), TurnSeconds);
            Finger.Release();
            yield return Finger.Done;
        }
    }

    public override IEnumerable<Wait> Lose()
    {
        yield return Finger.Tap();
        while (!Game.IsOver)
        {
            yield return Finger.Glide(new(150, 500), 0.1f);
            Finger.Press();
            yield return Finger.Glide(new(620, 500), 4);
            Finger.Release();
        }
    }

    /// <summary>The ring whose top is the next below this height.</summary>
    private static int Ring(float y) => Math.Max(0, (int)MathF.Floor((-y + 0.15f) / RichScene.RingGap) + 1);

    /// <summary>
    /// How many coins reach the foot at best, and through which slot of this ring, for coins that rest on it (any slot may be chosen)
    /// or that fall onto the given slot.
    /// </summary>
    private static (int Slot, int Coins) Best(RichTower tower, int ring, int coins, int? fallsOn, Dictionary<(int, int, int?), (int, int)> known)
    {
        if (ring >= RichLevels.All.ForLevel().Rings.Length) return (fallsOn ?? 0, coins);
        if (known.TryGetValue((ring, coins, fallsOn), out var seen)) return seen;
        (int Slot, int Coins) best = (fallsOn ?? 0, -1);
        for (var k = 0; k < 8; k++)
        {
            if (fallsOn is { } column && k != column) continue;
            var piece = Piece(tower, ring, k);
            var isPlain = piece is not null && piece.Find<RichFloor>() is not { Value: > 0 } && piece.Find<ScoreTrigger>() is null;
            if (isPlain && fallsOn is null) continue;
            var left = isPlain ? coins : Through(piece, coins);
            if (left <= 0) continue;
            var end = isPlain ? Best(tower, ring, left, null, known).Coins : Best(tower, ring + 1, left, k, known).Coins;
            if (end > best.Coins) best = (k, end);
        }
        return known[(ring, coins, fallsOn)] = best;
    }

    /// <summary>With no way to the foot left, any slot that is not a plain floor, so that the run goes on to its end.</summary>
    private static int Onwards(RichTower tower, int ring) =>
        Enumerable.Range(0, 8).FirstOrDefault(k => Piece(tower, ring, k) is not { } piece || piece.Find<RichFloor>() is { Value: > 0 } || piece.Find<ScoreTrigger>() is not null);

    private static int Through(SceneObject? piece, int coins) => piece switch
    {
        null => coins,
        _ when piece.Find<ScoreTrigger>() is { Value: > 0 } gate => gate.type == ScoreTrigger.Multiply ? coins * (gate.Value + 1) : coins - gate.Value,
        _ when piece.Find<RichFloor>() is { Value: > 0 } floor => coins - floor.Value,
        _ => coins,
    };

    private static SceneObject? Piece(RichTower tower, int ring, int slot) => tower.Owner.Children.FirstOrDefault(piece =>
        piece.Name is "Floor" or "Gate" && !piece.IsDoomed && MathF.Abs(piece.LocalPosition.Y + RichScene.RingGap * ring) < 0.1f
        && MathF.Abs(Maths.DeltaAngle(piece.LocalEulerAngles.Y, 180 - RichModels.SlotAngle * slot)) < 1);
}
