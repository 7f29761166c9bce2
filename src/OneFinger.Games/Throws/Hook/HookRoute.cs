/*
 * Builds a level's route by moving a position and heading from the origin. Each yard is laid
 * there, a round landing follows at its far end, the heading turns on the landing, and the next
 * yard or the finish starts beyond it. Way points are attached in walking order, because HookLevel
 * takes its order from what it finds below the route. A yard's pieces go in before its way point
 * gathers their targets. Floors lie on the Ground layer, while shafts, crates and bombs share the
 * Wall layer that the navigation area treats as obstacles.
 */
using OneFinger.Games.Throws.Shared.Knives;

namespace OneFinger.Games.Throws.Hook;

/// <summary>Lays a route: yards standing in the sea, joined by round landings on which it turns.</summary>
public static class HookRoute
{
    public const float SeaLevel = -3.5f;

    /// <summary>
    /// These lengths must keep the pieces overlapping. A yard runs from 4.6 - 6.5 = -1.9 to 11.1
    /// along its heading and a landing from 10 to 16, while the next yard begins 4 - 1.9 = 2.1 from
    /// the landing's centre, inside its radius of 3.
    /// </summary>
    private const float YardWidth = 8, YardLength = 13, YardCentre = 4.6f, LandingAt = 13, LandingToYard = 4, LandingRadius = 3;
    private const float CrateSize = 1.1f, TurretRadius = 0.8f, MineRadius = 0.6f;

    private static readonly Mesh Parapet = BuildParapet();

    public static SceneObject Lay(Yard[] yards, Color color)
    {
        var route = new SceneObject("Route").With(new HookLevel());
        var (at, heading, region) = (Vector3.Zero, 0f, default(Bounds));
        foreach (var yard in yards)
        {
            AddYard(route.Child("Yard").At(at).Turned(0, heading, 0), yard.Things, color);
            var landing = at + Vector3.OnCircle(heading, LandingAt);
            Landing(color).Under(route).At(landing);
            // The turn comes before the next start is worked out, so that the next yard leaves the
            // landing along its own heading. After a turn of 90 degrees it starts 4 to the side of
            // the landing's centre.
            heading += yard.Turn;
            (at, region) = (landing + Vector3.OnCircle(heading, LandingToYard), region.Including(landing));
        }
        AddFinish(route.Child("Finish").At(at).Turned(0, heading, 0), color);
        // The top of this collider is at -5.5, two below the sea's surface.
        route.Child("Sea Bed").At(region.Centre with { Y = SeaLevel - 3 }).With(new BoxCollider(300, 2, 300));
        return route.With(new NavigationArea
        {
            Region = region.Grown(YardWidth / 2),
            Ground = LayerMask.Of(Layers.Ground),
            Obstacles = LayerMask.Of(Layers.Wall),
            CellSize = 0.6f,
        });
    }

    private static void AddYard(SceneObject yard, Placed[] things, Color color)
    {
        Floor(YardLength, color).Under(yard).At(0, 0, YardCentre).Child("Parapet").Showing(Parapet, color);
        foreach (var thing in things)
        {
            // Any other kind of thing becomes a walker, so a new kind needs its own case here.
            var piece = thing switch
            {
                Sentry sentry => Turret(sentry.Height, color),
                Crates crates => Stack(crates.High),
                Mine => LiveBomb(),
                _ => HookGuards.Walker(),
            };
            piece.Under(yard).At(thing.X, 0, thing.Z).Turned(0, 180, 0);
        }
        yard.Add(new WayPoint { targets = [.. yard.AllBelow<HookTarget>()] });
    }

    private static void AddFinish(SceneObject finish, Color color)
    {
        Floor(9, color).Under(finish).At(0, 0, 2.6f);
        Props.FinishArch(width: 4.2f, height: 4).Under(finish).At(0, 0, 3.6f);
        // The trigger spans 4.5 to 5.5 and the last way point stands at 6, so the player has to
        // cross the finish to get there.
        Zones.Box(HookPlayer.FinishName, new(0, 1, 5), new(YardWidth, 2, 1)).Under(finish);
        finish.Child("End").At(0, 0, 6).With(new WayPoint());
    }

