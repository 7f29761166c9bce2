/*
 * Builds the objects of the mow run and gives them the colliders, names and layers that the play
 * depends on. Mower wires one animator and one grass ball into the Runner and MowPlayer components
 * on the same body. Lawn makes the ground and hedges of a stretch, and Grass, Rock, Flowerbed and
 * Fence then add to it as children, in coordinates local to that stretch. Finish starts from a
 * Lawn too and adds the finish line and the reward lanes from Boxes. Rocks, beds and fences share
 * Obstacle, which keeps the zone that ends a run apart from the visible shape.
 */
using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Mowing;

/// <summary>How the mow run's own things look: the mower and the one who pushes it, the lawn, its long grass and what stands in the way.</summary>
public static class MowModels
{
    /// <summary>
    /// MowPlayer compares the name of what it enters with this one to decide whether to throw
    /// clippings and play the cutting sound, so the patches must carry it.
    /// </summary>
    public const string GrassName = "Grass";
    /// <summary>
    /// Edge comes to 3.5, the z at which the hedges begin on either side; MowLevels measures its
    /// fences from it.
    /// </summary>
    public const float LawnWidth = 7, Edge = LawnWidth / 2, Patch = 1, BallRadius = 0.12f;

    /// <summary>The reward lanes across the end of the lawn, from the left, and the bonus of each.</summary>
    public static readonly (float Z, int Bonus)[] Boxes = [(2.8f, 10), (1.4f, 30), (0, 50), (-1.4f, 30), (-2.8f, 10)];

    /// <summary>
    /// Built once and shown by every patch, so a change to the mesh shows in the whole lawn.
    /// </summary>
    private static readonly Mesh Tuft = BuildTuft();
    private static readonly ParticleStyle Clippings = Fx.Debris with { Colors = [Palette.Grass, Palette.Leaf, Palette.Leaf.Lighter(0.3f)] };

    /// <summary>
    /// Modelled along +x, with the handle reaching back to x -1.05, which is why Mower has to undo
    /// the body's turn for it.
    /// </summary>
    private static readonly Mesh Deck = new Model()
        .Add(Shapes.Box(1.1f, 0.3f, 0.9f, 0.12f), Palette.Player, new(0, 0.3f, 0))
        .Add(Shapes.Cylinder(0.24f, 0.3f), Palette.Steel, new(-0.05f, 0.58f, 0))
        .Add(Shapes.Cylinder(0.14f, 0.1f), Palette.Ink, new(-0.05f, 0.78f, 0))
        .Pair(Shapes.Cylinder(0.14f, 0.1f), Palette.Ink, new(0.4f, 0.14f, 0.48f), new(90, 0, 0))
        .Pair(Shapes.Cylinder(0.14f, 0.1f), Palette.Ink, new(-0.4f, 0.14f, 0.48f), new(90, 0, 0))
        .Rod(new(-0.45f, 0.4f, 0.3f), new(-1.05f, 1.05f, 0.25f), 0.03f, Palette.Steel)
        .Rod(new(-0.45f, 0.4f, -0.3f), new(-1.05f, 1.05f, -0.25f), 0.03f, Palette.Steel)
        .Rod(new(-1.05f, 1.05f, 0.3f), new(-1.05f, 1.05f, -0.3f), 0.04f, Palette.Ink);

    private static readonly Mesh Bed = new Model()
        .Add(Shapes.Box(1.6f, 0.35f, 1.6f, 0.12f), Palette.Bark, new(0, 0.17f, 0))
        .Around(6, Shapes.Ball(0.2f), Palette.Pink, new(0.45f, 0.5f, 0))
        .Add(Shapes.Ball(0.24f), Palette.Coin, new(0, 0.55f, 0));

    private static readonly Pose Pushing = FigurePoses.Stand.Lean(18).Arms(70, 8, 20);

    /// <summary>
    /// The run clip gets the same lean and arms as Pushing, so the hands stay at the handle while
    /// the legs run.
    /// </summary>
    private static readonly Moves PusherMoves = new Moves(Clip.Loop(2, Pushing, Pushing.Squashed(-0.03f)))
        .While(Runner.RunFlag, Clips.Run.Changed(pose => pose.Lean(18).Arms(70, 8, 20)) with { Length = 0.62f })
        .While(MowPlayer.WinFlag, Clips.Dance)
        .While(MowPlayer.DownFlag, Clips.Despair)
        .On(Runner.DanceTrigger, Clips.Dance)
        .On(Runner.StumbleTrigger, Clips.Die);

