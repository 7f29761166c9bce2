namespace OneFinger.Games.Puzzles.Guess;

/// <summary>The shell game: the cups turn over the ball, trade places, and the player picks one.</summary>
public sealed class GuessGameManager : RunManager<GuessGameManager>
{
    public const string BallCup = "1";

    private const string ChooseHint = "Which cup hides the ball?";

    private const float LiftedHeight = 2, SettledHeight = 1, StepTowardPlayer = 3, PassingDepth = 1.5f, BeforeSwaps = 0.5f;
    private const int MostFramesASwap = 60;

    /// <summary>Ten swaps more than the level, but never more than this: at level 1,000 the shuffle alone would last six minutes.</summary>
    public const int MostSwaps = 100;

    public required Animator people1, people2;
    public required SceneObject ball;

    /// <summary>The frame in which the swap paths are made.</summary>
    public required SceneObject path;

    /// <summary>Layouts of 3, 4, 5 ... cups, one of them named <see cref="BallCup"/>.</summary>
    public required IReadOnlyList<Template> cupsPrefab;

    /// <summary>Cups for each level in turn.</summary>
    public required int[] levels;

    /// <summary>Seconds a swap, for each level in turn.</summary>
    public required float[] levelSpeeds;

    public float upTime = 0.1f, moveTime = 0.2f;

    /// <summary>Seconds a swap in this run.</summary>
    public float speed = 0.5f;

    public SceneObject? currentLevelGO;

    /// <summary>The cups in this run, in the layout's order.</summary>
    public List<SceneObject> cups = [];

    private readonly SwapControl swaps = new();

    /// <summary>Whether the shuffle is over, so that a pick counts.</summary>
    public bool canChoose { get; private set; }

    protected override float? StartGravity => null;
    protected override float? Payout => 20 - 5 * myRank;
    protected override bool ResetsClassScore => false;

    public void ChangePosition(int count) => Run(ChangePositionCO(count));

    protected override void GenerateLevel()
    {
        currentLevelGO?.Destroy();
        var k = Maths.Wrap(GameManager.CurrentLevel - 1, levels.Length);
        currentLevelGO = Scene.Spawn(cupsPrefab[levels[k] - 3]);
        speed = levelSpeeds[k];
        cups = [.. currentLevelGO.Children];
        target = cups.Find(cup => cup.Name == BallCup);
        if (target is not null) ball.Position = ball.Position with { X = target.Position.X };
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Pointer.IsOverInterface) return;

        // A pick made before the shuffle is over would be a guess at a game not yet played.
        if (canChoose) PickTap(beforeLift: Picked);
        if (Keys.Pressed(Key.S)) ChangePosition(10);
    }

    protected override void GameBegin()
    {
        base.GameBegin();
        ChangePosition((int)Math.Min(GameManager.CurrentLevel + 10L, MostSwaps));
    }

    protected override IEnumerable<Wait> GameEndCO()
    {
        Cheer("win");
        yield return Wait.RealSeconds(1);
        conffettis?.Show();
        ShowResult(isWin: true);
    }

    protected override IEnumerable<Wait> GameFailCO()
    {
        const float Beat = 0.4f;
        Cheer("lose");
        yield return Wait.RealSeconds(Beat);

        // The player is shown where the ball was.
        if (target is not null)
        {
            target.MoveYTo(LiftedHeight + 1, 1 - Beat);
            GuessModels.Mark(target, hidBall: true);
            Reveal();
        }
        yield return Wait.RealSeconds(1 - Beat);
        ShowResult(isWin: false);
        GameManager.CurrentLevel = 1;
    }

    private void Picked(SceneObject cup)
    {
        ball.Detach();
        TutorialUI.Instance.ShowTutorial(TutorialUI.None);
        Sounds.Pop.Play();
        var found = cup == target;
        GuessModels.Mark(cup, found);
        if (found) Reveal();
        else
        {
            Fx.Puff.Tinted(Palette.Danger).PlayAt(cup.Position + Vector3.Up, scale: 0.7f);
            Sounds.Refuse.Play(0.6f);
            Camera.Main.Shake(0.15f);
        }
    }

    private void Reveal()
    {
        Fx.Sparkle.PlayAt(ball.Position + Vector3.Up * 0.3f, scale: 0.8f);
        ball.PunchScale(new(0.35f), 0.35f, vibrato: 1);
    }

    private void Cheer(string trigger)
    {
        people1.Trigger(trigger);
        people2.Trigger(trigger);
    }

    /// <summary>Turns the cups over the ball, then trades them in pairs <paramref name="count"/> times.</summary>
    public IEnumerable<Wait> ChangePositionCO(int count)
    {
        canChoose = false;
        foreach (var cup in cups)
        {
            cup.MoveYTo(LiftedHeight, upTime);
            cup.TurnLocalTo(new(-180, 0, 0), 2 * upTime + moveTime);
        }
        Sounds.Whoosh.Play(0.5f);
        yield return Wait.Seconds(upTime);
        foreach (var cup in cups) cup.MoveZTo(cup.Position.Z - StepTowardPlayer, moveTime);
        yield return Wait.Seconds(moveTime);
        foreach (var cup in cups) cup.MoveYTo(SettledHeight, upTime);
        yield return Wait.Seconds(upTime);
        Sounds.Land.Play(0.6f);
        if (target is not null) ball.SetParent(target);
        yield return Wait.Seconds(BeforeSwaps);

        for (var swap = 0; swap < count && cups.Count > 1; swap++)
        {
            var a = Rng.Play.Range(0, cups.Count);
            int b;
            do b = Rng.Play.Range(0, cups.Count);
            while (b == a);

            var (first, second) = (cups[a], cups[b]);
            var middle = (first.Position + second.Position) / 2;
            var there = swaps.GeneratePath(first.Position, second.Position, middle with { Z = PassingDepth }, path);
            var back = swaps.GeneratePath(second.Position, first.Position, middle with { Z = -PassingDepth }, path);
            Sounds.Whoosh.Play(0.35f, pitch: 1.3f);
            var t = 0f;
            for (var frame = 0; frame < MostFramesASwap && t < speed; frame++)
            {
                yield return Wait.Frame;
                t += Clock.Delta;
                first.Position = path.ToWorld(there.At(there.Length * MathF.Min(1, t / speed)).Position);
                second.Position = path.ToWorld(back.At(back.Length * MathF.Min(1, t / speed)).Position);
            }
        }
        canChoose = true;
        TutorialUI.Instance.ShowTutorial(ChooseHint, Gesture.Tap);
    }
}
