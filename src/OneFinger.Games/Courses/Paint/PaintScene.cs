/*
 * Sets up a painting table: a sheet and five toys that take paint, a painter that holds the splat
 * components, and the interface. Surface gives each paintable object its own number in the shared
 * splat texture through a counter passed by reference. The pots, the brush and the painter share
 * one SplatMakerExample, whose channelMask says which colour goes on: a tapped pot sets it and
 * Brush reads it. The pots stay hidden until FirstStroke sees the first press.
 */
using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Paint;

/// <summary>Toys on a sheet of paper on a table, to be painted with the finger, and below them the share of each colour.</summary>
public static class PaintScene
{
    public const int Tiles = 3;
    public const int TextureSize = 1024;

    private const float PotSize = 96;

    public static readonly Color[] Colors = SplatArt.ChannelColors;

    public static void Build()
    {
        Scene.Current.Atmosphere.Sky = Skies.Day;
        Scene.Current.Atmosphere.Shadows = (4, 22);
        Scenery.Room(22, 20, 12, Palette.Diamond.Lighter(0.55f)).At(0, -4.2f, 2);
        Scenery.Table(9, 11, 4).At(0, 0, 0.6f);

        // Numbers run in order of creation: paper 0, ball 1, drum 2, cone 3, egg 4, ring 5. Two
        // surfaces with one number would share their paint.
        var surfaces = 0;
        Surface("Paper", Shapes.Sheet(7, 9), Palette.Track, new(0, 0.02f, 0.6f), ref surfaces).With(new BoxCollider(7, 0.04f, 9));
        // Toys are centred on their origin, so each stands at half its height: the ball of radius
        // 1 at 1, the drum of 1.5 at 0.75.
        Toy("Ball", Shapes.Ball(1), new(-1.5f, 1, 2.3f), ref surfaces);
        Toy("Drum", Shapes.Cylinder(0.85f, 1.5f), new(1.6f, 0.75f, 2.6f), ref surfaces);
        Toy("Cone", Shapes.Cone(0.95f, 1.9f), new(-1.7f, 0.95f, -1), ref surfaces);
        Toy("Egg", Shapes.Capsule(0.7f, 2.1f), new(1.6f, 1.05f, -0.6f), ref surfaces);
        // Made without Toy, because a convex collider would close the hole and catch strokes meant
        // for the paper inside it.
        Surface("Ring", Shapes.Torus(0.95f, 0.36f), Palette.Mist, new(0, 0.36f, 0.7f), ref surfaces).With(new MeshCollider(Shapes.Torus(0.95f, 0.36f)));

        // A puppy with paint on its paws, chasing its tail in a corner of the paper.
        var puppy = new SceneObject("Puppy").With(new Stroll { centre = new(0.1f, 0.05f, 4.1f), radius = 0.45f, speed = -70 }, new SplatPlayer { channelMask = Channels.Masks[3] });
        Critter.Create(puppy, Species.Dog, new(Critter.Walk)).Owner.Scaled(0.8f);

        var painter = new SceneObject("Painter");
        var maker = painter.Add(new SplatMakerExample { splatScale = 1.1f });
        painter.Add(new SplatManager { sizeX = TextureSize, sizeY = TextureSize, splatTexture = SplatArt.Atlas, channelColors = Colors });

        VirtualCamera.Fixed(new(0, 11.5f, -6.5f), aimAt: new(0, 0.3f, 1.1f), fieldOfView: 52);
        var hud = GameScreens.Add("Hold and drag to paint the toys", Gesture.Drag, HudParts.None, ResultScreen.None);
        // The emitters follow the order of Colors, and Brush matches them by index against
        // Channels.Masks, so the two orders must agree.
        painter.Add(new Brush { maker = maker, drops = [.. Colors.Select(color => painter.Emitter(Drops(color)))] });
        painter.Add(new FirstStroke { pots = Pots(hud.Owner, maker) });
        // The bars take the colours by index, in the same order as the pots.
        Overlay.Create("Coverage", OverlayOrder.Hud).Add(new Menu
        {
            menu = SplatArt.Pots,
            sliderYellow = SplatArt.Bar(Colors[0]),
            sliderRed = SplatArt.Bar(Colors[1]),
            sliderGreen = SplatArt.Bar(Colors[2]),
            sliderBlue = SplatArt.Bar(Colors[3]),
        });
    }

    /// <summary>
    /// No burst, because Brush emits the drops itself, one in each frame of painting.
    /// </summary>
    private static ParticleStyle Drops(Color color) => Fx.Splash with
    {
        Colors = [color, color.Lighter(0.3f)],
        Burst = 0,
        Speed = (1.5f, 3.5f),
        Cone = 35,
        Life = (0.25f, 0.45f),
        Size = (0.08f, 0.18f),
    };

    private static SceneObject Toy(string name, Mesh mesh, Vector3 at, ref int surfaces) =>
        Surface(name, mesh, Palette.White, at, ref surfaces).With(new ConvexCollider(mesh));

    /// <summary>
    /// The counter goes up after its value is used, so the caller's next surface gets the next
    /// number.
    /// </summary>
    private static SceneObject Surface(string name, Mesh mesh, Color color, Vector3 at, ref int surfaces) =>
        new SceneObject(name).At(at).Showing(mesh, SplatArt.Painted(Material.Matte(color), surfaces++, Tiles)).With(new SplatReciever());

    /// <summary>A pot of each colour; the one tapped is the colour that the finger paints with.</summary>
    private static SceneObject Pots(SceneObject hud, SplatMakerExample maker)
    {
        var row = hud.Child("Pots").Hidden();
        var pots = new Button[Colors.Length];
        for (var i = 0; i < Colors.Length; i++)
        {
            // A copy for the handler to keep. The loop variable is shared by the handlers and
            // would stand at Colors.Length by the time of a tap.
            var channel = i;
            pots[i] = row.TextButton("", Colors[i], PotSize, PotSize, () =>
            {
                maker.channelMask = Channels.Masks[channel];
                // Resizes the whole row, so the pot chosen before shrinks back without having to
                // be remembered.
                for (var k = 0; k < pots.Length; k++) pots[k].Owner.LocalScale = Vector3.One * (k == channel ? 1.15f : 0.9f);
            });
            // 1.5 is the middle of the indices 0 to 3, which centres four pots: they stand at
            // -204, -68, 68 and 204 from the middle of the screen. Another number of colours needs
            // another middle.
            pots[i].Owner.Named("Pot").At(Screen.Width / 2 + (i - 1.5f) * (PotSize + 40), 250).Scaled(i == 0 ? 1.15f : 0.9f);
            pots[i].CornerRadius = PotSize / 2;
            pots[i].Sound = Sounds.Pop;
        }
        return row;
    }
}

/// <summary>Once the first paint goes on, puts the hint away and brings out the other colours in its place.</summary>
public sealed class FirstStroke : Component
{
    public required SceneObject pots;

    protected override void OnFrame()
    {
        // Goes by the press, not by where paint lands; a press on the interface is left out.
        if (!Pointer.Held || Pointer.IsOverInterface) return;
        TutorialUI.Instance.ShowTutorial(TutorialUI.None);
        pots.Show();
        pots.PopIn();
        // Stops after one run, or the pots would pop in again in each frame of the hold.
        Enabled = false;
    }
}
