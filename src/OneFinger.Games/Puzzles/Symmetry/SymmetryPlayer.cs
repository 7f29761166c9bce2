namespace OneFinger.Games.Puzzles.Symmetry;

/// <summary>One of the two walkers that a single drag steers; meeting the other wins, a trap loses.</summary>
public sealed class SymmetryPlayer : Component
{
    public required SceneObject emojiCry;

    public Animator animator { get; private set; } = null!;
    public SlideMove slideMove { get; private set; } = null!;
    public Body rb { get; private set; } = null!;

    /// <summary>It no longer follows the finger, and nothing pushes it.</summary>
    public void Stop()
    {
        slideMove.Enabled = false;
        rb.IsKinematic = true;
    }

    public void Win()
    {
        Stop();
        animator.Trigger("Win");
    }

    protected override void OnFirstFrame()
    {
        animator = Owner.FindBelow<Animator>()!;
        slideMove = Get<SlideMove>();
        rb = Get<Body>();
        GameManager.Instance.JoinRace(Owner);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag == Tags.Player)
        {
            GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
        }
        else if (contact.Other.Tag == Tags.Trap)
        {
            GameManager.Instance.ChangePhase(GamePhase.FAILURE);
            animator.Trigger("Die");
            Haptics.Play(HapticType.Failure, fallBackToVibrate: false);
            emojiCry.Show();
            emojiCry.PopIn();
        }
    }
}
