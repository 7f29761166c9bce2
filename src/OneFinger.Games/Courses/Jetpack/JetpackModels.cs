/*
 * Builds the props of the jetpack course in code: each method makes a new object tree and returns
 * its root, while the meshes for links and hulls are built once and shared. Gantry hands ChainLink
 * to a Stick as its template, and the Stick spawns the links and joins them on its first frame.
 * Missile serves as the player's bullet prefab in JetpackScene. Layers and tags decide what meets
 * what, so a change of either here must agree with the pairs that JetpackScene switches off.
 */
using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Jetpack;

/// <summary>The walls, chains, crates, shots and boats of the jetpack course. Things stand on the track at their origin.</summary>
public static class JetpackModels
{
    /// <summary>
    /// LinkLength sets the link's collider, its joint anchor and the Stick's spacing together; if
    /// they differed, joints would start out stretched.
    /// </summary>
    public const float TrackWidth = 4.4f, GantryHeight = 7.5f, LinkLength = 0.46f, CrateSize = 1.3f;
    public const int CratesHigh = 4;

    /// <summary>Where shots fly: through the player, and over the track.</summary>
    public const int ShotLayer = 22;

    private static readonly Mesh Link = new Model()
        .Add(Shapes.Torus(0.16f, 0.05f), Palette.Steel, turn: new(0, 0, 90), scale: new(1, 1, 1.6f))
        .Add(Shapes.Ball(0.07f), Palette.Danger, new(0, 0, 0.2f));

    /// <summary>
    /// The sails are drawn flat in x and y, then turned -90 about y so that x runs along the hull:
    /// the white one reaches forward from z 0.5, the other aft from 0.1, with the mast between them
    /// at 0.3.
    /// </summary>
    private static readonly Mesh Hull = new Model()
        .Add(Shapes.Box(1.4f, 0.7f, 4, 0.3f), Palette.Track, new(0, 0.2f, 0))
        .Add(Shapes.Box(1.5f, 0.2f, 4.1f, 0.08f), Palette.Orange, new(0, 0.55f, 0))
        .Rod(new(0, 0.6f, 0.3f), new(0, 4.2f, 0.3f), 0.07f, Palette.Bark)
        .Add(Shapes.Extrude([new(0, 0), new(2.3f, 0), new(0, 3.2f)], 0.05f, 0.02f), Palette.White, new(0, 0.9f, 0.5f), new(0, -90, 0))
        .Add(Shapes.Extrude([new(0, 0), new(-1.2f, 0), new(0, 2.4f)], 0.05f, 0.02f), Palette.Coin, new(0, 0.9f, 0.1f), new(0, -90, 0));

    private static readonly ParticleStyle Blast = Fx.Explosion with { Burst = 26, Speed = (3, 8), Size = (0.3f, 0.7f) };

    public static SceneObject Wall(float height)
    {
        var size = new Vector3(TrackWidth + 0.4f, height, 0.7f);
        // The box is centred on its own middle, so raising it by half the height puts the wall's
        // foot at the origin.
        var wall = new SceneObject("Wall").OnLayer(Layers.Wall).With(new BoxCollider(size) { Centre = new(0, height / 2, 0) });
        wall.Child("Bricks").At(0, height / 2).Showing(Shapes.Box(size, 0.1f), Patterns.Bricks(Palette.Danger.Lighter(0.35f), 1.2f));
        wall.Child("Cap").At(0, height + 0.06f).Showing(Shapes.Box(size.X + 0.1f, 0.22f, size.Z + 0.1f, 0.08f), Patterns.Hazard(0.8f));
        return wall;
    }

