namespace OneFinger.Games.Courses.Fall;

/// <summary>A block at the side of the tower that a blade knocks away, for a point.</summary>
public sealed class FallCuttable : Component
{
    public required Body rb;

    /// <summary>Solid once the block is knocked loose.</summary>
    public required Collider col;

    /// <summary>x: the sideways speed it is knocked away at; y: upwards.</summary>
    public Vector3 force;

    public SceneObject? ps;

    public bool isCut { get; private set; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (isCut || other.Owner.Tag != Tags.Player || GameManager.Instance.CurrentPhase != GamePhase.GAME) return;
        isCut = true;
        rb.IsKinematic = false;
        var away = other.Position.X > Position.X ? -force.X : force.X;
        rb.Push(new(away, force.Y, 0), PushMode.VelocityChange);
        rb.AngularVelocity = new(Rng.Looks.Range(-6f, 6f), 0, away);
        col.Enabled = true;
        GameManager.Score++;
        InGameUI.Instance.ShowAddScore2(Position, "+1", 0);
        Haptics.Play(HapticType.LightImpact);
        Sounds.Knock.Play(0.6f);
        ps?.Show();
    }
}
