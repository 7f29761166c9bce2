/*
 * Builds the objects that Cup plays with. Piece makes a launchable cup from a sliding base, a ring
 * of walls, a seat and a rider, and Lane lays the pier with its zones and bollards. Zones carry
 * their points in their names, and Cup reads the stripes with a ray once it rests, but the disc by
 * a trigger on touch. Renaming a zone or changing its layer therefore changes the scoring.
 */
namespace OneFinger.Games.Throws.Cup;

/// <summary>The cups and their riders, and the pier with its painted zones.</summary>
public static class CupModels
{
    /// <summary>The layer of the zones that the scoring ray looks for.</summary>
    public const int ZoneLayer = 16;

    /// <summary>The layer of the riders' limbs.</summary>
    public const int RiderLayer = 17;

    public const float CupRadius = 0.5f, BollardRadius = 0.3f, PierDrop = 3;

    /// <summary>How fast a cup slows, as a share of its speed each second.</summary>
    public const float Slowing = 0.8f;

    private const float CupScale = 1.15f, WallHeight = 1, SeatHeight = 0.8f, RiderScale = 0.8f;
    private const int Walls = 8;

    /// <summary>
    /// Indexed by side, the player's first, in step with the colors given to Cup.
    /// </summary>
    private static readonly Mesh[] Shells = [Props.Cup(Palette.Player), Props.Cup(Palette.Orange)];
    private static readonly Color[] BandColors = [Palette.Track, Palette.Teal, Palette.Gain];

    private static readonly Mesh BollardMesh = new Model()
        .Add(Shapes.Cylinder(BollardRadius, 1.1f, 0.08f), Palette.Danger, new(0, 0.55f, 0))
        .Add(Shapes.Cylinder(BollardRadius + 0.02f, 0.2f), Palette.White, new(0, 0.7f, 0))
        .Add(Shapes.Ball(BollardRadius), Palette.Danger, new(0, 1.1f, 0), scale: new(1, 0.5f, 1));

    private static readonly Moves RiderMoves = new Moves(Clips.Wave).While(Cup.RollFlag, Clips.Cheer);

    public static SceneObject Piece(Vector2 rivalPower)
    {
        // The base is slippery, so drag does the slowing, and the low centre of mass resists
        // tipping. A throw of power 1000 starts at speed 10 and coasts about (10 - 0.5) / 0.8 =
        // 11.9 units before Cup takes it to be at rest.
        var cup = new SceneObject("Cup").With(
            new Body { Mass = 25, Drag = Slowing, AngularDrag = 3, CentreOfMass = new(0, 0.15f, 0) },
            new CylinderCollider(CupRadius * 0.75f, 0.12f) { Centre = new(0, 0.06f, 0), Surface = Surface.Slippery });
        // A seat inside, on which a limp rider slumps with its head over the rim.
        cup.Child("Seat").With(new CylinderCollider(0.3f, SeatHeight) { Centre = Vector3.Up * SeatHeight / 2 });
        for (var i = 0; i < Walls; i++)
        {
            // Flat walls 45 degrees apart form a hollow ring. At 0.44 from the middle eight sides
            // need a width of about 0.36, so 0.42 overlaps at the corners; fewer walls would have
            // to be wider.
            var angle = i * 360f / Walls;
            cup.Child("Wall").At(Vector3.OnCircle(angle, CupRadius - 0.06f, WallHeight / 2)).Turned(0, angle, 0)
                .With(new BoxCollider(0.42f, WallHeight, 0.1f) { Surface = Surface.Slippery });
        }
        var shell = cup.Child("Shell").Scaled(CupScale).Add(new MeshView(Shells[0]));
        var rider = Figure.Create(cup, Palette.Player, RiderMoves, Hat.Beanie);
        rider.Owner.At(0, 0.12f, 0).Scaled(RiderScale);
        // Added before Cup, whose OnCreate looks for the ragdoll to set it to animated. The
        // separate layer keeps the limbs out of the scoring ray.
        rider.AddRagdoll(layer: RiderLayer);
        return cup.With(new Cup
        {
            animator = rider.Animator,
            targetLayer = LayerMask.Of(ZoneLayer),
            randPower = rivalPower,
            psPerfect = Fx.Sparkle.Once,
            colors = [Palette.Player, Palette.Orange],
            shells = Shells,
            rider = rider,
            shell = shell,
        });
    }