    /// <summary>A gantry over the track, with chains that hang from its beam to <paramref name="bottom"/>.</summary>
    public static SceneObject Gantry(float bottom)
    {
        var gantry = new SceneObject("Gantry");
        foreach (var side in (int[])[-1, 1])
            gantry.Child("Post").At(side * (TrackWidth / 2 + 0.45f), GantryHeight / 2).Showing(Shapes.Capsule(0.22f, GantryHeight + 0.4f), Palette.Steel);
        var beam = new Vector3(TrackWidth + 1.6f, 0.6f, 0.6f);
        gantry.Child("Beam").At(0, GantryHeight + 0.3f).OnLayer(Layers.Wall).Showing(Shapes.Box(beam, 0.1f), Patterns.Hazard(1.2f)).With(new BoxCollider(beam));
        // Rounds up so that the chain reaches at least down to the bottom: for 3 it is 4.5 / 0.46
        // = 9.8, so 10 links, ending at 2.9. A bottom at or above the beam gives no links.
        var links = (int)MathF.Ceiling((GantryHeight - bottom) / LinkLength);
        // A Stick grows along its own z, so the quarter turn about x makes it hang. Starting half
        // a link down puts the top of the first link, which is held still, at the beam's
        // underside.
        foreach (var x in (float[])[-1.3f, 0, 1.3f])
            gantry.Child("Chain").At(x, GantryHeight - LinkLength / 2, 0).Turned(90, 0, 0).Add(new Stick { partPrefab = ChainLink, count = links, partLength = LinkLength });
        return gantry;
    }

    /// <summary>One link: solid to the player, and knocked loose by a shot.</summary>
    public static SceneObject ChainLink()
    {
        var link = new SceneObject("Link").OnLayer(Layers.Wall).Showing(Link, Material.Glossy(Color.White));
        // The trigger sphere is handed to StickPart, while the slimmer capsule is the solid shape.
        // The anchor lies at the -z end, halfway to the piece before, which is where the two links
        // meet.
        return link.With(
            new StickPart { col = link.Add(new SphereCollider(0.32f) { IsTrigger = true }) },
            new Body { Mass = 0.4f, AngularDrag = 1, Drag = 0.3f },
            new CapsuleCollider(0.13f, LinkLength) { Axis = Vector3.Forward },
            new BallJoint { Anchor = new(0, 0, -LinkLength / 2) });
    }

    /// <summary>A pillar of crates that a missile blows up.</summary>
    public static SceneObject CratePillar()
    {
        var height = CrateSize * CratesHigh;
        var pillar = new SceneObject("Crates").OnLayer(Layers.Wall).With(new BoxCollider(CrateSize, height, CrateSize) { Centre = new(0, height / 2, 0) });
        // Half a crate is added because crates are centred: their middles stand at 0.65, 1.95,
        // 3.25 and 4.55, filling the one box collider of 5.2. The quarter turns vary the faces
        // shown.
        for (var i = 0; i < CratesHigh; i++)
            pillar.Child("Crate").At(0, CrateSize * (i + 0.5f)).Turned(0, i * 90, 0).Scaled(CrateSize).Showing(Props.Crate);
        return pillar.With(new Blocks { explosion = pillar.Effect(Blast, new(0, 1.3f, -0.6f)) });
    }

    /// <summary>Solid, so that crates feel it; its sting knocks chains loose.</summary>
    public static SceneObject Missile()
    {
        var missile = new SceneObject("Missile").Tagged(Tags.Missile).OnLayer(ShotLayer).Showing(Shapes.Ball(0.22f), Material.Unlit(Palette.Coin));
        // The trigger is slightly wider than the solid sphere, 0.5 against 0.45, so it overlaps a
        // thing before the missile bumps into it. It needs the shot layer too, or the ignored
        // layer pairs would not cover it.
        missile.Child("Sting").Tagged(Tags.Trap).OnLayer(ShotLayer).With(new SphereCollider(0.5f) { IsTrigger = true });
        return missile.With(
            new Body { UsesGravity = false }, new SphereCollider(0.45f), new Trail(Palette.Orange, 0.3f, 0.12f), new AutoDestroy { interval = 0.5f });
    }

    /// <summary>A sailing boat that drifts across the sea.</summary>
    public static SceneObject Boat(float speed)
    {
        var boat = new SceneObject("Boat").With(new ScrollLevel { moveSpeed = speed });
        // Model must stay the first child, since ScrollLevel.Turn swings Children[0]. The wake
        // hangs under it and so swings along.
        boat.Child("Model").Showing(Hull, castsShadow: false).Child("Wake").At(0, 0, -2.2f).With(new Particles(Fx.Splash with { Rate = 8, Burst = 0, Speed = (0.5f, 1.5f) }));
        return boat;
    }
}
