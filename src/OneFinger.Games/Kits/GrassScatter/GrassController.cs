namespace OneFinger.Games.Kits.GrassScatter;

/// <summary>
/// Covers a rectangle round its object with grass, placed and turned at random, and each frame tells the grass shaders where up to
/// four objects of a tag stand, so that the grass bends away from them.
/// </summary>
public sealed class GrassController : Component
{
    public const string CountGlobal = "_PositionArray", PositionsGlobal = "_Positions";
    public const int MostPositions = 4;

    // Points a little above an object's feet, where its body pushes the blades.
    private static readonly Vector3 PushHeight = new(0, 0.5f, 0);

    public List<Template> grassPrefabs = [];
    public int grassNumber = 64;
    public float grassAreaWidth = 5, grassAreaHeight = 5;
    public string interactionTag = Tags.Player;
    public Vector4[] grassInteractionPositions = new Vector4[MostPositions];
    public SceneObject? ground;
    public List<SceneObject> grass = [];

    protected override void OnCreate()
    {
        ground = Owner;
        if (grassPrefabs.Count == 0) return;
        for (var i = 0; i < grassNumber; i++)
        {
            var at = Position + new Vector3(Rng.Play.Range(-grassAreaWidth / 2, grassAreaWidth / 2), 0, Rng.Play.Range(-grassAreaHeight / 2, grassAreaHeight / 2));
            var template = grassPrefabs[Rng.Play.Range(0, grassPrefabs.Count)];
            var blade = Scene.Spawn(template, ground, at, Quaternion.Euler(0, Rng.Play.Range(0, 360), 0));
            grass.Add(blade);
        }
    }

    protected override void OnFrame()
    {
        var written = 0;
        var objects = Scene.Current.Objects;
        for (var i = 0; i < objects.Count && written < MostPositions; i++)
        {
            var target = objects[i];
            if (target.IsActive && target.Tag == interactionTag) grassInteractionPositions[written++] = new(target.Position + PushHeight, 0);
        }
        var globals = Scene.Current.ShaderGlobals;
        globals.SetFloat(CountGlobal, written);
        globals.SetVectorArray(PositionsGlobal, grassInteractionPositions);
    }
}
