namespace OneFinger.Games.Throws.Shared.Knives;

/// <summary>One body of a <see cref="HookTarget"/>, which turns a knife into a head shot, or a hurt and perhaps a hook.</summary>
public sealed class HookPart : Component
{
    public required HookTarget hookTarget;

    public Body rb => Get<Body>();
    public bool IsHead => Owner.Name == nameof(Bone.Head);

    public void OnHit(Vector3 force, bool isHook)
    {
        hookTarget.Rouse();
        rb.Push(force, PushMode.Impulse);
        if (IsHead)
        {
            hookTarget.OnHeadShot(force);
            return;
        }
        hookTarget.Hp--;
        hookTarget.OnHurt(Owner.Find<Muscle>()?.Index ?? -1);
        if (isHook) hookTarget.OnHook(this);
    }
}
