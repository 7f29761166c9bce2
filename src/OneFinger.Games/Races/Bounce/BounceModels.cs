using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Bounce;

/// <summary>How the racers, the floating platforms, the pads, the traps and the finish with its tower look.</summary>
public static class BounceModels
{
    /// <summary>The height of a platform's top; the water lies below it.</summary>
    public const float Top = 0.5f, SeaLevel = -0.4f;

    public const float PlatformRadius = 1.7f, SmallRadius = 1.15f, BeachDepth = 7, BeachWidth = 54;

    private const float DockDepth = 4, TileHeight = 1.4f, TowerWidth = 5;
    private const int Tiles = 8;

    private static readonly Mesh Float = BouncerModels.Float(PlatformRadius, Top);

    private static readonly Mesh SmallFloat = BouncerModels.Float(SmallRadius, Top);

    private static readonly Mesh Spring = new Model()
        .Add(Shapes.Cylinder(PlatformRadius * 0.78f, 0.16f, 0.06f), Palette.Gain, new(0, 0.08f, 0))
        .Add(Shapes.Torus(PlatformRadius * 0.55f, 0.07f), Palette.White, new(0, 0.17f, 0))
        .Add(Shapes.Torus(PlatformRadius * 0.25f, 0.07f), Palette.White, new(0, 0.17f, 0));

    private static readonly Mesh Marker = new Model().Add(Shapes.Torus(0.45f, 0.07f), Palette.White).Add(Shapes.Cylinder(0.12f, 0.02f), Palette.White);

    private static readonly ParticleStyle Boing = Fx.Sparkle with { Burst = 10, Speed = (2, 5) };

    public static JumpMan Racer(string name, Color color, Hat hat, bool isAi, Vector3 at)
    {
        var body = new SceneObject(name).At(at).OnLayer(Layers.Player);
        if (!isAi) body.Tagged(Tags.Player);
        var (figure, rb) = BouncerModels.Racer(body, color, hat);
        var label = body.Sign(new Label(isAi ? "" : JumpMan.PlayerName, 0.34f) { Color = isAi ? Palette.White : Palette.Player.Lighter(0.5f) }, new(0, 2.35f, 0));
        label.Owner.With(new CameraFacingCtrl());
        return body.Add(new JumpMan
        {
            animator = figure.Animator,
            rb = rb,
            waterSplash = Fx.Splash.Once,
            waterSplashSfx = Sounds.Splash,
            jumpSfx = Sounds.Jump,
            hitSfx = Sounds.Hurt,
            groudLayer = LayerMask.Of(Layers.Ground),
            isAi = isAi,
            nameText = label,
            cross = isAi ? null : new SceneObject("Cross").Showing(Marker, Material.Unlit(Palette.White.Faded(0.85f)), castsShadow: false).Hidden(),
        });
    }

    /// <summary>A float whose body reaches below the water line, where a search for a place to climb back finds it.</summary>
    public static Template Platform(Color color) => () => Floating("Platform", PlatformRadius, Float, color);

    public static Template Small(Color color) => () => Floating("Platform", SmallRadius, SmallFloat, color);

    /// <summary>A float with a spring on top that throws a racer higher and further.</summary>
    public static Template Pad(float power, float drift) => () =>
    {
        var pad = Floating("Pad", PlatformRadius, Float, Palette.Gain.Lighter(0.55f));
        pad.Child(JumpArea.SpringName).At(0, Top).Showing(Spring);
        SceneObject[] effects = [Effect(pad, 0.5f), Effect(pad, 0.8f), Effect(pad, 1.2f)];
        return pad.With(new JumpArea { power = power, moveSpeed = drift, jumpEffects = effects });
    };

    /// <summary>A float with a spiked ball bobbing over it, which knocks a racer off.</summary>
    public static Template Trap(Color color) => () =>
    {
        var platform = Floating("Platform", PlatformRadius, Float, color);
        var ball = platform.Child("Spikes").At(0, 2.7f).Tagged(Tags.Trap).Showing(BouncerModels.SpikedBall, Material.Glossy(Color.White));
        ball.With(new Body { IsKinematic = true }, new SphereCollider(0.75f), new Bob { height = 0.7f, period = 1.8f }, new Rotate { eulerAngles = new(0, 90, 0) });
        return platform;
    };

    /// <summary>Open water: a cell of the field with nothing in it.</summary>
    public static SceneObject Water() => new("Water");

