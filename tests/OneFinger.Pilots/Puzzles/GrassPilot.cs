/*
 * Waits until an upgrade is affordable, taps the cheapest such one, and looks again a second
 * later. The loop has no end of its own; HasReachedThePoint turns true once a level passes the one
 * noted at the start.
 */
using OneFinger.Games.Puzzles.Grass;

namespace OneFinger.Pilots.Puzzles;

/// <summary>Lets the herd graze, and buys whichever upgrade the balance first allows, the cheapest first.</summary>
[PilotOf("grass")]
public sealed class GrassPilot : Pilot
{
    private static readonly Upgrade[] Upgrades = [GrassGameManager.Spawn, GrassGameManager.GrassUpgrade, GrassGameManager.Animals];

    private int[] startLevels = [];

    /// <summary>
    /// Before Win fills startLevels, the length check keeps the indexing from running.
    /// </summary>
    public override bool HasReachedThePoint => startLevels.Length > 0 && Upgrades.Index().Any(upgrade => upgrade.Item.Level > startLevels[upgrade.Index]);

    public override IEnumerable<Wait> Win()
    {
        startLevels = [.. Upgrades.Select(upgrade => upgrade.Level)];
        var buttons = UpgradeUI.Instance.Buttons.ToArray();
        while (true)
        {
            yield return Wait.Until(() => Upgrades.Any(upgrade => upgrade.IsAffordable));
            // This index into Upgrades also picks the button, so both lists must keep the same
            // order.
            var cheapest = Upgrades.Index().Where(upgrade => upgrade.Item.IsAffordable).MinBy(upgrade => upgrade.Item.Cost).Index;
            yield return Finger.Tap(buttons[cheapest]);
            yield return Wait.Seconds(1);
        }
    }
}
