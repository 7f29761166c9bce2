namespace OneFinger.Games.Throws.Drill;

/// <summary>A column of blocks above the world's origin that sways from side to side.</summary>
public sealed class BlocksManager : Component
{
    public required Template block;
    public required float blockHeight;

    /// <summary>The share of the sway at each share of the column's height.</summary>
    public required Curve heightCurve;

    public int blocksNumber = 50;
    public float waveAmplitude = 1.5f;
    public float frequency = 4;

    private readonly List<SceneObject> blocksList = [];

    public void SpawnTowerOfBlocks()
    {
        for (var i = 0; i < blocksNumber; i++) blocksList.Add(Scene.Spawn(block, Vector3.Up * blockHeight * i));
    }

    public void Wobble()
    {
        var sway = MathF.Sin(Clock.Now * frequency) * waveAmplitude;
        foreach (var piece in blocksList)
            piece.Position = piece.Position with { X = sway * heightCurve[Maths.InverseLerp(0, blockHeight * blocksNumber, piece.Position.Y)] };
    }

    protected override void OnFirstFrame() => SpawnTowerOfBlocks();

    protected override void OnFrame() => Wobble();
}
