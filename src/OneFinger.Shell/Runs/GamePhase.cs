namespace OneFinger.Shell.Runs;

/// <summary>Where a run stands.</summary>
public enum GamePhase
{
    /// <summary>Waiting for the first touch.</summary>
    MAIN_MENU,
    GAME,

    /// <summary>The bonus shot with which a few games end.</summary>
    END_SHOT,
    SUCCESS,
    FAILURE,

    /// <summary>The lead-in to an end shot.</summary>
    PRE_END,

    /// <summary>Won.</summary>
    COMPLETE,
}

/// <summary>Levels with a finish, or a run for distance.</summary>
public enum GameMode { Progress, Endless }
