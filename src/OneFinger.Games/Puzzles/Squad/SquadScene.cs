/*
 * Turns the current level's layout into a playable scene. Build places ground, bridge triggers,
 * wild followers, enemies, finish and leader, then adds what depends on them: the walkable region,
 * the cameras that follow the leader and the manager that holds those cameras. From then on the
 * components run the game. Layout points are flat pairs, whose second number becomes z.
 */
namespace OneFinger.Games.Puzzles.Squad;

/// <summary>Islands of turf over the sea, joined only by the bridges that the squad makes of itself, seen from above and behind the leader.</summary>
public static class SquadScene
{
    private const float PlankDepth = -0.2f, SeaLevel = -4.5f;

    // The dead zone's top lies at the water, so that a fall ends in a splash where it can be seen.
    private const float DeadZoneDepth = SeaLevel - 0.5f;

    public static void Build()
    {
        var layout = SquadLevels.All.ForLevel();
        // The first seat is 0.55 behind the leader, less than the two collider radii together
        // (0.36 and 0.22), so squad members on this layer must not push one another.
        LayerMatrix.Ignore(Follower.SquadLayer, Follower.SquadLayer);

        foreach (var slab in layout.Ground) SquadModels.Ground(slab);
        foreach (var crossing in layout.Crossings)
        {
            var band = new SceneObject("Bridge Trigger").At(crossing.Band.X, 0, crossing.Band.Y).OnLayer(Layers.UnseenByCasts);
            // In the first level the gap runs from z -1 to 1; starting at -1.3 with rows 1 apart,
            // planks lie at -1.3, -0.3 and 0.7.
            band.With(
                new BoxCollider(crossing.BandSize.X, 2, crossing.BandSize.Y) { IsTrigger = true, Centre = new(0, 1, 0) },
                new BridgeTrigger { pos = new SceneObject("Bridge Start").At(crossing.Start.X, PlankDepth, crossing.Start.Y), length = crossing.Length, isVertical = crossing.IsVertical });
            SquadModels.Band(crossing.BandSize).Under(band).At(0, 0.02f, 0);
        }
        // Half a turn faces them down z, towards the end where the levels start.
        foreach (var wild in layout.Wilds) Scene.Spawn(Rng.Play.Pick(SquadModels.Followers()), On(wild)).Turned(0, 180, 0);
        foreach (var guard in layout.Guards)
        {
            // The points stand free in the scene; under the enemy they would move along with it
            // and never be reached.
            var poses = guard.Points.Select(point => new SceneObject("Wander Point").At(On(point))).ToArray();
            SquadModels.Pen().At(On(guard.Points[^1]));
            SquadModels.Enemy(poses).At(On(guard.Points[0]));
        }
        SquadModels.Finish().At(On(layout.Finish));
        var leader = SquadModels.Leader(SquadModels.Followers()).At(On(layout.Start));
        Zones.Box(Zones.Dead, new(0, DeadZoneDepth, 0), new(80, 1, 80));
        // Its top, at -6.5, lies below the dead zone, so a falling body meets the trigger first.
        new SceneObject("Sea Bed").At(0, DeadZoneDepth - 2, 0).With(new BoxCollider(80, 1, 80));

        // The bounds span the gaps as well as the slabs, and planks count as ground, so a later
        // survey can add a finished bridge.
        var region = layout.Ground.Aggregate(new Bounds(On(layout.Start), On(layout.Start)), (all, slab) => all.Including(new Bounds(new(slab.MinX, 0, slab.MinZ), new(slab.MaxX, 0, slab.MaxZ))));
        new SceneObject("Walkable").Add(new NavigationArea
        {
            Region = new(region.Min - new Vector3(2, 1, 2), region.Max + new Vector3(2, 2, 2)),
            Ground = LayerMask.Of(Layers.Ground, Follower.PlankLayer),
            CellSize = 0.4f,
            Clearance = 0.2f,
        });

        var play = VirtualCamera.Following(leader, new(0, 11, -8), aimAt: new(0, 0, 2.5f), fieldOfView: 55);
        play.Lag = new(0.25f);
        // Starts disabled, so the play camera has the view first. Its positive z offset looks back
        // at the leader from the front.
        var end = VirtualCamera.Following(leader, new(1.5f, 4.2f, 6.5f), aimAt: new(0, 1, -1), fieldOfView: 55).Disabled();
        new SceneObject("Manager").Add(new SquadGameManager { vcams = [play, end] });
        Surroundings(layout);
        GameScreens.Add("Drag to lead your squad over the gaps", Gesture.Drag);
    }

    private static Vector3 On(Vector2 point) => new(point.X, 0, point.Y);

    private static void Surroundings(SquadLayout layout)
    {
        GradientSky.Shown = layout.Sky;
        Scene.Current.Atmosphere.Fog = (30, 110);
        Scene.Current.Atmosphere.Shadows = (6, 30);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.4f, -0.8f, 0.45f).Normalized;
        Scenery.Sea(SeaLevel);
        // The islands begin at z 20, beyond the farthest ground at 12.5.
        Scenery.Islands(8, new(new(-60, SeaLevel, 20), new(60, SeaLevel, 70)));
        Scenery.Clouds(10, new(new(-50, 10, 10), new(50, 24, 80)), size: 3);
    }
}
