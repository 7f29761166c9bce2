namespace OneFinger.Games.Courses.Fall;

/// <summary>Keeps a growing shaving at the blade that peels it.</summary>
public sealed class FollowScraper : Component
{
    public SceneObject? scraper;
    public Vector3 offset;

    protected override void OnFrame()
    {
        if (scraper is not null) Position = scraper.Position + offset;
    }
}
