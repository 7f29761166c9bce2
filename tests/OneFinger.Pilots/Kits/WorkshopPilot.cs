/*
 * Tours the workshop without end: Win looks up the current station's name, Work plays the gestures
 * for that name, and a tap on NEXT moves the tour on. The point is reached when the tour's visited
 * count equals its number of stations. Work and Slice are iterators of their own, so their waits
 * have to be passed up one by one to reach whoever runs the pilot.
 */
using OneFinger.Games.Kits.Workshop;
using OneFinger.Games.Puzzles.Vacuum;

namespace OneFinger.Pilots.Kits;

/// <summary>Walks round every station in turn and works each machine as a visitor would, then walks on.</summary>
[PilotOf("workshop")]
public sealed class WorkshopPilot : Pilot
{
    private static readonly Vector2 Middle = new(Screen.Centre.X, 560);

    private static WorkshopTour Tour => WorkshopTour.Instance;

    public override bool HasReachedThePoint => Tour.VisitedCount == Tour.stations.Length;

    public override IEnumerable<Wait> Win()
    {
        yield return Finger.Tap(Middle);
        while (true)
        {
            foreach (var wait in Work(Tour.stations[Tour.Current].Name)) yield return wait;
            yield return Finger.Tap(Scene.Find("NEXT")!.Get<Button>());
            yield return Wait.Seconds(1.2f);
        }
    }

    /// <summary>
    /// Stations are matched by exact name; one that is not listed is only watched for two seconds.
    /// </summary>
    private IEnumerable<Wait> Work(string station)
    {
        switch (station)
        {
            case "Fruit Slicer":
                foreach (var wait in Slice()) yield return wait;
                break;
            case "Knock It Down" or "Marble Cup":
                yield return Finger.Tap(Middle);
                yield return Wait.Seconds(3);
                break;
            case "Chainsaw":
                Finger.Press(Middle);
                yield return Wait.Seconds(1.6f);
                Finger.Release();
                yield return Finger.Done;
                break;
            case "Magnet":
                Finger.Press(new(160, 640));
                yield return Finger.Glide(new(560, 640), 2.5f);
                Finger.Release();
                yield return Wait.Seconds(1);
                break;
            case "Drag to Steer":
                Finger.Press(Middle);
                yield return Finger.Glide(Middle + new Vector2(90, 180), 1.5f);
                Finger.Release();
                yield return Wait.Seconds(1);
                break;
            case "Tap to Cut":
                // The piece is looked up anew before each cut, so one destroyed by the last cut is
                // not used again, and the loop ends early when nothing can be cut.
                for (var cut = 0; cut < 4 && Scene.Every<Cuttable>().FirstOrDefault(piece => !piece.IsDestroyed && piece.CanCut()) is { } piece; cut++)
                {
                    yield return Finger.Tap(OnScreen(piece.Get<MeshView>().Bounds.Centre));
                    yield return Wait.Seconds(0.5f);
                }
                break;
            default:
                yield return Wait.Seconds(2);
                break;
        }
    }

    /// <summary>Throws a fruit, and draws the blade through it near the top of its flight.</summary>
    private IEnumerable<Wait> Slice()
    {
        var toss = Scene.Find<FruitToss>()!;
        for (var throws = 0; throws < 2; throws++)
        {
            Finger.Press(new(Screen.Centre.X, 420));
            yield return Wait.Until(() => toss.Flying is { IsDestroyed: false });
            var fruit = toss.Flying!.Get<Body>();
            // An upward speed below 2.5 means the fruit is close to its peak, where it moves
            // slowly and is easiest to meet.
            yield return Wait.Until(() => fruit.IsDestroyed || fruit.Velocity.Y < 2.5f);
            if (fruit.IsDestroyed) continue;
            // The blade starts a reaction time late and needs about half its 0.2 s glide to reach
            // the middle, so the aim is 0.15 + 0.12 = 0.27 s ahead.
            var ahead = Finger.Reaction + 0.12f;
            var there = OnScreen(fruit.Position + fruit.Velocity * ahead + Vector3.Down * Gravity.Down * ahead * ahead / 2);
            // The two ends lie at opposite offsets from the predicted point, so the stroke crosses
            // it halfway.
            Finger.MoveTo(there + new Vector2(-160, -60));
            yield return Finger.Glide(there + new Vector2(160, 60), 0.2f);
            Finger.Release();
            yield return Wait.Seconds(1.2f);
        }
    }
}
