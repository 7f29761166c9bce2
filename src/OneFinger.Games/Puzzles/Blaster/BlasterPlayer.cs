namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>The water gun of a character: its spray shows, and its spraying pose plays, while it shoots.</summary>
public sealed class BlasterPlayer : Component
{
    public const string ShootFlag = "Shoot";

    public required SceneObject waterSpray;

    private Animator animator = null!;

    public void Shoot(bool shoot)
    {
        animator.Set(ShootFlag, shoot);
        waterSpray.IsShown = shoot;
    }

    protected override void OnFirstFrame() => animator = Owner.FindBelow<Animator>()!;

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.S)) Shoot(true);
    }
}
