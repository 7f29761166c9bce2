using OneFinger.Games.Courses.Fall;

namespace OneFinger.Pilots.Courses;

/// <summary>Holds the blades open all the way down but for the spikes, and lets go of the final scrape as the marker crosses the middle.</summary>
[PilotOf("fall")]
public sealed class FallPilot : Pilot
{
    private const float Closing = 0.15f, Clear = 0.6f, ArmHeight = 1.25f, Folded = 2.3f;

    private static FallPlayer Player => FallPlayer.Instance;

    public override IEnumerable<Wait> Win()
    {
        var traps = Scene.FindTagged(Tags.Trap).Select(trap => (Top: trap.Position.Y + trap.Get<BoxCollider>().Size.Y / 2, Bottom: trap.Position.Y - trap.Get<BoxCollider>().Size.Y / 2)).ToList();
        Finger.Press(new(360, 500));
        yield return Finger.Done;
        while (!Player.isFinalShot)
        {
            var tip = Player.Position.Y + ArmHeight;
            var ahead = Finger.Reaction + Closing + 0.05f;
            var lead = MathF.Abs(Player.rb.Velocity.Y) * ahead + Gravity.Down * ahead * ahead / 2 + Clear;

            // Opening swings the tips down from above, so it waits until they would come down clear below the spikes.
            var isDanger = traps.Any(trap => tip - lead < trap.Top && tip + (Finger.IsDown ? Clear : Folded) > trap.Bottom);
            Finger.Hold(!isDanger);
            yield return Wait.Frame;
        }
        Finger.Hold(true);
        var begun = Clock.Now;
        yield return Wait.Until(() => Clock.Now >= begun + ShootIndicator.Instance.speed / 2 - Finger.Reaction - 1 / 60f);
        Finger.Release();
        yield return Wait.Until(() => GameManager.Instance.IsOver);
    }

    /// <summary>Keeps the blades open into the spikes.</summary>
    public override IEnumerable<Wait> Lose()
    {
        Finger.Press(new(360, 500));
        yield return Wait.Until(() => GameManager.Instance.IsOver);
    }
}
