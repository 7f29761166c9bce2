namespace OneFinger.Games.Races.Skate;

/// <summary>What a rider does at the end of an open path.</summary>
public enum EndOfPath { Loop, Reverse, Stop }

/// <summary>
/// A skater on a board. Its parent rides the path at a steady speed; dragging sets the skater aside, a jump lifts it
/// through a flip, and whatever it touches is picked up.
/// </summary>
public sealed class SkatePlayer : Component
{
    private const float JumpHeight = 1.3f;

    public BezierPath? pathSource;
    public EndOfPath endOfPath;
    public float speed = 5;

    /// <summary>Units of offset a pixel of drag.</summary>
    public float hSpeed = 5;

    /// <summary>The largest offset either way.</summary>
    public float range = 1;

    /// <summary>Seconds of each half of the jump.</summary>
    public float jumpDura = 0.5f;

    private bool isSteering;

    public float startX { get; private set; }
    public float distanceTravelled { get; private set; }
    public int Jumps { get; private set; }
    public int PickedUp { get; private set; }

    public void Jump() => Run(JumpCO());

    /// <summary>Takes up the path at the point nearest the skater.</summary>
    public void OnPathChanged()
    {
        if (pathSource is { } path) distanceTravelled = path.DistanceNearest(Position);
    }

    protected override void OnFirstFrame() => OnPathChanged();

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.J)) Jump();
        if (pathSource is { } path)
        {
            distanceTravelled += speed * Clock.Delta;
            var sample = path.At(Along(path));
            Owner.Parent!.SetPose(sample.Position, sample.Rotation);
        }

        // A press on a button is not a drag.
        if (Pointer.Pressed)
        {
            (startX, isSteering) = (Pointer.Position.X, !Pointer.IsOverInterface);
            TutorialUI.Existing?.ShowTutorial(TutorialUI.None);
        }
        else if (Pointer.Held && isSteering)
        {
            LocalPosition = LocalPosition with { X = Math.Clamp((Pointer.Position.X - startX) * hSpeed, -range, range) };
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var pickup = other.Owner;
        if (!pickup.IsShown) return;
        pickup.Hide();
        PickedUp++;
        Fx.Sparkle.PlayAt(pickup.Position, 0.7f);
        Sounds.Pickup.Play(pitch: 1 + (PickedUp % 5) * 0.06f);
        InGameUI.Existing?.ShowAddScore2(pickup.Position, "+1");
        Owner.Pop(0.15f);
    }

    private float Along(BezierPath path) => endOfPath switch
    {
        EndOfPath.Loop => distanceTravelled,
        EndOfPath.Reverse => path.Length - MathF.Abs(Maths.Wrap(distanceTravelled, 2 * path.Length) - path.Length),
        _ => MathF.Min(distanceTravelled, path.Length),
    };

    private IEnumerable<Wait> JumpCO()
    {
        Jumps++;
        Sounds.Jump.Play();
        Fx.Puff.PlayAt(Position, 0.6f);
        Owner.MoveLocalYTo(JumpHeight, jumpDura);
        Owner.SpinLocalTo(new(-360, 0, 0), 2 * jumpDura);
        yield return Wait.Seconds(jumpDura);
        Owner.MoveLocalYTo(0, jumpDura);
        yield return Wait.Seconds(jumpDura);
        Fx.Puff.PlayAt(Position, 0.8f);
        Sounds.Land.Play();
    }
}
