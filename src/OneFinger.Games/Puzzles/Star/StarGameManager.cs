using OneFinger.Games.Puzzles.Shared;

namespace OneFinger.Games.Puzzles.Star;

/// <summary>Builds the tower, turns it under a drag, pops tapped groups, and ends the run when no group is left: won if the popups made the need.</summary>
public sealed class StarGameManager : BlockRunManager<StarGameManager>
{
    private const float TapSlack = 5, ResultWait = 0.5f;

    public required Tower tower;

    /// <summary>When set, it follows the finger.</summary>
    public SceneObject? hand;

    private bool isEnding;

    /// <summary>The run begins without a touch, so the hint stays until the first pop.</summary>
    protected override void GameBegin() => InGameUI.Instance.Show();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!tower.isGameBegin) return;
        if (Pointer.Held && !Pointer.Pressed)
        {
            tower.Owner.Turn(0, -Pointer.Delta.X, 0);
            hand?.At(Pointer.Position.WithZ()).Show();
        }
        if (Pointer.Released && Vector2.Distance(Pointer.Position, Pointer.PressPosition) < TapSlack) OnTap();
    }

    // Both outcomes wait only for the last blasts to settle.
    protected override IEnumerable<Wait> GameEndCO()
    {
        yield return Wait.RealSeconds(ResultWait);
        ShowResult(isWin: true);
    }

    protected override IEnumerable<Wait> GameFailCO()
    {
        yield return Wait.RealSeconds(ResultWait);
        ShowResult(isWin: false);
    }

    private void OnTap()
    {
        hand?.At(Pointer.Position.WithZ()).Show();
        if (!Cast.Ray(Camera.Main.RayThrough(Pointer.Position), out var hit) || hit.Object.Find<Block>() is not { } block) return;
        if (!tower.Grid.Holds(block)) return;
        if (!tower.PopGroupOf(block))
        {
            block.mr.Owner.PunchScale(new(0.18f), 0.25f, vibrato: 2);
            Sounds.Tick.Play(0.6f, 0.8f);
            return;
        }
        TutorialUI.Instance.ShowTutorial(TutorialUI.None);
        if (!isEnding && !tower.HasMoves()) Run(FinishCO());
    }

    protected override IEnumerable<Wait> CreateBlocksCO()
    {
        yield return Wait.For(tower.CreateBlocks(levelData.stackHeight));
        ChangePhase(GamePhase.GAME);
        if (!tower.HasMoves()) Run(FinishCO());
    }

    // The rest is blasted, and the result is judged once every popup has been counted.
    private IEnumerable<Wait> FinishCO()
    {
        isEnding = true;
        yield return Wait.For(tower.BlastAll());
        tower.isGameBegin = false;
        yield return Wait.Until(() => !ScoreAnimation.Instance.HasUncredited);
        ChangePhase(Score >= levelData.scoreNeed ? GamePhase.COMPLETE : GamePhase.FAILURE);
    }
}
