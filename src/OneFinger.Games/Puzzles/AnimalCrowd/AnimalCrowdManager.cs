namespace OneFinger.Games.Puzzles.AnimalCrowd;

/// <summary>The shared run on a lane laid in sections up to the finish. A win pays 5 for each animal that reaches the raft.</summary>
public sealed class AnimalCrowdManager : RunManager<AnimalCrowdManager>
{
    /// <summary>The length of one section.</summary>
    public const int SectionLength = 40;

    public const float PayPerAnimal = 5;

    /// <summary>One straight section, with its wild animals, block stacks and farmers.</summary>
    public required Template levelPrefab;

    /// <summary>The section with the finish marker and the raft.</summary>
    public required Template finishPrefab;

    /// <summary>The nominal length of the lane: it sets the number of sections and the length of the bar.</summary>
    public float levelLength = 100;

    protected override float? StartGravity => null;
    protected override float? Payout => PayPerAnimal * Animals.Instance.animals.Count;
    protected override WinRoutine OnWin => WinRoutine.Plain;
    protected override FailRoutine OnFail => FailRoutine.Plain;
    protected override bool ResetsClassScore => false;

    /// <summary>The end camera also comes up level with the play camera, whichever camera is chosen.</summary>
    public override void SwitchCamera(int index)
    {
        base.SwitchCamera(index);
        if (vcams.Length > 1) vcams[1].Position = vcams[1].Position with { Z = vcams[0].Position.Z };
    }

    protected override void GenerateLevel()
    {
        var length = (int)levelLength;
        InGameUI.Instance.SetLevel(GameManager.CurrentLevel);
        ProgressBar.UpdateLevelValue(length);
        var sections = length / SectionLength;
        Scene.Spawn(finishPrefab, levelHolder).At(0, 0, SectionLength * sections);
        for (var i = 0; i < sections; i++) Scene.Spawn(levelPrefab, levelHolder).At(0, 0, SectionLength * i);
        Animals.Instance.Target = Scene.Find(AnimalCrowdTags.RaftFlag);
    }

    protected override void GameBegin()
    {
        Animals.Instance.GameBegin();
        base.GameBegin();
    }

    protected override void GameEnd()
    {
        Animals.Instance.GameEnd();
        base.GameEnd();
    }
}
