/*
 * Tests the ray-marching and fractal image effects without graphics hardware. Most tests load a
 * scene of shapes, call RenderImage with a RecordingDevice and read back the parameters,
 * dispatches, copies, targets and buffers it recorded. The packing test instead calls Pack
 * directly and looks at the records meant for the shape buffer.
 */
using OneFinger.Games.Kits.Fractal;
using OneFinger.Games.Kits.RayMarcher;
using OneFinger.Games.Kits.Shared;
using static OneFinger.Games.Kits.RayMarcher.Shape;

namespace OneFinger.Tests.Games.Kits;

public sealed class RayMarcherTests : StageTest
{
    private static readonly RecordingDevice.Picture Tall = new(1080, 1920);

    [Fact]
    public void PackingPutsPlainShapesFirstAndEachTopLevelShapeBeforeItsDirectChildShapesOnly()
    {
        Load(() =>
        {
            // Drop is made first but blends, so it must be packed after Ball, which has no
            // operation.
            Solid("Drop", Operation.Blend, blend: 0.5f);
            var ball = Solid("Ball", Operation.None, scale: new(3, 3, 3));
            Solid("Cut", Operation.Cut, ball, scale: new(2, 1, 1));
            new SceneObject("Plain", ball);
            Solid("Grandchild", Operation.None, Solid("Mask", Operation.Mask, ball));
            // Loose has a parent, so it is not top-level, and that parent is no packed shape, so
            // it is left out.
            Solid("Loose", Operation.None, new SceneObject("Holder"));
        });
        var master = new Master { raymarching = "" };

        // Of six shapes four are packed: Ball, its children Cut and Mask, then Drop. Grandchild
        // lies too deep, and the object Plain carries no shape at all.
        Assert.Equal(4, master.Pack(Scene.Every<Shape>()));
        var records = master.Records.ToArray();
        Assert.Equal([Operation.None, Operation.Cut, Operation.Mask, Operation.Blend], records.Select(record => (Operation)record.operation));
        // Ball counts two children. Mask has one of its own but reports 0, because only direct
        // children of a top-level shape are packed.
        Assert.Equal([2, 0, 0, 0], records.Select(record => record.numChildren));
        // A child's scale is multiplied by its parent's: Cut has (2, 1, 1) under (3, 3, 3), which
        // gives (6, 3, 3).
        Assert.Equal([new(3, 3, 3), new(6, 3, 3), new(3, 3, 3), Vector3.One], records.Select(record => record.scale));
        // The blend strength is packed at three times its value, so 0.5 becomes 1.5.
        Assert.Equal(1.5f, records[3].blendStrength);
        Assert.Equal(52, Master.ShapeData.GetSize());
    }

