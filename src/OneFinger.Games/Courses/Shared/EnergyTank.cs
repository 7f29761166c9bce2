namespace OneFinger.Games.Courses.Shared;

/// <summary>A flier's energy, shown as two rows of canisters. Changes arrive one unit every tenth of a second.</summary>
public sealed class EnergyTank : Component
{
    public const float Capacity = 100;

    private const float TickSeconds = 0.1f, DropLinger = 3;

    public required Template gasPrefab;

    /// <summary>The holder of the rows.</summary>
    public required SceneObject stackPos;

    /// <summary>Pairs of canisters; each pair stands for two units. Energy beyond the rows is simply not shown.</summary>
    public int initGas = 1;

    public float gasWidth = 0.05f;

    private readonly List<SceneObject> gas = [], gas2 = [];
    private float energyToAdd;
    private Routine? ticker;

    public float energy { get; private set; }

    private int Pair => (int)(energy / 2);

    public void Add(float value)
    {
        energyToAdd += value;
        ticker ??= Run(TickCO());
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < initGas; i++)
        {
            gas.Add(Scene.Spawn(gasPrefab, stackPos).At(-gasWidth * i, 0).Hidden());
            gas2.Add(Scene.Spawn(gasPrefab, stackPos).At(gasWidth * i, 0).Hidden());
        }
    }

    private IEnumerable<Wait> TickCO()
    {
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            if (energyToAdd >= 1) Gain();
            else if (energyToAdd <= -1) Lose();
            InGameUI.Instance.UpdateEnergy(energy);
        }
    }

    private void Gain()
    {
        energy++;
        if (Pair < gas.Count) gas[Pair].IsShown = gas2[Pair].IsShown = true;
        energy = MathF.Min(energy, Capacity);
        energyToAdd--;
    }

    private void Lose()
    {
        if (Pair < gas.Count && gas[Pair].IsShown)
        {
            Drop(gas[Pair], side: -1);
            Drop(gas2[Pair], side: 1);
        }
        energy = MathF.Max(energy - 1, 0);
        energyToAdd++;
    }

    private static void Drop(SceneObject canister, int side)
    {
        var loose = Scene.Copy(canister);
        loose.Add(new Body()).Push(loose.Right * side * 10 + Vector3.Up * 5, PushMode.VelocityChange);
        loose.Destroy(after: DropLinger);
        canister.Hide();
    }
}
