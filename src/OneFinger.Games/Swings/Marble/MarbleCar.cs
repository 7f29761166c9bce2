/*
 * Steps the cart each frame through loading, unloading and driving. A waitTime above zero means
 * loading and a waitTime2 above zero unloading; they act as flags and are not counted down here.
 * Drive moves the cart only when both are zero, and sets one of them at half length or at the end.
 * Both kinds of stop share the timer lastTime.
 */
namespace OneFinger.Games.Swings.Marble;

/// <summary>
/// The cart on the closed track. At the track's start it loads the marbles waiting in the pool's list; at half length it lets
/// them go one by one at the lift, which carries them up over the board; then it drives round to load again.
/// </summary>
public sealed class MarbleCar : SingletonComponent<MarbleCar>
{
    private const float FastestSpeed = 10, ShortestInterval = 0.1f, SpeedStep = 0.1f, IntervalStep = 0.01f;

    public required MarbleTrack pathCreator;

    /// <summary>The top of the lift, where unloaded marbles are taken.</summary>
    public required SceneObject target;

    /// <summary>Where a loaded marble is put, on the cart.</summary>
    public required SceneObject pos;

    public float speed = 2;
    public float waitDura = 5;
    public int capacity = 10;
    public int capacityVisible = 10;
    public float addDura = 0.2f;

    public readonly List<SceneObject> balls = [];
    public bool isBack;
    public float waitTime = 1;
    public float waitTime2;
    public float distanceTravelled;
    public float lastTime;
    public Vector3 _tPos;

    public float realSpeed { get; private set; }
    public int realCapacity { get; private set; }
    public float realDura { get; private set; }

    /// <summary>
    /// Level 1 gives the base values; level 11 gives speed 3, capacity 20 and the shortest
    /// interval, 0.1. Speed stops rising at level 81, while capacity has no upper limit. The
    /// results are stored, so a change of SpeedLvl needs another call.
    /// </summary>
    public void UpdateSpeed()
    {
        var level = GameManager.SpeedLvl - 1;
        realSpeed = MathF.Min(speed + SpeedStep * level, FastestSpeed);
        realCapacity = capacity + level;
        realDura = MathF.Max(addDura - IntervalStep * level, ShortestInterval);
    }

    public void GameBegin()
    {
        if (pathCreator.path is not { } path) return;
        Place(path.At(0));
        // Takes the loading point's height while the cart stands at the start, so Place has to
        // come first.
        _tPos = target.Position with { Y = pos.Position.Y };
    }

    protected override void OnCreate()
    {
        pathCreator.OnPathChanged += PathChanged;
        GameManager.Instance.onGameReady += GameBegin;
    }

    protected override void OnFirstFrame() => UpdateSpeed();

    protected override void OnFrame()
    {
        Load();
        Unload();
        Drive();
    }

    private void PathChanged()
    {
        // Distances differ on a changed path, so the cart's is found again from where it stands;
        // with the old one Drive could make it jump.
        if (pathCreator.path is { } path) distanceTravelled = path.DistanceNearest(Position);
    }

    private void Load()
    {
        if (waitTime <= 0) return;
        var waiting = MarblePool.Instance.balls;
        if (waiting.Count > 0 && balls.Count < realCapacity)
        {
            lastTime += Clock.Delta;
            if (lastTime > realDura)
            {
                lastTime = 0;
                // With realCapacity 15 and capacityVisible 10, eleven marbles are taken one per
                // interval. The eleventh exceeds the visible limit, so the loop below takes the
                // last four in the same frame and hides them.
                TakeFirst(waiting);
                while (balls.Count > capacityVisible && waiting.Count > 0 && balls.Count < realCapacity) TakeFirst(waiting).Hide();
            }
        }
        // A single marble is enough to leave once none are waiting; an empty cart stays.
        if ((waiting.Count == 0 || balls.Count >= realCapacity) && balls.Count > 0) Depart();
    }

    private SceneObject TakeFirst(List<SceneObject> waiting)
    {
        var marble = waiting[0];
        waiting.RemoveAt(0);
        marble.Position = pos.Position;
        marble.Get<Body>().Velocity = Vector3.Zero;
        balls.Add(marble);
        Sounds.Tick.Play(0.3f, Rng.Looks.Range(0.8f, 1));
        return marble;
    }

    private void Depart()
    {
        waitTime = 0;
        foreach (var marble in balls)
        {
            // Until now the marbles were free bodies. Physics is turned off so that they ride
            // along as children of the cart.
            marble.Get<Body>().IsKinematic = true;
            marble.FindBelow<Collider>()!.Enabled = false;
            marble.SetParent(Owner);
        }
        Owner.Children[0].PunchScale(new(0.12f), 0.25f, vibrato: 1);
    }

    private void Unload()
    {
        if (waitTime2 <= 0) return;
        if (balls.Count == 0)
        {
            waitTime2 = 0;
            return;
        }
        lastTime += Clock.Delta;
        if (lastTime <= realDura) return;
        lastTime = 0;
        // Taken from the end, so hidden marbles leave first and must be shown again.
        var marble = balls[^1];
        balls.RemoveAt(balls.Count - 1);
        marble.Show();
        marble.SetParent(null);
        marble.Position = _tPos;
        marble.MoveTo(target.Position, realDura);
        marble.SetParent(target);
        Run(RemoveBallCO(marble));
        Sounds.Whoosh.Play(0.15f, Rng.Looks.Range(1.2f, 1.5f));
    }

    private IEnumerable<Wait> RemoveBallCO(SceneObject marble)
    {
        // Waits as long as the move to the lift's top lasts, so that physics takes over only on
        // arrival.
        yield return Wait.Seconds(realDura);
        marble.FindBelow<Collider>()!.Enabled = true;
        marble.Get<Body>().IsKinematic = false;
    }

    private void Drive()
    {
        if (pathCreator.path is not { } path || waitTime > 0 || waitTime2 > 0) return;
        distanceTravelled += realSpeed * Clock.Delta;
        Place(path.At(MathF.Min(distanceTravelled, path.Length)));
        // Without isBack the cart would start unloading again as soon as it was empty, since its
        // distance is still past the half. It is cleared at the end of the lap.
        if (distanceTravelled >= path.Length / 2 && !isBack)
        {
            isBack = true;
            waitTime2 = waitDura;
        }
        else if (distanceTravelled >= path.Length)
        {
            distanceTravelled = 0;
            isBack = false;
            waitTime = waitDura;
        }
    }

    private void Place(PathSample at) => (Position, Rotation) = (at.Position, at.Rotation);
}
