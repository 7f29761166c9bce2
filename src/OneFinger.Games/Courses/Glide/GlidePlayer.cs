using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Glide;

/// <summary>Runs on by itself; holding the finger in the air spends energy to glide under the rotor of canisters.</summary>
public sealed class GlidePlayer(Flier flier) : FlightPlayer(flier)
{
    private const float FallGravity = 20, EmptyGravity = 10;

    /// <summary>Where the canisters' holder stands on the ground, and in the air.</summary>
    public required SceneObject stackPos2, hangPos;

    public float flyGravity = 2;

    /// <summary>Degrees a frame by which the rotor turns.</summary>
    public float rotateSpeed = 10;

    protected override float AppleEnergy => 5;

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.A)) Spin();
        base.OnFrame();
    }

    protected override void Fly()
    {
        Gravity.Down = FallGravity;
        tank.stackPos.Position = (isGround ? stackPos2 : hangPos).Position;
        if (isGround || !(Pointer.Held || Keys.Held(Key.F))) return;
        Gravity.Down = tank.energy > 0 ? flyGravity : EmptyGravity;
        if (tank.energy <= 0) return;
        animator.Set(FlyFlag, true);
        AddEnergy(-consumeSpeed * Clock.Delta);
        tank.stackPos.Turn(0, rotateSpeed, 0);
    }

    protected override void OnLanded() => tank.stackPos.Rotation = Quaternion.Identity;
}
