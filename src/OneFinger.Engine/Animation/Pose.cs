namespace OneFinger.Engine.Animation;

/// <summary>A key pose: angles for each bone of a skeleton, a shift of its first bone, and a squash of the whole.</summary>
public sealed class Pose(int boneCount)
{
    internal Vector3[] Angles { get; private init; } = new Vector3[boneCount];
    internal Vector3 Shift { get; private init; }
    internal float Squash { get; private init; }

    public Vector3 this[int bone] => Angles[bone];

    /// <summary>A copy with one bone turned. Keys blend angle by angle, so 360 is a whole turn.</summary>
    public Pose With(int bone, float x, float y = 0, float z = 0)
    {
        var pose = new Pose(0) { Angles = [.. Angles], Shift = Shift, Squash = Squash };
        pose.Angles[bone] = new(x, y, z);
        return pose;
    }

    public Pose Shifted(float x, float y, float z) => new(0) { Angles = Angles, Shift = new(x, y, z), Squash = Squash };

    /// <summary>A copy that is shorter and wider by this share; negative stretches.</summary>
    public Pose Squashed(float share) => new(0) { Angles = Angles, Shift = Shift, Squash = share };

    /// <summary>The mirror image, given each bone's counterpart on the other side.</summary>
    public Pose Mirrored(Func<int, int> counterpart) => new(0)
    {
        Angles = [.. Angles.Select((_, bone) => Angles[counterpart(bone)] * new Vector3(1, -1, -1))],
        Shift = Shift with { X = -Shift.X },
        Squash = Squash,
    };
}
