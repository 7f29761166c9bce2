/*
 * Runs the same smoke check over each game in the catalog, one theory case per id. A game passes
 * when a pilot exists for it and 40 frames with the finger held run without an exception.
 */
namespace OneFinger.Tests.Games;

public sealed class CatalogTests
{
    public static TheoryData<string> Ids => [.. Catalog.All.Select(game => game.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryGameHasAPilotAndStartsFromASaveFullOfExtremes(string id)
    {
        var game = Catalog.All.Single(each => each.Id == id);
        Assert.NotNull(Pilot.For(game));
        string[] keys =
        [
            Constants.CurrentLevel, Constants.Coins, Constants.CoinsLevel, Constants.SpeedLevel, Constants.FlipLevel, Constants.MarblesLevel,
            Constants.HighScore, Constants.SpawnLevel, Constants.GrassLevel, Constants.AnimalLevel, Constants.NextMission, "Mission0", "MissionProgress1",
        ];
        foreach (var value in new[] { int.MinValue, 0, int.MaxValue })
        {
            // A fresh stage per value; the keys are written before Start, so the game begins with
            // them already saved.
            using var stage = new Stage();
            foreach (var key in keys) PersistentStore.SetInt(key, value);
            game.Start();
            stage.Pointer.MoveTo(Screen.Centre);
            stage.Pointer.Press();
            for (var i = 0; i < 40; i++) stage.Frame();
        }
    }
}
