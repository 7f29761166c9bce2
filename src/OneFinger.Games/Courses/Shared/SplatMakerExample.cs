namespace OneFinger.Games.Courses.Shared;

/// <summary>Paints where the finger points, while it is held; keys 1 to 4 pick the channel.</summary>
public sealed class SplatMakerExample : Component
{
    private const float Reach = 10000;

    private static readonly Key[] ChannelKeys = [Key.One, Key.Two, Key.Three, Key.Four];

    public Vector4 channelMask = Channels.Masks[0];
    public int splatsX = 1, splatsY = 1;
    public float splatScale = 1;

    /// <summary>Whether a splat went on in this frame, and where.</summary>
    public bool IsPainting { get; private set; }

    public Vector3 PaintedAt { get; private set; }

    /// <summary>All the splats it has queued.</summary>
    public int Splats { get; private set; }

    /// <summary>Queues a splat that lies flat on a surface at a point, turned at random about its normal.</summary>
    public void PaintAt(Vector3 point, Vector3 normal)
    {
        var r = Rng.Looks.Range(0.5f, 1.5f);
        var across = Vector3.Cross(normal, Vector3.Up);
        var rotation = across.Length() > 0.001f ? Quaternion.Looking(across, normal) : Quaternion.Identity;
        rotation = Quaternion.About(normal, Rng.Looks.Range(-180, 180)) * rotation;
        SplatManagerSystem.instance.AddSplat(Splat.At(point, rotation, new Vector3(r, 0.5f * r, r) * splatScale, channelMask, splatsX, splatsY));
        Splats++;
    }

    protected override void OnFrame()
    {
        var system = SplatManagerSystem.instance;
        (splatsX, splatsY) = (system.splatsX, system.splatsY);
        for (var i = 0; i < ChannelKeys.Length; i++)
            if (Keys.Pressed(ChannelKeys[i])) channelMask = Channels.Masks[i];
        IsPainting = false;
        if (!Pointer.Held || Pointer.IsOverInterface || !Cast.Ray(Camera.Main.RayThrough(Pointer.Position), out var hit, Reach)) return;
        PaintAt(hit.Point, hit.Normal);
        (IsPainting, PaintedAt) = (true, hit.Point);
    }
}
