namespace OneFinger.Games.Throws.FitIt;

/// <summary>Counts balls that enter it in numbered order; the chain that grows long enough wins, and one out of order starts it again.</summary>
public abstract class EntryCounter : Component
{
    private const float EffectLinger = 2;

    /// <summary>Degrees a second that a held touch turns it, where it turns.</summary>
    public float speed = 5;

    /// <summary>The length of the chain.</summary>
    public int score { get; private set; }

    /// <summary>Played where a ball enters.</summary>
    public required Template ps;

    /// <summary>The number of the last ball counted; -1 for none.</summary>
    public int index { get; private set; } = -1;

    /// <summary>How many numbers the balls run through.</summary>
    protected abstract int Cycle { get; }

    /// <summary>The chain must grow beyond this.</summary>
    protected abstract int Goal { get; }

    /// <summary>The length of chain that wins.</summary>
    public int Needed => Goal + 1;

    protected override void OnTriggerBegin(Collider other)
    {
        Haptics.Play(HapticType.LightImpact);
        Scene.Spawn(ps, other.Owner.Position, other.Owner.Rotation).Destroy(after: EffectLinger);
        var game = GameManager.Instance;
        if (!game.IsPlaying || Balls.Number(other) is not { } n) return;
        if (index == -1 || n == (index + 1) % Cycle)
        {
            (index, score) = (n, score + 1);
            InGameUI.Instance.ShowAddScore2(Position, "x" + score.ToText());
            Sounds.Pickup.Play(0.8f, 1 + score * 0.06f);
            if (score > Goal) game.ChangePhase(GamePhase.COMPLETE);
        }
        else
        {
            (index, score) = (-1, 0);
            Sounds.Refuse.Play(0.6f);
        }
    }
}

/// <summary>A target that a held touch turns about its own vertical axis; six in order win.</summary>
public sealed class RotateTarget : EntryCounter
{
    protected override int Cycle => 6;
    protected override int Goal => 5;

    protected override void OnFrame()
    {
        if (!Pointer.Held || !GameManager.Instance.IsPlaying) return;
        Owner.Turn(0, speed * Clock.Delta, 0);
        if (Pointer.Pressed) Sounds.Click.Play(0.5f);
    }
}

/// <summary>A target with two mouths that balls 0 and 1 must enter by turns; four in order win.</summary>
public sealed class MoveTarget : EntryCounter
{
    protected override int Cycle => 2;
    protected override int Goal => 3;
}
