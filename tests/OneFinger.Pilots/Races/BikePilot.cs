using OneFinger.Games.Races.Bike;
using OneFinger.Shell.Missions;

namespace OneFinger.Pilots.Races;

/// <summary>Steers onto each ramp, lets go before the lip, and in the air holds for as many whole flips as the jump allows.</summary>
[PilotOf("bike")]
public sealed class BikePilot : Pilot
{
    // Steering: pixels of drag for each unit off line, how far off line is near enough, and how close to a lip the finger must be up.
    private const float DragPerUnit = 70, OnLine = 0.45f, LetGoBefore = 5, LooksAhead = 45;

    // Where a flip should end, short of a whole turn; what a landing must leave to spare; the rate once the finger is up.
    private const float StopShort = 12, Spare = 0.12f, IdleRate = 18;

    private static readonly Vector2 Centre = new(Screen.Width / 2, 420);

    private static Bike Player => BikeGameManager.Instance.bikes.First(bike => bike.IsPlayer);

    /// <summary>Holds on from the start and never lets go, so that it flips at full rate off every ramp.</summary>
    public override IEnumerable<Wait> Lose()
    {
        yield return Finger.Tap();
        Finger.Press(Centre);
        yield return Wait.Until(() => !Game.IsPlaying);
        Finger.Release();
        foreach (var wait in Confirm()) yield return wait;
    }

    public override IEnumerable<Wait> Win()
    {
        var player = Player;
        yield return Finger.Tap();
        while (Game.IsPlaying)
        {
            if (player.isStunting)
            {
                yield return Wait.Until(() => player.groundWheels == 0 || !player.isStunting || !Game.IsPlaying);
                // A long jump turns too far even with the finger up, so it is flipped however crowded.
                var turns = IsCrowded(player) && IdleRate * AirTime(player) < 34 ? 0 : TurnsFor(player);
                if (turns > 0) Finger.Press(Centre);
                var stop = turns * 360 - StopShort - player.rotateSpeed * Finger.Reaction;
                yield return Wait.Until(() => player.rotateAngle >= stop || !player.isStunting || !Game.IsPlaying);
                Finger.Release();
                yield return Wait.Until(() => !player.isStunting || !Game.IsPlaying);
                continue;
            }
            Steer(player);
            yield return Wait.Frame;
        }
        foreach (var wait in Confirm()) yield return wait;
    }

    /// <summary>Watches the missions fill, then goes on to the result screen.</summary>
    private IEnumerable<Wait> Confirm()
    {
        var missions = BikeGameManager.Instance.missionsUI!;
        yield return Wait.Until(() => missions.IsShown);
        yield return Wait.RealSeconds(2.5f);
        yield return Finger.Tap(missions.ConfirmButton);
    }

    /// <summary>Whether a rival flies near enough to be met in the air, which would end a flip there and then.</summary>
    private static bool IsCrowded(Bike player) => BikeGameManager.Instance.bikes.Any(bike =>
        bike != player && bike.isActive && MathF.Abs(bike.Position.X - player.Position.X) < 1.8f && bike.Position.Z - player.Position.Z is > -4 and < 25);

    /// <summary>As many whole turns as fit in the time left in the air, counting the finger's delay both ways.</summary>
    private static int TurnsFor(Bike bike)
    {
        var air = AirTime(bike) - 2 * Finger.Reaction - Spare;
        var turns = 0;
        while ((turns + 1) * 360 - StopShort <= bike.rotateSpeed * air - IdleRate * Spare) turns++;
        return turns;
    }

    private static float AirTime(Bike bike)
    {
        var (height, rise, g) = (bike.Position.Y, bike.Owner.Get<Body>().Velocity.Y, Gravity.Down);
        return (rise + MathF.Sqrt(rise * rise + 2 * g * MathF.Max(0, height))) / g;
    }

    private void Steer(Bike player)
    {
        var ramp = Scene.Every<BoxCollider>().Where(box => box.Owner.Name == Bike.StuntTrigger && box.Position.Z > player.Position.Z - 1)
            .MinBy(box => box.Position.Z);
        if (ramp is not null && ramp.Position.Z - player.Position.Z < LetGoBefore + player.speed * Finger.Reaction * 2)
        {
            Finger.Release();
            return;
        }
        var offLine = ramp is not null && ramp.Position.Z - player.Position.Z < LooksAhead ? ramp.Position.X - player.Position.X : -player.Position.X * 0.3f;
        if (MathF.Abs(offLine) < OnLine)
        {
            Finger.Release();
            return;
        }
        if (!Finger.IsDown) Finger.Press(Centre);
        Finger.MoveTo(Centre + Vector2.UnitX * Math.Clamp(offLine * DragPerUnit, -100, 100));
    }
}
