/*
 * Sets up a garden in one call to Build: a slab whose GrassController spawns the tufts, and four
 * walkers, each a tagged object with a model and a Trampler. Two shared names tie them together:
 * the controller finds the walkers by their tag each frame, and each Trampler sets the flag that
 * switches its model between standing and walking.
 */
using OneFinger.Games.Kits.Shared;

namespace OneFinger.Games.Kits.GrassScatter;

/// <summary>A lawn of long grass in a garden, which the player and three animals part as they walk through it.</summary>
public static class GrassScatterScene
{
    public const string TramplerTag = "Trampler";

    private static readonly Vector2 Lawn = new(7, 10);

    /// <summary>
    /// With the player these make four tagged objects, just as many as
    /// GrassController.MostPositions. With a fifth active walker, whichever came last in the
    /// scene's objects would bend no grass.
    /// </summary>
    private static readonly (Species Species, Vector3 At)[] Animals = [(Species.Sheep, new(-2, 0, 2.5f)), (Species.Dog, new(2.2f, 0, -1)), (Species.Fox, new(-1.5f, 0, -3))];

    public static void Build()
    {
        GradientSky.Shown = Skies.Day;
        Scene.Current.Atmosphere.Shadows = (4, 22);
        new SceneObject("Lawn").At(0, -0.05f).Showing(Shapes.Box(Lawn.X + 0.6f, 0.1f, Lawn.Y + 0.6f, 0.05f), Patterns.Checker(Palette.Leaf.Darker(0.15f), 1), castsShadow: false)
            .Add(new GrassController
            {
                grassPrefabs = [.. GrassModels.Tufts],
                grassNumber = 1400,
                grassAreaWidth = Lawn.X,
                grassAreaHeight = Lawn.Y,
                interactionTag = TramplerTag,
            });

        // Half extents, held 0.4 inside the grass: 7 by 10 gives 3.1 by 4.6, which bounds led and
        // wandering goals alike.
        var roam = Lawn / 2 - new Vector2(0.4f, 0.4f);
        var player = new SceneObject("Player").At(0, 0, -1.5f).Tagged(TramplerTag);
        var figure = Figure.Create(player, Palette.Player, new Moves(Clips.Idle).While(Trampler.WalkFlag, Clips.Run));
        player.Add(new Trampler { animator = figure.Animator, followsFinger = true, speed = 2.6f, roam = roam });
        foreach (var (species, at) in Animals)
        {
            var animal = new SceneObject(species.ToString()).At(at).Tagged(TramplerTag);
            var model = Critter.Create(animal, species, new Moves(Critter.Idle).While(Trampler.WalkFlag, Critter.Walk));
            animal.Add(new Trampler { animator = model, speed = 0.9f, roam = roam });
        }

        Scenery.Meadow(-0.1f);
        Scenery.Woods(16, new(new(-16, 0, 8), new(16, 0, 22)));
        Scenery.Woods(8, new(new(-14, 0, -8), new(-6, 0, 8)));
        Scenery.Woods(8, new(new(6, 0, -8), new(14, 0, 8)));
        Scenery.Clouds(8, new(new(-30, 14, 30), new(30, 22, 60)));
        VirtualCamera.Fixed(new(0, 6.4f, -9.6f), new(0, 0, 0.6f), fieldOfView: 52);
        KitScreen.Add("Long Grass", "Hold and drag to walk through the grass");
    }
}
