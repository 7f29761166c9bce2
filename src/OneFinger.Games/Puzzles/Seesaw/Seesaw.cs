namespace OneFinger.Games.Puzzles.Seesaw;

/// <summary>The plank: a landing tips it and throws the other jumper up, and a powered landing hurts that one.</summary>
public sealed class Seesaw : Component
{
    private const float Tilt = 14, LandedHeight = 1.737428f, ShortBar = 0.25f;

    /// <summary>The player's jumper, then the opponent.</summary>
    public required SeesawPlayer[] players;

    public SeesawPlayer currentPlayer { get; private set; } = null!;

    /// <summary>Seconds a landing without power takes to tip the plank.</summary>
    public float dura = 0.2f;

    /// <summary>Time runs this fast while the plank tips.</summary>
    public float timeScalue = 1;

    /// <summary>Seconds for each sweep of the timing bar while the player rises.</summary>
    public float indicatorSpeed = 1;

    public required TargetGroup group;

    /// <summary>The power of the last landing.</summary>
    public int power { get; private set; } = 1;

    private float _dura;

    /// <summary>Landings so far; the next is expected of player index mod 2.</summary>
    public int index { get; private set; }

    protected override void OnFirstFrame() => currentPlayer = players[0];

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Layer != Layers.Player || contact.Other.Find<SeesawPlayer>() != currentPlayer || !currentPlayer.IsFlying) return;
        var lander = currentPlayer;
        var isPlayer = lander == players[0];
        (group.Members[0].Weight, group.Members[1].Weight) = isPlayer ? (1, 3) : (3, 1);
        lander.Land();
        InGameUI.Instance._scoreText?.Owner.Hide();
        _dura = lander.power > 1 ? dura * 0.5f : dura;
        Owner.TurnLocalTo(new(isPlayer ? -Tilt : Tilt, 0, 0), _dura);
        lander.Owner.MoveLocalYTo(LandedHeight, _dura);
        (power, lander.power) = (lander.power, 1);
        currentPlayer = players[++index % 2];

        var manager = GameManager.Instance;
        if (manager.CurrentPhase == GamePhase.GAME && power > 1)
        {
            currentPlayer.Hp -= power;
            (currentPlayer == players[0] ? HpUI.Instance.selfHp : HpUI.Instance.opponentHp).UpdateHp(currentPlayer.Hp);
            if (currentPlayer.Hp <= 0)
            {
                lander.Win();
                manager.ChangePhase(currentPlayer == players[0] ? GamePhase.FAILURE : GamePhase.COMPLETE);
                currentPlayer.Die();
                return;
            }
        }
        Run(RotateCO());
    }

    private IEnumerable<Wait> RotateCO()
    {
        if (power > 1 && currentPlayer == players[0]) InGameUI.Instance.ShowIndicator(true, _dura * ShortBar);
        TimeManager.SetTimeScale(timeScalue);
        yield return Wait.Seconds(_dura * 0.5f);
        TimeManager.ResetTimeScale();
        if (GameManager.Instance.CurrentPhase == GamePhase.GAME)
        {
            if (currentPlayer == players[0]) InGameUI.Instance.ShowIndicator(true, indicatorSpeed);
            else currentPlayer.ProcessAI();
        }
        currentPlayer.Jump(currentPlayer.jumpSpeed, power > 1);
    }
}
