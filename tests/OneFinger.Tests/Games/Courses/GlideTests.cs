/*
 * Tests the glider's energy, gravity, wall hits and landing. The constructor starts the game and
 * hides the apples, so energy comes only from AddEnergy, and each test waits for it to arrive
 * before acting.
 */
using OneFinger.Games.Courses.Glide;

namespace OneFinger.Tests.Games.Courses;

public sealed class GlideTests : StageTest
{
    private readonly GlidePlayer player;

    public GlideTests()
    {
        Start("glide");
        player = Scene.Find<GlidePlayer>()!;
        foreach (var apple in Scene.FindTagged("apple")) apple.Hide();
    }

    [Fact]
    public void EnergyArrivesAUnitATickAndStaysWithinItsRangeEvenBeyondTheCanisters()
    {
        // Units arrive about every 0.1 seconds, and two calls in a row do not double the pace:
        // half a second brings 5, not 10.
        player.AddEnergy(5);
        player.AddEnergy(5);
        Seconds(0.5f);
        Assert.Equal(5, player.tank.energy);

        player.AddEnergy(200);
        // Long enough for all 200 units to tick through, so 100 is the cap and not a count still
        // rising.
        Seconds(22);
        Assert.Equal(100, player.tank.energy);
        player.AddEnergy(-150);
        Seconds(16);
        Assert.Equal((0, 0), (player.tank.energy, InGameUI.Instance.energyBar!.Value));
    }

    /// <summary>
    /// On the ground gravity is 20 even with energy and a held finger. In the air, letting go keeps
    /// 20, holding with energy gives 2, and holding without it 10.
    /// </summary>
    [Theory]
    [InlineData(0, 20, true, 20)]
    [InlineData(9, 20, false, 20)]
    [InlineData(9, 20, true, 2)]
    [InlineData(9, 0, true, 10)]
    public void GravityFollowsTheFingerAndTheEnergy(float height, int energy, bool holds, float gravity)
    {
        player.AddEnergy(energy);
        Seconds(2.1f);
        Press();
        player.Position += Vector3.Up * height;
        if (!holds) Release();
        Frames(6);
        Assert.Equal(gravity, Gravity.Down);
    }

    /// <summary>
    /// The hit costs 15 of the 20 units; at a tenth of a second each they drain in 1.5 seconds,
    /// inside the 1.7 waited.
    /// </summary>
    [Theory]
    [InlineData(0, GamePhase.FAILURE, 0)]
    [InlineData(20, GamePhase.GAME, 5)]
    public void AWallEndsTheRunOnlyWithoutEnergy(int energy, GamePhase phase, int left)
    {
        player.AddEnergy(energy);
        Seconds(2.1f);
        var wall = new SceneObject("Wall").At(0, 1, 3).OnLayer(Layers.Wall).With(new BoxCollider(4, 2, 0.5f));
        Tap();
        RunUntil(() => Game.IsOver || player.Get<Body>().Velocity.Z < 0);
        // Removed once the player bounces back, so that it cannot be hit and charged for twice.
        wall.Destroy();
        Seconds(1.7f);
        Assert.Equal((phase, left), (Game.CurrentPhase, (int)player.tank.energy));
    }

    [Fact]
    public void EvenWithoutEnergyTheTowerCatchesTheFlierAndPaysItsTile()
    {
        Tap();
        player.Position = EndPart.Instance.Position + new Vector3(0, 0, -3);
        RunUntil(() => Game.IsOver);

        var tile = EndPart.Instance.scoreParts.MinBy(part => MathF.Abs(part.Position.Y - player.Position.Y))!;
        Assert.Equal((GamePhase.COMPLETE, tile.index * 10f), (Game.CurrentPhase, Game.Coins));
    }
}
