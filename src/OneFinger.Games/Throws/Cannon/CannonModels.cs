/*
 * Makes the objects of the cannon game in code: a cannon on its tower, a balloon with a mine, and
 * the row of scoring pads. The meshes are static and shared by the objects that show them, while
 * each factory method adds fresh colliders, emitters and components. Gap and Elevation fix the
 * launch speed and the dotted sight alike, so the drawn path stays true to the shot as long as
 * cannons are Gap apart.
 */
namespace OneFinger.Games.Throws.Cannon;

/// <summary>The cannons on their towers, the mines that hang between them and the pads at the end.</summary>
public static class CannonModels
{
    public const float MistLevel = -6;

    /// <summary>From one cannon to the next.</summary>
    public const float Gap = 9;

    /// <summary>
    /// Elevation is in degrees. A shot that lands at its own height flies v² * sin(2 * Elevation) /
    /// g, so LaunchSpeed solves this for Gap: sin 84° is about 0.995, and v² about 9.05 * g.
    /// </summary>
    private const float Elevation = 42, SeatHeight = 1.2f, TowerRadius = 1.55f, CatchRadius = 1.4f;
    private const float MineDrop = 2.8f, MineRadius = 0.62f;
    private const float PadWidth = 10, PadLength = 4.4f, FirstPadAt = -9.6f, PadLevel = -2.5f;

    /// <summary>The speed at which a shot comes down on the next seat.</summary>
    public static readonly float LaunchSpeed = MathF.Sqrt(Gap * Gravity.Standard / Maths.Sin(2 * Elevation));

    private static readonly int[] PadPoints = [10, 20, 40, 60, 100];

    /// <summary>
    /// The profile runs from the bottom of the round breech up the outside, over the lip at 0.25
    /// and down the bore to a floor at -0.3, which leaves the barrel hollow.
    /// </summary>
    private static readonly Mesh Barrel = new Model()
        .Add(Shapes.Lathe([.. Shapes.Arc(new(0, -0.55f), 0.68f, -90, 0, 5),
            new(0.56f, 0.25f), new(0.46f, 0.25f), new(0.44f, -0.3f), new(0, -0.3f)], 20), Color.Hex(0x565CA8))
        .Add(Shapes.Torus(0.55f, 0.12f), Palette.Coin, new(0, 0.25f, 0))
        .Add(Shapes.Torus(0.66f, 0.07f), Palette.Coin, new(0, -0.5f, 0))
        .Add(Shapes.Ball(0.17f), Palette.Coin, new(0, -1.28f, 0));

    private static readonly Mesh Carriage = new Model()
        .Pair(Shapes.Cylinder(0.55f, 0.22f), Palette.Wood, new(0.85f, 0.55f, -0.25f), new(0, 0, 90))
        .Pair(Shapes.Ball(0.17f), Palette.Coin, new(0.95f, 0.55f, -0.25f))
        .Add(Shapes.Box(1.45f, 0.45f, 1), Palette.Bark, new(0, 0.45f, -0.25f));

    private static readonly Mesh Tower = new Model()
        .Add(Shapes.Lathe([new(1.35f, MistLevel), new(1.05f, -1.2f), new(TowerRadius, -0.5f)], 20), Palette.Track)
        .Add(Shapes.Cylinder(TowerRadius + 0.12f, 0.5f), Palette.Gain, new(0, -0.3f, 0))
        .Add(Shapes.Cylinder(TowerRadius - 0.2f, 0.2f), Palette.Track, new(0, -0.1f, 0));

    /// <summary>
    /// The origin is in the balloon, and everything of the mine is moved down by MineDrop, as its
    /// collider is in Obstacle.
    /// </summary>
    private static readonly Mesh Mine = new Model()
        .Add(Shapes.Ball(0.7f), Palette.Pink, scale: new(1, 1.12f, 1))
        .Add(Shapes.Cone(0.14f, 0.2f), Palette.Pink, new(0, -0.82f, 0))
        .Rod(new(0, -0.8f, 0), new(0, -MineDrop, 0), 0.03f, Palette.Ink)
        .Add(Shapes.Ball(MineRadius - 0.08f), Palette.Danger, new(0, -MineDrop, 0))
        .Around(6, Shapes.Cone(0.15f, 0.4f), Palette.White, new(0, 0.3f - MineDrop, 0.56f), new(60, 0, 0))
        .Around(6, Shapes.Cone(0.15f, 0.4f), Palette.White, new(0, -0.3f - MineDrop, 0.56f), new(120, 0, 0));

