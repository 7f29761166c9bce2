namespace OneFinger.Games.Swings.Shared;

/// <summary>A ring to fly through: its rim scores the base value, its centre more.</summary>
public sealed class RopeRing : Component
{
    public const string Centre = "center";

    /// <summary>0 plays at a centre hit, 1 at a rim hit.</summary>
    public required Particles[] ps;

    public int baseValue = 10;

    /// <summary>What the centre's label promises; by default the first centre hit of a streak, three times the base.</summary>
    public int? centreValue;

    public Collider[] colliders { get; private set; } = [];
    public Label[] texts { get; private set; } = [];

    public void DisableColliders()
    {
        foreach (var collider in colliders) collider.Enabled = false;
    }

    /// <summary>Plays the effect of a hit on this part of the ring, where it was hit.</summary>
    public void Burst(Collider part)
    {
        var effect = ps[part.Owner.Name == Centre ? 0 : 1];
        effect.Position = part.Position;
        effect.Play();
    }

    protected override void OnCreate()
    {
        colliders = [.. Owner.AllBelow<Collider>()];
        texts = [.. Owner.AllBelow<Label>()];
        foreach (var effect in ps) effect.Owner.Detach();
        texts[0].Text = baseValue.ToText();
        texts[1].Text = (centreValue ?? baseValue * 3).ToText();
    }
}
