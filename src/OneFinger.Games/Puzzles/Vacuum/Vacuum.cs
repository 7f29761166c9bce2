namespace OneFinger.Games.Puzzles.Vacuum;

/// <summary>The vacuum's mouth: it swallows the pieces thin enough to pass, and the coins.</summary>
public sealed class Vacuum : SingletonComponent<Vacuum>
{
    public required Particles ps;

    protected override void OnTriggerBegin(Collider other)
    {
        var thing = other.Owner;
        if (thing.Layer == VacuumLayers.Cuttable && thing.Find<Cuttable>() is { } piece && piece.CanVacuum())
        {
            Swallow(thing);
            Sounds.Pop.Play(0.6f, pitch: 1.3f);
        }
        else if (thing.Layer == VacuumLayers.Coin)
        {
            GameManager.AddCoins(1);
            InGameUI.Existing?.ShowCoinAnimation(Position);
            Sounds.Coin.Play();
            thing.Destroy();
        }
    }

    private void Swallow(SceneObject thing)
    {
        thing.Destroy();
        ps.Play();
    }
}

/// <summary>Swallows whatever cuttable piece falls into it, whatever its size.</summary>
public sealed class VacuumArea : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer == VacuumLayers.Cuttable) other.Owner.Destroy();
    }
}
