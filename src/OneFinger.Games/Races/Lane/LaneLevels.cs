using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Lane;

/// <summary>The stretches of a runner's lane.</summary>
public enum Stretch { Gap, Bar, Wall, Crates, WallRun }

/// <summary>One prepared lane, and how fast the two opponents beside it run.</summary>
public sealed record LaneLayout(float OpponentPace, params Stretch[] Stretches);

/// <summary>The layouts, one for each level in turn: more, and harder, stretches against quicker opponents.</summary>
public static class LaneLevels
{
    public const float Width = 1.8f, OpponentLane = 2, RunUp = 8, RunOut = 30;

    public static readonly LaneLayout[] All =
    [
        new(6.1f, Stretch.Gap, Stretch.Bar, Stretch.Gap),
        new(6.2f, Stretch.Bar, Stretch.Wall, Stretch.Gap, Stretch.Bar),
        new(6.25f, Stretch.Crates, Stretch.Gap, Stretch.Wall, Stretch.Bar),
        new(6.3f, Stretch.WallRun, Stretch.Crates, Stretch.Bar, Stretch.Wall, Stretch.Gap),
        new(6.35f, Stretch.Wall, Stretch.WallRun, Stretch.Gap, Stretch.Crates, Stretch.Bar, Stretch.WallRun),
    ];

    /// <summary>A layout: the finish point first, the start second, then the runner's lane and the opponents' clear ones.</summary>
    public static Template Layout(LaneLayout layout) => () =>
    {
        var root = new SceneObject("Layout");
        var finish = root.Child("Finish");
        root.Child("Start");
        RunnerParts.Roof(root, -10, RunUp, Width);
        var x = RunUp;
        foreach (var stretch in layout.Stretches)
        {
            var (part, length) = Build(stretch);
            part.Under(root).At(x, 0);
            x += length;
        }
        RunnerParts.Roof(root, x, x + RunOut, Width);
        foreach (var side in (int[])[-1, 1]) RunnerParts.Roof(root.Child("Lane").At(0, 0, side * OpponentLane), -10, x + RunOut, Width - 0.2f);

        var across = 2 * OpponentLane + Width;
        finish.At(x + 4, 0).With(new BoxCollider(0.5f, 3, across) { IsTrigger = true, Centre = new(0, 1.5f, 0) }, new FinishPoint());
        Props.FinishArch(across + 0.6f).Under(finish).Turned(0, 90, 0);
        Zones.Box(RaceLayers.DeadZone, new(x / 2, -9, 0), new(x + 80, 2, 30)).Under(root);
        return root;
    };

    private static (SceneObject Part, float Length) Build(Stretch stretch) => stretch switch
    {
        Stretch.Gap => (RunnerParts.Gap(Width), 22),
        Stretch.Bar => (RunnerParts.Bar(Width), 20),
        Stretch.Wall => (RunnerParts.Wall(Width), 18),
        Stretch.Crates => (RunnerParts.Crates([0], Width), 16),
        _ => (RunnerParts.WallRun([0], Width), 24),
    };
}
