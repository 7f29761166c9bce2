namespace OneFinger.Games.Swings.Shared;

/// <summary>A spinning star to fly through, which the swingers greet with a popup.</summary>
public static class StarPickup
{
    public static SceneObject Create()
    {
        var star = new SceneObject("Star").Tagged(Tags.Pickup).OnLayer(Layers.UnseenByCasts).With(new SphereCollider(0.8f) { IsTrigger = true });
        star.Child("Model").Showing(Props.Star).With(new Rotate { eulerAngles = new(0, 160, 0) }, new Bob());
        return star;
    }
}
