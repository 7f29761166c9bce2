namespace OneFinger.Games.Kits.Workshop;

/// <summary>Puts a full cup on the stand at a touch once the last one has poured out, and clears away its marbles.</summary>
public sealed class MarbleStand : Component
{
    public required Template cup;

    public MarbleCupTest? Cup { get; private set; }

    protected override void OnFrame()
    {
        if (!Pointer.Pressed || Pointer.IsOverInterface || Cup is { IsEmpty: false }) return;
        Cup?.Owner.Destroy();
        Cup = Scene.Spawn(cup, Owner).Get<MarbleCupTest>();
        Cup.GameBegin();
    }
}
