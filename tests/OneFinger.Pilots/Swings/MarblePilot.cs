using OneFinger.Games.Swings.Marble;

namespace OneFinger.Pilots.Swings;

/// <summary>Tips the cup, buys a marble as soon as it can pay for one, and watches the cart take a load up the lift that pays again.</summary>
[PilotOf("marble")]
public sealed class MarblePilot : Pilot
{
    private int paidBeforeLift = -1;

    public override bool HasReachedThePoint
    {
        get
        {
            if (GameManager.MarblesLvl < 2) return false;
            if (paidBeforeLift < 0 && MarbleCar.Instance.isBack) paidBeforeLift = GameManager.HighScore;
            return paidBeforeLift >= 0 && !MarbleCar.Instance.isBack && GameManager.HighScore > paidBeforeLift;
        }
    }

    public override IEnumerable<Wait> Win()
    {
        yield return Finger.Tap(new Vector2(Screen.Centre.X, 700));
        yield return Wait.Until(() => Upgrade.Marbles.IsAffordable && MarbleUpgradeUI.Instance.Owner.IsShown);
        yield return Finger.Tap(MarbleUpgradeUI.Instance.Buttons.First());
    }
}
