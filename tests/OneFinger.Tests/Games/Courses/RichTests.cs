/*
 * Drops coins through small towers, or plays the full level, and checks coin counts, breaking
 * floors, the camera and how a run ends. The coins live in a static list of the game that the
 * tests read through Coins. Tower has to come before Drop, which taps and spawns in the scene that
 * Tower loaded.
 */
using OneFinger.Games.Courses.Rich;

namespace OneFinger.Tests.Games.Courses;

public sealed class RichTests : StageTest
{
    private static List<CoinPlayer> Coins => CoinPlayer.coins;

    [Fact]
    public void AMultiplyingGateTurnsACoinIntoOneMoreThanItsNumberThatAllPassItButNotTheNext()
    {
        // A gate of 3 turns one coin into 4, and the gate of 2 below turns each of those into 3,
        // so 12 come out.
        Tower(() => { Place(RichModels.Gate(true, 3), 0); Place(RichModels.Gate(true, 2), -3); });
        Drop(1);
        RunUntil(() => Coins.All(coin => coin.Position.Y < -4));
        Assert.Equal(12, Coins.Count);
    }

    [Fact]
    public void AFloorTakesOneCoinALandingUntilItBreaksAndThenLetsTheRestFallThrough()
    {
        Tower(() => { Place(RichModels.Floor(1), 0); Place(RichModels.Plain(Palette.Teal), -4); });
        Drop(2);
        // The first coin is used up by the one-coin floor, and the second is the one that gets
        // below it.
        RunUntil(() => Coins.Count == 1 && Coins[0].Position.Y < -3);
        Assert.DoesNotContain(Scene.Current.Objects, o => o.Find<RichFloor>() is not null);
        Seconds(2);
        // A resting coin's centre lies one radius above the floor at -4.
        Near(-4 + RichModels.CoinRadius, Coins[0].Position.Y, 0.8f);
    }

    [Fact]
    public void TheCameraMovesToTheOldestCoinAndTheLastCoinTakenLosesTheRun()
    {
        Start("rich");
        Tap();
        var (camera, first) = (Game.GetActiveCamera()!, Coins[0]);
        first.RemoveFromList();
        Assert.Equal(Coins[0].Owner, camera.Follow);
        // RemoveFromList changes the list, so the loop walks a copy; enumerating the list itself
        // would throw.
        foreach (var coin in Coins.ToList()) coin.RemoveFromList();
        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
    }

    [Fact]
    public void TheFirstCoinAtTheFootWinsARunThatPaysNothing()
    {
        Start("rich");
        Tap();
        Coins[0].Position = Scene.Find("Foot")!.Position + new Vector3(0, 3, -RichModels.Middle);
        RunUntil(() => Game.IsOver);
        Seconds(1.2f);
        Assert.Equal((GamePhase.COMPLETE, 0f, true), (Game.CurrentPhase, Game.Coins, GameComplete.Instance.IsWin));
    }

    private void Tower(Action pieces) => Load(() =>
    {
        new SceneObject("Manager").Add(new RichGameManager { vcams = [VirtualCamera.Fixed(new(0, 0, -10), Vector3.Zero)] });
        GameScreens.Add("", Gesture.Drag);
        pieces();
    });

    private void Drop(int count)
    {
        Frames(1);
        Tap();
        // Coins start 0.6 apart in height, at 1.5 and then 2.1, so they land one after another.
        for (var i = 0; i < count; i++) Scene.Spawn(RichModels.Coin, new Vector3(0, 1.5f + 0.6f * i, -RichModels.Middle));
        Frames(1);
    }

    /// <summary>
    /// The half turn carries a point at depth +Middle in the model to -Middle, the depth at which
    /// Drop spawns its coins.
    /// </summary>
    private static void Place(SceneObject piece, float y) => piece.At(0, y, 0).Turned(0, 180, 0);
}
