namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>What floats with a unit: a ring of its side's colour at its feet, its name and health above it, and for the player a marker of where it runs.</summary>
public sealed class UnitItemUICtrl : Component
{
    private const float LowHealth = 0.5f;

    public required MeshView BottomCircle;
    public required SceneObject NavigationCircle;
    public required Label NameText;

    /// <summary>The health bar, which shrinks from the right.</summary>
    public required Panel EnergyFiller;

    private UnitItemBaseCtrl _parent = null!;
    private Color _energyFillerDefaultColor;
    private float _energyFillerFullWidth;

    public static readonly Color OurColor = Palette.Gain, EnemyColor = Palette.Danger, PlayerBarColor = Palette.Coin;

    public void SetEnergyBarProgress(float val)
    {
        EnergyFiller.Size = EnergyFiller.Size with { X = _energyFillerFullWidth * val };
        EnergyFiller.Color = val < LowHealth ? Palette.Danger : _energyFillerDefaultColor;
    }

    protected override void OnFirstFrame()
    {
        _parent = Owner.FindAbove<UnitItemBaseCtrl>()!;
        var isPlayer = SceneController.Instance.player == _parent;
        BottomCircle.Color = _parent.isOurTeam ? OurColor : EnemyColor;
        NameText.Text = _parent.playerName;
        if (isPlayer) EnergyFiller.Color = PlayerBarColor;
        NavigationCircle.IsShown = isPlayer;
        (_energyFillerDefaultColor, _energyFillerFullWidth) = (EnergyFiller.Color, EnergyFiller.Size.X);
        if (!isPlayer) Enabled = false;
    }

    // Only the player's marker moves: it leads the unit the way the left stick points, and rests at its feet with the stick.
    protected override void OnFrame()
    {
        if (GameOverlayWindowCtrl.Existing is not { } overlay) return;
        var stick = overlay.NavigatorJoystickComponent.Direction;
        NavigationCircle.Position = Position + new Vector3(stick.X, 0, stick.Y).Normalized;
    }
}
