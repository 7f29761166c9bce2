namespace OneFinger.Games.Courses.Fall;

/// <summary>For trying shavings out: while the button is down a blade is lowered and peels one, which is let go when it comes up.</summary>
public sealed class ClickListener : Component
{
    public required SceneObject scraper;
    public required Template spiralGeneratorPrefab;

    public MeshGenerator? spiralGenerator { get; private set; }
    public bool scraperDown { get; private set; }

    protected override void OnFrame()
    {
        if (Pointer.Pressed && !scraperDown)
        {
            scraperDown = true;
            scraper.Position += Vector3.Down;
            var spiral = Scene.Spawn(spiralGeneratorPrefab, scraper.Position);
            spiral.Get<FollowScraper>().scraper = scraper;
            spiralGenerator = spiral.Get<MeshGenerator>();
        }
        else if (Pointer.Released && scraperDown)
        {
            scraperDown = false;
            scraper.Position += Vector3.Up;
            spiralGenerator?.StopScraping();
        }
    }
}
