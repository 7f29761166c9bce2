using OneFinger.Games.Kits.Shared;

namespace OneFinger.Games.Kits.Fractal;

/// <summary>A bulb against a dusk sky, its power and so its spikes growing as long as one watches.</summary>
public static class FractalScene
{
    public const string Program = "fractal.glsl";

    public static void Build()
    {
        // Seen only where the fractal cannot be computed.
        GradientSky.Shown = Skies.Dusk;
        var sun = new SceneObject("Sun").Add(new Light());
        sun.Rotation = Quaternion.Looking(new Vector3(0.4f, -0.6f, 0.7f).Normalized);
        var fractal = Camera.Main.Owner.Add(new FractalMaster { fractalShader = Program, redA = 0.18f, greenA = 0.61f, blueA = 1, redB = 1, greenB = 0.44f, blueB = 0.71f });
        VirtualCamera.Fixed(default, default, fieldOfView: 42).Owner.Add(new OrbitView { distance = 5.6f, pitch = 25, drift = 8 });

        var screen = KitScreen.Add("Fractal", "Drag to turn the view");
        screen.Place(new Panel(300, 70, Widgets.Shade), Anchor.Bottom, 0, 230).Owner.Add(new PowerLabel { fractal = fractal });
        ComputeNotice.Add(screen, fractal);
    }

    /// <summary>Shows the power the fractal has grown to.</summary>
    private sealed class PowerLabel : Component
    {
        public required FractalMaster fractal;

        private readonly Label label = new("", 44);
        private int shown = -1;

        protected override void OnCreate() => Owner.Place(label);

        protected override void OnFrame()
        {
            // Tenths, so that the text changes ten times a second at most and is built only then.
            var tenths = (int)(MathF.Max(fractal.fractalPower, FractalMaster.LeastPower) * 10);
            if (tenths == shown) return;
            shown = tenths;
            label.Text = $"Power {(tenths / 10f).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)}";
        }
    }
}
