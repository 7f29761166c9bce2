using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Jetpack;

/// <summary>Runs on by itself; holding the finger fires the jetpack, which climbs at a steady speed while the canisters last.</summary>
public sealed class JetpackPlayer(Flier flier) : FlightPlayer(flier)
{
    private const float Pull = 20;

    protected override float AppleEnergy => 1;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Gravity.Down = Pull;
    }

    protected override void Animate()
    {
        animator.Set(WalkFlag, isGround);
        animator.Set(FlyFlag, !isGround);
    }

    protected override void Fly()
    {
        var holds = Pointer.Held || Keys.Held(Key.F);
        if (holds) Poweron(true);
        else if (Pointer.Released || Keys.Released(Key.F)) fire.Hide();
    }
}
