/*
 * Builds the dribbling game's objects for KickScene to place. Player and Ball make the two moving
 * bodies; Course splits one long deck at the gaps and tubes, then gathers hurdles, decks and
 * finish under one root; Sea lays the triggers beneath. KickPlayer, Bomb, Trap and Ocean test the
 * names, tags and layers given here, so both sides must change together.
 */
namespace OneFinger.Games.Races.Kick;

/// <summary>How the dribbler, its ball and the course look, and where each hurdle stands.</summary>
public static class KickModels
{
    public const float DeckWidth = 3.2f, BallRadius = 0.42f;

    private const float WallHeight = 0.8f, SeaLevel = -3;

    private static readonly Moves Dribbling = new Moves(Clips.Idle)
        .While("Walk", Clips.Run).While("Fly", Clips.Jump)
        .On("Kick", Clips.Kick).On("Win", Clips.Cheer).On("Die", Clips.Die);

    public static readonly Mesh BallShape = new Model()
        .Add(Shapes.Ball(BallRadius, 20), Palette.White)
        .Around(5, Shapes.Cylinder(0.15f, 0.03f), Palette.Ink, new(0, 0, BallRadius - 0.01f), turn: new(90, 0, 0))
        .Add(Shapes.Cylinder(0.15f, 0.03f), Palette.Ink, new(0, BallRadius - 0.01f, 0))
        .Add(Shapes.Cylinder(0.15f, 0.03f), Palette.Ink, new(0, 0.01f - BallRadius, 0));

    public static KickPlayer Player(Sound kickSfx)
    {
        var body = new SceneObject("Player").Tagged(Tags.Player).OnLayer(Layers.Player);
        var figure = Figure.Create(body, Palette.Player, Dribbling, Hat.Cap);
        // Frozen X keeps the runner on the centre line and frozen rotation keeps it upright; the
        // capsule's centre at half height leaves the origin at its feet.
        body.With(
            new Body { Frozen = Axes.X | Axes.Rotation },
            new CapsuleCollider(0.35f, Figure.Height) { Centre = new(0, Figure.Height / 2, 0), Surface = Surface.Slippery });
        // With KickPlayer's pull of 20, 9 up lasts 2 * 9 / 20 = 0.9 seconds, which at 6 forward
        // covers 5.4 units; the longest Gap is 4. The dribble's 6.5 beats the running speed of 5,
        // so a touched ball draws ahead.
        return body.Add(new KickPlayer
        {
            animator = figure.Animator,
            kickSfx = kickSfx,
            jumpSpeed = new(0, 9, 6),
            dribbleSpeed = new(0, 1, 6.5f),
            kickSpeed = new(0, 8.5f, 12),
        });
    }

    /// <summary>
    /// The ball is given no Player tag, so Bomb and Ocean ignore it, while KickPlayer and Trap know
    /// it by its name.
    /// </summary>
    public static Ball Ball() =>
        new SceneObject(KickPlayer.BallName).At(0, BallRadius, 1.4f).OnLayer(Layers.Player).Showing(BallShape, Material.Glossy(Color.White)).With(
            new Body { Frozen = Axes.X, Mass = 0.4f, Drag = 0.6f },
            new SphereCollider(BallRadius) { Surface = new(0.8f, 0.3f) }).Add(new Ball { bounceSpeed = new(0, 8, 8) });

    /// <summary>The course of a layout: decks between the gaps, its hurdles, the finish and the sea beneath.</summary>
    public static SceneObject Course(KickLayout layout)
    {
        var course = new SceneObject("Course");
        var decks = new List<(float From, float To)> { (-8, layout.Finish + 25) };
        foreach (var hurdle in layout.Hurdles)
        {
            if (hurdle is Gap or Tube)
            {
                var length = hurdle is Gap gap ? gap.Length : ((Tube)hurdle).Length;
                // A gap or tube must start strictly inside a deck, otherwise this gives -1 and the
                // index below throws. With the finish at 110, Gap(44, 3) turns (-8, 135) into (-8,
                // 44) and (47, 135).
                var i = decks.FindIndex(deck => deck.From < hurdle.Z && deck.To > hurdle.Z);
                var (from, to) = decks[i];
                decks[i] = (from, hurdle.Z);
                decks.Insert(i + 1, (hurdle.Z + length, to));
            }
            Hurdle(hurdle).Under(course).At(0, 0, hurdle.Z);
        }
        foreach (var (from, to) in decks) Deck(from, to).Under(course);
        var finish = Props.FinishArch(DeckWidth + 1, 4).Under(course).At(0, 0, layout.Finish);
        // A trigger, so KickPlayer finishes through OnTriggerBegin and is stopped; 4 high about y
        // 2, it reaches from the deck's top to y 4.
        finish.Child("Line").At(0, 2).Tagged(Tags.Finish).OnLayer(Layers.UnseenByCasts).With(new BoxCollider(DeckWidth, 4, 1) { IsTrigger = true });
        return course;
    }

    private static SceneObject Deck(float from, float to)
    {
        var deck = new SceneObject("Deck").At(0, 0, (from + to) / 2).OnLayer(Layers.Ground);
        Scenery.Deck(DeckWidth, to - from, 2.5f, Palette.Teal).Under(deck);

        // A pitch along the pier, so that the white ball stands out.
        deck.Child("Turf").At(0, 0.005f).Showing(Shapes.Box(DeckWidth - 0.3f, 0.01f, to - from - 0.3f), Patterns.Stripes(Palette.Gain.Lighter(0.15f), 2), castsShadow: false);
        return deck.With(new BoxCollider(DeckWidth, 1, to - from) { Centre = new(0, -0.5f, 0), Surface = new(0.5f) });
    }

