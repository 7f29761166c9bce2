using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Lane;

/// <summary>The shared run around one runner: the first press starts it, and the first to reach the finish decides it.</summary>
public sealed class LaneGameManager : RunManager<LaneGameManager>
{
    protected override void GenerateLevel()
    {
        var level = LevelGenerator.Instance;
        startPoint = level.startPoint!.Position.X;
        ProgressBar.UpdateLevelValue((int)(level.finishPoint!.Position.X - startPoint));
    }

    protected override void GameBegin()
    {
        base.GameBegin();
        Runner.Instance.Begin();
    }

    protected override void GameFail()
    {
        base.GameFail();
        Runner.Instance._animator.Set(Runner.RunFlag, false);
    }

    protected override void GameEnd()
    {
        base.GameEnd();
        Runner.Instance._animator.UsesRootMotion = false;
        Runner.Instance.Dance();
    }
}
