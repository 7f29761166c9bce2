/*
 * Builds the parts of the skimming scene from meshes that are made once and shared. Stone and
 * Cross return objects that SkimStone then drives, Splash serves as its template for each landing,
 * and Jetty and Buoys are scenery that stays put. Heights are measured from the water at y = 0,
 * and the throw runs along +z.
 */
namespace OneFinger.Games.Throws.Stone;

/// <summary>The stone, its marker and splash, the jetty and the buoys that measure the skim.</summary>
public static class StoneModels
{
    /// <summary>
    /// The figure is stood at DeckHeight, so changing it moves deck, posts and figure together.
    /// DeckEnd is the z of the front edge, a little past the origin, where the figure stands.
    /// </summary>
    public const float StoneRadius = 0.1f, DeckHeight = 0.6f, DeckEnd = 0.7f;

    private const float DeckWidth = 2.2f, DeckLength = 14, BuoyGap = 5;

    private static readonly Mesh Pebble = new Model()
        .Add(Shapes.Ball(0.15f, 20), Palette.Stone.Darker(0.05f), scale: new(1, 0.38f, 0.85f))
        .Add(Shapes.Torus(0.1f, 0.018f), Palette.Stone.Lighter(0.35f), new(0, 0.045f, 0), scale: new(1, 1, 0.85f));

    /// <summary>A ring and a cross, 0.4 across at scale 0.1; white, to be tinted.</summary>
    private static readonly Mesh Marker = new Model()
        .Add(Shapes.Torus(1.8f, 0.22f), Palette.White, scale: new(1, 0.2f, 1))
        .Add(Shapes.Box(2.2f, 0.04f, 0.3f), Palette.White, turn: new(0, 45, 0))
        .Add(Shapes.Box(2.2f, 0.04f, 0.3f), Palette.White, turn: new(0, -45, 0));

    private static readonly Mesh Ripple = Shapes.Torus(1, 0.06f);

    private static readonly Mesh Buoy = new Model()
        .Add(Shapes.Lathe([new(0, -0.3f), new(0.32f, -0.25f), new(0.38f, 0.1f), new(0.2f, 0.45f), new(0, 0.5f)], 16), Palette.Danger)
        .Add(Shapes.Cylinder(0.36f, 0.14f), Palette.White, new(0, 0.12f, 0))
        .Rod(new(0, 0.45f, 0), new(0, 0.9f, 0), 0.03f, Palette.Ink)
        .Add(Shapes.Ball(0.08f), Palette.Coin, new(0, 0.92f, 0));

    /// <summary>
    /// Placed from the deck's top: the post runs from 2.1 below it to 0.3 above, where the cap
    /// sits.
    /// </summary>
    private static readonly Mesh Post = new Model().Add(Shapes.Cylinder(0.16f, 2.4f), Palette.Bark, new(0, -0.9f, 0)).Add(Shapes.Cylinder(0.19f, 0.1f), Palette.Wood, new(0, 0.3f, 0));

    public static SceneObject Stone()
    {
        // Starts held still, as SkimStone.ResetPosition also leaves it; the throw turns gravity on
        // and the kinematic state off.
        var stone = new SceneObject("Stone").With(new Body { IsKinematic = true, UsesGravity = false, Mass = 0.2f }, new SphereCollider(StoneRadius));
        // Must be the first child, because SkimStone spins Children[0] in flight.
        stone.Child("Model").Showing(Pebble, Material.Glossy(Color.White));
        stone.SpeedTrail(color: Palette.White.Faded(0.6f), width: 0.1f);
        return stone;
    }

    /// <summary>
    /// Stays hidden until the stone leaves the hand. SkimStone then sets its scale, from 0.1 to
    /// 0.3, and its tint from the stone's height.
    /// </summary>
    public static MeshView Cross() =>
        new SceneObject("Marker").Hidden().Add(new MeshView(Marker, Material.Unlit(Palette.Coin) with { Glow = 0.7f }) { CastsShadow = false });

    /// <summary>A burst of water with rings that spread from it.</summary>
    public static SceneObject Splash()
    {
        var splash = new SceneObject("Splash").With(new Particles(Fx.Splash with { Burst = 18, Speed = (2.5f, 5.5f), Size = (0.08f, 0.22f) }));
        for (var i = 0; i < 2; i++)
        {
            var ring = splash.Child("Ripple").Scaled(0.15f, 0.2f, 0.15f).Showing(Ripple, Material.Unlit(Palette.White) with { Glow = 0.6f }, castsShadow: false);
            // The first ring grows to 1.4 in 1.4 s, the second to 2.4 in 1.8 s. Both must finish
            // within the 2 s after which SkimStone destroys the splash.
            ring.ScaleTo(new Vector3(1.4f + i, 0.2f, 1.4f + i), 1.4f + i * 0.4f);
            ring.Get<MeshView>().FadeTo(0, 1.4f + i * 0.4f);
        }
        return splash;
    }

    /// <summary>A wooden jetty whose end is at the origin, running back along -z.</summary>
    public static SceneObject Jetty()
    {
        var jetty = new SceneObject("Jetty");
        // Its centre is 0.1 below DeckHeight and it is 0.2 thick, so its top lies at DeckHeight.
        // It runs from z = 0.7 back to -13.3, where the beach begins.
        jetty.Child("Deck").At(0, DeckHeight - 0.1f, DeckEnd - DeckLength / 2).Showing(Shapes.Box(DeckWidth, 0.2f, DeckLength, 0.05f), Patterns.Planks(Palette.Wood, 1.2f));
        for (var z = DeckEnd - 0.3f; z > DeckEnd - DeckLength; z -= 3)
            foreach (var x in (ReadOnlySpan<float>)[-DeckWidth / 2 + 0.1f, DeckWidth / 2 - 0.1f])
                jetty.Child("Post").At(x, DeckHeight, z).Showing(Post);
        jetty.Child("Beach").At(0, -0.6f, DeckEnd - DeckLength - 30).Showing(Shapes.Box(200, 1.6f, 60, 0.6f), Patterns.Dots(Palette.Sand, 3), castsShadow: false);
        return jetty;
    }

    /// <summary>Buoys along the line of the throw, every few metres, with the distance on every other one.</summary>
    public static SceneObject Buoys(float length)
    {
        var buoys = new SceneObject("Buoys");
        // Counting from 1 puts the signs on even buoys: 10m, 20m and so on. A buoy that falls
        // exactly at the given length is still placed.
        for (var (i, z) = (1, BuoyGap); z <= length; i++, z += BuoyGap)
        {
            var buoy = buoys.Child("Buoy").At(-2.6f, 0, z).Showing(Buoy).With(new Bob { height = 0.06f });
            if (i % 2 == 0) buoy.Sign(z.ToText() + "m", 0.6f, new(0, 1.45f, 0));
        }
        return buoys;
    }
}
