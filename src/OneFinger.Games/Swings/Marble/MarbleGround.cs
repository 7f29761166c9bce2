namespace OneFinger.Games.Swings.Marble;

/// <summary>The floor: a marble that touches it is listed for the cart unpaid.</summary>
public sealed class MarbleGround : Component
{
    protected override void OnContactBegin(Contact contact)
    {
        var marble = contact.Other.FindAbove<Body>()?.Owner;
        if (marble?.Tag == Tags.Player) MarblePool.Instance.AddMarble(marble);
    }
}
