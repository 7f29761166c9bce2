namespace OneFinger.Games.Kits.Workshop;

/// <summary>Brings out the waiting cup at the first touch, and a full one at each touch after the last has poured out.</summary>
public sealed class MarbleStand : Component
{
    public required Template cup;

    /// <summary>Hidden until the first touch, so that it pours in view.</summary>
    public required MarbleCupTest waiting;

    public MarbleCupTest? Cup { get; private set; }

    protected override void OnFrame()
    {
        if (!Pointer.Pressed || Pointer.IsOverInterface || Cup is { IsEmpty: false }) return;
        Cup?.Owner.Destroy();
        if (Cup is null) waiting.Owner.Show();
        Cup = Cup is null ? waiting : Scene.Spawn(cup, Owner).Get<MarbleCupTest>();
        Cup.GameBegin();
    }
}
