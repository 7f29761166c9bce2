namespace OneFinger.Shell.Screens;

/// <summary>One button of an <see cref="UpgradePanel"/>.</summary>
/// <param name="Title">Its caption, and the name of its object.</param>
/// <param name="Icon">Its picture.</param>
/// <param name="Upgrade">What it buys.</param>
/// <param name="Bought">Called after each purchase.</param>
public sealed record UpgradeOffer(string Title, Texture Icon, Upgrade Upgrade, Action? Bought = null);

/// <summary>A row of up to four upgrade buttons along the foot of the screen, each dimmed while the balance is short.</summary>
public sealed class UpgradePanel : ScreenView<UpgradePanel>
{
    private const float Height = 200, Gap = 18;

    private readonly List<(UpgradeOffer Offer, Button Button, Label Level, Label Price)> cards = [];

    public IEnumerable<Button> Buttons => cards.Select(card => card.Button);

    /// <summary>Adds the panel to the scene, shown, and lifts the hint clear of it.</summary>
    public static UpgradePanel Create(params UpgradeOffer[] offers)
    {
        var root = Overlay.Create("Upgrades", OverlayOrder.Panel).At(Screen.Centre.X, Height / 2 + 30);
        var panel = new UpgradePanel();
        var width = MathF.Min(200, (Screen.Width - Gap) / offers.Length - Gap);
        foreach (var (i, offer) in offers.Index()) panel.AddCard(root, offer, width, (i - (offers.Length - 1) / 2f) * (width + Gap));
        TutorialUI.Existing?.LocalPosition += Vector3.Up * Height;
        return root.Add(panel);
    }

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        foreach (var (offer, button, level, price) in cards)
        {
            button.Interactable = offer.Upgrade.IsAffordable;
            level.SetNumber(offer.Upgrade.Level);
            price.SetNumber(offer.Upgrade.Cost);
        }
    }

    private void AddCard(SceneObject root, UpgradeOffer offer, float width, float x)
    {
        var holder = root.Child("Card").At(x, 0);
        var button = holder.Place(new Button(width, Height, Palette.Rainbow[cards.Count * 2 % Palette.Rainbow.Length], Buy));
        button.Owner.Name = offer.Title;
        var face = button.Face;
        face.Place(new Label(offer.Title, 32) { MaxWidth = width - 20 }, 0, 66);
        face.Place(new Image(offer.Icon, 76), -width * 0.2f, 6);
        face.Place(new Label("Lv", 22), width * 0.22f, 26);
        var level = face.Place(new Label("", 40) { MaxWidth = width * 0.4f }, width * 0.22f, -6);
        var tag = face.Place(new Panel(width - 24, 44, Widgets.Shade), 0, -62).Owner;
        tag.Place(new Image(Icons.Coin, 40), Anchor.Left, 22);
        cards.Add((offer, button, level, tag.Place(new Label("", 32) { MaxWidth = width - 76 }, 16)));

        void Buy()
        {
            if (!offer.Upgrade.TryBuy()) return;
            Sounds.PowerUp.Play();
            holder.PunchScale(new(0.15f), 0.25f, vibrato: 1);
            offer.Bought?.Invoke();
        }
    }
}