    /// <summary>The mower with its pusher behind it, facing +x; the pusher is the runner whose run it is.</summary>
    public static Runner Mower()
    {
        // The body is turned 90 degrees so that its own forward, +z, points along +x; children are
        // therefore placed with z as ahead and behind, such as the pusher at -1.35.
        var body = new SceneObject("Mower").Turned(0, 90, 0).OnLayer(Layers.Player).Tagged(Tags.Player);
        // Turning back by 90 degrees cancels the body's turn, since the deck mesh already faces
        // +x.
        body.Child("Deck").Turned(0, -90, 0).Showing(Deck);
        var figure = Figure.Create(body.Child("Pusher").At(0, 0, -1.35f), Palette.Player, PusherMoves, Hat.Straw);
        // The ball's mesh and its GrassBall take the same BallRadius, so that what is seen and
        // what is reckoned start from one size.
        var ball = body.Child("Ball")
            .Showing(Shapes.Ball(BallRadius), new Material(Palette.Grass) { Texture = Patterns.Dots(Palette.Leaf).Texture, Gloss = 0.05f })
            .Scaled(2.5f).With(new GrassBall { radius = BallRadius });
        var kick = body.Child("KickPoint").OnLayer(Layers.UnseenByCasts).Add(new SphereCollider(0.2f) { IsTrigger = true });
        body.Add(new CharacterController(0.5f, 1.2f));
        body.Child("Motor").Add(new SoundSource { Clip = Sounds.Motor, Loops = true, PlaysWhenShown = true });
        // No lane is kept because MowPlayer moves the mower freely in z as the player drags.
        var runner = body.Add(new Runner { _animator = figure.Animator, kickPoint = kick, keepsLane = false, walkParticle = body.Effect(Fx.Dust, new(0, 0, -1.4f)) });
        // Get finds the GrassBall added to the ball above, so the ball must be built first. The
        // figure's animator is shared with the Runner, and both set its states.
        body.Add(new MowPlayer { grassBall = ball.Get<GrassBall>(), animator = figure.Animator, clippings = body.Emitter(Clippings, new(0, 0.3f, 0.4f)) });
        return runner;
    }

    /// <summary>A stretch of mown lawn between two hedges, which end the run of a mower that drives into them.</summary>
    public static SceneObject Lawn(string name, float length)
    {
        var part = new SceneObject(name);
        // The slab is 0.5 deep and centred at -0.25, which puts its top at y 0, where grass and
        // obstacles stand.
        part.Child("Lawn").At(length / 2, -0.25f).OnLayer(Layers.Ground)
            .Showing(Shapes.Box(length, 0.5f, LawnWidth), Patterns.Stripes(Palette.Grass.Lighter(0.1f), 2)).With(new BoxCollider(length, 0.5f, LawnWidth));
        foreach (var side in (int[])[-1, 1])
        {
            part.Child("Hedge").At(length / 2, 0.5f, side * (Edge + 0.4f)).Showing(Shapes.Box(length, 1.1f, 0.8f, 0.35f), Patterns.Dots(Palette.Leaf, 0.8f));
            // Centred at 3.8 and 0.6 wide, the zone starts at z 3.5, exactly at the visible face
            // of the hedge, which is centred at 3.9 and 0.8 wide.
            Zones.Box(RaceLayers.DeadZone, new(length / 2, 0.6f, side * (Edge + 0.3f)), new(length, 1.2f, 0.6f)).Under(part);
        }
        return part;
    }

    /// <summary>Long grass over this stretch of x and z, in patches.</summary>
    public static void Grass(SceneObject part, float fromX, float toX, float fromZ, float toZ)
    {
        // The 0.01 keeps a rounding error in the running sum from adding one more patch at the
        // end. Patches are never cut short: z from 1.5 to 3 gives two, the last ending at 3.5, and
        // an empty or reversed range gives none. The turn is worked out from the position, so a
        // patch looks the same each time. The collider is a trigger on the patch itself, which
        // lets the mower drive in and MowPlayer hide that patch alone.
        for (var x = fromX; x < toX - 0.01f; x += Patch)
            for (var z = fromZ; z < toZ - 0.01f; z += Patch)
                part.Child(GrassName).At(x + Patch / 2, 0, z + Patch / 2).Turned(0, (x * 37 + z * 53) % 360, 0).Showing(Tuft, castsShadow: false)
                    .With(new BoxCollider(Patch * 0.9f, 0.6f, Patch * 0.9f) { IsTrigger = true, Centre = new(0, 0.3f, 0) });
    }

