namespace OneFinger.Games.Races.Shared;

/// <summary>A finish for a single runner: the first to reach it decides the run, and only the first counts.</summary>
public sealed class FinishPoint : Component
{
    private Collider Collider => Get<Collider>();

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer != Layers.Player || GameManager.Instance.IsOver) return;
        var isRunner = Runner.Existing?.Owner == other.Owner;
        GameManager.Instance.ChangePhase(isRunner ? GamePhase.COMPLETE : GamePhase.FAILURE);
        Collider.Enabled = false;
    }
}
