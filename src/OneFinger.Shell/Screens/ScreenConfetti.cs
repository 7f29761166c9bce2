/*
 * Draws a burst of 110 flakes, thrown inward and upward from both sides of the screen. OnActivated
 * rolls the flakes and stamps playedAt; Paint then works out every position afresh from the
 * burst's age, so nothing is updated between frames. Play is the way to ask for a burst from
 * outside.
 */
namespace OneFinger.Shell.Screens;

/// <summary>Confetti shot across the screen from its lower corners when it is shown.</summary>
public sealed class ScreenConfetti : Widget
{
    private const float Life = 3.5f, Drag = 2.2f, FallSpeed = 330;

    private readonly (Vector2 From, Vector2 Velocity, float Spin, Color Color)[] flakes = new (Vector2, Vector2, float, Color)[110];
    private float playedAt;

    public void Play()
    {
        Owner.Show();
        // A burst younger than 1.75 seconds is left running; an older one is thrown again.
        if (Clock.RealNow - playedAt > Life / 2) OnActivated();
    }

    public override void Paint(ICanvas canvas)
    {
        var age = Clock.RealNow - playedAt;
        if (age > Life) return;
        canvas.Opacity = Maths.Clamp01((Life - age) * 2);
        foreach (var (from, velocity, spin, color) in flakes)
        {
            // Drag limits the throw to velocity / 2.2, about 1227 units at speed 2700, while the
            // fall speeds up towards 330 units a second.
            var at = from + velocity * (1 - MathF.Exp(-Drag * age)) / Drag + new Vector2(Maths.Sin(spin * age * 0.6f) * 14, -FallSpeed * age * age / (age + 1));
            canvas.Placement = Matrix4x4.Place(at.WithZ(), Quaternion.Euler(0, 0, spin * (age + 1)), new(1, 0.3f + MathF.Abs(Maths.Sin(spin * age)), 1));
            canvas.Box(Rect.Around(default, new(22, 12)), 3, color, color);
        }
    }

    protected override void OnActivated()
    {
        playedAt = Clock.RealNow;
        for (var i = 0; i < flakes.Length; i++)
        {
            var (side, angle) = (i % 2 * 2 - 1, Rng.Looks.Range(4f, 42));
            var velocity = new Vector2(-side * Maths.Sin(angle), Maths.Cos(angle)) * Rng.Looks.Range(900f, 2700);
            flakes[i] = (new(Screen.Centre.X + side * 380, 300), velocity, Rng.Looks.Range(200f, 600) * Rng.Looks.Sign, Rng.Looks.Pick(Palette.Rainbow));
        }
    }
}
