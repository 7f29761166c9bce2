/*
 * Plays home-made ads inside the scene and reports how each video ended through Finished. Show
 * answers Failed for a placement that is not ready, and otherwise puts up the banner or runs
 * VideoCO. The countdown and the Skip button both finish in End, which clears the screen and
 * reports. A non-null video means that one is playing, and Initialise has to come before any
 * placement is ready.
 */
namespace OneFinger.Shell.Services;

/// <summary>Ads without a network: the video is a few seconds of our own animation, with a countdown and a skip button.</summary>
public sealed class LocalAdsService : Component, IAdsService
{
    private const int VideoSeconds = 4;

    private bool isInitialised;
    private SceneObject? video, banner;
    private Routine? playing;

    public event Action<string, AdResult>? Finished;

    public void Initialise(string gameId, bool testMode) => isInitialised = gameId.Length > 0;

    /// <summary>
    /// Both video placements share one screen, so neither is ready while a video is up. The banner
    /// is ready even when it is already shown; an unknown placement is not.
    /// </summary>
    public bool IsReady(string placement) =>
        isInitialised && placement switch
        {
            AdsManager.PlacementIdReward or AdsManager.PlacementIdNonReward => video is null,
            _ => placement == AdsManager.PlacementIdBanner,
        };

    /// <summary>
    /// A banner that is put up reports no result, and asking for it again keeps the first one.
    /// </summary>
    public void Show(string placement)
    {
        if (!IsReady(placement)) Finished?.Invoke(placement, AdResult.Failed);
        else if (placement == AdsManager.PlacementIdBanner) banner ??= Scene.Spawn(Banner);
        else playing = Run(VideoCO(placement));
    }

    public void HideBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    private static SceneObject Banner()
    {
        var root = Overlay.Create("Banner", OverlayOrder.Video);
        root.Place(new Panel(520, 80, Palette.Violet) { CornerRadius = 20 }, Anchor.Bottom, 0, 48).Owner.Place(new Label("OneFinger", 48));
        return root;
    }

    private IEnumerable<Wait> VideoCO(string placement)
    {
        video = Overlay.Create("Video", OverlayOrder.Video).At(Screen.Centre.WithZ());
        video.Place(Panel.Backdrop(Skies.Dusk.Top));
        var rays = video.Place(new Image(Icons.Rays, 1500) { Color = Color.White.Faded(0.5f) }).Owner;
        var coins = Enumerable.Range(0, 8).Select(i => video.Place(new Image(i % 2 == 0 ? Icons.Coin : Icons.Star, 110) { Color = i % 2 == 0 ? Color.White : Palette.Pink }).Owner).ToArray();
        var hand = video.Place(new Image(Icons.Hand, 260)).Owner;
        video.Place(new Label("OneFinger", 120), 0, 400);
        video.Place(new Label("Your reward is on its way", 46), 0, -390);
        var ring = video.Place(new Ring(96, 14, Palette.Coin), -280, 560);
        var count = ring.Owner.Place(new Label("", 50));
        video.TextButton("Skip", Palette.Steel, 170, 84, () => End(placement, AdResult.Skipped)).Owner.At(250, 560);

        // Counts real time, not game time. The number reads 4 during the first second and 1 during
        // the last; at 3.5 seconds the ring is one eighth full.
        for (var time = 0f; time < VideoSeconds; time += Clock.RealDelta)
        {
            ring.Fill = 1 - time / VideoSeconds;
            count.SetNumber(VideoSeconds - (int)time);
            rays.Turned(0, 0, time * 20);
            hand.Scaled(1 + 0.12f * Maths.Sin(time * 500));
            // Eight pieces, 45 degrees apart, circle at a radius between 220 and 270, with
            // neighbours swinging in opposite phase.
            for (var i = 0; i < coins.Length; i++)
                coins[i].At(new Vector3(Maths.Sin(i * 45 + time * 70), Maths.Cos(i * 45 + time * 70), 0) * (245 + 25 * Maths.Sin(time * 500 + i * 180)));
            yield return Wait.Frame;
        }
        End(placement, AdResult.Finished);
    }

    private void End(string placement, AdResult result)
    {
        // Stopping the routine keeps a skipped video from running on to its own End and reporting
        // twice. The field video is cleared before Finished is raised, so a listener already finds
        // the placement ready again.
        playing?.Stop();
        video?.Destroy();
        video = null;
        Finished?.Invoke(placement, result);
    }
}
