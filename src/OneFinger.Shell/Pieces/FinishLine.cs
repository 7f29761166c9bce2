namespace OneFinger.Shell.Pieces;

/// <summary>Lays a runway of multiplier tiles along its forward axis.</summary>
public sealed class FinishLine : Component
{
    public const float TileLength = 3;
    private const int TilesPerWindow = 5;
    private const float WindowHeight = 2.5f;

    /// <summary>A tile: its first child shows the mesh, and a label stands somewhere below it.</summary>
    public required Template partPrefab;

    public required Template windowPrefab;
    public required Material[] materials;
    public int count = 100;

    /// <summary>The multiplier that a tile's label shows, or none.</summary>
    public static float? MultiplierOf(SceneObject tile) => tile.FindBelow<Label>()?.Text is ['X', .. var number] ? number.AsNumber() : null;

    protected override void OnCreate()
    {
        for (var i = 0; i < count; i++)
        {
            var tile = Scene.Spawn(partPrefab, Owner).At(0, 0, TileLength * i);
            tile.Children[0].Get<MeshView>().Material = materials[i % materials.Length];
            tile.FindBelow<Label>()!.Text = "X" + ((i + 1) / 10f).ToText();
            if (i % TilesPerWindow == 0) Scene.Spawn(windowPrefab, Owner).At(0, WindowHeight, TileLength * i);
        }
    }
}
