namespace OneFinger.Games.Races.Bike;

/// <summary>One axle of a <see cref="BikeController"/>: its wheel, and whether the motor drives it and the handlebar steers it.</summary>
public sealed record AxleInfo(WheelCollider wheel, bool motor, bool steering);

/// <summary>A vehicle on sprung wheels, driven at a steady torque and steered with the arrow keys; each wheel's first child is drawn where the wheel is.</summary>
public sealed class BikeController : Component
{
    public required IReadOnlyList<AxleInfo> axleInfos;
    public float maxMotorTorque = 10;
    public float maxSteeringAngle = 30;

    /// <summary>The keyboard's steering: -1 for left, 1 for right.</summary>
    private static float Horizontal => (Keys.Held(Key.Right) || Keys.Held(Key.D) ? 1 : 0) - (Keys.Held(Key.Left) || Keys.Held(Key.A) ? 1 : 0);

    protected override void OnPhysicsStep()
    {
        var steering = maxSteeringAngle * Horizontal;
        foreach (var (wheel, motor, steers) in axleInfos)
        {
            if (steers) wheel.steerAngle = steering;
            if (motor) wheel.motorTorque = maxMotorTorque;
            if (wheel.Owner.Children is [var visual, ..]) (visual.Position, visual.Rotation) = wheel.GetWorldPose();
        }
    }

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.R)) Stage.Load(0);
    }
}
