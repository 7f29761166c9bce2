/*
 * Each late frame drops the points older than Seconds from the front, then adds the owner's drawn
 * position at the end.
 */
namespace OneFinger.Engine.Effects;

/// <summary>A tapering ribbon along where its object has just been.</summary>
public sealed class Trail : Line
{
    /// <summary>
    /// The time each entry in Points was laid, in the same order, so both must gain and lose
    /// entries together.
    /// </summary>
    private readonly Queue<float> laidAt = new();

    public Trail(Color color, float width, float seconds = 0.4f) =>
        (Material, Width, Seconds, StartWidth, StartOpacity) = (Material.Unlit(color), width, seconds, 0, 0.2f);

    public float Seconds { get; set; }
    public bool IsEmitting { get; set; } = true;

    public void Clear()
    {
        Points.Clear();
        laidAt.Clear();
    }

    protected override void OnDeactivated() => Clear();

    protected override void OnLateFrame()
    {
        while (laidAt.TryPeek(out var time) && Clock.Now - time > Seconds)
        {
            laidAt.Dequeue();
            Points.RemoveAt(0);
        }
        var here = Owner.DrawnPosition;
        // The limit is a squared distance, so steps under 0.01 units add nothing and a resting
        // trail ages away.
        if (!IsEmitting || (Points is [.., var last] && Vector3.DistanceSquared(last, here) < 1e-4f)) return;
        Points.Add(here);
        laidAt.Enqueue(Clock.Now);
    }
}
