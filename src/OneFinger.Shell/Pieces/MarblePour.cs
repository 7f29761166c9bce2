namespace OneFinger.Shell.Pieces;

/// <summary>A cup that holds marbles out of sight and pours them one at a time; its bowl tips to pour and goes once it is empty.</summary>
public abstract class MarblePour : Component
{
    private const float TipSeconds = 0.2f;

    private static readonly Vector3 Tipped = new(0, 0, 90);

    public required Template marble;
    public required Material[] materials;

    public int initCount = 10;

    /// <summary>Seconds between two poured marbles.</summary>
    public float dura = 0.3f;

    /// <summary>Where marbles are made and let go.</summary>
    public required SceneObject initPos;

    public readonly List<SceneObject> balls = [];
    public float lastTime;

    protected SceneObject Bowl => Owner.Children[0];

    public void GameBegin() => Run(TipCO());

    /// <summary>Makes one more marble, hidden in the cup until it is poured.</summary>
    protected void MakeMarble()
    {
        var made = Scene.Spawn(marble, initPos).Hidden();
        made.FindBelow<MeshView>()!.Material = Rng.Play.Pick(materials);
        made.Position = initPos.Position;
        balls.Add(made);
    }

    /// <summary>For <c>OnFrame</c>: lets the next marble go when it is due, and puts the bowl away once none is left.</summary>
    protected void Pour()
    {
        if (balls.Count == 0)
        {
            Bowl.Hide();
            return;
        }
        lastTime += Clock.Delta;
        if (lastTime < dura) return;
        lastTime = 0;
        var poured = balls[^1];
        balls.RemoveAt(balls.Count - 1);
        poured.Show();
        Sounds.Pop.Play(0.3f, Rng.Looks.Range(0.9f, 1.2f));
    }

    private IEnumerable<Wait> TipCO()
    {
        Bowl.TurnTo(Tipped, TipSeconds);
        yield return Wait.Seconds(TipSeconds);
    }
}
