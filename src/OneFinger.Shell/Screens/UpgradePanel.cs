namespace OneFinger.Shell.Screens;

/// <summary>One card of an upgrade panel.</summary>
/// <param name="Title">Its caption, and the name of its button.</param>
/// <param name="Icon">Its picture.</param>
/// <param name="Upgrade">What it buys; its level and price are shown.</param>
/// <param name="Pressed">What its button calls: the panel's operation for this upgrade.</param>
public sealed record UpgradeOffer(string Title, Texture Icon, Upgrade Upgrade, Action Pressed);

/// <summary>Puts a game's upgrade panel in the scene.</summary>
public static class UpgradePanel
{
    /// <summary>Adds the panel to the scene, shown, with a card for each of its offers, and lifts the hint clear of it.</summary>
    public static TPanel Create<TPanel>(TPanel panel) where TPanel : UpgradePanel<TPanel>
    {
        panel.Build();
        return panel;
    }
}

/// <summary>
/// A game's row of up to four upgrade cards along the foot of the screen. A card shows its level and price, and is dimmed while
/// the balance is short; its button calls the game's operation for it, which buys through <see cref="Buy"/> and adds what that
/// game's purchase does besides.
/// </summary>
public abstract class UpgradePanel<TPanel> : ScreenView<TPanel> where TPanel : UpgradePanel<TPanel>
{
    private const float Height = 200, Gap = 18;

    private UpgradeOffer[] offers = [];
    private SceneObject[] cards = [];

    /// <summary>"Lv " and the level of each card, left to right.</summary>
    public Label[] lvTexts { get; private set; } = [];

    /// <summary>The price of each card, beside a coin.</summary>
    public Label[] costTexts { get; private set; } = [];

    public Button[] Buttons { get; private set; } = [];

    /// <summary>The cards, left to right.</summary>
    protected abstract UpgradeOffer[] Offers { get; }

    /// <summary>Shows every card's level and price as the save has them.</summary>
    public void RefreshUI()
    {
        for (var i = 0; i < offers.Length; i++)
        {
            lvTexts[i].Text = "Lv " + offers[i].Upgrade.Level.ToText();
            costTexts[i].SetNumber(offers[i].Upgrade.Cost);
        }
    }

    /// <summary>
    /// When the balance covers its price, pays for the next level of the upgrade, does what else this game's purchase does, and
    /// shows the new level and price; otherwise nothing.
    /// </summary>
    protected void Buy(Upgrade upgrade, Action? then = null)
    {
        if (!upgrade.TryBuy()) return;
        then?.Invoke();
        RefreshUI();
        Sounds.PowerUp.Play();
        cards[Array.FindIndex(offers, offer => offer.Upgrade == upgrade)].PunchScale(new(0.15f), 0.25f, vibrato: 1);
        OnBought();
    }

    /// <summary>Called after every purchase of this panel.</summary>
    protected virtual void OnBought() { }

    protected override void OnCreate()
    {
        RefreshUI();
        OnFrame();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < offers.Length; i++) Buttons[i].Interactable = offers[i].Upgrade.IsAffordable;
    }

    internal void Build()
    {
        var root = Overlay.Create("Upgrades", OverlayOrder.Panel).At(Screen.Centre.X, Height / 2 + 30);
        offers = Offers;
        var count = offers.Length;
        (cards, Buttons, lvTexts, costTexts) = (new SceneObject[count], new Button[count], new Label[count], new Label[count]);
        var width = MathF.Min(200, (Screen.Width - Gap) / count - Gap);
        foreach (var (i, offer) in offers.Index()) AddCard(root, i, offer, width, (i - (count - 1) / 2f) * (width + Gap));
        TutorialUI.Existing?.LocalPosition += Vector3.Up * Height;
        root.Add(this);
    }

    private void AddCard(SceneObject root, int i, UpgradeOffer offer, float width, float x)
    {
        cards[i] = root.Child("Card").At(x, 0);
        var button = Buttons[i] = cards[i].Place(new Button(width, Height, Palette.Rainbow[i * 2 % Palette.Rainbow.Length], offer.Pressed));
        button.Owner.Name = offer.Title;
        var face = button.Face;
        face.Place(new Label(offer.Title, 32) { MaxWidth = width - 20 }, 0, 66);
        face.Place(new Image(offer.Icon, MathF.Min(76, width * 0.38f)), -width * 0.22f, 6);
        lvTexts[i] = face.Place(new Label("", 34) { MaxWidth = width * 0.46f }, width * 0.2f, 6);
        var tag = face.Place(new Panel(width - 24, 44, Widgets.Shade), 0, -62).Owner;
        tag.Place(new Image(Icons.Coin, 40), Anchor.Left, 22);
        costTexts[i] = tag.Place(new Label("", 32) { MaxWidth = width - 76 }, 16);
    }
}
