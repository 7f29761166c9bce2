namespace OneFinger.Shell.Missions;

/// <summary>What a mission counts.</summary>
public enum MissioinType { Coin, Beat, Flip, DoubleFlip, TripleFilp, Game, Max }

/// <summary>A standing goal that pays diamonds.</summary>
public sealed class MissionData(MissioinType missioinType, int target, int reward)
{
    public readonly MissioinType missioinType = missioinType;
    public readonly int target = target, reward = reward;
    public int current;

    public string desc => missioinType switch
    {
        MissioinType.Coin => $"Collect {target.ToText()} coin",
        MissioinType.Beat => $"Beat {target.ToText()} opponents",
        MissioinType.Flip => $"Do {target.ToText()} flips",
        MissioinType.DoubleFlip => $"Do {target.ToText()} double flips",
        MissioinType.TripleFilp => $"Do {target.ToText()} triple flips",
        MissioinType.Game => $"Complete {target.ToText()} races",
        _ => "",
    };
}

/// <summary>The missions in the order they are drawn. The entries carry progress, so each scene makes its own list.</summary>
public sealed class MissionsDefinition(params MissionData[] missions)
{
    public MissionData? GetMissionData(int index) => missions.Length == 0 ? null : missions[Maths.Wrap(index, missions.Length)];
}
