using System.Reflection;

namespace OneFinger.Tests.Games.Kits;

public sealed class SceneCoverageTests
{
    // Every game at the first level for long enough that its pilot has played a while, and at later levels, whose layouts
    // hold other pieces, for as long as it takes to build them.
    private static readonly (int Level, int Frames)[] Runs = [(1, 20 * 60), .. new[] { 2, 3, 4, 5, 6, 7, 250 }.Select(level => (level, 4 * 60))];

    private static readonly Assembly[] Assemblies = [typeof(Component).Assembly, typeof(Palette).Assembly, typeof(GameManager).Assembly, typeof(Catalog).Assembly];

    [Fact]
    public void EveryComponentClassStandsInSomeScene()
    {
        var seen = new HashSet<Type>();
        foreach (var game in Catalog.All)
        {
            foreach (var (level, frames) in Runs)
            {
                using var run = new Playthrough(game, level);
                for (var frame = 0; frame < frames && !run.IsFinished; frame++)
                {
                    run.Think();
                    run.Step();
                    foreach (var thing in Scene.Current.Objects)
                        foreach (var component in thing.Components) seen.Add(component.GetType());
                }
            }
        }
        var missing = Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !seen.Contains(type))
            .Select(type => type.FullName).Order().ToList();
        Assert.True(missing.Count == 0, $"No scene holds: {string.Join(", ", missing)}.");
    }
}
