using OneFinger.Games.Races.Stack;

namespace OneFinger.Pilots.Races;

/// <summary>Looks at the next wall and taps until the stack is a cube taller than it, in good time.</summary>
[PilotOf("stack")]
public sealed class StackPilot : Pilot
{
    /// <summary>How far ahead of a wall the stack should be ready.</summary>
    private const float Lookahead = 16;

    public override IEnumerable<Wait> Win()
    {
        var player = StackGameManager.Instance.player;
        yield return Finger.Tap();
        while (true)
        {
            var wall = Scene.Every<StackCubes>().Where(zone => zone.Position.Z + 11 > player.Position.Z).MinBy(zone => zone.Position.Z);
            var isNear = wall is not null && wall.Position.Z + 11 - player.Position.Z < Lookahead;
            if (isNear && !player.isFalling && player.Height < wall!.cubesNeed + 1) yield return Finger.Tap();
            else yield return Wait.Frame;
        }
    }
}
