/*
 * Builds and updates a duel display of two hit-point bars with names. Create lays both sides out
 * under one hidden root, SetPlayer and SetOpponent give a side its maximum and name, and later
 * changes reach a side through its HpBar's UpdateHp. The bar holds its own value and maximum, and
 * writes its fill and figures together from them.
 */
namespace OneFinger.Shell.Hud;

/// <summary>One bar of hit points, with its figures.</summary>
public sealed class HpBar : Component
{
    public required Bar slider;
    public required Label text;

    public int max { get; private set; } = 100;
    public int value { get; private set; }

    public void Init(int full)
    {
        (max, slider.Max) = (full, full);
        // The new maximum has to be in place first, because UpdateHp prints it: Init(80) gives
        // 80/80.
        UpdateHp(full);
    }

    public void UpdateHp(int hp)
    {
        // Overkill stops at zero, so -5 of 100 shows 0/100. The upper end is not limited here.
        value = Math.Max(0, hp);
        (slider.Value, text.Text) = (value, $"{value.ToText()}/{max.ToText()}");
    }
}

/// <summary>The duel hud: a name and a bar for the player and for the opponent.</summary>
public sealed class HpUI : SingletonComponent<HpUI>
{
    public required HpBar selfHp, opponentHp;
    public required Label selfName, opponentName;

    public void SetPlayer(int maxHp, string name)
    {
        selfHp.Init(maxHp);
        selfName.Text = name;
    }

    public void SetOpponent(int maxHp, string name)
    {
        opponentHp.Init(maxHp);
        opponentName.Text = name;
    }

    internal static void Create(SceneObject hud)
    {
        var root = hud.Child("Duel").At(Screen.Centre.X, Screen.Height - 236).Hidden();
        root.Place(new Label("VS", 48) { Color = Palette.Coin });
        root.Add(new HpUI { selfHp = Bar(-1, Palette.Player), opponentHp = Bar(1, Palette.Orange), selfName = Name(-1, "You"), opponentName = Name(1, "") });

        Label Name(int side, string text) => root.Place(new Label(text, 36) { MaxWidth = 200 }, side * 220, 48);

        HpBar Bar(int side, Color color)
        {
            var slider = root.Place(new Bar(270, 38, color), side * 195);
            var bar = slider.Owner.Add(new HpBar { slider = slider, text = slider.Owner.Place(new Label("", 28)) });
            bar.Init(bar.max);
            return bar;
        }
    }
}
