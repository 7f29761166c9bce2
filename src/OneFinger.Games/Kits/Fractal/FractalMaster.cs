using OneFinger.Games.Kits.Shared;

namespace OneFinger.Games.Kits.Fractal;

/// <summary>Replaces the camera's picture with a fractal computed on the graphics card, whose power keeps growing while the scene runs.</summary>
public sealed class FractalMaster : ImageEffect, IComputedPicture
{
    /// <summary>The least power the program is given; at 1 the fractal degenerates.</summary>
    public const float LeastPower = 1.01f;

    public required string fractalShader;
    public float fractalPower = 10;
    public float darkness = 70;
    public float blackAndWhite;
    public float redA, greenA, blueA = 1;
    public float redB = 1, greenB, blueB;
    public IGpuTarget? target;
    public Camera? cam;
    public Light? directionalLight;
    public float powerIncreaseSpeed = 0.2f;

    public bool LacksComputeStage { get; private set; }

    protected override void OnFrame() => fractalPower += powerIncreaseSpeed * Clock.Delta;

    // The picture lives on the graphics card, which nothing else frees when the scene goes.
    protected override void OnDestroyed() => target?.Dispose();

    public override void RenderImage(IComputeDevice device, IGpuImage source, IGpuImage destination)
    {
        cam = Camera.Main;
        directionalLight = Light.First;
        var kernel = device.Kernel(fractalShader);
        LacksComputeStage = kernel is null;
        if (kernel is null) return;
        target = ComputedView.Fit(device, target, source);

        kernel.Set("Destination", target);
        kernel.Set("power", MathF.Max(fractalPower, LeastPower));
        kernel.Set("darkness", darkness);
        kernel.Set("blackAndWhite", blackAndWhite);
        kernel.Set("colourAMix", new Vector4(redA, greenA, blueA, 0));
        kernel.Set("colourBMix", new Vector4(redB, greenB, blueB, 0));
        kernel.Set("_CameraToWorld", ComputedView.CameraToWorld(cam));
        kernel.Set("_CameraInverseProjection", ComputedView.InverseProjection(cam, source));
        kernel.Set("_LightDirection", new Vector4(directionalLight?.Forward ?? ComputedView.DefaultLight, 0));
        kernel.Dispatch(ComputedView.Tiles(source.Width), ComputedView.Tiles(source.Height), 1);
        device.Copy(target, destination);
    }
}
