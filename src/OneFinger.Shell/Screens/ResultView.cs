namespace OneFinger.Shell.Screens;

/// <summary>A result screen, as far as anything outside needs one.</summary>
public interface IResultScreen
{
    bool IsShown { get; }
    Button MainButton { get; }
}

/// <summary>What the two result screens share: a card in the lower half, a main action that runs once, and the video bonus.</summary>
public abstract class ResultView<T> : ScreenView<T>, IResultScreen where T : ResultView<T>
{
    protected const float CardWidth = 580;
    private const int VideoBonus = 5;

    private SceneObject card = null!;
    private Panel ribbon = null!;
    private bool isContinueClicked;

    public Label _title { get; private set; } = null!;
    public Button MainButton { get; private set; } = null!;

    /// <summary>Offers five times the reward.</summary>
    public Button _rvButton { get; private set; } = null!;

    protected SceneObject Card => card;

    /// <summary>The band with the title, across the top of the card.</summary>
    protected Panel Ribbon => ribbon;
    protected int rvBonus { get; private set; } = 1;

    public override void Show()
    {
        StopRoutines();
        base.Show();
        rvBonus = 1;
        InGameUI.Existing?.ClearBanners();
        TutorialUI.Existing?.ShowTutorial(TutorialUI.None);
        Fill();
        card.PopIn();
    }

    /// <summary>The main action. It runs once, however it is reached.</summary>
    public void ContinueClick()
    {
        if (isContinueClicked) return;
        isContinueClicked = true;
        MainButton.Interactable = false;
        Continue();
    }

    public void RVClick() => AfterVideo(() => rvBonus = VideoBonus);

    protected override void OnFrame() => _rvButton.Interactable = CanWatchVideo;

    protected bool CanWatchVideo => !isContinueClicked && AdsManager.Instance.IsRewardVideoReady();

    protected abstract void Fill();

    protected abstract void Continue();

    protected void AfterVideo(Action grant) => AdsManager.Instance.ShowRewardVideo(wasWatched =>
    {
        if (!wasWatched) return;
        grant();
        ContinueClick();
    });

    /// <summary>Builds the hidden screen around this component.</summary>
    protected void Build()
    {
        var screen = Overlay.Create("Result", OverlayOrder.Result).Child("Screen").At(Screen.Centre.WithZ()).Hidden().With(this);
        screen.Place(Panel.Backdrop(Color.Clear));
        (card, ribbon, _title) = screen.Card("LEVEL COMPLETE", Palette.Gain, CardWidth, 400);
        MainButton = card.TextButton("Continue", Palette.Gain, 440, 104, ContinueClick);
        _rvButton = card.TextButton("Claim x5", Palette.Coin, 440, 92, RVClick, Icons.Video);
    }

    /// <summary>Stacks the rows that are shown, each with its height, and fits the card round them at the foot of the screen.</summary>
    protected void Arrange(bool isWin, params (SceneObject Row, float Height)[] rows)
    {
        const float Head = 68, Foot = 10, Margin = 28;
        rows = [.. rows.Where(row => row.Row.IsShown), (MainButton.Owner, 124)];
        var height = Head + rows.Sum(row => row.Height) + Foot;
        card.Get<Panel>().Size = new(CardWidth, height);
        card.At(0, Margin + (height - Screen.Height) / 2);
        ribbon.Owner.At(0, height / 2);
        ribbon.Color = isWin ? Palette.Gain : Palette.Danger;
        MainButton.Color = isWin ? Palette.Gain : Palette.Player;
        var y = height / 2 - Head;
        foreach (var (row, rowHeight) in rows)
        {
            row.At(0, y - rowHeight / 2);
            y -= rowHeight;
        }
    }

    /// <summary>A row with a coin and an amount.</summary>
    protected Label RewardRow()
    {
        var row = card.Place(new Panel(300, 88, Palette.Mist)).Owner;
        row.Place(new Image(Icons.Coin, 96), Anchor.Left, 30);
        return row.Place(new Label("0", 68) { Color = Palette.Coin, MaxWidth = 190 }, 34);
    }
}