    /// <summary>
    /// The group count is rounded up: 1080 / 8 is exactly 135, 1081 needs a 136th group, and 7
    /// pixels still need one.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 135, 240)]
    [InlineData(1081, 1920, 136, 240)]
    [InlineData(7, 1, 1, 1)]
    public void APictureIsComputedInTilesOfEightPixelsTheLastOnesInPart(int width, int height, int across, int up)
    {
        Load(() => Solid("Ball", Operation.None));
        var device = new RecordingDevice();
        // Only the first picture varies, so the dispatch must follow its size and not that of the
        // second.
        Effect().RenderImage(device, new RecordingDevice.Picture(width, height), Tall);
        Assert.Equal([(across, up, 1)], device.Dispatches);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADirectionalLightGivesItsWayAndALampItsPlace(bool isDirectional)
    {
        Load(() =>
        {
            Solid("Ball", Operation.None);
            // A quarter turn about X points the light straight down, which is the direction
            // expected below; a lamp gives its position (1, 5, 2) instead.
            new SceneObject("Light").At(1, 5, 2).Turned(90, 0, 0).Add(new Light { isDirectional = isDirectional });
        });
        var device = new RecordingDevice();
        Effect().RenderImage(device, Tall, Tall);
        Near(isDirectional ? -Vector3.UnitY : new(1, 5, 2), ((Vector4)device.Parameters["_Light"]).AsVector3());
        Assert.Equal(!isDirectional, device.Parameters["positionLight"]);
    }

    [Fact]
    public void WithoutALightTheSunOfTheSceneShinesAndTheShapeBufferLivesOneFrame()
    {
        Load(() => Solid("Ball", Operation.None));
        var device = new RecordingDevice();
        var effect = Effect();
        effect.RenderImage(device, Tall, Tall);
        // The second frame shows the difference in lifetime: the target is kept, while each shape
        // buffer is released after holding one record of 52 bytes.
        effect.RenderImage(device, Tall, Tall);

        Near(Scene.Current.Atmosphere.Sunlight, ((Vector4)device.Parameters["_Light"]).AsVector3());
        Assert.Equal(false, device.Parameters["positionLight"]);
        Assert.All(device.Buffers, buffer => Assert.True(buffer.IsReleased && buffer.Uploaded == 52));
        Assert.Single(device.Targets);
        Assert.Equal(1, device.Parameters["numShapes"]);
    }

    [Fact]
    public void ATargetIsRemadeOnlyWhenThePictureChangesSize()
    {
        Load(() => Solid("Ball", Operation.None));
        var device = new RecordingDevice();
        var effect = Effect();
        foreach (var picture in (RecordingDevice.Picture[])[Tall, Tall, new(720, 1280)]) effect.RenderImage(device, picture, picture);
        // Three renders make two targets. The change of size releases the first, and the second
        // stays alive for further frames.
        Assert.Equal([(1080, 1920, true), (720, 1280, false)], device.Targets.Select(target => (target.Width, target.Height, target.IsReleased)));
        Assert.Equal(device.Targets[^1], device.Copies[^1].From);
    }

    [Fact]
    public void ASceneWithNoShapesLeavesThePictureAsItCameAndNoComputeStageIsOnlyNoted()
    {
        Load(() => { });
        var device = new RecordingDevice();
        var effect = Effect();
        effect.RenderImage(device, Tall, Tall);
        Assert.Empty(device.Dispatches);
        Assert.Empty(device.Copies);
        // With no shapes the effect has no work to do, so a missing compute stage is not reported
        // here.
        Assert.False(effect.LacksComputeStage);

        Load(() => Solid("Ball", Operation.None));
        // Loading replaced the scene and its camera, so the effect has to be added again.
        effect = Effect();
        effect.RenderImage(new RecordingDevice(hasComputeStage: false), Tall, Tall);
        Assert.True(effect.LacksComputeStage);
    }

    [Fact]
    public void TheFractalsPowerGrowsAFifthASecondAndTheProgramNeverSeesItBelowJustOverOne()
    {
        Start("fractal");
        var fractal = Scene.Find<FractalMaster>()!;
        Seconds(5);
        // Growing by 0.2 a second adds 1 in five seconds, so 11 means a start at 10.
        Near(11, fractal.fractalPower, 0.02f);

        var device = new RecordingDevice();
        // Sets a power below the minimum, so the program must be given LeastPower instead.
        fractal.fractalPower = 0.5f;
        fractal.RenderImage(device, Tall, Tall);
        Assert.Equal(FractalMaster.LeastPower, device.Parameters["power"]);
        Assert.Equal(new Vector4(fractal.redA, fractal.greenA, fractal.blueA, 0), device.Parameters["colourAMix"]);
        Assert.Equal([(135, 240, 1)], device.Dispatches);
    }

    [Theory]
    [InlineData("ray-marcher")]
    [InlineData("fractal")]
    public void TheComputedPictureIsFreedWhenTheSceneGoes(string id)
    {
        Start(id);
        var device = new RecordingDevice();
        Scene.Find<ImageEffect>()!.RenderImage(device, Tall, Tall);
        var picture = Assert.Single(device.Targets);
        Assert.False(picture.IsReleased);
        // Starting another game takes the old scene down, and the effect has to release its target
        // then.
        Start("drill");
        Assert.True(picture.IsReleased);
    }

    /// <summary>
    /// Adds the effect to the main camera of the current scene, so a scene must be loaded first.
    /// </summary>
    private static Master Effect() => Camera.Main.Owner.Add(new Master { raymarching = "" });

    /// <summary>
    /// Without a scale the object keeps the one it was made with. The object is returned so that it
    /// can serve as the parent of another shape.
    /// </summary>
    private static SceneObject Solid(string name, Operation operation, SceneObject? parent = null, Vector3? scale = null, float blend = 0)
    {
        var solid = new SceneObject(name, parent);
        if (scale is { } size) solid.Scaled(size.X, size.Y, size.Z);
        solid.Add(new Shape { operation = operation, blendStrength = blend });
        return solid;
    }
}
