namespace OneFinger.Engine.Graphics;

/// <summary>The skies that a scene may wear; it starts in the first.</summary>
public sealed class GradientSky : Component
{
    public required IReadOnlyList<Gradient> gradients;

    public static Gradient Shown
    {
        get => Scene.Current.Atmosphere.Sky;
        set => Scene.Current.Atmosphere.Sky = value;
    }

    public void ShowRandom() => Shown = Rng.Looks.Pick(gradients);

    protected override void OnCreate() => Shown = gradients[0];
}
