namespace OneFinger.Games.Kits.Workshop;

/// <summary>A cup of ten marbles that pours them one by one from the moment it appears, in any phase, and tips at each touch.</summary>
public sealed class MarbleCupTest : MarblePour
{
    public bool IsEmpty => balls.Count == 0;

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < initCount; i++) MakeMarble();
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed) GameBegin();
        Pour();
    }
}
