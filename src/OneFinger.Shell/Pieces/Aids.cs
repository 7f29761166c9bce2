namespace OneFinger.Shell.Pieces;

/// <summary>Gives its button the keyboard's focus whenever it is shown, so that Enter or Space presses it.</summary>
public sealed class GetFocusOnEnable : Component
{
    private static readonly ClassValue<GetFocusOnEnable?> Focused = new();

    protected override void OnActivated() => Focused.Value = this;

    protected override void OnFrame()
    {
        if (Focused.Value == this && (Keys.Pressed(Key.Enter) || Keys.Pressed(Key.Space))) Owner.Find<Button>()?.OnRelease(isOver: true);
    }
}

/// <summary>Lets the things that casts do not see pass through each other, from now on.</summary>
public sealed class SetPhysicsLayersMatrix : Component
{
    protected override void OnCreate() => LayerMatrix.Ignore(Layers.UnseenByCasts, Layers.UnseenByCasts);
}

/// <summary>A development aid: F1 saves the picture into the working directory, never over an earlier one.</summary>
public sealed class TakeScreenshot : Component
{
    private int screenshotCount;

    private string FileName => $"screenshot{screenshotCount.ToText()}.png";

    protected override void OnFrame()
    {
        if (!Keys.Pressed(Key.F1)) return;
        do screenshotCount++;
        while (File.Exists(FileName));
        Stage.Current.CaptureRequested = FileName;
    }
}

/// <summary>A development aid: flies its camera with W, A, S and D, and looks round with the middle button, swaying a little.</summary>
public sealed class MatchEditorCamera : Component
{
    public float swimAmount = 0.5f, swimSpeed = 0.5f;
    public float smoothing = 10;
    public float speed = 10;

    private SceneObject targetTransform = null!;

    protected override void OnFirstFrame() => (targetTransform = new SceneObject("Camera Target")).SetPose(Position, Rotation);

    protected override void OnFrame()
    {
        var (t, target) = (Clock.Delta, targetTransform);
        var look = Keys.Held(Key.MiddleButton) ? -Pointer.Delta * 0.1f : Vector2.Zero;
        target.TurnAround(target.Position, Vector3.Up, t * -200 * look.X);
        target.Turn(t * 150 * look.Y, 0, 0);
        target.MoveBy(new Vector3(Axis(Key.A, Key.D), 0, Axis(Key.S, Key.W)) * speed * (Keys.Held(Key.LeftShift) ? 3 : 1) * t);

        var sway = Quaternion.Euler(new Vector3(Swim(2.17f, 0.73f), Swim(2.73f, 1.17f), Swim(3.17f, 1.31f)) * swimAmount);
        Owner.SetPose(Vector3.Lerp(Position, target.Position, smoothing * t), Quaternion.Slerp(Rotation, target.Rotation * sway, Maths.Clamp01(smoothing * t)));
    }

    private static int Axis(Key less, Key more) => (Keys.Held(more) ? 1 : 0) - (Keys.Held(less) ? 1 : 0);

    private float Swim(float fast, float slow) => MathF.Sin(fast * Clock.Now * swimSpeed) + MathF.Sin(slow * Clock.Now * swimSpeed);
}
