/*
 * Builds the scene objects of the flying games, with tags and names that FlightPlayer acts on. A
 * pickup carries its tag or name on the object that owns the trigger, because OnTriggerBegin looks
 * there to tell apples, boosts and guns apart. Tower gives EndPart the recipes for its tiles, top
 * zone and chest. Tile makes one storey round an origin at mid-height of its slab's front face,
 * and the run ends when the player touches that slab.
 */
namespace OneFinger.Games.Courses.Shared;

/// <summary>The pickups, the gun and the score tower of the flying games.</summary>
public static class FlightModels
{
    public const float TileHeight = 3.2f;
    /// <summary>
    /// At 3.2 a tile, 28 of them come to a height of 89.6.
    /// </summary>
    public const int Tiles = 28;

    /// <summary>
    /// Less than TileHeight, which leaves 1.8 of brick showing between one slab and the next.
    /// </summary>
    public const float SlabHeight = 1.4f;

    private const float TowerWidth = 4.4f, TowerDepth = 6;

    private static readonly Mesh Pistol = new Model()
        .Rod(new(0, 0.08f, -0.1f), new(0, 0.08f, 0.3f), 0.13f, Palette.Orange)
        .Add(Shapes.Torus(0.1f, 0.05f), Palette.Track, new(0, 0.08f, 0.44f), new(90, 0, 0))
        .Add(Shapes.Ball(0.12f), Palette.Diamond, new(0, 0.24f, 0))
        .Rod(new(0, 0, -0.05f), new(0, -0.22f, -0.12f), 0.07f, Palette.Ink);

    private static readonly ParticleStyle TileConfetti = Fx.Confetti with { Burst = 14, Cone = 80, Speed = (4, 9) };

    public static SceneObject Apple() => Pickup("Apple", Props.Apple, Color.White, scale: 1.15f).Tagged(FlightPlayer.AppleTag);

    public static SceneObject Boost() => Pickup("Boost", Props.Arrow, Palette.Gain, scale: 1.6f).Tagged(Tags.Fly);

    public static SceneObject GunPickup() => Pickup(FlightPlayer.GunName, Pistol, Color.White, scale: 2.2f);

    /// <summary>Hidden, in a figure's right hand.</summary>
    public static SceneObject Gun(Figure figure) => figure[Bone.HandR].Child("Pistol").Turned(90, 0, 0).Scaled(1.3f).Showing(Pistol).Hidden();

    /// <summary>
    /// Without gravity it keeps the straight line that FlightPlayer.Shoot pushes it along, and as a
    /// trigger it is not stopped by what it meets.
    /// </summary>
    public static SceneObject Bullet() => new SceneObject("Bullet").Tagged(Tags.Trap).Showing(Shapes.Ball(0.2f), Material.Unlit(Palette.Coin)).With(
        new Body { UsesGravity = false }, new SphereCollider(0.45f) { IsTrigger = true }, new Trail(Palette.Orange, 0.3f, 0.12f), new AutoDestroy { interval = 0.45f });

    public static SceneObject Canister() => new SceneObject("Canister").Turned(90, 0, 0).Showing(Shapes.Capsule(0.05f, 0.42f), Material.Glossy(Palette.Coin));

    /// <summary>A wall, until it is shot.</summary>
    public static SceneObject Crate()
    {
        var crate = new SceneObject("Crate").Scaled(1.3f).Showing(Props.Crate);
        // The solid block is a child so that it alone lies on the wall layer, which
        // FlightPlayer.OnContactBegin tests. At 0.95 it sits just inside the crate's trigger of 1,
        // so a bullet from outside meets the trigger first.
        crate.Child("Solid").OnLayer(Layers.Wall).With(new BoxCollider(new(0.95f)));
        return crate.With(new StickPart { col = crate.Add(new BoxCollider(Vector3.One) { IsTrigger = true }) });
    }

    /// <summary>Its face is the plane z = 0; a flier rises before it, and slabs slide out beneath.</summary>
    public static SceneObject Tower() => new SceneObject("Score Tower").With(new EndPart
    {
        tile = Tile,

        // Tall, so that a flier who rises on into it does not enter it again on the way down.
        topPart = () => new SceneObject(Zones.TowerTop).With(new BoxCollider(TowerWidth, 20, 4) { IsTrigger = true, Centre = new(0, 10, 0) }),
        chest = () => Chest.Template().Scaled(1.7f),
        count = Tiles,
        initHeight = 0,
        partHeight = TileHeight,
        materials = [.. Palette.Rainbow.Select(Material.Glossy)],
    });

    private static SceneObject Pickup(string name, Mesh mesh, Color color, float scale)
    {
        var pickup = new SceneObject(name).OnLayer(Layers.UnseenByCasts).With(new SphereCollider(0.75f) { IsTrigger = true });
        // Spin and bob act on the child only, so the trigger sphere stays where the pickup was
        // placed.
        pickup.Child("Model").Scaled(scale).Showing(mesh, Material.Glossy(color) with { Glow = 0.25f }).With(new Rotate { eulerAngles = new(0, 120, 0) }, new Bob());
        return pickup;
    }

    private static SceneObject Tile()
    {
        var tile = new SceneObject("Tile");
        // The bricks span -2.52 to 0.68 in height: 0.02 under the slab's top, and exactly down to
        // the bricks of the tile 3.2 below. They begin at z = 0.15, behind the slab's face.
        tile.Child("Storey").At(0, (SlabHeight - TileHeight) / 2 - 0.02f, TowerDepth / 2 + 0.15f)
            .Showing(Shapes.Box(TowerWidth - 0.2f, TileHeight, TowerDepth), Patterns.Bricks(Palette.Track, 1.6f));

        var (size, middle) = (new Vector3(TowerWidth, SlabHeight, 3), new Vector3(0, 0, 1.5f));
        // Keep it a direct child of the tile: FlightPlayer reaches the ScorePart through the
        // slab's parent.
        var cube = tile.Child("Slab").Tagged(Tags.Finish).With(new BoxCollider(size) { Centre = middle });
        return tile.With(new ScorePart
        {
            cube = cube,
            mr = cube.Child("Model").At(middle).Add(new MeshView(Shapes.Box(size))),
            text = cube.Sign("", 1.25f, new(0, 0, -0.03f)),

            // A flier's head reaches the trigger only when its feet have cleared the slab.
            trigger = tile.Add(new BoxCollider(TowerWidth, 0.2f, 2) { IsTrigger = true, Centre = new(0, SlabHeight / 2 + Figure.Height + 0.2f, -1) }),
            confettis = tile.Effect(TileConfetti, new(0, 0.5f, -1)),
            glow = tile.Child("Star").At(0, -TileHeight / 2, 0.1f).Scaled(1.3f).Showing(Props.Star),
            boomSound = Sounds.Pop,
            dura = 0.5f,
        });
    }
}
