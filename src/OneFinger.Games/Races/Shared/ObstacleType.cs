namespace OneFinger.Games.Races.Shared;

/// <summary>The kind of an obstacle zone, which says the move that gets past it.</summary>
public enum ObstacleType
{
    /// <summary>No zone, or one that has been answered.</summary>
    None,
    Climb,
    WallRun,
    Slide,
    Jump,

    /// <summary>Kick through something breakable.</summary>
    Break,

    /// <summary>The last jump of a course, which gliding makes longer.</summary>
    EndJump,
    WallL,
    WallR,
    DodgeL,
    DodgeR,

    /// <summary>Dodge to either side.</summary>
    DodgeRL,
}
