/*
 * Taps the button for a new path over and over, a second after each reveal ends. Three built
 * layouts are enough, but only once none is still being revealed, so the last one is seen whole.
 */
using OneFinger.Games.Kits.PuzzleLayout;

namespace OneFinger.Pilots.Kits;

/// <summary>Watches each path land, then asks for another.</summary>
[PilotOf("puzzle-layout")]
public sealed class PuzzleLayoutPilot : Pilot
{
    private const int Layouts = 3;

    private static LayoutBuilder Builder => Scene.Find<LayoutBuilder>()!;

    public override bool HasReachedThePoint => Builder.LayoutsBuilt >= Layouts && !Builder.IsRevealing;

    public override IEnumerable<Wait> Win()
    {
        var button = Scene.Find("New path")!.Get<Button>();
        while (true)
        {
            yield return Wait.Until(() => !Builder.IsRevealing);
            yield return Wait.Seconds(1);
            yield return Finger.Tap(button);
        }
    }
}
