namespace OneFinger.Engine.Cameras;

/// <summary>Stands at the weighted middle of several objects. A camera that follows it backs off to keep them all in view.</summary>
public sealed class TargetGroup : Component
{
    private float reach;

    public List<Member> Members { get; } = [];

    internal float DistanceToFrame(float fieldOfView) => reach / (MathF.Tan(fieldOfView / 2 * Maths.ToRadians) * Screen.Width / Screen.Height);

    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var (sum, total, heaviest) = (Vector3.Zero, 0f, 0f);
        foreach (var member in Members)
        {
            if (!member.Target.Exists()) continue;
            sum += member.Target.DrawnPosition * member.Weight;
            total += member.Weight;
            heaviest = MathF.Max(heaviest, member.Weight);
        }
        if (total <= 0) return;
        Position = sum / total;
        reach = 0;
        foreach (var member in Members)
        {
            if (!member.Target.Exists()) continue;
            reach = MathF.Max(reach, (Vector3.Distance(member.Target.DrawnPosition, Position) + member.Radius) * member.Weight / heaviest);
        }
    }

    /// <summary>One object to keep in view, with the room it needs.</summary>
    public sealed class Member(SceneObject target, float radius = 1)
    {
        public SceneObject Target => target;
        public float Radius => radius;
        public float Weight { get; set; } = 1;
    }
}
