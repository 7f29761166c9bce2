/*
 * Assembles the game's scene and turns a layout into a course. Build makes the rider first, since
 * the cameras, the confetti and the progress measure all refer to it, and gives the manager one
 * template per layout, so a course is made when its template is called. Course walks along z,
 * placing a piece and then advancing by its length, with each section's origin at its near end.
 * Section and its helpers choose the pieces from UnicycleModels.
 */
namespace OneFinger.Games.Races.Unicycle;

/// <summary>A plank course high over the sea, ridden from the near end to the finish line and on along the numbered blocks.</summary>
public static class UnicycleScene
{
    // Just below the planks, so that a fall ends where it can be seen.
    private const float DeadZoneDepth = -1.15f;

    /// <summary>
    /// Crossing a BlockGap of 1.2 usually takes two bricks, one at the edge and one about 0.97
    /// further on. Six bricks left at the finish line thus reach block 3, for 30 points.
    /// </summary>
    private const float StartRun = 6, BlockLength = 1.4f, BlockGap = 1.2f, RunOut = 4, SeaLevel = -9, BrickStep = 0.9f;

    public static void Build()
    {
        var layout = UnicycleLevels.All.ForLevel();
        var rider = UnicycleModels.Rider();
        // The first layout gives 14 + 2.5 + 10 + 3 + 8 = 37.5, and its end is 37.5 + 4 + 10 * 2.6
        // = 67.5. Course arrives at the same end by its own steps, so a change to the spacing
        // there must be made here too.
        var finishAt = CourseLength(layout);
        var end = finishAt + RunOut + layout.Blocks * (BlockLength + BlockGap);

        var play = VirtualCamera.Following(rider.Owner, new(0, 5.2f, -7.2f), aimAt: new(0, 0.6f, 5.5f), fieldOfView: 56);
        (play.FollowAxes, play.Lag) = (new(0.6f, 1, 1), new(0.2f, 0.25f, 0.08f));
        var win = VirtualCamera.Following(rider.Owner, new(2.6f, 2.6f, 5.5f), aimAt: new(0, 0.2f, 0), fieldOfView: 50).Disabled();
        new SceneObject("Manager").With(
            new UnicycleGameManager
            {
                levelPrefabs = [.. UnicycleLevels.All.Select(course => (Template)(() => Course(course)))],
                vcams = [play, win],
                conffettis = rider.Owner.Effect(Fx.Confetti, new(0, 2.5f, 0)),
            },
            new ProgressTracker(() => rider.Position.Z / finishAt));
        GameScreens.Add("Drag to steer, grab bricks for the gaps", Gesture.Drag, HudParts.Progress);
        Surroundings(end);
    }

    /// <summary>The sections one after another from the start, then the finish line and the numbered blocks.</summary>
    public static SceneObject Course(UnicycleLayout layout)
    {
        var course = new SceneObject("Course");
        UnicycleModels.Ground(StartRun).Under(course).At(0, 0, -StartRun);
        var z = 0f;
        foreach (var section in layout.Sections)
        {
            Section(section).Under(course).At(0, 0, z);
            z += section.Length;
        }
        UnicycleModels.Ground(RunOut).Under(course).At(0, 0, z);
        var arch = Props.FinishArch(UnicycleModels.TrackWidth + 1, 4).Under(course).At(0, 0, z + 1);
        // The name is what the player's trigger handler looks for. The trigger stands one unit
        // into the run-out, before the first block gap, so the rider has finished before bricks
        // are spent on the blocks.
        arch.Child(UnicyclePlayer.FinishLine).At(0, 2).OnLayer(Layers.UnseenByCasts).With(new BoxCollider(UnicycleModels.TrackWidth + 6, 4, 0.5f) { IsTrigger = true });
        z += RunOut;
        for (var number = 1; number <= layout.Blocks; number++)
        {
            UnicycleModels.Block(number, BlockLength).Under(course).At(0, 0, z + BlockGap + BlockLength / 2);
            z += BlockGap + BlockLength;
        }
        // The box is one unit high, so its top is at -0.65. It reaches 30 units past both ends of
        // the course and 30 to either side, to catch a rider who leaves the track anywhere.
        new SceneObject(UnicyclePlayer.DeadZone, course).At(0, DeadZoneDepth, z / 2).OnLayer(Layers.UnseenByCasts)
            .With(new BoxCollider(60, 1, z + 60) { IsTrigger = true });
        return course;
    }

    /// <summary>
    /// A gap still yields an empty object, as the caller places whatever it gets; the space comes
    /// from advancing by the length.
    /// </summary>
    private static SceneObject Section(Section section) => section switch
    {
        Road road => Road(road),
        Gap => new SceneObject("Gap"),
        Rails rails => RailPair(rails),
        Beam beam => UnicycleModels.Beam(beam.Length),
        _ => throw new ArgumentOutOfRangeException(nameof(section)),
    };

    private static SceneObject Road(Road road)
    {
        var ground = UnicycleModels.Ground(road.Length);
        for (var i = 0; i < road.Items.Length; i++)
        {
            // Divides the road into one more part than it has items, keeping them off both ends:
            // one item on 14 units stands at 7, two on 12 at 4 and 8.
            var at = road.Length * (i + 1) / (road.Items.Length + 1);
            switch (road.Items[i])
            {
                case Bricks bricks:
                    // The row begins half its count in steps before that point: three bricks
                    // around 7 lie at 5.65, 6.55 and 7.45.
                    for (var k = 0; k < bricks.Count; k++) UnicycleModels.LooseBrick().Under(ground).At(bricks.X, UnicycleModels.BrickSize.Y, at + (k - bricks.Count / 2f) * BrickStep);
                    break;
                case Grow grow:
                    UnicycleModels.StickExtender().Under(ground).At(grow.X, UnicycleModels.StickHeight, at);
                    break;
                case Blade blade:
                    UnicycleModels.SawPiece().Under(ground).At(blade.X, UnicycleModels.StickHeight, at);
                    break;
            }
        }
        return ground;
    }

    private static SceneObject RailPair(Rails rails)
    {
        var pair = new SceneObject("Rails");
        // Each rail starts one unit before the gap and ends one unit after it, so the stick is
        // over the bar before the ground ends and the ramp finishes above the next road. A span of
        // 2.4 puts the inner edges at 1.09 either side, within the 1.3 that a centred, uncut stick
        // reaches.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1]) UnicycleModels.Rail(rails.Length + 2).Under(pair).At(side * rails.Span / 2, UnicycleModels.RailTop, -1);
        return pair;
    }

    private static float CourseLength(UnicycleLayout layout) => layout.Sections.Sum(section => section.Length);

    private static void Surroundings(float length)
    {
        GradientSky.Shown = Skies.All.ForLevel();
        Scene.Current.Atmosphere.Shadows = (4, 26);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.4f, -0.75f, 0.5f).Normalized;
        Scene.Current.Atmosphere.Fog = (30, 110);
        Scenery.Sea(SeaLevel, new(0, 0, length / 2));
        Scenery.Islands(12, new(new(-60, SeaLevel, -10), new(-12, SeaLevel, length + 40)));
        Scenery.Islands(12, new(new(12, SeaLevel, -10), new(60, SeaLevel, length + 40)));
        Scenery.Clouds(14, new(new(-60, 8, 0), new(60, 24, length + 60)), size: 3);
    }
}
