namespace OneFinger.Games.Swings.Rope2;

/// <summary>A bin under the finish wall: each ball that falls in adds its value to the score. The last ball of the crowd ends the run.</summary>
public sealed class BallScoreTrigger : Component
{
    private const float PopupRise = 150, FlashGap = 0.12f;

    public required int value;

    public Label text { get; private set; } = null!;

    private float lastFlash = float.NegativeInfinity;

    protected override void OnCreate()
    {
        text = Owner.FindBelow<Label>()!;
        text.Text = "X" + value.ToText();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var ball = other.Owner;
        if (ball.Tag != Tags.Player || !ball.IsShown) return;
        InGameUI.Instance.ShowAddScore2(Position, "+" + value.ToText(), PopupRise);
        InGameUI.Instance.ShowCoinAnimation(ball.Position);
        GameManager.Score += value;
        if (ball.Find<Body>() is { } body && MarchBalls.Instance.curBalls.Remove(body) && MarchBalls.Instance.curBalls.Count == 0)
            GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
        ball.Hide();

        // Many balls land at once; the bin answers now and then rather than at each.
        if (Clock.Now - lastFlash < FlashGap) return;
        lastFlash = Clock.Now;
        text.Owner.PunchScale(new(0.3f), 0.2f, vibrato: 1);
        Fx.Sparkle.PlayAt(ball.Position, scale: 0.6f);
        Sounds.Coin.Play(0.35f, 0.85f + value * 0.05f);
    }
}