    public static void Rock(SceneObject part, float x, float z) => Obstacle(part, x, z, new(1.3f, 1, 1.2f)).Showing(Scenery.Rock);

    public static void Flowerbed(SceneObject part, float x, float z) => Obstacle(part, x, z, new(1.6f, 0.8f, 1.6f)).Showing(Bed);

    /// <summary>A wooden fence across z from one value to another.</summary>
    public static void Fence(SceneObject part, float x, float from, float to) =>
        Obstacle(part, x, (from + to) / 2, new(0.3f, 1, to - from)).Showing(Shapes.Box(0.25f, 0.9f, to - from, 0.06f), Patterns.Planks(Palette.Wood, 0.6f));

    /// <summary>The finish line, then five lanes with a box across each, named by its bonus.</summary>
    public static SceneObject Finish()
    {
        var part = Lawn("Finish", 30);
        // The zone stands at x 2 like the arch below it, so crossing the line and passing the arch
        // coincide.
        Zones.Box(RaceLayers.FinishLineName, new(2, 1, 0), new(0.5f, 2, LawnWidth)).OnLayer(RaceLayers.FinishLine).Under(part);
        Props.FinishArch(LawnWidth + 1).Under(part).At(2, 0).Turned(0, 90, 0);
        foreach (var (z, bonus) in Boxes)
        {
            var color = bonus >= 50 ? Palette.Coin : bonus >= 30 ? Palette.Orange.Lighter(0.2f) : Palette.Teal;
            part.Child("Pad").At(15, 0.02f, z).Showing(Shapes.Box(3, 0.04f, 1.2f, 0.02f), color, castsShadow: false);
            part.Sign(new Label(bonus.ToText(), 0.9f) { Color = Palette.White }, new(15, 0.06f, z)).Owner.Turned(90, 90, 0);
            // The zone's name is the bonus as text, so the value travels with the box. Lanes are
            // 1.4 apart and the box is 1.1 wide, which leaves 0.3 between neighbours.
            Zones.Box(bonus.ToText(), new(16, 0.6f, z), new(0.5f, 1.2f, 1.1f)).OnLayer(RaceLayers.RewardBox).Under(part);
            Props.Gate(bonus.ToText(), color, 1.3f, 2).Under(part).At(16.5f, 0, z).Turned(0, 90, 0);
        }
        // Low rails between the lanes, only to be seen.
        for (var i = 0; i < Boxes.Length - 1; i++)
            part.Child("Rail").At(14.5f, 0.15f, (Boxes[i].Z + Boxes[i + 1].Z) / 2).Showing(Shapes.Box(4, 0.3f, 0.12f, 0.05f), Palette.Track);
        return part;
    }

    /// <summary>
    /// The zone is 0.85 of the given size, so a slight graze of the shape does not count: a rock of
    /// 1.3 by 1 by 1.2 gets about 1.1 by 0.85 by 1.02. The returned object has no collider from
    /// here; callers only give it a look.
    /// </summary>
    private static SceneObject Obstacle(SceneObject part, float x, float z, Vector3 size)
    {
        Zones.Box(RaceLayers.DeadZone, new(x, size.Y / 2, z), size * 0.85f).Under(part);
        return part.Child("Obstacle").At(x, 0, z);
    }

    private static Mesh BuildTuft()
    {
        var tuft = new Model();
        for (var i = 0; i < 9; i++)
        {
            // Nine spikes stand in a 3 by 3 grid, column from i % 3 and row from i / 3, each
            // nudged by less than 0.1 through a remainder rather than a random draw. For i = 5 the
            // column is 1 and the row 0, giving x 0.28 + 0.05 and z 0.05.
            var at = new Vector3((i % 3 - 1) * 0.28f + (i * 0.13f % 0.1f), 0.22f, (i / 3 - 1) * 0.28f + (i * 0.07f % 0.1f));
            tuft.Add(Shapes.Spike(0.09f, 0.5f + i % 4 * 0.07f, sides: 4), i % 2 == 0 ? Palette.Leaf : Palette.Grass, at, new(i % 3 * 8 - 8, 0, i % 2 * 10 - 5));
        }
        return tuft;
    }
}
