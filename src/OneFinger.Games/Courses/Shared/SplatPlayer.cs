namespace OneFinger.Games.Courses.Shared;

/// <summary>Leaves a splat where it stands, every frame.</summary>
public sealed class SplatPlayer : Component
{
    public Vector4 channelMask = Channels.Masks[0];
    public int splatsX = 1, splatsY = 1;

    /// <summary>Queues one splat round a point, about twice as wide as it is deep.</summary>
    public static void Paint(Vector3 at, Vector4 channelMask, int splatsX, int splatsY)
    {
        var r = Rng.Looks.Range(0.5f, 1.5f);
        SplatManagerSystem.instance.AddSplat(Splat.At(at, Quaternion.Identity, new(2 * r, r, 2 * r), channelMask, splatsX, splatsY));
    }

    protected override void OnFrame()
    {
        var system = SplatManagerSystem.instance;
        (splatsX, splatsY) = (system.splatsX, system.splatsY);
        Paint(Position, channelMask, splatsX, splatsY);
    }
}
