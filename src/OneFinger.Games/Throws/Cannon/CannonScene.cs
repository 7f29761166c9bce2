/*
 * Assembles the cannon stage: the figure with its clips and sounds, two cameras that follow it,
 * the mist with its trap and floor, and the manager that receives them along with factories for
 * cannons, obstacles and pads. Build is the entry, and makes the player first because the cameras,
 * the confetti and the progress refer to it. The flags that CannonPlayer sets choose among the
 * clips defined at the top.
 */
namespace OneFinger.Games.Throws.Cannon;

/// <summary>Towers that rise from a sea of mist.</summary>
public static class CannonScene
{
    private const float SlowestSwing = 64, FastestSwing = 88, FastestFromLevel = 12;
    private const float FigureScale = 1.25f, HipHeight = 0.74f, Reach = 190;

    private static readonly Pose Loaded = FigurePoses.Stand.Arms(0, 4, 4).Nod(-25);
    private static readonly Pose Diving = FigurePoses.Stand.Tip(88).Nod(-40).Arms(0, 125, 5).Legs(-4, 12, 8);
    private static readonly Pose Curled = FigurePoses.Stand.Legs(105, 130, 8).Arms(55, 20, 70).Lean(45).Nod(30);

    /// <summary>
    /// The base loop plays until a flag is set. The roll ends at 1080 degrees, three full turns, so
    /// the figure is upright again; its steps shrink from 435 to 320 to 160 degrees, which slows it
    /// down.
    /// </summary>
    private static readonly Moves Moves = new Moves(Clip.Loop(0.8f, Loaded.Raised(0.08f), Loaded.Raised(0.14f)) with { Blend = 0 })
        .While(CannonPlayer.FlyFlag, Clip.Once(1.3f, Diving, Diving.Tip(125), Diving.Tip(165)) with { Holds = true, Blend = 0 })
        .While(CannonPlayer.RollFlag,
            Clip.Once(1.5f, Curled.Tip(165), Curled.Tip(600), Curled.Tip(920), Curled.Tip(1080)) with { Holds = true });

    public static void Build()
    {
        // The figure comes before the manager, so that the tap that starts the run does not fire it.
        var player = Player();
        var play = VirtualCamera.Following(player, new(0, 6, -7), aimAt: new(0, 0, 3.6f), fieldOfView: 68);
        play.Lag = new(0.25f, 0.5f, 0.15f);
        var end = VirtualCamera.Following(player, new(0.8f, 4, -7), aimAt: new(0, 0, 0.3f)).Disabled();

        // The level is read once, so the cannons of one build share a swing. Level 1 gives 64,
        // level 12 gives 88, and level 4 is 3/11 of the way, about 70.5.
        var swing = Maths.Lerp(SlowestSwing, FastestSwing, Maths.InverseLerp(1, FastestFromLevel, GameManager.CurrentLevel));
        var manager = new SceneObject("Manager").Add(new CannonGameManager
        {
            cannonPrefab = () => CannonModels.Cannon(swing),
            obstaclePrefab = CannonModels.Obstacle,
            endPrefab = CannonModels.Pads,
            levelHolder = new SceneObject("Chain"),
            fogMr = Mist(),
            fogColors = [Color.Hex(0xA795F7), Color.Hex(0xF79AC4), Color.Hex(0xFFB487), Color.Hex(0x62D3DC)],
            Dist = CannonModels.Gap,
            minAngle = 13,
            maxAngle = 27,
            color = 20,
            vcams = [play, end],
            gradientSkyCamera = Skies.Changing(),
            conffettis = player.Effect(Fx.Confetti),
        });
        // The lambda must not run before the manager has a cannon, as [^1] throws on an empty
        // list.
        manager.Owner.Add(new ProgressTracker(() => player.Position.Z / manager.cannons[^1].Position.Z));
        GameScreens.Add("Tap to start, then tap to fire", Gesture.Tap, HudParts.Progress | HudParts.Score);
    }

    private static SceneObject Player()
    {
        // Rotation is frozen so that contacts cannot spin the ball; the roll is seen in the clip.
        // RotateCannon knows the figure by its tag.
        var player = new SceneObject("Player").Tagged(Tags.Player).OnLayer(Layers.Player).With(
            new Body { Frozen = Axes.Rotation }, new SphereCollider(0.55f) { Surface = new(Friction: 0.1f, Bounce: 0.3f) });
        var figure = Figure.Create(player, Palette.Player, Moves, Hat.Helmet);
        figure.Owner.At(0, -HipHeight * FigureScale).Scaled(FigureScale);
        // Added after the body and the collider, because its OnCreate sets both.
        return player.With(new CannonPlayer
        {
            animator = figure.Animator,
            ragdoll = figure.AddRagdoll(layer: Layers.Player),
            audioSource = player.Add(new SoundSource { Clip = Sounds.Explosion, Volume = 0.55f, Pitch = 1.5f }),
            trail = player.SpeedTrail(width: 0.35f),
            speed = CannonModels.LaunchSpeed,
        });
    }

    /// <summary>The mist is a trap, with a floor hidden beneath it.</summary>
    private static MeshView Mist()
    {
        const float Level = CannonModels.MistLevel;
        Scene.Current.Atmosphere.Fog = (22, 95);
        Scene.Current.Atmosphere.Shadows = (4, 34);
        // The trap reaches from Level down to Level - 4, and the top of the floor lies at Level -
        // 3, so a falling figure meets the trap first. Both run from -50 to 240 along the course.
        Zones.Box("Mist", new(0, Level - 2, Reach / 2), new(200, 4, Reach + 100)).Tagged(Tags.Trap);
        new SceneObject("Floor").At(0, Level - 4, Reach / 2).With(new BoxCollider(200, 2, Reach + 100));
        Scenery.Clouds(44, new(new(-24, Level - 0.5f, -4), new(24, Level, Reach)), size: 1.3f);
        return new SceneObject("Fog").At(0, Level).Add(new MeshView(Shapes.Sheet(5000, 5000), Patterns.Dots(Color.White, 4) with { Glow = 0.3f })
        {
            CastsShadow = false,
        });
    }
}
