namespace OneFinger.Games.Races.Dunk;

/// <summary>A platform the finger drags sideways; how fast it is going sets the sideways speed of whoever lands on it.</summary>
public sealed class Trampoline : Component
{
    /// <summary>World units of movement per pixel of drag.</summary>
    public float scale = 1;

    /// <summary>From the drag's speed in pixels a second to a racer's speed.</summary>
    public float speedScale = 0.1f;

    public float lastPos { get; private set; }

    /// <summary>Pixels a second, while it is being dragged.</summary>
    public float speed { get; private set; }

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
        {
            (lastPos, speed) = (Pointer.Position.X, 0);
        }
        else if (Pointer.Held)
        {
            var moved = Pointer.Position.X - lastPos;
            Owner.Position += Owner.Right * scale * moved;
            (speed, lastPos) = (moved / Clock.Delta, Pointer.Position.X);
        }
        else if (Pointer.Released)
        {
            speed = 0;
        }
    }
}
