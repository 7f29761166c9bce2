/*
 * Shows a hint text and a hand that mimes its gesture in a loop of 1.2 seconds. Numbered hints are
 * looked up and passed to the text overload of ShowTutorial, which stores the gesture and sets
 * shownAt, the loop's starting time. OnFrame reads both to move the hand, ripple and text.
 * Instances come from Create, which makes the parts that these methods use.
 */
namespace OneFinger.Shell.Screens;

/// <summary>What the hint's hand acts out.</summary>
public enum Gesture { None, Tap, Hold, Drag, Up, Right, Down, Left, Circle }

/// <summary>The hint panel: a line of text and a hand that shows the gesture.</summary>
public sealed class TutorialUI : SingletonComponent<TutorialUI>
{
    public const int None = -1, SwipeUp = 0, SwipeRight = 1, SwipeDown = 2, HoldToSlowDown = 3, SwipeLeft = 4, SwipeLeftOrRight = 5;
    public const int DragToStart = 6, BallIsMissing = 7, SwipeToRoll = 8;

    private const float CycleSeconds = 1.2f, Reach = 110;

    /// <summary>
    /// Indexed by the constants above, so the order must match them: SwipeLeftOrRight is 5, the
    /// sixth entry.
    /// </summary>
    private static readonly (string Text, Gesture Gesture)[] Numbered =
    [
        ("Swipe Up", Gesture.Up), ("Swipe Right", Gesture.Right), ("Swipe Down", Gesture.Down), ("Hold to slow down", Gesture.Hold),
        ("Swipe Left", Gesture.Left), ("Swipe Left or Right", Gesture.Drag), ("Drag to start", Gesture.Drag), ("Ball is missing", Gesture.None),
        ("SWIPE TO ROLL", Gesture.Up),
    ];

    private SceneObject hand = null!;
    private Ring ripple = null!;
    private float shownAt;

    public Label hint { get; private set; } = null!;
    public Gesture Gesture { get; private set; }

    public static TutorialUI Create()
    {
        var panel = Overlay.Create("Hint", OverlayOrder.Hint).At(Screen.Centre.X, 190);
        var tutorial = new TutorialUI { hint = panel.Place(new Label("", 54) { MaxWidth = 660 }, 0, 100), hand = panel.Child("Hand") };
        tutorial.ripple = tutorial.hand.Place(new Ring(90, 9, Color.White));
        tutorial.hand.Place(new Image(Icons.Hand, 140) { Pivot = Icons.Fingertip }).Owner.Turned(0, 0, 18);
        return panel.Add(tutorial);
    }

    /// <summary>Shows one of the numbered hints; a negative number hides the panel.</summary>
    public void ShowTutorial(int index)
    {
        // An index of 9 or more gives no text, but still the dragging hand.
        var (text, gesture) = index < 0 ? ("", Gesture.None) : index < Numbered.Length ? Numbered[index] : ("", Gesture.Drag);
        ShowTutorial(text, gesture);
    }

    public void ShowTutorial(string text, Gesture gesture = Gesture.None)
    {
        // Compared before the new values are stored, so that repeating the same hint lets the
        // animation run on instead of restarting it.
        if (text != hint.Text || gesture != Gesture) shownAt = Clock.RealNow;
        (hint.Text, Gesture, hand.IsShown) = (text, gesture, gesture != Gesture.None);
    }

    /// <summary>For a start button.</summary>
    public void ClickStart() => GameManager.Instance.ChangePhase(GamePhase.GAME);

    protected override void OnFrame()
    {
        var t = (Clock.RealNow - shownAt) / CycleSeconds % 1;
        // The argument passes 0 at t = 0.125 and 1 at t = 0.75, so the stroke from -110 to 110
        // falls between those moments.
        var swipe = (Maths.SmoothStep(t * 1.6f - 0.2f) * 2 - 1) * Reach;
        // Angles are in degrees: 720 gives a tap two presses a cycle, as the negative halves are
        // cut to 0. A hold presses during the first eighth and lets go during the last.
        var (x, y, press) = Gesture switch
        {
            Gesture.Tap => (0, 0, MathF.Max(0, Maths.Sin(t * 720))),
            Gesture.Hold => (0, 0, Maths.Clamp01(MathF.Min(t * 8, (1 - t) * 8))),
            Gesture.Drag => (Maths.Sin(t * 360) * Reach, 0, 1),
            Gesture.Circle => (Maths.Sin(t * 360) * Reach * 0.7f, Maths.Cos(t * 360) * Reach * 0.35f, 1),
            Gesture.Left or Gesture.Right => (Gesture == Gesture.Right ? swipe : -swipe, 0, 1),
            _ => (0f, (Gesture == Gesture.Up ? swipe : -swipe) * 0.45f, 1f),
        };
        hand.At(x, y).Scaled(1 - 0.14f * press);
        ripple.Alpha = press * 0.9f;
        // The ring of a hold is full at t = 0.87, just before the finger starts to lift at 0.875.
        ripple.Fill = Gesture == Gesture.Hold ? t * 1.15f : 1;
        hint.Owner.Scaled(1 + 0.025f * Maths.Sin(t * 360));
    }
}
