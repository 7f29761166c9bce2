namespace OneFinger.Games.Kits.Shared;

/// <summary>An effect whose picture is computed on the graphics card, and which learns while drawing whether the card can.</summary>
public interface IComputedPicture
{
    bool LacksComputeStage { get; }
}
