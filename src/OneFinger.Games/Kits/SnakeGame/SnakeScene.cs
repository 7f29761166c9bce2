/*
 * Assembles the snake viewer: the room and stand, a Storage filled with the templates, a moving
 * display object, and a SceneManager that spawns the chosen snake beneath it. SnakeName polls the
 * manager each frame for the title, so neither side has to notify the other.
 */
using OneFinger.Games.Kits.Shared;

namespace OneFinger.Games.Kits.SnakeGame;

/// <summary>A snake on a bobbing, turning stand in a warm room, with the two buttons that change it.</summary>
public static class SnakeScene
{
    public static void Build()
    {
        GradientSky.Shown = Skies.Sunset;
        Scene.Current.Atmosphere.Shadows = (2, 12);
        Scenery.Room(12, 12, 6, Palette.Pink.Lighter(0.55f)).At(0, 0, 3);
        new SceneObject("Stand").Showing(Shapes.Cylinder(1.15f, 0.3f), Palette.Mist);
        new SceneObject("Stand Rim").At(0, 0.3f).Showing(Shapes.Torus(1.1f, 0.07f), Palette.Coin);
        // SceneManager looks this up on its first frame and at each button pass; without it no
        // snake would be spawned.
        new SceneObject("Storage").Add(new Storage { menuSnakePrefabs = [.. SnakeModels.Templates] });

        var halo = new SceneObject("Halo").At(0, 0.35f).Showing(Shapes.Torus(0.95f, 0.03f), Material.Unlit(Palette.Diamond), castsShadow: false);
        var world = new SceneObject("Display").At(0, 0.35f);
        // The snake rides and turns with the display as its child, whereas the halo is a separate
        // object that only copies the height. Without enabledByDefault the animator would neither
        // take over these limits nor move.
        world.Add(new BasicAnimator { enabledByDefault = true, limitMin = 0.35f, limitMax = 0.6f, animSpeed = 1.25f, animChildOnlyMoving = halo });
        var manager = new SceneObject("Scene Manager").Add(new SceneManager { sceneWorld = world });

        VirtualCamera.Fixed(new(0, 2.9f, -6.6f), new(0, 1.05f, 0), fieldOfView: 44);
        var screen = KitScreen.Add("Snakes", "Tap PREV or NEXT to change the snake");
        screen.Place(new SnakeName { manager = manager }, Anchor.Top, 0, -300);
        var buttons = Overlay.Create("Buttons", OverlayOrder.Hud).Add(new GuiLayer());
        (buttons.Gui.Scale, buttons.Gui.ButtonColor, buttons.Gui.ClickSound) = (2, Palette.Player, Sounds.Click);
    }

    /// <summary>Names the snake on show.</summary>
    private sealed class SnakeName : Widget
    {
        public required SceneManager manager;

        private readonly Label label = new("", 56) { MaxWidth = 420 };
        private SceneObject? named;

        protected override void OnCreate() => Owner.Place(label);

        protected override void OnFrame()
        {
            // During a swap the manager still holds the old object, so the old name stays up until
            // the new snake is spawned.
            if (manager.actualSnake == named) return;
            named = manager.actualSnake;
            label.Text = named is null || named.IsDoomed ? "" : named.Name;
        }
    }
}
