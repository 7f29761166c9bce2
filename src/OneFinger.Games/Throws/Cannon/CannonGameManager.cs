namespace OneFinger.Games.Throws.Cannon;

/// <summary>The shared run along a zig-zag of cannons that is new every time. A win pays the run score.</summary>
public sealed class CannonGameManager : RunManager<CannonGameManager>
{
    private const int FirstLevelCount = 7, FewestCount = 8, MostCount = 14, ObstacleFreeRolls = 90;
    private const float ObstacleHeight = 6, EndDistance = 20;

    public required Template cannonPrefab, obstaclePrefab, endPrefab;

    /// <summary>The mist below, which takes one of the colours in each run.</summary>
    public required MeshView fogMr;

    public required Color[] fogColors;

    /// <summary>The progress bar has ten times this many steps.</summary>
    public int color = 3;

    /// <summary>Between neighbouring cannons.</summary>
    public float Dist = 5;

    /// <summary>Degrees by which each link of the chain strays from straight ahead.</summary>
    public float minAngle = 10, maxAngle = 60;

    public List<RotateCannon> cannons { get; } = [];

    protected override float? Payout => GameManager.Score;
    protected override bool ResetsClassScore => false;
    protected override bool ShowsMenuHint => false;

    protected override void GenerateLevel()
    {
        var level = GameManager.CurrentLevel;
        var count = level < 2 ? FirstLevelCount : Rng.Play.Range(FewestCount, MostCount + 1);
        fogMr.Color = Rng.Looks.Pick(fogColors);
        AddCannon(Vector3.Zero).AddPlayer(CannonPlayer.Instance);
        for (var (i, side) = (0, Rng.Play.Sign); i < count; i++, side = -side)
        {
            var from = cannons[i].Position;
            var to = from + Vector3.OnCircle(Rng.Play.Range(minAngle, maxAngle) * side, Dist);
            AddCannon(to).Owner.LookAt(from);
            if (level > 1 && Rng.Play.Range(0, 100) > ObstacleFreeRolls - level)
                Scene.Spawn(obstaclePrefab, levelHolder, (from + to) / 2 + Vector3.Up * ObstacleHeight, Quaternion.Looking(to - from));
        }
        cannons[^1].isLast = true;
        Scene.Spawn(endPrefab, levelHolder, cannons[^1].Position + Vector3.Forward * EndDistance);
        ProgressBar.UpdateLevelValue(color * 10);
    }

    private RotateCannon AddCannon(Vector3 position)
    {
        cannons.Add(Scene.Spawn(cannonPrefab, levelHolder, position).Get<RotateCannon>());
        return cannons[^1];
    }
}
