namespace OneFinger.Games.Puzzles.AnimalCrowd;

/// <summary>The tag and the names by which the crowd knows its things.</summary>
public static class AnimalCrowdTags
{
    /// <summary>Every animal, wild or in the line.</summary>
    public const string Animal = "Animal";

    /// <summary>The finish marker, tagged as a finish.</summary>
    public const string End = "End";

    /// <summary>The raft, on whose flag the animals stack.</summary>
    public const string RaftFlag = "raft-flag";
}
