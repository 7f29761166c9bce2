namespace OneFinger.Games.Races.Stack;

/// <summary>A zone before a wall that tells the computer's racers how tall a stack the wall needs.</summary>
public sealed class StackCubes : Component
{
    public int cubesNeed = 1;

    protected override void OnTriggerBegin(Collider other) => Tell(other);

    protected override void OnTriggerStay(Collider other) => Tell(other);

    private void Tell(Collider other) => other.Owner.FindAbove<StackAi>()?.StackAI(cubesNeed);
}
