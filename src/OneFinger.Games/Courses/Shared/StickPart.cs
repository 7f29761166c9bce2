namespace OneFinger.Games.Courses.Shared;

/// <summary>A piece that stands in the way until a trap, such as a bullet, knocks it loose.</summary>
public sealed class StickPart : Component
{
    /// <summary>Loose pieces lie on this layer; a scene may let its player pass through them.</summary>
    public const int LooseLayer = 21;

    private const float Linger = 5;

    /// <summary>The piece's trigger.</summary>
    public required Collider col;

    /// <summary>Frees the piece to physics, out of any chain it hung in.</summary>
    public void OnDrop(Vector3 velocity)
    {
        col.IsTrigger = false;
        foreach (var part in Owner.Tree()) part.Layer = LooseLayer;
        foreach (var joint in Owner.AllBelow<Joint>()) joint.Remove();
        var body = Owner.Find<Body>() ?? Owner.Add(new Body());
        (body.IsKinematic, body.Velocity, body.AngularVelocity) = (false, velocity, new(4, 2, 3));
        Owner.Destroy(after: Linger);
        Enabled = false;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Trap) return;
        Scene.Copy(Owner).Get<StickPart>().OnDrop(new(MathF.CopySign(5, Position.X - other.Position.X), 7, 5));
        Fx.Puff.PlayAt(Position, scale: 1.5f);
        Sounds.Knock.Play();
        Owner.Hide();
    }
}
