/*
 * Builds the table, tray, cups and room for the stick puzzle, then wires up the components that
 * run it. StickGameManager passes each level's colour count to StickManager, which lays the pile
 * under the shared holder, and StickPicker turns taps into picks. The pile layer ties them
 * together: sticks are created on it, the picker's ray looks for it, and a picked stick leaves it.
 */
namespace OneFinger.Games.Puzzles.Stick;

/// <summary>A table in a sitting room, with the pile in the middle and the cups behind it.</summary>
public static class StickScene
{
    private const float CupDepth = 3, TableLegs = 2.2f, PileStep = 0.01f;

    /// <summary>Colours for each level in turn.</summary>
    private static readonly int[] Colours = [3, 3, 4, 3, 4, 4];

    public static void Build()
    {
        var table = Scenery.Table(8, 7, TableLegs).At(0, 0, 0.8f);
        // The collider's top is at height 0, level with the origin that the tray and cups stand
        // on.
        table.Child("Cloth").OnLayer(Layers.Ground).With(new BoxCollider(8, 0.4f, 7) { Centre = new(0, -0.2f, 0) });
        // One cup for each possible colour, in the same order as the materials below.
        // StickManager.Init spreads out and shows only those in play, so no entry in the level
        // table may exceed the number of colours.
        var cups = Enumerable.Range(0, StickModels.Colours.Length).Select(_ => StickModels.Cup().At(0, 0, CupDepth)).ToList();
        var holder = new SceneObject("Pile");
        StickModels.Tray().Under(holder);
        new SceneObject("Sticks").Add(new StickManager
        {
            stickPrefab = StickModels.Stick,
            ps = holder.Effect(Fx.Sparkle).Get<Particles>(),
            holder = holder,
            materials = [.. StickModels.Colours.Select(colour => Material.Glossy(colour))],
            cups = cups,
            audioSource = Sounds.Pickup,
            groundMr = table.FindChild("Top")!.Get<MeshView>(),
            groundMaterials = [Patterns.Planks(Palette.Wood.Lighter(0.25f)), Patterns.Planks(Palette.Sand), Patterns.Checker(Palette.Mist, 1.2f)],
        });
        new SceneObject("Picker").Add(new StickPicker { targetLayer = LayerMask.Of(StickModels.PileLayer) });

        var play = VirtualCamera.Fixed(new(0, 6.3f, -3.7f), new(0, 0, 0.5f), fieldOfView: 64);
        // Looks at the row of cups instead of the pile, and starts disabled so that the play
        // camera has the view.
        var end = VirtualCamera.Fixed(new(0, 3.6f, -1.9f), new(0, 0.8f, CupDepth), fieldOfView: 55).Disabled();
        var manager = new SceneObject("Manager").Add(new StickGameManager { levels = Colours, vcams = [play, end] });
        manager.conffettis = holder.Effect(Fx.Confetti, new(0, 1.5f, CupDepth));
        Surroundings();
        GameScreens.Add("Tap the sticks on top", Gesture.Tap, HudParts.Progress | HudParts.Score);
    }

    private static void Surroundings()
    {
        // A pile of thin sticks settles where the steps are short, and a picked stick flies through it without a touch.
        Clock.Step = PileStep;
        // Stick.Remove puts a picked stick on layer 0, so this pair is the one that must not
        // collide.
        LayerMatrix.Ignore(0, StickModels.PileLayer);
        GradientSky.Shown = Skies.Day;
        Scene.Current.Atmosphere.Shadows = (3, 16);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.3f, -0.85f, 0.4f).Normalized;
        Scene.Current.Atmosphere.Fog = (25, 80);
        // Lowers the room by the length of the table legs, which puts the floor collider's top at
        // -2.2.
        Scenery.Room(20, 18, 11, Palette.Gain.Lighter(0.55f)).At(0, -TableLegs, 4).OnLayer(Layers.Ground)
            .With(new BoxCollider(60, 1, 60) { Centre = new(0, -0.5f, 0) });
    }
}
