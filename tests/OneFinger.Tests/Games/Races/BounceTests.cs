/*
 * Checks the bounce race over water: the field of floats, ranking, pay, falling in and the landing
 * pads. Racers are put at chosen positions or given a finish time, and the game then updates ranks
 * and states by itself over the following frames. Ranks count from 0, and the player's rank
 * decides both the coins and the text shown. Falling in has two outcomes, which depend on whether
 * a float is near.
 */
using OneFinger.Games.Races.Bounce;

namespace OneFinger.Tests.Games.Races;

public sealed class BounceTests : StageTest
{
    private static JumpGameManager Manager => JumpGameManager.Instance;
    private static JumpMan Player => Manager.player;

    [Fact]
    public void TheFieldHasNineteenRowsOfTenEveryOtherShiftedHalfAGapAndTheFinishBeyond()
    {
        Start("bounce");
        var pieces = Manager.currentLevelGO!.Children;
        var cells = pieces.Where(piece => piece.Name != "Finish").ToList();

        Assert.Equal(190, cells.Count);
        // Ten cells 5 apart span 45. The next row has the same width but starts 2.5 farther left.
        Assert.Equal((-22.5f, 22.5f), Span(5));
        Assert.Equal((-25f, 20f), Span(10));
        // Nineteen rows 5 apart end at 95, and the finish stands one gap beyond.
        Assert.Equal(95, cells.Max(cell => cell.LocalPosition.Z));
        Assert.Equal(100, pieces.Single(piece => piece.Name == "Finish").LocalPosition.Z);

        (float, float) Span(float z) => (cells.Where(c => c.LocalPosition.Z == z).Min(c => c.LocalPosition.X), cells.Where(c => c.LocalPosition.Z == z).Max(c => c.LocalPosition.X));
    }

    [Fact]
    public void FinishedRacersRankFirstInTheOrderTheyFinishedAndTheRestByHowFarTheyHaveCome()
    {
        Start("bounce");
        Seconds(1);
        Tap();
        // The late finisher stands at z = 90 and the early one at 10, so the finish time must
        // outweigh distance. Those still racing rank by z: 60, then the player at 45, then 30.
        var (early, late, ahead, behind, player) = (Manager.players[0], Manager.players[1], Manager.players[2], Manager.players[3], Player);
        (early.finishTime, late.finishTime) = (3, 4);
        (early.Owner.Position, late.Owner.Position, ahead.Owner.Position, behind.Owner.Position, player.Owner.Position) =
            (new(0, 20, 10), new(10, 20, 90), new(20, 20, 60), new(-10, 20, 30), new(-20, 20, 45));
        Frames(1);

        Assert.Equal([0, 1, 2, 4, 3], new[] { early.Rank, late.Rank, ahead.Rank, behind.Rank, player.Rank });
        Assert.Equal("4th", player.GetRankText());
        // A rank past the end is shown as the last place of the five.
        player.Rank = 7;
        Assert.Equal("5th", player.GetRankText());
    }

    [Theory]
    [InlineData(0, GamePhase.COMPLETE, 50)]
    [InlineData(1, GamePhase.COMPLETE, 30)]
    [InlineData(2, GamePhase.COMPLETE, 10)]
    [InlineData(4, GamePhase.COMPLETE, 10)]
    [InlineData(0, GamePhase.FAILURE, 5)]
    public void ThePlayersPlacePaysAndAFailedRaceKeepsWhatItStartedWith(int rank, GamePhase end, float coins)
    {
        Start("bounce");
        Tap();
        Player.Rank = rank;
        Game.ChangePhase(end);
        Near(coins, Game.Coins);
        Seconds(1.5f);
        Assert.Equal(end == GamePhase.COMPLETE, GameComplete.Instance.rankPanel.IsShown);
    }

    [Fact]
    public void APlayerInTheWaterIsPutBackOnAFloatNearbyAndOneFarOutFailsTheRaceAndStaysAfloat()
    {
        Start("bounce");
        Tap();
        // This drops the player below the surface beside the row at z = 50, where a float is
        // within reach.
        Player.Owner.Position = new(1, -1, 50.5f);
        RunUntil(() => !Player.isJumping);
        Seconds(1.1f);
        Assert.True(Player.isJumping);
        Assert.InRange(Player.Position.Z, 44, 56);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);

        // The first row lies at z = 5, so at -20 no float is near and the race is lost.
        Player.Owner.Position = new(0, -1, -20);
        RunUntil(() => Game.IsOver, seconds: 5);
        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
        Seconds(3);
        // Three seconds after failing, the body must still hang just below sea level and not have
        // sunk.
        Assert.InRange(Player.Position.Y, BounceModels.SeaLevel - 1.2f, BounceModels.SeaLevel - 0.5f);
    }

    [Theory]
    [InlineData(0.05f, 2)]
    [InlineData(0.2f, 1)]
    [InlineData(0.4f, 0)]
    public void APadGivesItsSpeedsToWhoeverLandsOnItAndShowsHowCentredTheLandingWas(float offCentre, int effect)
    {
        Start("bounce");
        Tap();
        // At x = 80 the pad is well clear of the field, so the player can land on nothing else.
        var pad = Scene.Spawn(BounceModels.Pad(power: 20, drift: 3), new Vector3(80, 0, 0)).Get<JumpArea>();
        Player.Owner.Position = new(80, 3, offCentre);
        RunUntil(() => pad.jumpEffects.Any(shown => shown.IsShown), seconds: 3);

        Assert.True(pad.jumpEffects[effect].IsShown);
        // The pad overwrites the player's jump and move speeds with its own power and drift.
        Assert.Equal((20f, 3f), (Player.jumpSpeed, Player.moveSpeed));
    }
}
