namespace OneFinger.Games.Puzzles.Stick;

/// <summary>Lays the table, sets out a cup for each colour and drops the pile, stick by stick.</summary>
public sealed class StickManager : SingletonComponent<StickManager>
{
    private const float CupSpan = 3, DropHeight = 2, Scatter = 0.1f, ReleaseSeconds = 0.05f;
    private const int ShuffleSwaps = 10;

    public required Template stickPrefab;

    /// <summary>Played at a cup when a stick lands in it.</summary>
    public required Particles ps;

    public required SceneObject holder;

    /// <summary>One for each colour; they are shuffled when a pile is laid.</summary>
    public required List<Material> materials;

    /// <summary>Cup i takes the sticks of colour i.</summary>
    public required List<SceneObject> cups;

    /// <summary>Played at every pick.</summary>
    public required Sound audioSource;

    public required MeshView groundMr;
    public required List<Material> groundMaterials;

    /// <summary>Sticks still on the table.</summary>
    public int Count { get; set; }

    /// <summary>Every stick, in the order they fall.</summary>
    public List<Stick> sticks { get; } = [];

    public void Init(int color, int count)
    {
        Count = count;
        groundMr.Material = Rng.Play.Pick(groundMaterials);
        for (var i = 0; i < ShuffleSwaps; i++)
        {
            var a = Rng.Play.Range(0, materials.Count);
            (materials[a], materials[materials.Count - 1 - a]) = (materials[materials.Count - 1 - a], materials[a]);
        }
        for (var c = 0; c < color; c++)
        {
            cups[c].Position = cups[c].Position with { X = CupSpan / (color - 1) * c - CupSpan / 2 };
            cups[c].FindBelow<MeshView>()!.Material = materials[c];
            cups[c].Show();
        }

        var per = count / color;
        for (var k = 0; k < count; k++)
        {
            var stick = Scene.Spawn(stickPrefab, holder).Get<Stick>();
            sticks.Add(stick);
            stick.Type = Math.Min(k / per, color - 1);
            stick.Owner.FindBelow<MeshView>()!.Material = materials[stick.Type];
            stick.Owner.LocalPosition = new(Rng.Play.Range(-Scatter, Scatter), DropHeight, Rng.Play.Range(-Scatter, Scatter));
            stick.Owner.Hide();
            stick.Owner.Name = k.ToText();
        }
        for (var i = 0; i < count; i++)
        {
            var j = Rng.Play.Range(0, count);
            (sticks[j], sticks[count - 1 - j]) = (sticks[count - 1 - j], sticks[j]);
        }
        Run(StartCO(count));
    }

    public IEnumerable<Wait> StartCO(int count)
    {
        for (var i = 0; i < count; i++)
        {
            sticks[i].Owner.Show();
            sticks[i].SetActive();
            yield return Wait.Seconds(ReleaseSeconds);
        }
    }
}
