namespace OneFinger.Games.Courses.BalloonPop;

/// <summary>
/// Stands where the play camera should look: from the player toward the middle of the stage, and toward the rivals that
/// come for it. Each rival's pull grows and fades smoothly, so that the view never jumps when the danger changes. Before the
/// first touch it stays on the player, above the hint, and opens out once the fight starts.
/// </summary>
public sealed class ArenaFraming : Component
{
    /// <summary>Shares of the way from the player to the middle of the stage, and to the rivals that count.</summary>
    private const float CentrePull = 0.4f, ThreatPull = 0.45f;

    /// <summary>A rival starts to count inside the far distance and counts fully inside the near one; a winded one counts less.</summary>
    private const float FarThreat = 7, NearThreat = 2.5f, WindedThreat = 0.4f;

    /// <summary>Seconds over which a rival's pull follows the danger it poses, and over which the view opens out at the start.</summary>
    private const float ThreatLag = 0.4f, OpeningLag = 0.5f;

    public required BalloonPlayer player;

    private (BalloonPlayer Jouster, BalloonRival Mind)[] rivals = [];
    private float[] pulls = [];
    private float opened;

    protected override void OnFirstFrame()
    {
        rivals = [.. Scene.Every<BalloonRival>().Select(rival => (rival.Get<BalloonPlayer>(), rival))];
        pulls = new float[rivals.Length];
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var me = player.Owner.DrawnPosition with { Y = 0 };
        var (lean, total) = (Vector3.Zero, 0f);
        for (var i = 0; i < rivals.Length; i++)
        {
            var (jouster, mind) = rivals[i];
            var away = (jouster.Owner.DrawnPosition with { Y = 0 }) - me;
            var wanted = jouster.IsOut ? 0 : Maths.InverseLerp(FarThreat, NearThreat, away.Length()) * (mind.IsResting ? WindedThreat : 1);
            pulls[i] += (wanted - pulls[i]) * Maths.Damp(ThreatLag, Clock.Delta);
            (lean, total) = (lean + away * pulls[i], total + pulls[i]);
        }
        var isStarted = GameManager.Instance.CurrentPhase != GamePhase.MAIN_MENU;
        opened += ((isStarted ? 1 : 0) - opened) * Maths.Damp(OpeningLag, Clock.Delta);
        Position = me + (lean * ThreatPull / MathF.Max(1, total) - me * CentrePull) * opened;
    }
}
