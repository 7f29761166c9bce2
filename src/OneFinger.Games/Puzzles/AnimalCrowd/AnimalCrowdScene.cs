/*
 * Sets up one level: the line of animals, the cameras, the manager, the landscape and the screen.
 * The sections and the finish are not built here at once but handed to the manager as templates,
 * which it spawns under the shared holder when it generates the level. The holder sits at the
 * lane's left edge, so whatever hangs under it counts x from 0, while the crowd, the cameras and
 * the landscape use world positions around the centre.
 */
namespace OneFinger.Games.Puzzles.AnimalCrowd;

/// <summary>A hedged country lane that runs north to a jetty, seen from above and behind the line of animals.</summary>
public static class AnimalCrowdScene
{
    /// <summary>The lane's left edge: its pieces' places across it run from here.</summary>
    private const float LaneLeft = -6;

    private const float Centre = LaneLeft + AnimalCrowdLevels.LaneWidth / 2, Shore = 10, RaftZ = 14.5f, SeaLevel = -0.7f;

    public static void Build()
    {
        var lane = AnimalCrowdLevels.All.ForLevel();
        // Captured by the section template, which moves it on at each call. The manager spawns
        // sections from near to far, so they come out in the lane's order; the remainder wraps
        // round if more are asked for.
        var sections = 0;
        var holder = new SceneObject("Level").At(LaneLeft, 0, 0);
        new SceneObject("Crowd").At(Centre, 0, 0).Add(new Animals { animalPrefab = AnimalCrowdModels.Animal, initZ = 0 });
        new SceneObject("Leader Ring").Showing(Shapes.Torus(0.55f, 0.07f), Material.Unlit(Palette.Player), castsShadow: false).Add(new HeadMarker());
        // Ground behind the start, from z -12 to 0: the ten animals begin one unit apart, from 0
        // back to -9.
        AnimalCrowdModels.Ground(12).Under(holder).At(0, 0, -12);

        // The crowd notes on its first frame how far this camera is from the head, here -6.5 along
        // z, and keeps that distance as it follows.
        var play = VirtualCamera.Fixed(new(Centre, 13, -6.5f), new(Centre, 0, 4.5f), fieldOfView: 62);

        // It is brought level with the play camera when the run is won, so only its height, its side and its aim matter.
        var end = VirtualCamera.Fixed(new(Centre + 6, 8, 0), new(Centre, 8.5f, 18), fieldOfView: 64).Disabled();
        // The order of the cameras matters: the crowd switches to index 1 at the end, and the
        // manager copies the z of index 0 to it.
        new SceneObject("Manager").Add(new AnimalCrowdManager
        {
            levelHolder = holder,
            levelPrefab = () => Section(lane.Sections[sections++ % lane.Sections.Length]),
            finishPrefab = Finish,
            levelLength = lane.Length,
            vcams = [play, end],
        });
        Surroundings(lane);
        GameScreens.Add("Drag to steer: gather animals, dodge the fences", Gesture.Drag, HudParts.Progress);
    }

    private static SceneObject Section(Piece[] pieces)
    {
        var section = AnimalCrowdModels.Ground(AnimalCrowdManager.SectionLength);
        foreach (var piece in pieces)
        {
            // Animals and farmers get no x here, as theirs is drawn later. A fence is centred on
            // its own origin, so one from 4 to 11 is 7 long and placed at 7.5.
            var thing = piece.Kind switch
            {
                PieceKind.Wild => AnimalCrowdModels.Animal().Turned(0, 180, 0),
                PieceKind.Farmer => AnimalCrowdModels.Farmer(),
                PieceKind.Stack => AnimalCrowdModels.Stack().At(piece.X, 0, 0),
                _ => AnimalCrowdModels.Fence(piece.ToX - piece.X).At((piece.X + piece.ToX) / 2, 0, 0),
            };
            // Replaces z alone, so the x set above is kept.
            thing.Under(section).LocalPosition = thing.LocalPosition with { Z = piece.Z };
        }
        return section;
    }

    /// <summary>The last stretch of lane, the finish marker across it, a jetty and the raft waiting beyond.</summary>
    private static SceneObject Finish()
    {
        var finish = AnimalCrowdModels.Ground(Shore);
        var marker = new SceneObject(AnimalCrowdTags.End, finish).At(AnimalCrowdLevels.LaneWidth / 2, 0, 4).Tagged(Tags.Finish);
        // As wide as the lane, so the head cannot steer past it.
        marker.With(new BoxCollider(AnimalCrowdLevels.LaneWidth, 2, 0.6f) { IsTrigger = true, Centre = new(0, 1, 0) });
        Props.FinishArch(AnimalCrowdLevels.LaneWidth - 0.4f, 4.5f).Under(marker);
        // Reaches from the shore at 10 to 13.2; the raft's logs begin at 12.4, so no water shows
        // between them.
        finish.Child("Jetty").At(AnimalCrowdLevels.LaneWidth / 2, -0.25f, Shore + 1.6f).Showing(Shapes.Box(3, 0.3f, 3.2f, 0.08f), Patterns.Planks(Palette.Wood, 1));
        AnimalCrowdModels.Raft().Under(finish).At(AnimalCrowdLevels.LaneWidth / 2, 0.05f, RaftZ);
        return finish;
    }

    private static void Surroundings(Lane lane)
    {
        var far = lane.Length + Shore;
        GradientSky.Shown = lane.Sky;
        Scene.Current.Atmosphere.Fog = (30, 110);
        Scene.Current.Atmosphere.Shadows = (4, 24);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.45f, -0.8f, 0.35f).Normalized;
        Scenery.Sea(SeaLevel);
        // Runs from z -40 to the shore: with two sections far is 90, the length 130 and the centre
        // 25. Its top is at -0.06, just below the lane and above the sea.
        new SceneObject("Fields").At(Centre, -0.66f, (far - 40) / 2).Showing(Shapes.Box(90, 1.2f, far + 40, 0.3f), Patterns.Checker(Palette.Grass, 6), castsShadow: false);
        foreach (var side in (int[])[-1, 1])
        {
            Scenery.Woods(lane.Length / 3, new(new(Centre + side * 9, 0.5f, -20), new(Centre + side * 26, 0.5f, far - 2)));
            Scenery.Clouds(8, new(new(Centre + side * 20, 14, 0), new(Centre + side * 60, 26, far + 60)), size: 3);
        }
    }
}