    private static readonly Mesh Sight = BuildSight(), Flag = Props.Flag(Palette.Coin);

    public static SceneObject Cannon(float swingSpeed)
    {
        var cannon = new SceneObject("Cannon").Showing(Carriage)
            .With(new SphereCollider(CatchRadius) { IsTrigger = true, Centre = Vector3.Up * SeatHeight });
        cannon.Child("Tower").Showing(Tower).With(new CylinderCollider(TowerRadius, -MistLevel) { Centre = Vector3.Up * MistLevel / 2 });
        // The barrel is modelled along y, so tipping it 90 - 42 = 48 degrees forward leaves it
        // pointing 42 above the horizon. What sits in the seat tips with it.
        var seat = cannon.Child("Seat").At(0, SeatHeight).Turned(90 - Elevation, 0, 0);
        var barrel = seat.Child("Barrel").Showing(Barrel, Material.Glossy(Color.White));
        // The sight hangs from the cannon and not from the tipped seat, because its arc is already
        // laid out in the cannon's upright frame.
        return cannon.With(new RotateCannon
        {
            playerHolder = seat,
            ps = cannon.Emitter(Fx.Sparkle, Vector3.Up * SeatHeight),
            smoke = barrel.Emitter(Fx.Puff with { Burst = 16, Cone = 45, Speed = (3, 9), Size = (0.3f, 0.7f) }, Vector3.Up * 0.4f),
            sight = cannon.Child("Sight").Showing(Sight, Material.Unlit(Color.White), castsShadow: false).Hidden(),
            rotateSpeed = swingSpeed,
            rotateRange = 35,
        });
    }

    /// <summary>A balloon, whose mine hangs at the height of a shot.</summary>
    public static SceneObject Obstacle()
    {
        // CannonGameManager spawns this 6 above the midpoint of two cannons, so the mine's centre
        // is at 6 - 2.8 = 3.2. A shot over a Gap of 9 peaks there at about 1.2 + 2.03 = 3.23. The
        // balloon has no collider, so only the mine can be hit.
        var obstacle = new SceneObject("Obstacle").With(new CannonObstacle { dura = 3.6f, range = 3.4f });
        obstacle.Child("Mine").Showing(Mine, Material.Glossy(Color.White)).With(
            new Body { IsKinematic = true }, new SphereCollider(MineRadius) { Centre = Vector3.Down * MineDrop }, new DriftsAwayWhenPassed());
        return obstacle;
    }

    public static SceneObject Pads()
    {
        var (pads, size) = (new SceneObject("Pads"), new Vector3(PadWidth, PadLevel - MistLevel, PadLength));
        foreach (var (i, points) in PadPoints.Index())
        {
            // Each pad is 3.5 high, with its top at PadLevel and its foot at the mist.
            var pad = pads.Child(points.ToText()).At(0, PadLevel - size.Y / 2, FirstPadAt + i * PadLength).OnLayer(CannonPlayer.LandingLayer)
                .Showing(Shapes.Box(size, 0.2f), Patterns.Diagonals(Palette.Rainbow[i % Palette.Rainbow.Length].Lighter(0.15f), 3))
                .With(new BoxCollider(size));
            // Turned to lie flat, and raised 0.02 so that the number does not sink into the pad's
            // top.
            foreach (var x in (ReadOnlySpan<float>)[-2.3f, 2.3f])
                pad.Sign(points.ToText(), 1.9f, new(x, size.Y / 2 + 0.02f, 0)).Owner.Turned(90, 0, 0);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                pad.Child("Flag").At(side * (PadWidth / 2 - 0.4f), size.Y / 2).Showing(Flag);
        }
        return pads;
    }


    private static Mesh BuildSight()
    {
        const int Dots = 12;
        var sight = new Model().Add(Shapes.Torus(0.6f, 0.1f), Palette.White, new(0, SeatHeight, Gap));
        // The first dots are left out near the barrel, and the last gives way to the ring around
        // the next seat.
        for (var i = 2; i < Dots; i++)
        {
            var share = i / (float)Dots;
            // The path of a shot at LaunchSpeed, with gravity cancelled out: x * tan(Elevation) *
            // (1 - x / Gap). Halfway, at i = 6, it rises 9 * 0.9 * 0.25, about 2.03; at both ends
            // it is 0.
            var rise = Gap * Maths.Sin(Elevation) / Maths.Cos(Elevation) * share * (1 - share);
            sight.Add(Shapes.Ball(0.12f, 8), Palette.White, new(0, SeatHeight + rise, Gap * share));
        }
        return sight;
    }
}
