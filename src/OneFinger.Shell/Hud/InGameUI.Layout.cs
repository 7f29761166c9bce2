/*
 * Builds the objects that the other half of this class shows, moves and fills. Create makes the
 * overlay, adds the banners and corners in every case, and adds the optional gauges by the flags
 * in parts. A part left out stays null, and its update methods then do nothing. Player rows and
 * tool buttons are added later by the scene, through their own methods. Most popups and banners
 * are made once, hidden, and reused by showing them again.
 */
namespace OneFinger.Shell.Hud;

public sealed partial class InGameUI
{
    /// <summary>The height of the top row's middle below the top of the screen.</summary>
    public const float TopRow = -64;

    private const int CoinPopups = 12;

    private SceneObject corners = null!, coin = null!, playerTurnUI = null!, enemyTurnUI = null!, hand = null!, redBG = null!;
    private Label _coinsText = null!, _comboText = null!, _SwipeText = null!, enemyNameText2 = null!;
    private Label? _diamondsText, _levelText;
    /// <summary>
    /// The player arrays stay empty until AddPlayerRows runs, and SetName and SetScore index them
    /// directly, so the rows must be added first. The coins array is filled by AddBanners.
    /// </summary>
    private Label[] playerNames = [], playerScores = [], coins = [];
    private Button? chainsawBtn, vacuumBtn;
    private Vector3 floatTextPos;

    /// <summary>None unless the scene asked for <see cref="HudParts.Score"/>.</summary>
    public Label? _scoreText { get; private set; }

    public Label _bonusText { get; private set; } = null!;
    public Label _hintText { get; private set; } = null!;
    public Bar? energyBar { get; private set; }
    public IndicatorBar indicatorBar { get; private set; } = null!;
    public RoundTimer roundTimer { get; private set; } = null!;

    /// <summary>Where <see cref="SetOpponentName"/> writes the plain name, if the scene has a place for it.</summary>
    public Label? enemyNameText { get; set; }

    /// <summary>
    /// The order matters. Score popups fly to the score, else to the energy bar, else to the coin,
    /// so all three must be made before ScoreAnimation takes its target. SetLevel comes last
    /// because it writes to a label made here.
    /// </summary>
    public static InGameUI Create(HudParts parts)
    {
        var root = Overlay.Create("Hud", OverlayOrder.Hud);
        var hud = root.Add(new InGameUI());
        hud.AddBanners();
        hud.AddCorners(parts.HasFlag(HudParts.Diamonds));
        if (parts.HasFlag(HudParts.Level)) hud._levelText = root.Place(new Label("", 52) { MaxWidth = 300 }, Anchor.Top, 0, TopRow);
        if (parts.HasFlag(HudParts.Progress)) ProgressBar.Create(root);
        if (parts.HasFlag(HudParts.Points)) ProgressionBar.Create(root);
        if (parts.HasFlag(HudParts.Score)) hud._scoreText = root.Place(new Label("0", 84) { MaxWidth = 420 }, Anchor.Top, 0, -156);
        // The bar drops to -236 to clear the score text at -156, and moves up to -140 when there
        // is none.
        if (parts.HasFlag(HudParts.Energy)) hud.AddEnergy(parts.HasFlag(HudParts.Score) ? -236 : -140);
        if (parts.HasFlag(HudParts.ScorePopups)) ScoreAnimation.Create(root, hud._scoreText?.Owner ?? hud.energyBar?.Owner ?? hud.coin);
        if (parts.HasFlag(HudParts.Duel)) HpUI.Create(root);
        if (parts.HasFlag(HudParts.ShootIndicator)) ShootIndicator.Create(root);
        hud.SetLevel(GameManager.CurrentLevel);
        return hud;
    }

    /// <summary>Adds a name and a score for each player, down the left side.</summary>
    public void AddPlayerRows(params Color[] colors)
    {
        // Rows are 56 apart and 44 high, so three players sit at -150, -206 and -262 with gaps of
        // 12. A colour's place in the arguments is the index that SetName and SetScore take.
        var rows = colors.Select((color, i) => Owner.Place(new Panel(230, 44, color) { Border = 3 }, Anchor.TopLeft, 136, -150 - 56 * i).Owner).ToArray();
        playerNames = [.. rows.Select(row => row.Place(new Label("", 28) { MaxWidth = 140, Align = Align.Left }, -28))];
        playerScores = [.. rows.Select(row => row.Place(new Label("0", 32) { MaxWidth = 54 }, 78))];
    }