    /// <summary>The pier, its stripes and disc, and the water round it.</summary>
    public static SceneObject Lane(CupLane lane)
    {
        var root = new SceneObject("Lane");
        // Three units lie behind the start: a length of 25 gives a deck of 28 centred on 11, from
        // -3 to 25.
        var pier = Scenery.Deck(lane.Width, lane.Length + 3, PierDrop, Palette.Violet).Under(root).At(0, 0, (lane.Length - 3) / 2);
        pier.OnLayer(Layers.Ground).With(new BoxCollider(lane.Width, 1, lane.Length + 3) { Centre = Vector3.Down * 0.5f });
        foreach (var band in lane.Bands) Band(root, lane.Width, band);
        Bullseye(root, lane.Bullseye);
        foreach (var bollard in lane.Bollards)
            root.Child("Bollard").At(bollard.X, 0, bollard.Z).Showing(BollardMesh, Material.Glossy(Color.White)).With(new CylinderCollider(BollardRadius, 1.2f) { Centre = Vector3.Up * 0.6f });
        root.Child("Mat").At(0, 0.02f, 0).Showing(Props.Arrow, Palette.White.Faded(0.8f), castsShadow: false).Turned(90, 0, 0).Scaled(1.2f);
        return root;
    }

    private static void Band(SceneObject root, float width, Band band)
    {
        var length = band.To - band.From;
        // SetScore needs the tag to accept the zone, and parses its name as the points. A band
        // from 8 to 14 is 6 long and centred on 11.
        var zone = root.Child(band.Points.ToText()).At(0, 0, (band.From + band.To) / 2).Tagged(Tags.Finish).OnLayer(ZoneLayer)
            .With(new BoxCollider(width, 1, length) { IsTrigger = true, Centre = Vector3.Up * 0.5f });
        zone.Child("Paint").At(0, 0.012f, 0).Showing(Shapes.Box(width - 0.3f, 0.02f, length - 0.15f, 0.01f), BandColors[Math.Min(band.Points, 2)].Faded(0.85f), castsShadow: false);
        foreach (var x in (ReadOnlySpan<float>)[-width / 2 + 0.8f, width / 2 - 0.8f])
            zone.Sign(band.Points.ToText(), 1.1f, new(x, 0.03f, 0)).Owner.Turned(90, 0, 0);
    }

    private static void Bullseye(SceneObject root, Bullseye bullseye)
    {
        // This layer hides the disc from the scoring ray. Entering the trigger gives five points,
        // and SetScore can only raise a score, so the stripe beneath does not replace them.
        var disc = root.Child(Cup.BestZone).At(bullseye.X, 0, bullseye.Z).OnLayer(Layers.UnseenByCasts)
            .With(new CylinderCollider(bullseye.Radius, 1) { IsTrigger = true, Centre = Vector3.Up * 0.5f });
        // The paint reaches 0.35 beyond the trigger, so a radius of 1.1 is drawn as 1.45. The
        // inner cylinders are taller, or the outer one would cover them.
        var r = bullseye.Radius + 0.35f;
        disc.Child("Paint").At(0, 0.02f, 0).Showing(new Model()
            .Add(Shapes.Cylinder(r, 0.02f), Palette.Danger)
            .Add(Shapes.Cylinder(r * 0.72f, 0.03f), Palette.White)
            .Add(Shapes.Cylinder(r * 0.44f, 0.04f), Palette.Danger), castsShadow: false);
        disc.Sign(Cup.BestZone, 0.9f, new(0, 0.09f, 0)).Owner.Turned(90, 0, 0);
        // Slides the zone itself, so that trigger, paint and sign stay together.
        if (bullseye.Sway > 0) disc.Add(new Slide { reach = bullseye.Sway, period = bullseye.SwaySeconds });
    }
}
