namespace OneFinger.Engine.Effects;

/// <summary>A cable from its object to another, which sags, and whips when it is first shown.</summary>
public sealed class RopeLine : Line
{
    private const int Segments = 20;
    private const float WhipFade = 0.14f;

    private float shownAt;

    public SceneObject? End { get; set; }

    /// <summary>How far the middle hangs, as a share of the length.</summary>
    public float Sag { get; set; }

    /// <summary>How far it swings out when first shown.</summary>
    public float Whip { get; set; } = 0.4f;

    protected override void OnActivated() => shownAt = Clock.Now;

    protected override void OnLateFrame()
    {
        Points.Clear();
        if (!End.Exists()) return;
        var (from, to, age) = (Owner.DrawnPosition, End.DrawnPosition, Clock.Now - shownAt);
        var across = Vector3.Cross(to - from, Camera.Main.Forward).Normalized * Whip * MathF.Exp(-age / WhipFade);
        for (var i = 0; i <= Segments; i++)
        {
            var t = i / (float)Segments;
            var bow = Vector3.Down * Sag * Vector3.Distance(from, to) + across * MathF.Sin(t * 14 - age * 40);
            Points.Add(Vector3.Lerp(from, to, t) + bow * 4 * t * (1 - t));
        }
    }
}
