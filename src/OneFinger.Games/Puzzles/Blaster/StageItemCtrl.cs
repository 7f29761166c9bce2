namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>The arena's spawn points and grass points, and the two teams of three that stand on it.</summary>
public sealed class StageItemCtrl : Component
{
    public const int TeamSize = 3, BaseIndex = 1;

    /// <summary>Three spawn points a team; the middle one is the team's base.</summary>
    public required SceneObject[] OurTeamPositions, EnemyTeamPositions;

    /// <summary>Where computer units go when they see nobody to fight.</summary>
    public required SceneObject[] GrassPositions;

    public UnitItemBaseCtrl[] ourTeam { get; private set; } = [];
    public UnitItemBaseCtrl[] enemyTeam { get; private set; } = [];

    public void Init()
    {
        SpawnOurTeam();
        SpawnEnemyTeam();
    }

    public void SpawnOurTeam()
    {
        ourTeam = new UnitItemBaseCtrl[TeamSize];
        var playerIndex = Rng.Play.Range(0, OurTeamPositions.Length);
        for (var i = 0; i < TeamSize; i++)
        {
            var unit = Spawn(i, OurTeamPositions[i], isOurTeam: true);
            if (i == playerIndex) SceneController.Instance.SetPlayerUnit(unit);
            ourTeam[i] = unit;
        }
    }

    public void SpawnEnemyTeam()
    {
        enemyTeam = new UnitItemBaseCtrl[TeamSize];
        for (var i = 0; i < TeamSize; i++) enemyTeam[i] = Spawn(i, EnemyTeamPositions[i], isOurTeam: false);
    }

    public Vector3 BaseOf(bool isOurTeam) => (isOurTeam ? OurTeamPositions : EnemyTeamPositions)[BaseIndex].Position;

    private static UnitItemBaseCtrl Spawn(int index, SceneObject at, bool isOurTeam) =>
        SceneController.Instance.AddUnitItem(index, -1, at.Position.X, at.Position.Z, isOurTeam);
}
