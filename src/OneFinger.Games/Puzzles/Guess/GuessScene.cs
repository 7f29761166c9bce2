/*
 * Sets up the shell game's table, ball, spectators, camera and manager. Build reads the level's
 * cup count only to choose the camera distance; the manager spawns the cups itself from the
 * templates it is given. World y = 0 is the table top, so the room and the spectators are lowered
 * by the length of the table's legs.
 */
namespace OneFinger.Games.Puzzles.Guess;

/// <summary>A table in a sitting room, with two friends watching from behind it.</summary>
public static class GuessScene
{
    private const float TableLegs = 1.1f, SpectatorSize = 1.35f;

    /// <summary>
    /// These names must match the triggers that the manager's Cheer sends.
    /// </summary>
    private static readonly Moves Spectating = new Moves(Clips.Idle).On("win", Clips.Cheer).On("lose", Clips.Despair);

    public static void Build()
    {
        var ball = GuessModels.BallOnTable();
        // Wrapped just as GenerateLevel does it, so that the view fits the row that is spawned:
        // level 13 starts the twelve entries again, with 3 cups.
        var cups = GuessLevels.Cups[Maths.Wrap(GameManager.CurrentLevel - 1, GuessLevels.Cups.Length)];
        // The manager looks up a layout by cup count less 3, so the templates must run from 3
        // upwards without a gap. The ball's cup is drawn inside the template, afresh for each
        // spawn.
        var manager = new SceneObject("Manager").Add(new GuessGameManager
        {
            people1 = Spectator(-1.9f, Palette.Orange, Hat.Beanie),
            people2 = Spectator(1.9f, Palette.Pink, Hat.Straw),
            ball = ball,
            path = new SceneObject("Swap Paths"),
            cupsPrefab = [.. Enumerable.Range(3, GuessLevels.MostCups - 2).Select(count => (Template)(() => GuessModels.Cups(count, Rng.Play.Range(0, count))))],
            levels = GuessLevels.Cups,
            levelSpeeds = GuessLevels.SecondsASwap,
            vcams = [View(cups)],
        });
        manager.conffettis = ball.Effect(Fx.Confetti, new(0, 1.5f, 0));
        Surroundings();
        GameScreens.Add("Watch the ball, then tap its cup", Gesture.Tap);
    }

    /// <summary>Far enough back that the whole row, and the friends beside it, fit across the screen.</summary>
    private static VirtualCamera View(int cups)
    {
        const float FieldOfView = 50, Pitch = 42, Margin = 0.85f, LeastHalfWidth = 2.5f;
        // Three cups need 1.15 + 0.85 = 2, which is raised to 2.5 for the spectators; six need
        // 3.725.
        var halfWidth = MathF.Max(LeastHalfWidth, (cups - 1) / 2f * GuessModels.CupSpacing + Margin);
        // Width over height turns the vertical angle into a horizontal reach, so a narrower screen
        // moves the camera back.
        var distance = halfWidth / (MathF.Tan(FieldOfView / 2 * Maths.ToRadians) * Screen.Size.X / Screen.Size.Y);
        var aim = new Vector3(0, 0, 0.8f);
        return VirtualCamera.Fixed(aim + Quaternion.Euler(Pitch, 0, 0) * new Vector3(0, 0, -distance), aim, FieldOfView);
    }

    private static Animator Spectator(float x, Color color, Hat hat)
    {
        var spot = new SceneObject("Spectator").At(x, -TableLegs, GuessModels.CupDepth + 2.3f).Turned(0, 180 - 8 * MathF.Sign(x), 0).Scaled(SpectatorSize);
        return Figure.Create(spot, color, Spectating, hat).Animator;
    }

    private static void Surroundings()
    {
        Scene.Current.Atmosphere.Shadows = (4, 22);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.35f, -0.75f, 0.55f).Normalized;
        Scene.Current.Atmosphere.Fog = (30, 90);
        GradientSky.Shown = Skies.Sunset;
        Scenery.Room(18, 16, 10, Palette.Violet.Lighter(0.55f)).At(0, -TableLegs, 3);
        Scenery.Table(8, 6.5f, TableLegs, Patterns.Checker(Palette.Danger.Lighter(0.45f), 1.2f)).At(0, 0, 1.6f);
    }
}