    /// <summary>
    /// A Gap gets an empty object because the hole itself comes from the split decks; a new Hurdle
    /// type needs a case here, or building its course throws.
    /// </summary>
    private static SceneObject Hurdle(Hurdle hurdle) => hurdle switch
    {
        Wall => WallPiece(),
        Mine => BombPiece(),
        Gap => new SceneObject("Gap"),
        Tube tube => TubePiece(tube.Length),
        Sticky => StickyPiece(),
        Spring => SpringPiece(),
        Coins coins => CoinRow(coins),
        _ => throw new ArgumentOutOfRangeException(nameof(hurdle)),
    };

    /// <summary>Catches anything that falls off the course, with a splash for the player.</summary>
    public static void Sea(float length)
    {
        Scenery.Sea(SeaLevel, new(0, 0, length / 2));
        // Spans y -4.5 to -3.5, below the splash trigger's -3 to -2, so a falling player splashes
        // before dying. Both reach 40 past each end: length 150 covers z -40 to 190.
        new SceneObject(KickPlayer.DeadArea).At(0, SeaLevel - 1, length / 2).OnLayer(Layers.UnseenByCasts)
            .With(new BoxCollider(80, 1, length + 80) { IsTrigger = true });
        new SceneObject("Surface").At(0, SeaLevel + 0.5f, length / 2).OnLayer(Layers.UnseenByCasts)
            .With(new BoxCollider(80, 1, length + 80) { IsTrigger = true }, new Ocean { waterSplash = () => Fx.Splash.Once(), waterSplashSfx = Sounds.Splash });
    }

    private static SceneObject WallPiece() =>
        new SceneObject("Wall").OnLayer(Layers.Wall).Showing(Shapes.Box(DeckWidth, WallHeight, 0.5f, 0.08f), Patterns.Bricks(Palette.Orange.Lighter(0.1f), 1))
            .With(new BoxCollider(DeckWidth, WallHeight, 0.5f) { Centre = new(0, WallHeight / 2, 0) });

    private static SceneObject BombPiece()
    {
        var bomb = new SceneObject("Bomb").Tagged(Tags.Bomb).At(0, 0.5f, 0).Showing(Props.Bomb, Material.Glossy(Color.White))
            .With(new SphereCollider(0.5f) { IsTrigger = true });
        // The effect belongs to the bomb until Bomb detaches it just before destroying itself, so
        // the explosion outlives its owner.
        return bomb.With(new Bomb { explodeFx = bomb.Effect(Fx.Explosion) });
    }

    private static SceneObject StickyPiece()
    {
        // The trigger is as wide as the deck, so a low ball cannot slip past beside the narrower
        // patch.
        var patch = new SceneObject("Sticky").Showing(Shapes.Box(DeckWidth - 0.4f, 0.03f, 1.6f, 0.01f), Patterns.Dots(Palette.Violet, 0.6f), castsShadow: false)
            .With(new BoxCollider(DeckWidth, 1, 1.6f) { IsTrigger = true, Centre = new(0, 0.5f, 0) });
        return patch.With(new Trap { effect = patch.Effect(Fx.Puff with { Colors = [Palette.Violet] }, new(0, 0.3f, 0)) });
    }

    /// <summary>A glass tube over the water, from the end of one deck to the start of the next.</summary>
    private static SceneObject TubePiece(float length)
    {
        const float Rise = 1.6f;
        // The length must exceed 1.2, or the two upper points change order. For length 5 they lie
        // at z 0.6 and 4.4, a stretch of 3.8 that takes about 0.42 seconds at speed 9.
        Vector3[] path = [new(0, 0.05f, -1.2f), new(0, Rise, 0.6f), new(0, Rise, length - 0.6f), new(0, 0.05f, length + 1.4f)];

        // Its mouth is the trigger; its first child is the glass, and the rest are the points it carries the player through.
        var tube = new SceneObject("Tube").OnLayer(Layers.UnseenByCasts).With(new BoxCollider(DeckWidth, 2, 0.6f) { IsTrigger = true, Centre = new(0, 1, -1.2f) });
        tube.Child("Glass").Showing(Shapes.Tube([.. path.Select(point => point + Vector3.Up * 0.9f)], 1.05f), new Material(Palette.Diamond.Faded(0.35f)) { Gloss = 0.8f }, castsShadow: false);
        // Pipe walks the children by index, so these must follow the glass in path order, and any
        // further child would become another stop.
        foreach (var point in path) tube.Child("Point").At(point);
        return tube.With(new Pipe { speed = 9 });
    }

    private static SceneObject SpringPiece()
    {
        var spring = new SceneObject("Spring")
            .Showing(new Model().Add(Shapes.Box(DeckWidth - 0.3f, 0.25f, 1.2f, 0.06f), Palette.Danger, new(0, 0.125f, 0))
                .Add(Shapes.Box(DeckWidth - 0.6f, 0.12f, 1, 0.04f), Palette.Coin, new(0, 0.3f, 0)))
            .With(new BoxCollider(DeckWidth - 0.3f, 0.4f, 1.2f) { Centre = new(0, 0.2f, 0) });
        return spring.With(new Kick());
    }

    private static SceneObject CoinRow(Coins coins)
    {
        var row = new SceneObject("Coins");
        // Coins run forward from the hurdle's Z, 1.6 apart: Coins(12, 5) puts them at 12, 13.6,
        // 15.2, 16.8 and 18.4.
        for (var i = 0; i < coins.Count; i++) Scene.Spawn(PickableCoin.Template, row, new Vector3(0, coins.IsHigh ? 2.6f : 0.8f, i * 1.6f));
        return row;
    }
}
