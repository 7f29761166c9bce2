using OneFinger.Games.Courses.Jetpack;

namespace OneFinger.Pilots.Courses;

/// <summary>Climbs just in time for each wall, stays low under chains, lets the gun clear the crates, and flies into the tower.</summary>
[PilotOf("jetpack")]
public sealed class JetpackPilot : Pilot
{
    private const float Margin = 0.45f, HalfDepth = 0.25f, Overshoot = 1.2f;

    public override IEnumerable<Wait> Win()
    {
        var player = Scene.Find<JetpackPlayer>()!;
        yield return Finger.Tap();
        while (true)
        {
            Finger.Hold(WantsToHold(player));
            yield return Wait.Frame;
        }
    }

    private static bool WantsToHold(JetpackPlayer player)
    {
        var (feet, speed) = (player.Position, player.moveSpeed);
        if (player.inFinishArea || Scene.Find("Pad") is { } pad && pad.Position.Z - feet.Z < 7 && MathF.Abs(pad.Position.X) < 1) return true;
        var head = feet.Y + Figure.Height;
        foreach (var chain in Ahead("Gantry", feet))
        {
            var bottom = chain.AllBelow<Stick>().SelectMany(stick => stick.Parts).Where(link => link.IsShown).Select(link => link.Position.Y).DefaultIfEmpty(99).Min() - 0.2f;
            if (chain.Position.Z - feet.Z < 3 + speed * 0.4f && chain.Position.Z - feet.Z > -1.5f && head + Overshoot > bottom - Margin) return false;
        }
        foreach (var (near, far, top) in Barriers(player))
        {
            if (near - HalfDepth - feet.Z > 14 || far + HalfDepth + 0.3f < feet.Z) continue;
            var climb = top + Margin - feet.Y;
            if (climb <= 0) continue;
            var arrival = (near - HalfDepth - feet.Z) / speed;
            if (arrival <= Finger.Reaction + climb / 5 + 0.12f) return true;
        }
        return false;
    }

    /// <summary>Walls, and crates that no gun will clear: where each begins and ends along z, and its top.</summary>
    private static IEnumerable<(float Near, float Far, float Top)> Barriers(JetpackPlayer player)
    {
        foreach (var wall in Ahead("Wall", player.Position))
        {
            var size = wall.Get<BoxCollider>().Size;
            yield return (wall.Position.Z - size.Z / 2, wall.Position.Z + size.Z / 2, size.Y);
        }
        if (player.gun.IsShown) yield break;
        foreach (var crates in Ahead("Crates", player.Position).Where(crates => MathF.Abs(crates.Position.X - player.Position.X) < 1 && !crates.IsDoomed))
            yield return (crates.Position.Z - JetpackModels.CrateSize / 2, crates.Position.Z + JetpackModels.CrateSize / 2, JetpackModels.CrateSize * JetpackModels.CratesHigh);
    }

    /// <summary>The pieces of that name on the player's line, not far behind it.</summary>
    private static IEnumerable<SceneObject> Ahead(string name, Vector3 player) =>
        Scene.Current.Objects.Where(o => o.IsActive && o.Name == name && MathF.Abs(o.Position.X - player.X) < 2 && o.Position.Z > player.Z - 3);
}
