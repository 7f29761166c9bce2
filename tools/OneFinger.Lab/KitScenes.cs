/*
 * Builds four scenes that Shots.OfKit draws and joins into one picture. Each builder first calls
 * Set for the sky, ground, shore and camera, then places its subjects on a numbered grid through
 * Plinth. Shots runs each scene for the number of frames given here before it takes the picture,
 * so animations and effects are caught under way.
 */
using System.Reflection;

namespace OneFinger.Lab;

/// <summary>The art kit laid out to be looked at, one part under each sky.</summary>
public static class KitScenes
{
    public const int Frames = 14;

    public static IReadOnlyList<Action> All { get; } = [Figures, Animals, Things, Effects];

    private static void Figures()
    {
        Set(Skies.Day, distance: 17);
        // Reflection picks up each public static field of Clips, so a new clip appears here by
        // itself; a field of another type would fail the cast below.
        var clips = typeof(Clips).GetFields(BindingFlags.Public | BindingFlags.Static);
        foreach (var (i, clip) in clips.Index())
        {
            var color = i == 0 ? Palette.Player : Palette.Rainbow[i % Palette.Rainbow.Length];
            Figure.Create(Plinth(i, columns: 4, spacing: 2, clip.Name), color, new((Clip)clip.GetValue(null)!), (Hat)(i % Enum.GetValues<Hat>().Length)).Owner.Turned(0, 140, 0);
        }
    }

    private static void Animals()
    {
        Set(Skies.Lagoon, distance: 8.5f);
        Clip[] clips = [Critter.Idle, Critter.Walk, Critter.Run];
        foreach (var (i, species) in Enum.GetValues<Species>().Index())
            Critter.Create(Plinth(i, columns: 2, spacing: 1.7f, species.ToString()), species, new(clips[i % clips.Length])).Owner.Turned(0, 140, 0);
        // Places 6 and 7 come after the animals and are free as long as Species has at most six
        // values.
        Figure.Create(Plinth(6, 2, 1.7f, ""), Palette.Player).Owner.Turned(0, 170, 0);
        Figure.Create(Plinth(7, 2, 1.7f, ""), Palette.Pink, new(Clips.Wave), Hat.Hair).Owner.Turned(0, 200, 0);
    }

    private static void Things()
    {
        Set(Skies.Sunset, distance: 13);
        Mesh[] props = [Props.Coin, Props.Gem, Props.Apple, Props.Star, Props.Spikes, Props.Bomb, Props.Crate, Props.Cup(Palette.Danger), Props.Saw];
        // Raising a mesh by minus its lowest Y rests it on the plinth's origin: one that reaches
        // down to -0.5 is lifted by 0.5.
        foreach (var (i, prop) in props.Index()) Plinth(i, 3, 2, "").Child("Prop").At(0, -prop.Bounds.Min.Y).Turned(0, 20, 0).Showing(prop, Material.Glossy(Color.White));
        // Places 9 to 11 carry on after the nine props, so a longer array means moving these
        // three.
        Chest.Template().Under(Plinth(9, 3, 2, ""));
        Props.Emoji(Icons.Smile).Under(Plinth(10, 3, 2, "")).At(0, 0.7f);
        Props.Gate("x2", Palette.Gain, 1.8f, 2).Under(Plinth(11, 3, 2, ""));
        Props.FinishArch().At(0, 0, 12);
    }

    private static void Effects()
    {
        Set(Skies.Dusk, distance: 17);
        ParticleStyle[] styles = [Fx.Sparkle, Fx.Puff, Fx.Splash, Fx.Debris, Fx.Flame, Fx.Sparks, Fx.Explosion, Fx.CoinShower, Fx.Confetti];
        foreach (var (i, style) in styles.Index()) Plinth(i, 3, 3, "").Effect(style, Vector3.Up * 0.5f).Show();
    }

    private static void Set(Gradient sky, float distance)
    {
        GradientSky.Shown = sky;
        new SceneObject("Ground").At(0, -0.5f, 8).Showing(Shapes.Box(10, 1, 24), Patterns.Checker(Palette.Track));
        Scenery.Seaside(40, seaLevel: -3, clearance: 10);
        VirtualCamera.Fixed(new Vector3(0, 0.6f, -0.65f) * distance, new(0, 1, distance * 0.42f), fieldOfView: 58);
    }

    private static SceneObject Plinth(int index, int columns, float spacing, string name)
    {
        // Columns are centred on x = 0, and integer division gives the row. Index 5 with 4 columns
        // and spacing 2 is column 1, row 1: x = (1 - 1.5) × 1.8 = -0.9 and z = 1 × 2 × 1.3 = 2.6.
        var place = new SceneObject(name).At((index % columns - (columns - 1) / 2f) * spacing * 0.9f, 0, index / columns * spacing * 1.3f);
        place.Sign(name, 0.3f, new(0, 0.15f, -0.7f));
        return place;
    }
}
