namespace OneFinger.Games.Puzzles.Vacuum;

/// <summary>The cleaner's two tools, of which exactly one is out: the chainsaw or the vacuum.</summary>
public sealed class SlideControl : SingletonComponent<SlideControl>, IToolUser
{
    public required SceneObject chainsaw, vacuum;

    public bool IsVacuum => vacuum.IsActive;

    public void SwitchWeapon(bool useChainsaw)
    {
        if (useChainsaw != chainsaw.IsShown) Sounds.Click.Play(pitch: useChainsaw ? 0.9f : 1.1f);
        chainsaw.IsShown = useChainsaw;
        vacuum.IsShown = !useChainsaw;
        (useChainsaw ? chainsaw : vacuum).PunchScale(new(0.25f), 0.25f, vibrato: 1);
    }

    /// <summary>Puts the other tool out.</summary>
    public void SwitchWeapon() => InGameUI.Instance.SwitchWeapon(!chainsaw.IsActive);

    protected override void OnFirstFrame() => InGameUI.Instance.SwitchWeapon(true);

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.A)) SwitchWeapon();
    }
}
