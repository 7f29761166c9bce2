namespace OneFinger.Games.Courses.Shared;

/// <summary>A flier's energy, shown as canisters in one row or in two that mirror each other. Changes arrive one unit every tenth of a second.</summary>
public sealed class EnergyTank : Component
{
    public const float Capacity = 100;

    private const float TickSeconds = 0.1f, DropLinger = 3;

    public required Template gasPrefab;

    /// <summary>The holder of the rows.</summary>
    public required SceneObject stackPos;

    /// <summary>Canisters in a row, or pairs of them; each stands for two units. Energy beyond the rows is simply not shown.</summary>
    public int initGas = 1;

    /// <summary>From one canister of the first row to the next. A second row mirrors the first in x.</summary>
    public Vector3 gasStep = new(-0.05f, 0, 0);

    /// <summary>With two rows, a spent pair is flung off to the sides; a single row only hides its canister.</summary>
    public bool hasSecondRow = true;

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
            gas.Add(Scene.Spawn(gasPrefab, stackPos).At(gasStep * i).Hidden());
            if (hasSecondRow) gas2.Add(Scene.Spawn(gasPrefab, stackPos).At(gasStep with { X = -gasStep.X } * i).Hidden());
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
        if (Pair < gas.Count) gas[Pair].Show();
        if (Pair < gas2.Count) gas2[Pair].Show();
        energy = MathF.Min(energy, Capacity);
        energyToAdd--;
    }

    private void Lose()
    {
        if (Pair < gas2.Count && gas[Pair].IsShown)
        {
            Drop(gas[Pair], side: -1);
            Drop(gas2[Pair], side: 1);
        }
        else if (Pair < gas.Count)
        {
            gas[Pair].Hide();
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
