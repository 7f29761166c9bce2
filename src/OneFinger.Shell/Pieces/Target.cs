namespace OneFinger.Shell.Pieces;

/// <summary>Whatever enters it wins the level, with a bonus.</summary>
public sealed class Target : Component
{
    /// <summary>Shown on a hit.</summary>
    public required SceneObject ps;

    protected override void OnTriggerBegin(Collider other)
    {
        other.Owner.Hide();
        ps.Show();
        GameManager.Instance.AddBonus();
        GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
    }
}
