namespace OneFinger.Games.Swings.Magnet;

/// <summary>The field of coloured balls, laid out in rows at its first frame, and the balls still on it by colour.</summary>
public sealed class BallPool : SingletonComponent<BallPool>
{
    public const int Colors = 4;

    /// <summary>A body tagged "Pickup"; it is named after its colour.</summary>
    public required Template ball;

    public required Material[] materials;
    public required int totalCount;
    public float gap = 0.5f;

    public readonly List<Body> balls = [];
    public readonly List<Body>[] ballsByColor = new List<Body>[Colors];

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < Colors; i++) ballsByColor[i] = [];
        if (totalCount <= 0) return;
        var side = (int)MathF.Sqrt(totalCount);
        var half = totalCount / side / 2;
        for (var j = 0; j < totalCount; j++)
        {
            var color = j % Colors;
            var made = Scene.Spawn(ball, Owner).Named(color.ToText());
            made.LocalPosition = Vector3.Right * ((j % side - side / 2) * gap) + Vector3.Forward * ((j / side - half) * gap);
            made.FindBelow<MeshView>()!.Material = materials[color];
            var body = made.Get<Body>();
            balls.Add(body);
            ballsByColor[color].Add(body);
        }
    }
}
