namespace OneFinger.Shell.Screens;

/// <summary>Makes sure that a scene starts without its result screen.</summary>
public sealed class UIManager : SingletonComponent<UIManager>
{
    protected override void OnCreate() => GameComplete.Existing?.Hide();
}
