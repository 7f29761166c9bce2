namespace OneFinger.Games.Swings.Rope;

/// <summary>The feathers on the runner's back, added and burnt a pair at a time, each pair farther out.</summary>
public sealed class Wings : Component
{
    private const int MostWings = 150;
    private const float Spacing = 0.2f, ShedSeconds = 2, ShedDistance = 20;

    public required Template wingPrefab;

    /// <summary>The pairs take the first two in turn.</summary>
    public required Material[] wingMaterials;

    /// <summary>How far out the first pair stands.</summary>
    public float wingOffset = 0.4f;

    private readonly List<SceneObject> wings = [];

    public int Pairs => wings.Count / 2;

    public void AddWing()
    {
        if (wings.Count >= MostWings) return;
        var pair = Pairs;
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var wing = Scene.Spawn(wingPrefab, Owner).At(side * (wingOffset + Spacing * pair), 0, -0.4f).Scaled(0.2f, 1 - 0.005f * pair, 0.2f);
            wing.PunchScale(wing.LocalScale, 0.5f);
            wing.Get<MeshView>().Material = wingMaterials[pair % 2];
            wings.Add(wing);
        }
        Haptics.Play(HapticType.MediumImpact);
    }

    public void ConsumeWing()
    {
        for (var i = 0; i < 2; i++)
        {
            wings[^1].Destroy();
            wings.RemoveAt(wings.Count - 1);
            Haptics.Play(HapticType.LightImpact);
        }
        Sounds.Whoosh.Play(0.5f, 1.4f);
    }

    /// <summary>Sheds a copy of the outermost pair, which streams away behind.</summary>
    public void ShowWing()
    {
        for (var i = 1; i <= 2; i++)
        {
            var shed = Scene.Copy(wings[^i]);
            shed.LocalScale *= new Vector3(3, 1, 1);
            shed.MoveTo(shed.Position - shed.Up * ShedDistance, ShedSeconds);
            shed.ScaleTo(0, ShedSeconds / 4);
            shed.Destroy(after: ShedSeconds);
        }
    }
}