    /// <summary>The dock the racers start on. It stands clear of the water line, so no search for a platform finds it.</summary>
    public static SceneObject Dock(float width)
    {
        var dock = new SceneObject("Dock").At(0, 0, -1).OnLayer(Layers.Ground);
        dock.Child("Planks").At(0, Top - 0.2f).Showing(Shapes.Box(width, 0.4f, DockDepth, 0.1f), Patterns.Planks(Palette.Wood));
        for (var x = -width / 2 + 1; x < width / 2; x += 3)
            dock.Child("Post").At(x, -1.2f, DockDepth / 2 - 0.4f).Showing(Shapes.Cylinder(0.22f, 3.2f), Palette.Bark);
        return dock.With(new BoxCollider(width, 0.4f, DockDepth) { Centre = new(0, Top - 0.2f, 0) });
    }

    /// <summary>The finish: a beach across the whole field, named as the end zone, which throws each arrival up high before the score tower.</summary>
    public static SceneObject Finish(float leap)
    {
        var finish = new SceneObject("Finish");
        var beach = finish.Child(Bouncer.EndName).At(0, 0, BeachDepth / 2).OnLayer(Layers.Ground);
        beach.Child("Top").At(0, Top - 0.2f).Showing(Shapes.Box(BeachWidth, 0.4f, BeachDepth, 0.15f), Patterns.Chequered(1.5f));
        beach.Child("Sand").At(0, -1.2f, 0.6f).Showing(Shapes.Box(BeachWidth + 1.5f, 2.6f, BeachDepth + 1.5f, 0.6f), Palette.Sand);
        beach.Child("Line").At(0, Top + 0.01f, -BeachDepth / 2 + 0.3f).Showing(Shapes.Box(BeachWidth, 0.02f, 0.3f), Palette.Coin, castsShadow: false);
        beach.With(new BoxCollider(BeachWidth, 1.6f, BeachDepth) { Centre = new(0, Top - 0.8f, 0) }, new JumpArea { power = leap, moveSpeed = 2 });
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            finish.Child("Flag").At(side * (BeachWidth / 2 - 0.6f), Top, 0.3f).Scaled(2).Showing(Props.Flag(Palette.Coin));
        Tower().Under(finish).At(0, Top, BeachDepth + 1);
        return finish;
    }

    private static SceneObject Tower()
    {
        var tower = new SceneObject("Score Tower");
        tower.Child("Wall").At(0, Tiles * TileHeight / 2, 1.2f).With(new BoxCollider(TowerWidth + 1, Tiles * TileHeight + 2, 1));
        return tower.With(new EndPart
        {
            tile = Tile,
            topPart = () => new SceneObject(Zones.TowerTop).Showing(Props.Flag(Palette.Coin)).Scaled(2.4f),
            chest = () => Chest.Template().Scaled(1.4f),
            count = Tiles,
            initHeight = 0.6f,
            partHeight = TileHeight,
            materials = [.. Palette.Rainbow.Select(Material.Glossy)],
        });
    }

    private static SceneObject Tile()
    {
        var tile = new SceneObject("Tile");
        tile.Child("Storey").At(0, 0, 1.4f).Showing(Shapes.Box(TowerWidth, TileHeight - 0.04f, 2.4f, 0.08f), Patterns.Bricks(Palette.Track, 1.2f));
        var cube = tile.Child("Slab");
        var face = cube.Child("Model").At(0, 0, 0.2f).Add(new MeshView(Shapes.Box(TowerWidth - 0.4f, TileHeight - 0.25f, 0.4f, 0.08f)));
        return tile.With(new ScorePart
        {
            cube = cube,
            mr = face,
            text = cube.Sign(new Label("", 0.8f) { Color = Palette.White }, new(0, 0, -0.02f)),

            // Deep enough that a racer thrown up from the beach before the tower passes through it.
            trigger = tile.Add(new BoxCollider(TowerWidth + 4, TileHeight, BeachDepth) { IsTrigger = true, Centre = new(0, 0, -BeachDepth / 2 - 1) }),
            confettis = tile.Effect(Fx.Confetti with { Burst = 12, Speed = (3, 7) }, new(0, 0, -0.6f)),
            glow = tile.Child("Star").At(-TowerWidth / 2 + 0.5f, 0, -0.05f).Scaled(0.6f).Showing(Props.Star),
            boomSound = Sounds.Pop,
            dura = 0.4f,
        });
    }

    private static SceneObject Floating(string name, float radius, Mesh mesh, Color color)
    {
        var platform = new SceneObject(name).OnLayer(Layers.Ground).Showing(mesh, Patterns.Dots(color, 1.2f));
        return platform.With(BouncerModels.FloatCollider(radius, Top));
    }

    private static SceneObject Effect(SceneObject pad, float scale) => pad.Effect(Boing, new(0, Top + 0.3f, 0)).Scaled(scale);
}
