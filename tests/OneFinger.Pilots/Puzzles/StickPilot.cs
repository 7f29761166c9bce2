using OneFinger.Games.Puzzles.Stick;

namespace OneFinger.Pilots.Puzzles;

/// <summary>Waits for the pile to settle, then keeps tapping a stick that nothing lies on, where it can be seen.</summary>
[PilotOf("stick")]
public sealed class StickPilot : Pilot
{
    private const int Samples = 19;
    private const float Reach = 0.5f, Settled = 0.05f;

    private static IEnumerable<Stick> Pile => StickManager.Instance.sticks.Where(stick => stick.Owner.Layer == StickModels.PileLayer);

    public override IEnumerable<Wait> Win()
    {
        yield return Settling();
        while (true)
        {
            var seen = Pile.Select(stick => (stick, at: SeenAt(stick), covered: CoveredSamples(stick))).Where(choice => choice.at is not null).ToList();
            if (seen.Count == 0)
            {
                yield return Wait.Frame;
                continue;
            }

            // When every free stick is hidden under another, a covered one is worth its cost while the points allow.
            var pick = seen.MinBy(choice => choice.covered);
            if (pick.covered > 0 && GameManager.Score < 3)
            {
                yield return Wait.Frame;
                continue;
            }
            var at = pick.at!.Value;
            yield return Finger.Tap(at);
            yield return Wait.Until(() => pick.stick.Owner.Layer != StickModels.PileLayer || Game.IsOver);
            yield return Settling();
        }
    }

    /// <summary>Grabs the stick that most others lie on.</summary>
    public override IEnumerable<Wait> Lose()
    {
        yield return Settling();
        var buried = Pile.Where(stick => SeenAt(stick) is not null).MaxBy(CoveredSamples)!;
        yield return Finger.Tap(SeenAt(buried)!.Value);
    }

    private static Wait Settling() => Wait.Until(() =>
        StickManager.Instance.sticks.All(stick => !stick.rb.IsKinematic || stick.Owner.Layer != StickModels.PileLayer)
        && Pile.All(stick => stick.rb.Velocity.Length() < Settled));

    /// <summary>How many of the stick's samples have another stick just above them.</summary>
    private static int CoveredSamples(Stick stick)
    {
        var covered = 0;
        for (var i = 1; i < Samples + 1; i++)
        {
            var point = stick.Owner.ToWorld(new(0, 2f / (Samples + 1) * i - 1, 0));
            if (Cast.Ray(point, Vector3.Up, out var hit, Reach, LayerMask.Of(StickModels.PileLayer)) && hit.Object != stick.Owner) covered++;
        }
        return covered;
    }

    /// <summary>A pixel where the camera sees this stick in front of everything else.</summary>
    private static Vector2? SeenAt(Stick stick)
    {
        foreach (var along in (ReadOnlySpan<float>)[0, 0.4f, -0.4f, 0.7f, -0.7f])
        {
            var pixel = OnScreen(stick.Owner.ToWorld(new(0, along, 0)));
            if (Cast.Ray(Camera.Main.RayThrough(pixel), out var hit, 10, LayerMask.Of(StickModels.PileLayer)) && hit.Object == stick.Owner) return pixel;
        }
        return null;
    }
}
