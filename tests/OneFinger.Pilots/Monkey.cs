/*
 * Runs a game under random input, with one seed feeding both the stage and the gestures. Run
 * advances Antics by one step before each stage frame, so that frame sees the new pointer state,
 * and calls Check every 30 frames. Check throws on a broken pose, a negative balance or runaway
 * object growth, which ends the run.
 */
namespace OneFinger.Pilots;

/// <summary>Presses, drags, swipes and hits buttons at random, through reloads, and throws at the first sign of damage.</summary>
public sealed class Monkey(int seed)
{
    private const int FramesBetweenChecks = 30;

    // A scene may swell by this many objects (a crowd, a burst of popups) before it counts as leaking.
    private const int MostGrowth = 6000;

    private readonly Rng rng = new(seed);

    public int Frames { get; private set; }

    public void Run(GameInfo game, float minutes)
    {
        using var stage = new Stage(seed);
        GameManager.CurrentLevel = rng.Range(1, 12);
        game.Start();
        var (antics, objectsAtStart) = (Antics(stage.Pointer).GetEnumerator(), 0);
        // Minutes count as 3600 frames each, so half a minute is 1800.
        for (; Frames < minutes * 3600; Frames++)
        {
            antics.MoveNext();
            stage.Frame();
            // Has to come before the check, which already runs on frame 0 and needs this baseline.
            if (Clock.Frame <= 2) objectsAtStart = stage.Scene.Objects.Count;
            if (Frames % FramesBetweenChecks == 0) Check(stage.Scene, objectsAtStart);
        }
    }

    private static void Check(Scene scene, int objectsAtStart)
    {
        // A single NaN or infinite component makes the length non-finite too, so one test covers
        // the whole rotation.
        if (scene.Objects.FirstOrDefault(o => !o.Position.IsAllFinite || !float.IsFinite(o.Rotation.Length())) is { } broken)
            throw new InvalidOperationException($"\"{broken.Path}\" has a pose that is not finite.");
        if (PersistentStore.Data[Constants.Coins] < 0 || PersistentStore.Data[Constants.DIAMONDS] < 0)
            throw new InvalidOperationException("A balance is negative.");
        if (scene.Objects.Count > objectsAtStart + MostGrowth)
            throw new InvalidOperationException($"The scene grew from {objectsAtStart} to {scene.Objects.Count} objects.");
    }

    /// <summary>Yields once a frame.</summary>
    private IEnumerable<bool> Antics(PointerFeed pointer)
    {
        while (true)
        {
            // Listed afresh for each gesture, because a reload can replace the buttons.
            var buttons = Scene.Every<Button>().Where(button => button.IsRunning && button.Owner.Name != "Back").ToList();
            var hitsButton = buttons.Count > 0 && rng.Chance(0.3f);
            var from = hitsButton ? rng.Pick(buttons).ScreenCentre : Anywhere();
            // Equal ends make a tap or a hold; otherwise the gesture is a drag.
            var to = hitsButton || rng.Chance(0.4f) ? from : Anywhere();
            pointer.MoveTo(from);
            pointer.Press();
            // With 0 frames the press and release fall within one step; with 6 the pointer covers
            // a sixth of the way per frame.
            for (int i = 0, frames = rng.Pick([0, 2, 6, 15, 40, 120]); i < frames; i++)
            {
                yield return true;
                pointer.MoveTo(Vector2.Lerp(from, to, (i + 1f) / frames));
            }
            pointer.Release();
            // At least two yields follow each gesture, so the endless loop hands control back even
            // after a 0-frame press.
            for (var rest = rng.Pick([2, 5, 20, 60]); rest > 0; rest--) yield return true;
        }
    }

    // A drag can leave the window.
    private Vector2 Anywhere() => new Vector2(rng.Range(-0.05f, 1.05f), rng.Range(-0.05f, 1.05f)) * Screen.Size;
}
