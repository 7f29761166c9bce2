/*
 * Paints in an endless loop: each pass drags a two-leg stroke over the next toy, then notes the
 * colour mask in use. Those notes, with the splat count, decide when the point is reached, so the
 * loop needs no end of its own.
 */
using OneFinger.Games.Courses.Paint;
using OneFinger.Games.Courses.Shared;

namespace OneFinger.Pilots.Courses;

/// <summary>Strokes one toy after another, and every few strokes taps the next pot for another colour.</summary>
[PilotOf("paint")]
public sealed class PaintPilot : Pilot
{
    private const int StrokesAColour = 3, LeastPainted = 150;

    private readonly HashSet<Vector4> painted = [];

    /// <summary>The finger has painted in every colour.</summary>
    public override bool HasReachedThePoint => Scene.Find<SplatMakerExample>()!.Splats >= LeastPainted && painted.Count == Channels.Masks.Length;

    public override IEnumerable<Wait> Win()
    {
        var pots = Scene.Every<Button>().Where(button => button.Owner.Name == "Pot").ToList();
        var toys = Scene.Every<SplatReciever>().Select(surface => surface.Owner).ToList();
        for (var stroke = 0; ; stroke++)
        {
            if (stroke > 0 && stroke % StrokesAColour == 0)
            {
                // Integer division moves on one pot per three strokes: stroke 3 taps pot 1, stroke
                // 6 pot 2, and the remainder wraps round to pot 0.
                yield return Finger.Tap(pots[stroke / StrokesAColour % pots.Count].ScreenCentre);
                yield return Wait.Seconds(0.3f);
            }
            var toy = toys[stroke % toys.Count].Position;
            Finger.Press(OnScreen(toy + new Vector3(-0.8f, 0, -0.3f)));
            yield return Finger.Glide(OnScreen(toy + new Vector3(0.8f, 0.3f, 0.3f)), 0.6f);
            yield return Finger.Glide(OnScreen(toy + new Vector3(-0.3f, 0.6f, 0.1f)), 0.4f);
            Finger.Release();
            painted.Add(Scene.Find<SplatMakerExample>()!.channelMask);
            // The release is only queued by now and lands 0.15 s later, so this pause lets the
            // finger lift before the next stroke.
            yield return Wait.Seconds(0.25f);
        }
    }
}
