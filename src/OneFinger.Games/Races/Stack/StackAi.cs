namespace OneFinger.Games.Races.Stack;

/// <summary>Drives a rival: told how tall the coming wall is, it builds that high as reliably as its rate allows.</summary>
public sealed class StackAi : Component
{
    private const int Spare = 2;

    public float aiRate;
    public required Label nameText;
    public required StackPlayer stackPlayer;

    public bool IsLocked { get; private set; }

    public void Unlock() => IsLocked = false;

    public void StackAI(int height)
    {
        if (IsLocked) return;
        IsLocked = true;
        var need = Math.Max(0, height - stackPlayer.Height);
        var cubes = Rng.Play.Value < aiRate ? need : Rng.Play.Range(0, need + Spare + 1);
        Run(AddCO(cubes));
    }

    protected override void OnFirstFrame()
    {
        aiRate = Rng.Play.Range(0.3f, 0.9f);
        nameText.Text = RandomNames.GetName();
    }

    private IEnumerable<Wait> AddCO(int cubes)
    {
        for (var i = 0; i < cubes; i++)
        {
            yield return Wait.Seconds(Rng.Play.Range(0.18f, 0.2f));
            stackPlayer.AddCube();
        }
    }
}
