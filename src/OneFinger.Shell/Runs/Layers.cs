namespace OneFinger.Shell.Runs;

/// <summary>The layers that several games share. A game names any others beside its own code.</summary>
public static class Layers
{
    public const int UnseenByCasts = LayerMask.UnseenByCasts;
    public const int Ground = 8;
    public const int Player = 13;
    public const int Wall = 14;
    public const int Pickable = 18;

    /// <summary>What a <see cref="DestoryArea"/> removes.</summary>
    public const int Disposable = 19;

    /// <summary>What draws a <see cref="Coin"/>.</summary>
    public const int Magnet = 20;
}

/// <summary>The tags that several games share.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Finish = "Finish";
    public const string Trap = "Trap";
    public const string Stair = "Stair";
    public const string Pickup = "Pickup";
    public const string Tilt = "Tilt";
    public const string Bomb = "Bomb";
    public const string Knockable = "knockable";
    public const string Fly = "Fly";
    public const string Ground = "Ground";
    public const string Missile = "Missile";
    public const string Obstacle = "Obstacle";
}

/// <summary>The object names by which several games know a zone.</summary>
public static class Zones
{
    public const string Dead = "deadZone";
    public const string PreFinish = "PreFinish";
    public const string FinishArea = "FinishArea";
    public const string TowerTop = "topPart";

    /// <summary>An unseen trigger box.</summary>
    public static SceneObject Box(string name, Vector3 centre, Vector3 size) =>
        new SceneObject(name).At(centre).OnLayer(Layers.UnseenByCasts).With(new BoxCollider(size) { IsTrigger = true });
}
