namespace OneFinger.Games.Swings.Breaker;

/// <summary>The paddle's catch: coins that fall into it go straight into the player's balance.</summary>
public sealed class BreakStick : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Pickup || other.Owner.IsDoomed) return;
        GameManager.Coins++;
        InGameUI.Instance.ShowAddScore2(Position, "+1");
        BreakBall.PlayEffect(BreakBall.CatchEffect, other.Position);
        Sounds.Coin.Play(0.6f);
        Owner.PunchScale(new(0.12f, 0.25f, 0.12f), 0.2f, vibrato: 1);
        other.Owner.Destroy();
    }
}
