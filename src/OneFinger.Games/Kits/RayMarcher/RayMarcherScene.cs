/*
 * Stages a ray-marched picture from objects that carry a Shape and no mesh. Build lays out the
 * solids, some moved by a Drift, then puts a Master on the main camera, which packs the running
 * shapes for each picture and computes the image. Operation and parentage therefore decide what
 * combines with what, not the order of the calls alone.
 */
using OneFinger.Games.Kits.Shared;
using static OneFinger.Games.Kits.RayMarcher.Shape;

namespace OneFinger.Games.Kits.RayMarcher;

/// <summary>A sunny plinth of solids that melt, carve and clip one another as they move, drawn by the ray-marcher alone.</summary>
public static class RayMarcherScene
{
    public const string Program = "raymarch.glsl";

    public static void Build()
    {
        GradientSky.Shown = Skies.Day;
        var sun = new SceneObject("Sun").Add(new Light());
        sun.Rotation = Quaternion.Looking(new Vector3(0.5f, -0.75f, 0.45f).Normalized);

        Solid("Plinth", ShapeType.Cube, Operation.None, Palette.Track, new(0, -0.3f, 0), new(7, 0.6f, 7));
        Solid("Ball", ShapeType.Sphere, Operation.None, Palette.Player, new(0, 1.1f, 0), new(1.4f)).Add(new Drift { reach = new(0, 0.35f, 0), speed = 1.4f });
        // Having no parent, it is sorted behind the None shapes and their children, so it melts
        // into whatever they have built up, not just the ball. Its packed strength is 0.25 * 3 =
        // 0.75.
        Solid("Drop", ShapeType.Sphere, Operation.Blend, Palette.Violet, new(0, 1.1f, 0), new(0.8f), blend: 0.25f)
            .Add(new Drift { reach = new(1.3f, 0.9f, 1.3f), speed = 0.9f });
        Solid("Ring", ShapeType.Torus, Operation.None, Palette.Orange, new(1.9f, 0.45f, -1.2f), new(1.7f, 0.45f, 1.7f))
            .Add(new Drift { reach = new(0, 0.3f, 0), speed = 1.1f, phase = 2 });

        var block = Solid("Block", ShapeType.Cube, Operation.None, Palette.Coin, new(-1.9f, 0.8f, -1), new(1.6f));
        // Parented so that its record directly follows the block's. Scales multiply down the
        // hierarchy, so its packed size is 0.8 * 1.6 = 1.28.
        Solid("Hole", ShapeType.Sphere, Operation.Cut, Palette.Danger, new(0, 0, -0.5f), new(0.8f), parent: block)
            .Add(new Drift { reach = new(0.35f, 0.35f, 0.1f), speed = 0.8f });

        var gem = Solid("Gem", ShapeType.Cube, Operation.None, Palette.Pink, new(0.4f, 0.75f, 2.2f), new(1.2f));
        Solid("Rounding", ShapeType.Sphere, Operation.Mask, Palette.Teal, Vector3.Zero, new(1.3f), parent: gem).Add(new Drift { breath = 0.18f, speed = 1.6f });

        var master = Camera.Main.Owner.Add(new Master { raymarching = Program });
        // The pose given here does not matter, as OrbitView places the rig on creation and again
        // each frame.
        VirtualCamera.Fixed(default, default, fieldOfView: 50).Owner.Add(new OrbitView { centre = new(0, 0.9f, 0), distance = 12.5f, pitch = 26, yaw = 15 });
        ComputeNotice.Add(KitScreen.Add("Ray-marcher", "Drag to turn the view"), master);
    }

    private static SceneObject Solid(string name, ShapeType type, Operation operation, Color colour, Vector3 at, Vector3 size, float blend = 0, SceneObject? parent = null)
    {
        var solid = new SceneObject(name, parent).At(at).Scaled(size.X, size.Y, size.Z);
        solid.Add(new Shape { shapeType = type, operation = operation, colour = colour, blendStrength = blend });
        return solid;
    }
}
