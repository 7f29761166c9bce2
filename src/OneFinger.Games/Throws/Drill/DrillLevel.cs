namespace OneFinger.Games.Throws.Drill;

/// <summary>Builds the tower, ring under ring, and spins it.</summary>
public sealed class DrillLevel : SingletonComponent<DrillLevel>
{
    private const float WallLift = 1.25f;

    public required Template block, wall, obstacle, finish;
    public float radius = 3;

    /// <summary>Degrees between neighbouring blocks.</summary>
    public int offset = 10;

    /// <summary>The height between rings.</summary>
    public float yOff = 4.5f;

    /// <summary>The number of rings.</summary>
    public int height = 10;

    public float rotateSpeed = 50;
    public int dir = 1;

    /// <summary>The rings take these in turn.</summary>
    public Color[] colors = [Palette.Track];

    public bool IsRotating { get; set; }

    public void ChangeDir() => dir = -dir;

    /// <summary>Lays the blocks of one ring; row 0 is at the tower's origin and the rest lie below.</summary>
    public void AddRing(int row)
    {
        for (var i = 0; i < 360 / offset; i++)
        {
            var color = colors[Maths.Wrap(row, colors.Length)];
            Place(block, i * offset, -yOff * row).Named("block").FindBelow<MeshView>()!.Color = i % 2 == 0 ? color : color.Lighter(0.3f);
        }
    }

    protected override void OnCreate()
    {
        for (var row = 0; row < height; row++)
        {
            Place(wall, Rng.Play.Range(0, 360), -yOff * row + WallLift);
            Place(obstacle, Rng.Play.Range(0, 360), -yOff * row);
            AddRing(row);
        }
        Scene.Spawn(finish, Owner).At(0, -yOff * height);
    }

    protected override void OnFrame()
    {
        if (IsRotating) Owner.Turn(0, rotateSpeed * dir * Clock.Delta, 0);
    }

    private SceneObject Place(Template piece, float angle, float y) => Scene.Spawn(piece, Owner).At(Vector3.OnCircle(angle, radius, y)).Turned(0, angle, 0);
}
