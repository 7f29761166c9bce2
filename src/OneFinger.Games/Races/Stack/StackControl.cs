namespace OneFinger.Games.Races.Stack;

/// <summary>The player's taps and holds: a quick tap adds a cube on release, a hold adds one every fifth of a second.</summary>
public sealed class StackControl : Component
{
    private const float TapSeconds = 0.3f, HoldStep = 0.2f;

    public required StackPlayer stackPlayer;
    public bool isHolding { get; private set; }
    public float lastTick { get; private set; }

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.F)) stackPlayer.Fall();
        if (Keys.Pressed(Key.A)) stackPlayer.AddCube();
        if (StackGameManager.Instance.CurrentPhase != GamePhase.GAME) return;

        if (Pointer.Pressed) lastTick = Clock.Now;
        if (Pointer.Released)
        {
            if (!isHolding && Clock.Now - lastTick < TapSeconds) Add();
            isHolding = false;
        }
        else if (Pointer.Held && Clock.Now - lastTick >= HoldStep)
        {
            (isHolding, lastTick) = (true, Clock.Now);
            Add();
        }
    }

    private void Add()
    {
        stackPlayer.AddCube();
        Haptics.Play(HapticType.MediumImpact);
    }
}
