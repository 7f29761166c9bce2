/*
 * Sets up the scene for the current level: the cameras and hint that suit its layout, the manager,
 * the progress reading, the sky and the room. No machine is built directly here. Each layout
 * becomes a template, in the order of FitItLevels.All, that calls Machine when it is invoked, and
 * the manager gets these together with an empty holder.
 */
namespace OneFinger.Games.Throws.FitIt;

/// <summary>A machine on a table in a playroom, which keeps sending numbered balls; getting them in, in order, wins.</summary>
public static class FitItScene
{
    private const float TableSize = 8;

    public static void Build()
    {
        var layout = FitItLevels.All.ForLevel();
        var machine = new SceneObject("Machine");
        // Whatever is not a Carousel gets the chute's cameras and hint, so a new kind of layout
        // needs a case here as well as in Machine.
        var (play, end, hint) = layout switch
        {
            Carousel => (VirtualCamera.Fixed(new(0, 8.6f, -2.4f), aimAt: new(0, 0.6f, 1.2f), fieldOfView: 50),
                VirtualCamera.Fixed(new(0, 7.6f, -3.6f), aimAt: new(0, 0.4f, -0.5f), fieldOfView: 52), "Hold to turn the funnel"),
            _ => (VirtualCamera.Fixed(new(0, 5.4f, -4.9f), aimAt: new(0, 0.5f, 1.7f), fieldOfView: 56),
                VirtualCamera.Fixed(new(0, 4.6f, -4.8f), aimAt: new(0, 0.3f, -1.4f), fieldOfView: 56), "Bridge the gap for each ball"),
        };
        end.Disabled();

        var manager = new SceneObject("Manager").Add(new FitItGameManager
        {
            levelHolder = machine,
            levelPrefabs = [.. FitItLevels.All.Select(each => (Template)(() => Machine(each)))],
            vcams = [play, end],
            conffettis = machine.Effect(Fx.Confetti, new(0, 2, 0)),
        });
        // The counter belongs to the machine, so it is looked up at each reading, and progress is
        // 0 until there is one. The cast keeps the fraction: 3 of 6 gives 0.5, not 0.
        manager.Owner.Add(new ProgressTracker(() => Scene.Find<EntryCounter>() is { } target ? target.score / (float)target.Needed : 0));

        GradientSky.Shown = layout.Sky;
        Scene.Current.Atmosphere.Shadows = (2, 16);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.4f, -0.75f, 0.5f).Normalized;
        Scenery.Room(22, 18, 9, Palette.Diamond.Lighter(0.4f)).At(0, -3.2f, 3);
        // The collider is 0.4 thick and sunk by half that, which puts its top at height 0, where
        // the machines stand.
        Scenery.Table(TableSize, TableSize, 3).At(0, 0, 0.8f).OnLayer(Layers.Ground).With(new BoxCollider(TableSize, 0.4f, TableSize) { Centre = Vector3.Down * 0.2f });
        new SceneObject("Floor").At(0, -3.4f, 3).With(new BoxCollider(40, 0.4f, 40));
        GameScreens.Add(hint, Gesture.Hold, HudParts.Progress);
    }

    private static SceneObject Machine(FitItLayout layout) => layout switch
    {
        Carousel carousel => FitItModels.Carousel(carousel),
        Chute chute => FitItModels.Chute(chute),
        _ => throw new ArgumentOutOfRangeException(nameof(layout)),
    };
}
