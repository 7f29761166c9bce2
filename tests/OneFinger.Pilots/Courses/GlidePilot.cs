using OneFinger.Games.Courses.Glide;

namespace OneFinger.Pilots.Courses;

/// <summary>Holds over gaps and up the tower, and lets go as soon as there is track beneath.</summary>
[PilotOf("glide")]
public sealed class GlidePilot : Pilot
{
    public override IEnumerable<Wait> Win()
    {
        var player = Scene.Find<GlidePlayer>()!;
        yield return Finger.Tap();
        while (true)
        {
            var soon = player.Position + new Vector3(0, 0.5f, player.moveSpeed * Finger.Reaction);
            Finger.Hold(player.inFinishArea || !IsOverTrack(soon) || !IsOverTrack(soon + Vector3.Forward * 2));
            yield return Wait.Frame;
        }
    }

    private static bool IsOverTrack(Vector3 point) =>
        Cast.Ray(point, Vector3.Down, out var hit, mask: LayerMask.Of(Layers.Ground)) && hit.Object.Name == "Deck";
}
