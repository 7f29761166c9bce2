/*
 * Checks the tower builder, the shavings, the blocks and the ways a fall run ends. Most tests
 * start the game, move the player or a shaving to a computed height, step frames and read the
 * score and phase. The last two load a small scene of their own and drive a tool or a shaving
 * directly, without the player or the manager.
 */
using OneFinger.Games.Courses.Fall;

namespace OneFinger.Tests.Games.Courses;

public sealed class FallTests : StageTest
{
    private static FallPlayer Player => FallPlayer.Instance;
    private static FallGameManager Manager => FallGameManager.Instance;

    /// <summary>
    /// With 100 to fill from 30 and 50, a tower may be 50 + 50, or 30 + 30 + 30 with 10 left over.
    /// With 40 to fill from 50 and 60 nothing fits, and the tower stays empty.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 30f, 50f })]
    [InlineData(40, new[] { 50f, 60f })]
    [InlineData(75, new[] { 10f, 25f, 40f })]
    public void TheTowerIsStackedDownwardsFromPartsThatFitUntilNoneFitsWhatIsLeft(float length, float[] lengths)
    {
        Start("fall");
        Manager.levelDefinition = new RunnerLevelDefinition
        {
            levelParts = [.. lengths.Select(part => new LevelPart(() => new SceneObject(part.ToText()), part))],
            levelLength = length,
        };
        // The parts drawn can differ from call to call, so the rule is checked on twenty towers.
        for (var draw = 0; draw < 20; draw++)
        {
            var tower = Manager.GenerateLevel(3, null);
            var sum = 0f;
            foreach (var part in tower.Children)
            {
                // Each part hangs at minus the summed lengths of those above it; its length is
                // read back from its name.
                Assert.Equal(-sum, part.LocalPosition.Y);
                sum += float.Parse(part.Name, System.Globalization.CultureInfo.InvariantCulture);
            }
            Assert.InRange(sum, 0, length);
            Assert.True(sum >= length || lengths.All(part => sum + part > length));
            tower.Destroy();
        }
    }

