namespace OneFinger.Games.Puzzles.Squad;

/// <summary>Lies before a gap: each time the leader walks in, followers are laid across it as planks.</summary>
public sealed class BridgeTrigger : Component
{
    /// <summary>Rows of two planks.</summary>
    public int length = 3;

    /// <summary>Whether the bridge runs along z rather than along x.</summary>
    public bool isVertical;

    /// <summary>Where the bridge starts.</summary>
    public required SceneObject pos;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Player) SquadPlayer.Instance.BuildBridge(pos.Position, length, isVertical);
    }
}
