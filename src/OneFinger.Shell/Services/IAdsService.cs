namespace OneFinger.Shell.Services;

/// <summary>How the showing of a placement ended.</summary>
public enum AdResult { Failed, Skipped, Finished }

/// <summary>What <see cref="AdsManager"/> needs of a provider of ads.</summary>
public interface IAdsService
{
    event Action<string, AdResult>? Finished;

    void Initialise(string gameId, bool testMode);

    bool IsReady(string placement);

    /// <summary>The banner stands at the bottom centre; any other placement fills the screen.</summary>
    void Show(string placement);

    void HideBanner();
}
