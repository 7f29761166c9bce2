namespace OneFinger.Games.Swings.Rope2;

/// <summary>
/// The crowd of balls that trails its target in rows, widening as it grows. Its count is the run score, and may pass the
/// number of balls it has to show. At the finish it stacks into a wall on the target, which then falls.
/// </summary>
public sealed class MarchBalls : SingletonComponent<MarchBalls>
{
    private const float DropSeconds = 2, WidestWall = 12;

    public required Template ballPrefab;
    public required Material[] materials;

    /// <summary>What the crowd follows, and where the wall stands.</summary>
    public required SceneObject target;

    public int totalCount = 300, initCount = 10;

    /// <summary>The range of the scale of every ball but the first.</summary>
    public Vector2 Size = new(0.8f, 1.2f);

    /// <summary>The radius of a small crowd's rows, and how far behind a new ball appears.</summary>
    public float radius = 1, distance = 5;

    /// <summary>The spacing of the wall, and of the rows along z.</summary>
    public float gapEnd = 0.5f, gap = 1;

    /// <summary>The rows widen by one ball for each 1 / step balls.</summary>
    public float step = 0.04f;

    /// <summary>How fast the rows take their leader's height.</summary>
    public float minDist = 0.5f, maxR = 0.3f;

    public int rowCount = 3;

    public readonly List<Body> balls = [], curBalls = [];
    public readonly List<Vector3> poses = [];

    public int ballCount { get; private set; }

    public int RowLength(int count) => rowCount + (int)(step * count);

    public void AddBalls(int count)
    {
        ballCount += count;
        GameManager.Score = ballCount;
        if (ballCount > balls.Count || count < 1) return;
        for (var n = 0; n < count; n++)
        {
            var ball = balls.FindLast(static ball => !ball.Owner.IsShown);
            if (ball is null) continue;
            ball.Position = target.Position - target.Forward * distance;
            ball.Owner.Show();
            ball.IsKinematic = true;
            poses.Add(Quaternion.About(Vector3.Forward, Rng.Play.Range(0, 360)) * new Vector3(0, radius, 0));
            curBalls.Add(ball);
        }
    }

    public void MinusBalls(int count)
    {
        ballCount -= count;
        if (ballCount >= curBalls.Count)
        {
            GameManager.Score = ballCount;
            return;
        }
        ballCount = Math.Max(ballCount, 0);
        for (var n = 0; n < count && curBalls.Count > 0; n++)
        {
            var ball = curBalls[^1];
            curBalls.RemoveAt(curBalls.Count - 1);
            ball.IsKinematic = false;
            ball.Velocity = Rng.Looks.InBox(new(2, 1, 1)) + Vector3.Up * 2;
            Run(MinusBallCO(ball));
        }
        GameManager.Score = ballCount;
    }

    /// <summary>Rows trail one gap apart along -z, each round its first ball, which takes its leader's x at once and eases to its height.</summary>
    public void UpdateBalls(List<Body> list)
    {
        var length = RowLength(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            var ball = list[i];
            if (!ball.Owner.IsShown) continue;
            var k = i % length;
            if (k != 0)
            {
                ball.Position = list[i - k].Position + poses[i] * length / rowCount;
                continue;
            }
            var p = i == 0 ? target.Position : list[i - length].Position;
            var h = ball.Position.Y;
            var t = MathF.Min(maxR, MathF.Abs(p.Y - h) / minDist);
            ball.Position = new(p.X, h + (p.Y - h) * t, p.Z - gap);
        }
    }

    /// <summary>Stacks the crowd into a wall of rows at most twelve wide, standing on the target.</summary>
    public void PreFinish()
    {
        var width = (int)MathF.Min(WidestWall, RowLength(curBalls.Count));
        var half = width / 2;
        for (var i = 0; i < curBalls.Count; i++)
        {
            var ball = curBalls[i];
            if (!ball.Owner.IsShown) continue;
            var k = i % width;
            if (k != 0) ball.Position = curBalls[i - k].Position - Vector3.Right * gapEnd * (half - k);
            else ball.Position = (i == 0 ? target.Position : curBalls[i - width].Position) + Vector3.Up * gapEnd;
        }
    }

    public void StartFall()
    {
        foreach (var ball in curBalls)
        {
            ball.Frozen |= Axes.Z;
            ball.IsKinematic = false;
            ball.Stop();
        }
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < totalCount; i++)
        {
            var ball = Scene.Spawn(ballPrefab, Owner).Scaled(i == 0 ? 1 : Rng.Play.Range(Size.X, Size.Y));
            ball.Get<MeshView>().Material = materials[Rng.Looks.Range(0, materials.Length)];
            balls.Add(ball.Get<Body>());
            ball.Hide();
        }
        if (initCount > 0) AddBalls(initCount);
    }

    private IEnumerable<Wait> MinusBallCO(Body ball)
    {
        yield return Wait.Seconds(DropSeconds);
        ball.Owner.Hide();
    }
}
