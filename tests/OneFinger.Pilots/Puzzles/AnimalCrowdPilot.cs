using OneFinger.Games.Puzzles.AnimalCrowd;

namespace OneFinger.Pilots.Puzzles;

/// <summary>Keeps the finger down and steers the head through the gaps of the next row of hay and fences, to the wild animals beyond.</summary>
[PilotOf("animal-crowd")]
public sealed class AnimalCrowdPilot : Pilot
{
    private const float HalfHead = 0.3f, Margin = 0.35f, RowDepth = 2.5f, WildReach = 6, Behind = 0.7f, Step = 0.25f;
    private const float Left = SlideMoveSimple.MinX + 0.1f, Right = SlideMoveSimple.MaxX - 0.1f, ScreenMargin = 40;

    private static Animals Crowd => Animals.Instance;

    public override IEnumerable<Wait> Win() => Steer(BestX);

    /// <summary>Steers straight at the next obstacle.</summary>
    public override IEnumerable<Wait> Lose() => Steer(head => Obstacles(head).FirstOrDefault() is { } next ? (next.From + next.To) / 2 : head.Position.X);

    private IEnumerable<Wait> Steer(Func<Animal, float> aim)
    {
        Finger.Press(new(Screen.Centre.X, 400));
        yield return Finger.Done;
        while (!Game.IsOver && Crowd.Head is { } head)
        {
            var scale = head.Owner.Get<SlideMoveSimple>().scale;
            var coming = head.Position.X + (Finger.Position.X - Pointer.Position.X) * scale;
            var wanted = Finger.Position.X + (Math.Clamp(aim(head), Left, Right) - coming) / scale;
            if (wanted < ScreenMargin || wanted > Screen.Size.X - ScreenMargin)
            {
                // Out of room on the screen: lift the finger and take hold again on the other side.
                Finger.Release();
                Finger.Press(new(wanted < ScreenMargin ? Screen.Size.X - 200 : 200, 400));
                yield return Finger.Done;
                continue;
            }
            Finger.MoveTo(new(wanted, 400));
            yield return Wait.Frame;
        }
    }

    /// <summary>The place across the lane nearest the head that clears the next row, drawn toward a wild animal where one can be had.</summary>
    private static float BestX(Animal head)
    {
        var z = head.Position.Z;
        var rows = Obstacles(head).ToList();
        var row = rows.Count > 0 ? rows.Where(o => o.Z <= rows[0].Z + RowDepth).ToList() : [];
        var wilds = Scene.Every<Animal>().Where(a => a.IsWild && a.Position.Z > z + 0.3f && a.Position.Z < z + WildReach && (rows.Count == 0 || a.Position.Z < rows[0].Z + RowDepth)).ToList();
        var (best, cost) = (head.Position.X, float.MaxValue);
        for (var x = Left; x <= Right; x += Step)
        {
            if (row.Any(o => x > o.From - HalfHead - Margin && x < o.To + HalfHead + Margin)) continue;
            var pull = wilds.Count == 0 ? 0 : wilds.Min(w => MathF.Abs(w.Position.X - x)) * 2;
            var c = MathF.Abs(x - head.Position.X) + pull;
            if (c < cost) (best, cost) = (x, c);
        }
        return best;
    }

    /// <summary>The hay and fences not yet passed, nearest first, each as its reach across the lane.</summary>
    private static IEnumerable<(float Z, float From, float To)> Obstacles(Animal head)
    {
        var z = head.Position.Z;
        return Scene.FindTagged(Tags.Knockable).Concat(Scene.FindTagged(Tags.Player))
            .Where(o => o.Position.Z > z - Behind && o.Find<BoxCollider>() is { Enabled: true })
            .Select(o => (o.Position.Z, o.Position.X - o.Get<BoxCollider>().Size.X / 2, o.Position.X + o.Get<BoxCollider>().Size.X / 2))
            .OrderBy(o => o.Item1);
    }
}
