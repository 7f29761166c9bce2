/*
 * Tests the two jobs of the grass controller: scattering tufts when the scene loads, and handing
 * the positions of tagged objects to the shader globals each frame. The second test changes the
 * same five walkers in stages, and each stage builds on the array left by the one before.
 */
using OneFinger.Games.Kits.GrassScatter;

namespace OneFinger.Tests.Games.Kits;

public sealed class GrassScatterTests : StageTest
{
    /// <summary>
    /// Lies away from the origin, so tufts scattered around the world's centre instead of the
    /// ground's would be caught.
    /// </summary>
    private static readonly Vector3 Centre = new(4, 1, -2);

    [Fact]
    public void ByDefaultSixtyFourTuftsLieWithinTheSquareAtTheGroundsHeightTurnedByWholeDegrees()
    {
        GrassController grass = null!;
        Load(() => grass = new SceneObject("Ground").At(Centre).Add(new GrassController { grassPrefabs = [() => new SceneObject("Tuft")] }));

        Assert.Equal(64, grass.grass.Count);
        Assert.All(grass.grass, tuft =>
        {
            Assert.Equal(grass.Owner, tuft.Parent);
            Assert.InRange(tuft.Position.X - Centre.X, -2.5f, 2.5f);
            Assert.InRange(tuft.Position.Z - Centre.Z, -2.5f, 2.5f);
            Near(Centre.Y, tuft.Position.Y, 1e-4f);
            Near(MathF.Round(tuft.EulerAngles.Y), tuft.EulerAngles.Y, 0.01f);
        });
        // Sixty-four random turns may repeat, so the test asks for more than 20 different ones
        // instead of 64.
        Assert.True(grass.grass.Select(tuft => MathF.Round(tuft.EulerAngles.Y)).Distinct().Count() > 20, "The turns differ.");
    }

    [Fact]
    public void AtMostFourTaggedObjectsAreHandedOnAndEntriesBeyondTheCountKeepTheirOldValues()
    {
        GrassController grass = null!;
        var walkers = new List<SceneObject>();
        Load(() =>
        {
            grass = new SceneObject("Ground").Add(new GrassController());
            // Each walker's X is its index, so the X values below tell who was handed on. Five is
            // one more than the limit.
            for (var i = 0; i < 5; i++) walkers.Add(new SceneObject($"Walker {i}").At(i, 0, 0).Tagged(Tags.Player));
        });
        var globals = Scene.Current.ShaderGlobals;
        Frames(1);
        Assert.Equal(4, globals.GetFloat(GrassController.CountGlobal));
        Assert.Equal([0, 1, 2, 3], globals.GetVectorArray(GrassController.PositionsGlobal).Select(at => at.X));
        // The walkers stand at height 0, yet their positions are handed on half a unit higher.
        Assert.All(globals.GetVectorArray(GrassController.PositionsGlobal), at => Assert.Equal((0.5f, 0f), (at.Y, at.W)));

        walkers[0].Hide();
        walkers[4].Tag = "";
        walkers[3].Tag = "";
        Frames(1);
        Assert.Equal(2, globals.GetFloat(GrassController.CountGlobal));
        // Walkers 1 and 2 fill the first two entries. The last two still hold 2 and 3 from the
        // earlier frame, so a reader must go by the count.
        Assert.Equal([1, 2, 2, 3], globals.GetVectorArray(GrassController.PositionsGlobal).Select(at => at.X));

        foreach (var walker in walkers) walker.Tag = "";
        Frames(1);
        Assert.Equal(0, globals.GetFloat(GrassController.CountGlobal));
    }
}
