using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Mowing;

/// <summary>
/// The mow run: after the countdown the lawn comes toward the mower, which the player steers over the grass; the runner
/// who pushes it ends the run at a rock or on a reward box. An endless lawn starts on the first press and grows again as it comes round.
/// </summary>
public sealed class MowGameManager : RaceRun<MowGameManager>
{
    /// <summary>Units a second at which the lawn comes toward the mower.</summary>
    public float moveSpeed = 10;

    private float pace = 1;

    protected override bool NamesRivals => false;

    protected override void GameBegin()
    {
        base.GameBegin();
        MowPlayer.Instance.Begin();
    }

    protected override void Laid(SceneObject piece)
    {
        foreach (var grass in piece.Tree())
            if (grass.Name == MowModels.GrassName) grass.Show();
    }

    protected override void SpeedUp(float pace)
    {
        base.SpeedUp(pace);
        this.pace = MathF.Min(pace, 1.5f);
    }

    // The lawn stops under a mower that has crashed or reached its box.
    protected override void OnPhysicsStep()
    {
        if (!IsPlaying || Leader.isDown || Leader.HasReachedBox) return;
        levelHolder!.Position += Vector3.Left * moveSpeed * pace * Clock.Delta;
    }
}
