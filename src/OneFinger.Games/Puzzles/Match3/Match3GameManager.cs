using OneFinger.Games.Puzzles.Shared;

namespace OneFinger.Games.Puzzles.Match3;

/// <summary>Hands out pieces to drop onto the rising column, and ends the run when the score is made or the column is too high.</summary>
public sealed class Match3GameManager : BlockRunManager<Match3GameManager>
{
    private const float NextPieceDelay = 0.5f, TapSlack = 5;

    /// <summary>The value of <see cref="tutorialIndex"/> while the first-play lesson on tapping is on.</summary>
    public const int TapLesson = 4;

    public required Column column;

    /// <summary>Where the current piece waits, and where the next is shown.</summary>
    public required SceneObject dropHolder, nextPos;

    /// <summary>The interface element beside which the next piece is shown.</summary>
    public required SceneObject nextUI;

    public required Template[] dropPrefabs;

    /// <summary>When set, it is shown at the finger during a press.</summary>
    public SceneObject? hand;

    /// <summary>At 4, the first tap clears the first-play flag.</summary>
    public int tutorialIndex;

    private Drop? nextDrop;

    public Drop? currentDrop { get; private set; }

    public void OnSwipeLeft() => Swipe("Swipe Left", drop => drop.Rotate(1));

    public void OnSwipeRight() => Swipe("Swipe Right", drop => drop.Rotate(-1));

    public void OnSwipeUp() => Swipe("Swipe Up", drop => drop.Change(-1));

    public void OnSwipeDown() => Swipe("Swipe Down", drop => drop.Change(1));

    public void CreateDrop() => Run(CreateDropCO());

    /// <summary>Ends the run: won if the score has been made, else lost.</summary>
    public void Conclude() => ChangePhase(Score >= levelData.scoreNeed ? GamePhase.COMPLETE : GamePhase.FAILURE);

    /// <summary>A chain has run out.</summary>
    public void OnQuiet()
    {
        if (Score >= levelData.scoreNeed) Conclude();
    }

    protected override void GameStart()
    {
        var camera = Camera.Main;
        nextPos.Position = camera.ScreenToWorld(nextUI.Position.XY, Vector3.Distance(camera.Position, nextPos.Position)) + new Vector3(0.2f, -1.5f, 0);
        nextPos.SetParent(camera.Owner);
        base.GameStart();
    }

    /// <summary>The run begins without a touch, so the hint stays until the first piece is dropped.</summary>
    protected override void GameBegin() => CreateDrop();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsPlaying) return;
        if (Pointer.Held && !Pointer.Pressed) hand?.At(Pointer.Position.WithZ()).Show();
        if (!Pointer.Released || Vector2.Distance(Pointer.Position, Pointer.PressPosition) >= TapSlack || currentDrop is null) return;

        if (tutorialIndex == TapLesson) (tutorialIndex, GameManager.FirstPlay) = (-1, false);
        currentDrop.StartDrop(column);
        currentDrop = null;
        TutorialUI.Instance.ShowTutorial(TutorialUI.None);
        InGameUI.Instance.ShowSwipeText("Tap");
    }

    protected override IEnumerable<Wait> GameEndCO()
    {
        currentDrop?.Owner.ScaleTo(0, 0.2f);
        yield return Wait.For(column.BlastAll());
        ShowResult(isWin: true);
    }

    protected override IEnumerable<Wait> GameFailCO()
    {
        Camera.Main.Shake(0.4f);
        ShowResult(isWin: false);
        yield break;
    }

    private void Swipe(string text, Action<Drop> action)
    {
        if (IsOver) return;
        if (currentDrop is not null) action(currentDrop);
        InGameUI.Instance.ShowSwipeText(text);
    }

    protected override IEnumerable<Wait> CreateBlocksCO()
    {
        yield return Wait.Frame;
        column.CreateBlocks(levelData.stackHeight);
        ChangePhase(GamePhase.GAME);
    }

    private IEnumerable<Wait> CreateDropCO()
    {
        yield return Wait.Seconds(NextPieceDelay);
        if (currentDrop is not null || IsOver) yield break;
        currentDrop = nextDrop ?? NewDrop(dropHolder);
        currentDrop.Owner.Under(dropHolder).At(Vector3.Zero).Turned(0, 0, 0).Scaled(1);
        currentDrop.Bounce();
        nextDrop = NewDrop(nextPos);
    }

    private Drop NewDrop(SceneObject parent) => Scene.Spawn(Rng.Play.Pick(dropPrefabs), parent).Get<Drop>();
}
