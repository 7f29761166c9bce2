namespace OneFinger.Games.Throws.Cup;

/// <summary>The shared run as a duel of six cups, thrown in turn; the higher total wins, and a tie goes to the player.</summary>
public sealed class CupGameManager : RunManager<CupGameManager>
{
    public required Template cupPrefab;

    /// <summary>Where every cup is placed.</summary>
    public required SceneObject StartPos;

    /// <summary>One text for each cup of the player's, and of the opponent's, in throw order.</summary>
    public required Label[] scoresUI1, scoresUI2;

    public required Label playerScoreUI, enemyScoreUI;

    public int turns { get; private set; }
    public int maxTurn = 6;
    public List<Cup> playerCups { get; } = [];
    public List<Cup> enemyCups { get; } = [];
    public int playerScore { get; private set; }
    public int enemyScore { get; private set; }

    public override string WinTitle => "YOU WIN";
    public override string LoseTitle => "YOU LOSE";

    protected override FailRoutine OnFail => FailRoutine.Plain;

    /// <summary>Ends the turn: the next cup is placed, or after the last one the totals decide.</summary>
    public override void ChangeTurn()
    {
        ComputeScore();
        if (turns >= maxTurn)
        {
            ChangePhase(playerScore < enemyScore ? GamePhase.FAILURE : GamePhase.COMPLETE);
            return;
        }
        var cup = Scene.Spawn(cupPrefab, StartPos.Position).Get<Cup>();
        var side = turns % 2;
        cup.SetSide(side);
        InGameUI.Instance.ChangeTurn(side);
        if (side == 1)
        {
            cup.Throw();
            enemyCups.Add(cup);
        }
        else
        {
            playerCups.Add(cup);
        }
        turns++;
        SwitchCamera(0);
    }

    public void ComputeScore()
    {
        playerScore = Show(playerCups, scoresUI1, playerScoreUI);
        enemyScore = Show(enemyCups, scoresUI2, enemyScoreUI);
    }

    protected override void GameStart()
    {
        InGameUI.Instance.SetOpponentName(RandomNames.GetName());
        Score = 0;
        turns = 0;
        ChangeTurn();
        base.GameStart();
    }

    private static int Show(List<Cup> cups, Label[] texts, Label total)
    {
        var sum = 0;
        for (var i = 0; i < cups.Count; i++)
        {
            sum += cups[i].score;
            if (i < texts.Length) texts[i].SetNumber(cups[i].score);
        }
        total.SetNumber(sum);
        return sum;
    }
}
