namespace OneFinger.Games.Puzzles.Circle;

/// <summary>The shared run, for a field of animals to be herded: it lets them loose and fills the bar as herds merge. A win pays 20.</summary>
public sealed class CircleGameManager : RunManager<CircleGameManager>
{
    private const float FieldNear = -10, FieldFar = -2, FieldHalfWidth = 2.5f;

    /// <summary>One animal, which can be any type.</summary>
    public required Template animalPrefab;

    /// <summary>For each layout, the number of types and the number of animals of each.</summary>
    public required int[] levelParam1, levelParam2;

    /// <summary>A tenth of the bar's length.</summary>
    public int color = 3;

    protected override FailRoutine OnFail => FailRoutine.Plain;
    protected override bool ShowsMenuHint => false;

    /// <summary>The bar shows the share of the merges that the level needs.</summary>
    public void OnMerge(int merged)
    {
        var field = DrawCircle.Instance;
        ProgressBar.UpdateProgress(merged * color * 10 / Math.Max(1, field.AnimalCount - field.AnimalTypes));
    }

    protected override void GenerateLevel()
    {
        var k = Maths.Wrap(GameManager.CurrentLevel - 1, levelParam1.Length);
        for (var type = 0; type < levelParam1[k]; type++)
        {
            for (var i = 0; i < levelParam2[k]; i++)
            {
                var at = new Vector3(Rng.Play.Range(FieldNear, FieldFar), 0, Rng.Play.Range(-FieldHalfWidth, FieldHalfWidth));
                Scene.Spawn(animalPrefab, at).Get<CircleAnimal>().SetType(type);
            }
        }
        var field = DrawCircle.Instance;
        (field.AnimalCount, field.AnimalTypes) = (levelParam1[k] * levelParam2[k], levelParam1[k]);
        InGameUI.Instance.SetLevel(GameManager.CurrentLevel);
        ProgressBar.UpdateLevelValue(color * 10);
        ProgressBar.UpdateProgress(0);
    }

    protected override void GameEnd()
    {
        base.GameEnd();
        foreach (var animal in Scene.Every<CircleAnimal>()) animal.Cheer();
    }
}
