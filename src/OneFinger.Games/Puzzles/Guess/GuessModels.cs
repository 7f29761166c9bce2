namespace OneFinger.Games.Puzzles.Guess;

/// <summary>How the cups, the ball and the table look.</summary>
public static class GuessModels
{
    /// <summary>Between the middles of neighbouring cups.</summary>
    public const float CupSpacing = 1.15f;

    /// <summary>Where the cups stand before they turn over: this far behind the ball.</summary>
    public const float CupDepth = 3;

    public const float BallRadius = 0.26f;

    private static readonly Mesh Cup = Props.Cup(Palette.Teal), RightCup = Props.Cup(Palette.Gain), WrongCup = Props.Cup(Palette.Danger);

    private static readonly Mesh Ball = new Model()
        .Add(Shapes.Ball(BallRadius, 20), Palette.Player)
        .Add(Shapes.Torus(BallRadius - 0.005f, 0.02f), Palette.White, turn: new(90, 0, 0));

    /// <summary>A row of cups centred on x = 0, with the ball's cup at <paramref name="ballCup"/>.</summary>
    public static SceneObject Cups(int count, int ballCup)
    {
        var row = new SceneObject("Cups");
        for (var i = 0; i < count; i++)
        {
            var cup = row.Child(i == ballCup ? GuessGameManager.BallCup : "Cup")
                .At((i - (count - 1) / 2f) * CupSpacing, 0, CupDepth)
                .Showing(Cup, Material.Glossy(Color.White));

            // The collider sits on a child, since a pick lifts the picked collider's parent.
            cup.Child("Grip").At(0, 0.5f).OnLayer(Layers.Pickable).With(new BoxCollider(0.9f, 1, 0.9f));
        }
        return row;
    }

    /// <summary>Turns a lifted cup green if it hid the ball, red if it did not.</summary>
    public static void Mark(SceneObject cup, bool hidBall)
    {
        cup.Get<MeshView>().Mesh = hidBall ? RightCup : WrongCup;
        cup.PunchScale(new(0.2f), 0.3f, vibrato: 1);
    }

    public static SceneObject BallOnTable() =>
        new SceneObject("Ball").At(0, BallRadius, 0).Showing(Ball, Material.Glossy(Color.White));
}
