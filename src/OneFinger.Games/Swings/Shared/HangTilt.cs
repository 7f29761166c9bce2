namespace OneFinger.Games.Swings.Shared;

/// <summary>Leans a swinger's figure along its rope while it hangs, and back upright in flight.</summary>
public sealed class HangTilt : Component
{
    private const float Ease = 10, MostLean = 70;

    public required SpringRope rope;
    public required SceneObject model;

    protected override void OnLateFrame()
    {
        var up = rope.isHooking ? (rope.hookPos - Position) with { X = 0 } : Vector3.Up;
        if (up.Normalized == Vector3.Zero) up = Vector3.Up;
        var angle = Vector3.Angle(Vector3.Up, up);
        var lean = Quaternion.Slerp(Quaternion.Identity, Quaternion.Between(Vector3.Up, up), angle > MostLean ? MostLean / angle : 1);
        model.LocalRotation = Quaternion.Slerp(model.LocalRotation, lean, 1 - MathF.Exp(-Ease * Clock.Delta));
    }
}
