namespace OneFinger.Shell.Runs;

/// <summary>What happens between a win and its result screen.</summary>
public enum WinRoutine
{
    /// <summary>The end camera takes over.</summary>
    Camera,

    Plain,

    /// <summary>The result screen shows the run score as both score and best.</summary>
    ScoreText,
}

/// <summary>What happens between a loss and its result screen.</summary>
public enum FailRoutine
{
    /// <summary>The first camera stops following.</summary>
    Follow,

    Plain,

    /// <summary>The active camera stops following, with failure feedback.</summary>
    Haptic,

    /// <summary>As <see cref="Haptic"/>, and it stops looking too.</summary>
    HapticLook,
}

/// <summary>What begins play.</summary>
public enum StartRule
{
    /// <summary>A held press that is not over the interface.</summary>
    FirstPress,

    /// <summary>The game itself asks for the phase.</summary>
    ByGame,
}
