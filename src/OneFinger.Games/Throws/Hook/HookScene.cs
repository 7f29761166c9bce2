/*
 * Assembles the knife-throwing scene: a manager that holds one route template per level, the
 * thrower with its cameras and confetti, and the seaside around them. The templates are lambdas,
 * so a route is laid and its colour picked only when one is spawned.
 */
using OneFinger.Games.Throws.Shared.Knives;

namespace OneFinger.Games.Throws.Hook;

/// <summary>A sea fort, seen over the thrower's shoulder.</summary>
public static class HookScene
{
    private static readonly Color[] FortColors = [Palette.Teal, Palette.Orange, Palette.Gain, Palette.Coin];

    public static void Build()
    {
        // The manager comes before the thrower, so that the tap that starts the run also throws.
        var manager = new SceneObject("Manager").Add(new HookGameManager
        {
            levelPrefabs = [.. HookLevels.All.Select(yards => (Template)(() => HookRoute.Lay(yards, FortColors.ForLevel())))],
        });
        var player = Thrower.Create(Hat.Headband, shootSpeed: 18);
        // The manager is made first, so whatever depends on the player is handed over here.
        // Progress reads 0 until the player has a route.
        manager.vcams = Thrower.Cameras(player.Owner, aimAt: new(0.3f, 1.2f, 5));
        manager.conffettis = player.Owner.Effect(Fx.Confetti);
        manager.Owner.Add(new ProgressTracker(() => player.hookLevel?.Walked(player.Position) ?? 0));

        GradientSky.Shown = Skies.All.ForLevel();
        Scene.Current.Atmosphere.Fog = (22, 130);
        Scene.Current.Atmosphere.Shadows = (2, 24);
        Scenery.Seaside(length: 20, HookRoute.SeaLevel, clearance: 27);
        Scenery.Clouds(5, new(new(-30, 12, 95), new(40, 24, 115)), size: 3.5f);
        GameScreens.Add("Tap an enemy to throw", Gesture.Tap, HudParts.Progress);
    }
}