    /// <summary>
    /// The collider fills the space from the sea up to 0, so a yard's own origin is at walking
    /// height.
    /// </summary>
    private static SceneObject Floor(float length, Color color) => Scenery.Deck(YardWidth, length, -SeaLevel, color).OnLayer(Layers.Ground)
        .With(new BoxCollider(YardWidth, -SeaLevel, length) { Centre = new(0, SeaLevel / 2, 0) });

    private static SceneObject Landing(Color color)
    {
        // A little below the yards that it overlaps.
        const float Depth = 4, Sunk = 0.04f;
        var landing = new SceneObject("Landing").With(new WayPoint());
        landing.Child("Drum").At(0, -Depth / 2 - Sunk).OnLayer(Layers.Ground).With(new CylinderCollider(LandingRadius, Depth))
            .Showing(Shapes.Cylinder(LandingRadius, Depth, 0.15f), Patterns.Planks(color.Lighter(0.45f)));
        return landing;
    }

    private static SceneObject Turret(float height, Color color)
    {
        var turret = new SceneObject("Turret");
        turret.Child("Shaft").At(0, height / 2).OnLayer(Layers.Wall).With(new CylinderCollider(TurretRadius, height))
            .Showing(Shapes.Cylinder(TurretRadius, height), Patterns.Bricks(Palette.Stone.Lighter(0.3f)));
        turret.Child("Cap").At(0, height - 0.1f).Showing(Shapes.Cylinder(TurretRadius + 0.12f, 0.24f), color);
        HookGuards.Lookout().Under(turret).At(0, height);
        return turret;
    }

    private static SceneObject Stack(int high)
    {
        var stack = new SceneObject("Crates");
        for (var i = 0; i < high; i++)
        {
            // Centres lie at half a crate, then one and a half: 0.55, 1.65 and so on. The unit
            // collider grows with the object's scale, so it must not be given CrateSize as well.
            stack.Child("Crate").At(0, (i + 0.5f) * CrateSize).Turned(0, i * 18 - 6, 0).Scaled(CrateSize).OnLayer(Layers.Wall)
                .Showing(Props.Crate).With(new BoxCollider(Vector3.One));
        }
        return stack;
    }

    private static SceneObject LiveBomb()
    {
        var mine = new SceneObject("Bomb").Tagged(Tags.Bomb).OnLayer(Layers.Wall);
        var model = mine.Child("Model").At(0, MineRadius).Scaled(2 * MineRadius).Showing(Props.Bomb, Material.Glossy(Color.White));
        model.Effect(Fx.Sparks with { Rate = 25, Speed = (1, 2.5f) }, new(0, 0.75f, 0)).Show();
        return mine.With(new SphereCollider(MineRadius) { Centre = new(0, MineRadius, 0) }, new Bomb { model = model });
    }

    private static Mesh BuildParapet()
    {
        // Measured from the floor's centre, as the parapet is the floor's child: rails at 3.75 to
        // the side, and posts from -6.1 to 6.1, which is 2.44 apart. The parapet is only shown and
        // has no collider.
        const float Side = YardWidth / 2 - 0.25f, End = YardLength / 2 - 0.4f;
        const int Posts = 6;
        var parapet = new Model().Pair(Shapes.Box(0.2f, 0.2f, 2 * End), Palette.White, new(Side, 0.55f, 0));
        for (var i = 0; i < Posts; i++)
            parapet.Pair(Shapes.Box(0.4f, 0.9f, 0.4f), Palette.White, new(Side, 0.42f, float.Lerp(-End, End, i / (Posts - 1f))));
        return parapet;
    }
}
