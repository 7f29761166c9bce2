namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>An on-screen stick: a base and a handle, whose push reads as a vector of length at most 1.</summary>
public abstract class JoystickCtrl : Component, IPointerTarget
{
    public required Widget background;
    public required SceneObject handle;

    /// <summary>How far the handle may travel, in shares of the base's radius.</summary>
    public float handleLimit = 1;

    protected Vector2 inputVector;

    public float Horizontal => inputVector.X;
    public float Vertical => inputVector.Y;
    public Vector2 Direction => inputVector;

    public abstract void OnDrag();

    public abstract void OnPointerDown();

    public abstract void OnPointerUp();

    void IPointerTarget.OnPress() => OnPointerDown();

    void IPointerTarget.OnRelease(bool isOver) => OnPointerUp();
}

/// <summary>A stick that comes to wherever its area is pressed, and goes back to its rest when let go; a release is also a tap.</summary>
public sealed class JoystickComponentCtrl : JoystickCtrl
{
    /// <summary>The base and handle together, which move to the press.</summary>
    public required SceneObject Container;

    private Vector2 _joystickCenter;
    private Vector3 _containerDefaultPosition;

    /// <summary>Raised on every release, whether or not the stick was pushed.</summary>
    public event Action? OnTap;

    public override void OnPointerDown()
    {
        Container.Position = Pointer.Position.WithZ();
        handle.LocalPosition = Vector3.Zero;
        _joystickCenter = Pointer.Position;
        Container.Pop(0.1f, 0.15f);
        Sounds.Tick.Play(0.4f);
    }

    public override void OnDrag()
    {
        var d = Pointer.Position - _joystickCenter;
        var r = background.Size.X / 2;
        inputVector = d.Length() > r ? Vector2.Normalize(d) : d / r;
        handle.LocalPosition = (inputVector * (background.Size.X / 2) * handleLimit).WithZ();
    }

    public override void OnPointerUp()
    {
        Container.Position = _containerDefaultPosition;
        handle.LocalPosition = Vector3.Zero;
        inputVector = Vector2.Zero;
        OnTap?.Invoke();
    }

    /// <summary>Lets go of the stick without a tap, as when its window is put away under a held finger.</summary>
    public void Drop()
    {
        handle.LocalPosition = Vector3.Zero;
        inputVector = Vector2.Zero;
    }

    protected override void OnFirstFrame() => _containerDefaultPosition = Container.Position;
}

/// <summary>The joysticks' window: the left stick runs the player's unit, the right one aims and squirts, and a tap on the right squirts at once.</summary>
public sealed class GameOverlayWindowCtrl : ClosableWindowCtrl
{
    public required JoystickComponentCtrl NavigatorJoystickComponent, AttackerJoystickComponent;

    public static GameOverlayWindowCtrl? Existing => Scene.Every<GameOverlayWindowCtrl>() is [{ IsDestroyed: false } first, ..] ? first : null;

    public void OnTapAttackerJoystickComponent()
    {
        if (GameManager.Instance.CurrentPhase == GamePhase.GAME && SceneController.Instance.player is { isKilled: false } unit) unit.Attack();
    }

    protected override void OnCreate() => AttackerJoystickComponent.OnTap += OnTapAttackerJoystickComponent;

    // Put away under a held finger, the sticks hear no release: the unit would run on.
    protected override void OnDeactivated()
    {
        NavigatorJoystickComponent.Drop();
        AttackerJoystickComponent.Drop();
        if (SceneController.Existing?.player is not { } unit) return;
        unit.StopMove();
        unit.StopAim();
    }

    protected override void OnFrame()
    {
        if (SceneController.Instance.player is not { isKilled: false } unit) return;
        var game = GameManager.Instance;
        var run = new Vector3(NavigatorJoystickComponent.Horizontal, 0, NavigatorJoystickComponent.Vertical);
        if (run != Vector3.Zero)
        {
            if (game.CurrentPhase == GamePhase.GAME) unit.Move(run.Normalized);
            else if (game.CurrentPhase == GamePhase.MAIN_MENU) game.ChangePhase(GamePhase.GAME);
        }
        else
        {
            unit.StopMove();
        }

        var aim = new Vector3(AttackerJoystickComponent.Horizontal, 0, AttackerJoystickComponent.Vertical);
        if (aim == Vector3.Zero)
        {
            unit.StopAim();
            return;
        }
        if (game.CurrentPhase == GamePhase.GAME)
        {
            unit.Aim(aim.Normalized);
            unit.Attack();
        }
        else if (game.CurrentPhase == GamePhase.MAIN_MENU)
        {
            game.ChangePhase(GamePhase.GAME);
        }
    }
}
