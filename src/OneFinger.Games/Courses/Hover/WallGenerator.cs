namespace OneFinger.Games.Courses.Hover;

/// <summary>A column of two blocks with an opening between them. Child 0 is the upper block and child 1 the lower, each of unit height.</summary>
public sealed class WallGenerator : Component
{
    /// <summary>The height of the whole column, centred on the object.</summary>
    public float h = 12;

    /// <summary>The height of the opening.</summary>
    public float gap = 3;

    /// <summary>Centres the opening at this local height.</summary>
    public void SetPos(float pos)
    {
        var (a, d) = (h / 2 - pos - gap / 2, h / 2 + pos - gap / 2);
        var (upper, lower) = (Owner.Children[0], Owner.Children[1]);
        upper.LocalScale = upper.LocalScale with { Y = a };
        upper.LocalPosition = new(0, pos + gap / 2 + a / 2, 0);
        lower.LocalScale = lower.LocalScale with { Y = d };
        lower.LocalPosition = new(0, pos - gap / 2 - d / 2, 0);
    }
}
