using System.Reflection;

namespace OneFinger.Tests.Games.Kits;

public sealed class SceneCoverageTests
{
    // Long enough for every game's pilot to start its run and for the first things it spawns to appear.
    private const int PlayedFrames = 20 * 60;

    private static readonly Assembly[] Assemblies = [typeof(Component).Assembly, typeof(Palette).Assembly, typeof(GameManager).Assembly, typeof(Catalog).Assembly];

    private static readonly int[] Levels = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    [Fact]
    public void EveryComponentClassStandsInSomeScene()
    {
        var seen = new HashSet<Type>();
        foreach (var game in Catalog.All)
        foreach (var level in Levels)
        {
            using var run = new Playthrough(game, level);
            for (var frame = 0; frame < PlayedFrames && !run.IsFinished; frame++)
            {
                run.Think();
                run.Step();
                foreach (var thing in Scene.Current.Objects)
                    foreach (var component in thing.Components) seen.Add(component.GetType());
            }
        }
        var missing = Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !seen.Contains(type))
            .Select(type => type.FullName).Order().ToList();
        Assert.True(missing.Count == 0, $"No scene holds: {string.Join(", ", missing)}.");
    }
}
