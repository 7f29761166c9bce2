/*
 * Shows the mission rows after a race and animates their progress, but decides no payment itself.
 * Create adds the MissionManager along with the hidden panel, and activation fills the rows from
 * it. When progress is committed, the manager calls this panel first and then updates and pays the
 * mission, while the row's routine catches up over about a second. Confirm leads on to the
 * completion screen.
 */
namespace OneFinger.Shell.Missions;

/// <summary>The panel that shows the three missions after a race. Show it before committing progress, so that its rows can fill.</summary>
public sealed class MissionsUI : ScreenView<MissionsUI>
{
    private Row[] rows = [];

    public Button ConfirmButton { get; private set; } = null!;

    /// <summary>Adds the missions and their hidden panel to the scene.</summary>
    public static MissionsUI Create(MissionsDefinition missions)
    {
        new SceneObject("Missions").Add(new MissionManager { missionsDefinition = missions });
        var screen = Overlay.Create("Missions Panel", OverlayOrder.Result).At(Screen.Centre.WithZ()).Hidden();
        screen.Place(Panel.Backdrop(Palette.Ink.Faded(0.35f)));
        var card = screen.Card("MISSIONS", Palette.Violet, 600, 660).Card;
        // Rows are centred at 185, 45 and -95 on the card; being 124 high, they leave gaps of 16.
        var panel = screen.Add(new MissionsUI { rows = [.. Enumerable.Range(0, MissionManager.Slots).Select(slot => Row.Add(card, 185 - slot * 140))] });
        panel.ConfirmButton = card.TextButton("OK", Palette.Gain, 360, 104, panel.Confirm);
        panel.ConfirmButton.Owner.At(0, -250);
        return panel;
    }

    public void RefreshMissions()
    {
        for (var slot = 0; slot < rows.Length; slot++)
        {
            var mission = MissionManager.Instance.GetMission(slot);
            rows[slot].Desc.Owner.Parent!.IsShown = mission is not null;
            if (mission is null) continue;
            rows[slot].Desc.Text = mission.desc;
            rows[slot].Reward.SetNumber(mission.reward);
            rows[slot].ShowCount(mission.current, mission.target);
        }
    }

    /// <summary>
    /// The current count is passed by value, since the manager raises mission.current and may
    /// redraw the slot right after this call. Reading it later in the routine would start the walk
    /// from the wrong number.
    /// </summary>
    public void CommitMissionProgress(int slot, int value, MissionData mission) => Run(CommitMissionProgressCO(rows[slot], value, mission.current, mission));

    public void Confirm()
    {
        Hide();
        // The player may press OK before a row's animation reaches its reward, so the counter is
        // brought level with the store here.
        InGameUI.Existing?.UpdateDiamonds(GameManager.Diamonds);
        GameComplete.Instance.Show();
    }

    protected override void OnActivated() => RefreshMissions();

    private IEnumerable<Wait> CommitMissionProgressCO(Row row, int value, int current, MissionData mission)
    {
        // Stops the walk at the target: 5 more on 8 of 10 counts only 2. A mission already
        // complete gives zero or less and ends at once.
        var count = Math.Min(value, mission.target - current);
        if (count <= 0) yield break;
        for (var k = 1; k <= count; k++)
        {
            row.ShowCount(current + k, mission.target);
            Sounds.Tick.Play();
            // The steps share one second, so 4 steps wait 0.25 seconds each.
            yield return Wait.Seconds(1f / count);
        }
        yield return Wait.Seconds(0.1f);
        if (current + count < mission.target) yield break;
        row.Diamond.PunchScale(Vector3.One, 0.5f, vibrato: 1);
        Sounds.Chime.Play();
        yield return Wait.Seconds(0.1f);
        InGameUI.Existing?.UpdateDiamonds(GameManager.Diamonds);
    }

    private sealed record Row(Label Desc, Label Reward, Bar Slider, Label Progress, SceneObject Diamond)
    {
        public static Row Add(SceneObject card, float y)
        {
            var row = card.Place(new Panel(540, 124, Palette.Mist) { CornerRadius = 28 }, 0, y).Owner;
            var diamond = row.Place(new Image(Icons.Diamond, 68), 210, 18).Owner;
            return new(
                row.Place(Widgets.Print("", 36, 390, Align.Left), -50, 28), row.Place(new Label("", 36), 210, -34),
                row.Place(new Bar(390, 32, Palette.Gain), -50, -26), row.Place(new Label("", 26), -50, -26), diamond);
        }

        /// <summary>
        /// The bar gets a share, not a count: 3 of 10 gives 0.3. Without the cast, integer division
        /// would leave it at 0 until the target.
        /// </summary>
        public void ShowCount(int count, int target) => (Progress.Text, Slider.Value) = ($"{count.ToText()}/{target.ToText()}", count / (float)target);
    }
}
