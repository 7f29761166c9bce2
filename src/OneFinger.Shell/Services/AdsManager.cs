namespace OneFinger.Shell.Services;

/// <summary>The one component that talks to the ads service.</summary>
public sealed class AdsManager : SingletonComponent<AdsManager>
{
    public const string PlacementIdReward = "rewardedVideo";
    public const string PlacementIdNonReward = "video";
    public const string PlacementIdBanner = "banner";

    /// <summary>A setting of the program; the host may change it before a game starts.</summary>
    public static readonly ClassValue<string> GameId = new("8140952");

    public required IAdsService service;
    public bool testMode;

    private Action<bool>? _onComplete;

    public bool IsRewardVideoReady() => service.IsReady(PlacementIdReward);

    public bool IsNonRewardVideoReady() => service.IsReady(PlacementIdNonReward);

    /// <summary>The callback hears true for a watched video and false for a skipped one; a failed one never calls it.</summary>
    public void ShowRewardVideo(Action<bool> onComplete)
    {
        _onComplete = onComplete;
        service.Show(PlacementIdReward);
    }

    public void ShowBanner() => service.Show(PlacementIdBanner);

    public void HideBanner() => service.HideBanner();

    protected override void OnFirstFrame()
    {
        service.Finished += OnFinished;
        service.Initialise(GameId.Value, testMode);
    }

    protected override void OnDestroyed() => service.Finished -= OnFinished;

    private void OnFinished(string placement, AdResult result)
    {
        var onComplete = _onComplete;
        _onComplete = null;
        if (result != AdResult.Failed) onComplete?.Invoke(result == AdResult.Finished);
    }
}
