namespace OneFinger.Engine.Animation;

/// <summary>Two bones that bend so that their end, a hand or a foot, reaches a target.</summary>
/// <param name="end">The end; its parent and grandparent are the two bones.</param>
/// <param name="bendsTowards">Where the elbow or knee points, in the figure's axes.</param>
public sealed class Limb(SceneObject end, Vector3 bendsTowards)
{
    public SceneObject End => end;
    public SceneObject? Target { get; set; }

    /// <summary>0 leaves the clip's pose, 1 reaches fully.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Whether the end also takes the target's rotation.</summary>
    public bool TurnsWithTarget { get; set; }

    internal void Solve(SceneObject figure)
    {
        if (Weight <= 0 || !Target.Exists()) return;
        var (lower, upper) = (end.Parent!, end.Parent!.Parent!);
        var (root, goal) = (upper.Position, Vector3.Lerp(end.Position, Target.Position, Weight));
        var (a, b) = (Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, end.Position));
        var reach = MathF.Max(MathF.Min(Vector3.Distance(root, goal), a + b), MathF.Abs(a - b) + 1e-4f);

        var along = (goal - root).Normalized;
        var toJoint = (a * a - b * b + reach * reach) / (2 * reach);
        var joint = root + along * toJoint + (figure.Rotation * bendsTowards).OnPlane(along).Normalized * MathF.Sqrt(MathF.Max(0, a * a - toJoint * toJoint));
        upper.Rotation = Quaternion.Between(lower.Position - root, joint - root) * upper.Rotation;
        lower.Rotation = Quaternion.Between(end.Position - lower.Position, goal - lower.Position) * lower.Rotation;
        if (TurnsWithTarget) end.Rotation = Quaternion.Slerp(end.Rotation, Target.Rotation, Weight);
    }
}