    [Fact]
    public void EachHalfSecondOfAScrapeScoresMoreThanTheOneBeforeAndLettingGoReleasesBothShavings()
    {
        Start("fall");
        Press();
        Frames(2);
        // The tallest zone gives the scrape room to last, and the player starts 1.1 below its top.
        var strip = Scene.FindTagged(Tags.Tilt).MaxBy(zone => zone.Get<BoxCollider>().Size.Y)!;
        Player.Owner.Position = new(0, strip.Position.Y + strip.Get<BoxCollider>().Size.Y / 2 - 1.1f, 0);
        RunUntil(() => Player.spiral1 is not null, seconds: 2);
        // Kept in locals because the player drops its own references on release, while the
        // shavings still have to be checked.
        var (left, right) = (Player.spiral1!, Player.spiral2!);
        // 1.55 seconds hold three half-second payments, 2, 4 and 6, and stop well short of a
        // fourth.
        Seconds(1.55f);
        Assert.Equal(2 + 4 + 6, GameManager.Score);
        Assert.True(left.vertices.Count > 8 && left.mesh.SubmeshCount == 2);

        Release();
        Frames(2);
        Assert.Null(Player.spiral1);
        Assert.All([left, right], spiral => Assert.True(!spiral.scrape && spiral.capsule.Enabled));
        Assert.True(!left.rb.IsKinematic && left.rb.Velocity.Z > 0);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void AFinalShavingScoresTheBestTileItFallsOutOfAndNotOnTheWayUp(int highest)
    {
        Start("fall");
        Tap();
        GameManager.Score = 50;
        var tiles = Scene.Every<FallScorePart>().ToList();
        var from = tiles.Single(tile => tile.multi == 1).Position;
        var top = tiles.Single(tile => tile.multi == highest).Position.Y - from.Y;
        var spiral = Scene.Spawn(Player.spiralPrefab, from).Get<MeshGenerator>();
        Frames(1);
        spiral.isFinal = true;
        // Launch speed for a rise of exactly top, from v = sqrt(2gh), so the shaving turns back at
        // the middle of the wanted tile. It is set before StopScraping, which lets the shaving go.
        spiral.spiralVelocity = Vector3.Up * MathF.Sqrt(2 * Gravity.Down * top);
        spiral.StopScraping();

        // While it rises through the lower tiles the run must go on; only the fall may settle it.
        RunUntil(() => spiral.rb.Velocity.Y < 0, seconds: 5);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
        RunUntil(() => Game.IsOver, seconds: 5);
        Assert.Equal(GamePhase.COMPLETE, Game.CurrentPhase);
        // For tile 8 the score goes from 50 to 400 and the coins are a tenth, 40.
        Assert.Equal(50 * highest, GameManager.Score);
        Near(50 * highest / 10, Game.Coins);
    }

    [Fact]
    public void ARunThatReachesTheBottomWithoutAFinalShotEndsOnTheScoreAsItStands()
    {
        Start("fall");
        Tap();
        GameManager.Score = 40;
        var floor = Scene.Find("Floor")!;
        Player.Owner.Position = floor.Position + Vector3.Up * 1.5f;
        RunUntil(() => Game.IsOver, seconds: FallGameManager.BottomWait + 3);
        Assert.Equal((GamePhase.COMPLETE, 40), (Game.CurrentPhase, GameManager.Score));
    }

    [Fact]
    public void EachBlockIsKnockedAwayForOnePointHoweverOftenABladeTouchesIt()
    {
        Start("fall");
        Press();
        Frames(2);
        var block = Scene.Every<FallCuttable>().First();
        var blade = Player.scrapers[block.Position.X < 0 ? 0 : 1];
        // Taking off the blade's height relative to the player puts the blade, not the player, 1
        // above the block. The passes below drop the 1, so the blade is back at block height each
        // time.
        Player.Owner.Position = new(0, block.Position.Y - (blade.Position.Y - Player.Position.Y) + 1, 0);
        RunUntil(() => block.isCut, seconds: 3);
        for (var pass = 0; pass < 3; pass++)
        {
            Player.Owner.Position = new(0, block.Position.Y - (blade.Position.Y - Player.Position.Y), 0);
            Frames(4);
        }
        Frames(30);
        // Neighbouring blocks may be cut too, so the score is compared with the number cut instead
        // of with 1. A second point for a repeated touch would break the equality.
        Assert.Equal(Scene.Every<FallCuttable>().Count(other => other.isCut), GameManager.Score);
        Assert.False(block.rb.IsKinematic);
    }

    [Fact]
    public void TheTryingToolLowersItsBladeToPeelAShavingWhileTheButtonIsDownAndLetsItGoWhenItComesUp()
    {
        ClickListener tool = null!;
        Load(() =>
        {
            var scraper = new SceneObject("Scraper").At(0, 5, 0);
            tool = new SceneObject("Tool").Add(new ClickListener { scraper = scraper, spiralGeneratorPrefab = FallModels.Spiral(Palette.Coin) });
        });
        Press();
        Frames(30);
        var spiral = tool.spiralGenerator!;
        Assert.True(tool.scraperDown && spiral.scrape);
        // The scraper has come down from 5 to 4, and the shaving starts there.
        Near(new Vector3(0, 4, 0), spiral.Position);
        // A shaving begins with 8 vertices and gains 4 a frame; 30 frames allow 124 to 132, one
        // frame of slack either way.
        Assert.InRange(spiral.vertices.Count, 8 + 4 * 29, 8 + 4 * 31);

        Release();
        Frames(2);
        Assert.False(tool.scraperDown || spiral.scrape);
        Near(5, tool.scraper.Position.Y);
        Assert.True(spiral.capsule.Enabled);
    }

    [Fact]
    public void AShavingLetGoInTheFrameItWasMadeFliesAsItsFirstBlockAndNeverStartsScraping()
    {
        MeshGenerator spiral = null!;
        Load(() => spiral = Scene.Spawn(FallModels.Spiral(Palette.Coin), new Vector3(0, 5, 0)).Get<MeshGenerator>());
        // Called before any frame has run on the new shaving; the ten frames after it must not
        // switch scraping on or add to the first 8 vertices.
        spiral.StopScraping();
        Frames(10);
        Assert.False(spiral.scrape);
        Assert.Equal(8, spiral.vertices.Count);
        Assert.True(spiral.capsule.Enabled && !spiral.rb.IsKinematic);
    }
}
