namespace OneFinger.Pilots;

/// <summary>How a playthrough went.</summary>
public enum Outcome { Running, Won, Lost, Error }

/// <summary>One run of a game by its pilot on a stage of its own, to the result screen and through its main button.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>Frames for which the pilot looks at the scene before it begins.</summary>
    public const int WaitingFrames = 50;

    private const int Minute = 3600, MostFrames = 4 * Minute, ReadingFrames = 100, MostFramesToReload = 300;

    private readonly GameInfo game;
    private readonly int level;
    private readonly bool playsToWin;
    private readonly Pilot pilot;
    private readonly Scene firstScene;
    private IEnumerator<Wait>? plan;
    private bool hasReachedThePoint;

    public Playthrough(GameInfo game, int level = 1, int seed = 1, bool playsToWin = true)
    {
        (this.game, this.level, this.playsToWin) = (game, level, playsToWin);
        Stage = new Stage(seed);
        try
        {
            GameManager.CurrentLevel = level;
            game.Start();
            pilot = Pilot.For(game);
        }
        catch
        {
            Stage.Dispose();
            throw;
        }
        firstScene = Stage.Scene;
        plan = (playsToWin ? pilot.Win() : pilot.Lose()).GetEnumerator();
    }

    public Stage Stage { get; }
    public int Frames { get; private set; }
    public Outcome Outcome { get; private set; }

    /// <summary>The frames at which the run was decided, and at which its result screen opened.</summary>
    public int? DecidedAt { get; private set; }

    public int? ResultAt { get; private set; }
    public int Score { get; private set; }

    /// <summary>A hash of every object's pose, the score and the save, taken when the result opened or time ran out.</summary>
    public ulong Digest { get; private set; }

    public bool IsFinished => HasReloaded || Frames >= (ResultAt + MostFramesToReload ?? (IsOpenEnded && playsToWin ? Minute : MostFrames));

    public bool IsAsExpected =>
        !playsToWin ? Outcome == Outcome.Lost && HasReloaded
        : IsOpenEnded ? hasReachedThePoint
        : Outcome == Outcome.Won && HasReloaded && GameManager.CurrentLevel == level + 1;

    private bool IsOpenEnded => !game.Ends.HasFlag(Ends.Won);
    private bool HasReloaded => Stage.Scene != firstScene;

    public Playthrough RunToEnd()
    {
        while (!IsFinished)
        {
            Think();
            Step();
        }
        return this;
    }

    /// <summary>The pilot's turn; apart from <see cref="Step"/>, so that the game alone can be timed.</summary>
    public void Think()
    {
        hasReachedThePoint |= IsOpenEnded && Frames > WaitingFrames && pilot.HasReachedThePoint;
        if (GameManager.Existing is { IsOver: true }) DecidedAt ??= Frames;
        if (Scene.Every<IResultScreen>() is [{ IsShown: true } screen, ..]) ReadResult(screen);
        else if (Frames >= WaitingFrames && plan is not null && plan.Current.IsOver && !plan.MoveNext()) plan = null;
        pilot.Finger.Feed(Stage.Pointer);
    }

    public void Step()
    {
        Stage.Frame();
        Frames++;
        if (IsFinished && ResultAt is null) Record();
    }

    public void Dispose() => Stage.Dispose();

    private void ReadResult(IResultScreen screen)
    {
        if (ResultAt is null)
        {
            (ResultAt, plan, Outcome) = (Frames, null, GameManager.Instance.IsWin() ? Outcome.Won : Outcome.Lost);
            pilot.Finger.Release();
            Record();
        }
        if (Frames == ResultAt + ReadingFrames) pilot.Finger.Tap(screen.MainButton);
    }

    private void Record()
    {
        Score = GameManager.Score;
        Digest = 14695981039346656037;
        Mix(Score);
        foreach (var letter in PersistentStore.Data.ToString()) Mix(letter);
        foreach (var thing in Scene.Current.Objects)
        {
            var (p, q) = (thing.Position, thing.Rotation);
            foreach (var part in (ReadOnlySpan<float>)[p.X, p.Y, p.Z, q.X, q.Y, q.Z, q.W]) Mix(BitConverter.SingleToInt32Bits(part));
        }

        void Mix(int value) => Digest = (Digest ^ (uint)value) * 1099511628211;
    }
}
