namespace OneFinger.Games.Races.Unicycle;

/// <summary>A spinning blade on the course: it cuts off whatever of the stick passes through it, and brings down a rider who does.</summary>
public sealed class Saw : Component
{
    public const string RiderName = "UnicyclePlayer";

    public float rotateSpeed = 100;

    /// <summary>The stick piece inside the blade now, which holds off further cuts until it has left.</summary>
    private SceneObject? obj;

    /// <summary>The spinning part; the saw's own object stays still so that its trigger does.</summary>
    public required SceneObject blade;

    protected override void OnFrame() => blade.Turn(rotateSpeed * Clock.Delta, 0, 0);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name == RiderName)
        {
            UnicyclePlayer.Instance.OnCrash();
            return;
        }
        if (obj is not null || other.Owner.Tag != Tags.Knockable || other.Owner.Parent is not { } parent) return;
        var stick = parent.Find<UnicycleStick>();
        if (!Cast.Ray(Position, Vector3.Back, out var hit)) return;
        obj = other.Owner;
        stick?.Cut(hit.Point);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag == Tags.Knockable && contact.Other.Parent?.Find<UnicycleStick>() is { } stick) stick.Cut(contact.Point);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner != obj) return;
        obj = null;
        other.Owner.Parent?.Find<UnicycleStick>()?.Reposition();
    }
}
