namespace OneFinger.Shell.Pieces;

/// <summary>The tower that closes a course: a stack of numbered tiles that face -z, with a chest and a top piece. It builds itself.</summary>
public sealed class EndPart : SingletonComponent<EndPart>
{
    /// <summary>Carries a <see cref="ScorePart"/>.</summary>
    public required Template tile;

    public required Template topPart, chest;
    public required float count, initHeight, partHeight;
    public required Material[] materials;

    public IReadOnlyList<ScorePart> scoreParts { get; private set; } = [];

    public void EnableTrigger()
    {
        foreach (var part in scoreParts) part.EnableTrigger(true);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < count; i++)
            Scene.Spawn(tile, Owner).At(0, initHeight + i * partHeight).Get<ScorePart>().InitPart(i + 1, materials[i % materials.Length]);
        var top = initHeight + partHeight * count;
        Scene.Spawn(chest, Owner).At(0, top - 2.5f, 4);
        Scene.Spawn(topPart, Owner).Named(Zones.TowerTop).At(0, top);
        scoreParts = Owner.AllBelow<ScorePart>();
        EnableTrigger();
    }
}

/// <summary>One tile of the score tower. Its slab slides out when a racer enters its trigger.</summary>
public sealed class ScorePart : Component
{
    public required SceneObject cube, confettis, glow;
    public required Collider trigger;
    public required MeshView mr;
    public required Label text;
    public Sound? boomSound;
    public float dura = 1;

    /// <summary>1 for the lowest; the tile shows ten times this.</summary>
    public int index { get; private set; }

    public void InitPart(int number, Material material)
    {
        (index, mr.Material) = (number, material);
        text.SetNumber(number * 10);
    }

    public void EnableTrigger(bool enabled) => trigger.Enabled = enabled;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer != Layers.Player) return;
        cube.MoveLocalZTo(-1, dura);
        confettis.Show();
        glow.Hide();
        if (boomSound is not null) SoundManager.Instance.PlaySound(boomSound, Position);
    }
}

/// <summary>The treasure at the end of a course.</summary>
public sealed class Chest : SingletonComponent<Chest>
{
    /// <summary>The lid.</summary>
    public required SceneObject top;

    public required Particles coins;
    public float openDura = 0.5f;

    /// <summary>A chest that opens towards -z.</summary>
    public static SceneObject Template()
    {
        var chest = new SceneObject("Chest").Turned(0, 180, 0).Showing(Props.Chest, Material.Glossy(Color.White));
        var lid = chest.Child("Lid").At(Props.ChestHinge).Showing(Props.ChestLid, Material.Glossy(Color.White));
        return chest.With(new Chest { top = lid, coins = chest.Emitter(Fx.CoinShower, new(0, 0.9f, 0.2f)) });
    }

    public void Open()
    {
        top.TurnLocalTo(new(-45, 0, 0), openDura);
        coins.Play();
    }
}