    /// <summary>Adds the two buttons of <see cref="SwitchWeapon"/> along the foot of the screen.</summary>
    public void AddToolButtons(Texture? chainsawIcon = null, Texture? vacuumIcon = null)
    {
        chainsawBtn = Owner.TextButton("Chainsaw", Palette.Orange, 310, 104, () => SwitchWeapon(true), chainsawIcon);
        vacuumBtn = Owner.TextButton("Vacuum", Palette.Teal, 310, 104, () => SwitchWeapon(false), vacuumIcon);
        // The buttons are 340 apart and 310 wide, which leaves 30 between them.
        chainsawBtn.Owner.At(190, 84);
        vacuumBtn.Owner.At(530, 84);
    }

    // The back button and the balances stay above every screen.
    private void AddCorners(bool showsDiamonds)
    {
        corners = Overlay.Create("Corners", OverlayOrder.Corners);
        corners.TextButton("", Palette.Player, 80, 80, () => Stage.Current.ExitRequested = true, Icons.Back).Owner.Named("Back").At(62, Screen.Height + TopRow);
        _coinsText = corners.Counter(Icons.Coin, Anchor.TopRight, -94, TopRow);
        // Takes the first child beside the number as the place where flying coins land and which
        // bounces on arrival. This depends on the order in which Counter adds its children.
        coin = _coinsText.Owner.Parent!.Children[0];
        if (showsDiamonds) _diamondsText = corners.Counter(Icons.Diamond, Anchor.TopRight, -94, TopRow - 74);
        UpdateCoins(GameManager.Coins);
        UpdateDiamonds(GameManager.Diamonds);
    }

    private void AddEnergy(float y)
    {
        var panel = Owner.Child("Energy").At(Screen.Centre.X, Screen.Height + y);
        // The maximum of 100 matches the range of UpdateEnergy. The bar sits inside a panel with
        // its bolt, so that hiding the bar's parent, as endless mode does, removes both.
        energyBar = panel.Place(new Bar(260, 28, Palette.Coin) { Max = 100 }, 12);
        panel.Place(new Image(Icons.Bolt, 68), -126);
    }

    private void AddBanners()
    {
        redBG = Owner.Place(new Panel(Screen.Width, Screen.Height, Palette.Danger.Faded(0.35f)) { CornerRadius = 0 }, Anchor.Centre).Hidden().Owner;
        _comboText = Owner.Place(new Label("", 76) { Color = Palette.Pink, MaxWidth = 640 }, Anchor.Top, 0, -310).Hidden();
        _bonusText = Owner.Place(new Label("", 76) { Color = Palette.Coin, MaxWidth = 640 }, Anchor.Top, 0, -440).Hidden();
        _SwipeText = Owner.Place(new Label("", 44) { MaxWidth = 640 }, Anchor.Bottom, 0, 70).Hidden();
        _hintText = Owner.Place(new Label("", 54) { MaxWidth = 660 }, Anchor.Bottom, 0, 360);
        // Kept because ShowAddScore raises this label by 70 each time; without a saved home,
        // repeated popups would climb the screen.
        floatTextPos = _bonusText.Position;
        indicatorBar = IndicatorBar.Create(Owner);
        roundTimer = RoundTimer.Create(Owner);
        // TurnBanner returns the inner label, while the hidden object is the panel around it. The
        // parent is therefore what must be kept for showing and hiding.
        playerTurnUI = TurnBanner("YOUR TURN", Palette.Player).Owner.Parent!;
        enemyNameText2 = TurnBanner("", Palette.Orange);
        enemyTurnUI = enemyNameText2.Owner.Parent!;
        hand = Owner.Place(new Image(Icons.Hand, 130) { Pivot = Icons.Fingertip }).Hidden().Owner;
        // A fixed pool: ShowAddCoin takes the first hidden label and holds it for half a second.
        // With all 12 in use, a further popup is skipped.
        coins = [.. Enumerable.Range(0, CoinPopups).Select(_ => Owner.Place(new Label("", 38) { Color = Palette.Coin }).Hidden())];

        Label TurnBanner(string text, Color color) =>
            Owner.Place(new Panel(540, 96, color) { Border = 5, CornerRadius = 32 }, Anchor.Top, 0, -350).Hidden().Owner.Place(new Label(text, 58) { MaxWidth = 500 });
    }
}
