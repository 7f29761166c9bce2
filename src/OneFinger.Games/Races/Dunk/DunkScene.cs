/*
 * Sets up a dunk level from its layout: trampoline, racer, floats, traps and basket, then cameras,
 * manager, scenery and screens. The racer and basket come first because the cameras, the goal
 * arrow and the manager refer to them. During play the Lookahead object leads the camera, and the
 * manager completes the run once the basket has set the racer's isDunked.
 */
namespace OneFinger.Games.Races.Dunk;

/// <summary>A racer bouncing on a trampoline over the sea, seen from the side, with the basket it must be carried to.</summary>
public static class DunkScene
{
    /// <summary>
    /// World units per pixel: a drag of 100 pixels moves the trampoline 5 units.
    /// </summary>
    private const float DragScale = 0.05f;

    public static void Build()
    {
        var layout = DunkLevels.All.ForLevel();
        var trampoline = DunkModels.Trampoline(DragScale);
        // Starts at y 3.1, so it drops onto the trampoline at 0.95.
        var player = DunkModels.Player(new(0, DunkModels.Top + 2.5f, 0));
        foreach (var x in layout.Floats) DunkModels.Buoy(x);
        foreach (var trap in layout.Traps) DunkModels.Trap(trap);
        var basket = DunkModels.Basket(layout.Basket);
        // Without this the racer's limbs would collide with its own root collider.
        LayerMatrix.Ignore(DunkModels.LimbLayer, Layers.Player);

        var view = new SceneObject("View").Add(new Lookahead { racer = player.Owner, goal = basket.Owner });
        var play = VirtualCamera.Following(view.Owner, new(0, 3.4f, -16), aimAt: new(0, 3.1f, 0), fieldOfView: 52);
        // Follows sideways only, so the view doesn't bob with the jumps.
        play.FollowAxes = new(1, 0, 0);
        var end = VirtualCamera.Following(basket.Owner, new(-1.5f, -1.5f, -9), aimAt: new(0, -1.2f, 0), fieldOfView: 55).Disabled();
        new SceneObject("Manager").Add(new DunkGameManager
        {
            player = player,
            vcams = [play, end],
            conffettis = basket.Owner.Effect(Fx.Confetti, new(0, 1.5f, 0)),
        });

        GradientSky.Shown = layout.Sky;
        Scene.Current.Atmosphere.Fog = (30, 110);
        Scene.Current.Atmosphere.Shadows = (5, 30);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.4f, -0.7f, 0.6f).Normalized;
        // Covers start and basket with 20 to spare, whichever side the basket is on: -8 gives -28
        // to 20.
        var (from, to) = (MathF.Min(0, layout.Basket) - 20, MathF.Max(0, layout.Basket) + 20);
        DunkModels.Sea(from, to);
        Scenery.Islands(8, new(new(from - 20, DunkModels.SeaLevel, 30), new(to + 20, DunkModels.SeaLevel, 70)));
        Scenery.Clouds(12, new(new(from - 20, 14, 20), new(to + 20, 26, 70)));
        GameScreens.Add("Drag the trampoline to aim the jumper", Gesture.Drag, HudParts.Level);
        var way = Overlay.Create("Way", OverlayOrder.Hud);
        way.Add(new GoalArrow { goal = basket.Owner, arrow = way.Place(new Image(Icons.Arrow, 96) { Color = Palette.Gain }).Owner.Hidden() });
    }
}
