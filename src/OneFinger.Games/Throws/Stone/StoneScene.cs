/*
 * Puts together one level of stone skimming. Build picks the place for the level, makes the stone
 * and the figure, and joins them through SkimStone, which needs the figure's animator and hand.
 * The manager comes next, since it takes the finished SkimStone and the two cameras, and then the
 * water, the screens and the upgrade panel. In play the manager puts the stone in the hand,
 * SkimStone throws it, and the tagged water zone reports each landing.
 */
namespace OneFinger.Games.Throws.Stone;

/// <summary>A figure at the end of a jetty skims a stone out over open water.</summary>
public static class StoneScene
{
    private const float Reach = 160;

    private static readonly Pose Holding = FigurePoses.Stand.Crouch(8).ArmR(25, 35, 70).ArmL(15, 22, 30).Nod(-8);
    private static readonly Pose WoundUp = FigurePoses.Stand.Crouch(28).Lean(22, -45).ArmR(-35, 75, 25).ArmL(45, 30, 45).Nod(-12, 20).LegL(28, 18);
    private static readonly Pose Flung = FigurePoses.Stand.Crouch(22).Lean(28, 50).ArmR(85, 80, 8).ArmL(-20, 35, 30).Nod(-14, -10).LegR(-20, 10);

    /// <summary>
    /// Reads the three poses above, which must therefore be set first. The wind-up loops until the
    /// throw, whose clip starts from the same WoundUp pose so that the arm doesn't jump.
    /// </summary>
    private static readonly Moves Moves = new Moves(Clip.Loop(1.8f, Holding, Holding.Crouch(11).Squashed(-0.02f)))
        .While(_ => GameManager.Instance.IsWin(), Clips.Cheer)
        .On(SkimStone.PrepareTrigger, Clip.Loop(0.7f, WoundUp, WoundUp.Lean(26, -52).Raised(-0.02f)) with { Blend = 0.25f })
        .On(SkimStone.ThrowTrigger, Clip.Once(0.55f, WoundUp, Flung, Flung, Flung.Crouch(12)));

    public static void Build()
    {
        var place = StoneLevels.All.ForLevel();
        var stone = StoneModels.Stone();
        var figure = Figure.Create(null, Palette.Player, Moves, Hat.Straw);
        figure.Owner.At(-0.25f, StoneModels.DeckHeight, 0).Turned(0, 12, 0);
        var hand = figure[Bone.HandR].Child("Holder").At(0, -0.08f, 0.06f);
        // The place sets how fast lift is lost. With the least lift of 5, ordinary bounces and no
        // skip level, a keep of 0.8 gives 4, 3.2, 2.56, 2.05 and 1.64, so the stone sinks at its
        // sixth splash; a keep of 0.72 sinks it at the fourth.
        stone.Add(new SkimStone
        {
            splash = StoneModels.Splash,
            splashSfx = Sounds.Splash,
            cross = StoneModels.Cross(),
            animator = figure.Animator,
            psPower = hand.Effect(Fx.Sparkle with { Burst = 0, Rate = 30, Speed = (0.5f, 1.5f), Size = (0.06f, 0.14f), Area = new(0.15f) }),
            holder = hand,
            drag = place.Keep,
            perfectDrag = place.PerfectKeep,
        });

        var aim = VirtualCamera.Following(stone, new(0.25f, 1.25f, -4.6f), aimAt: new(-0.2f, -1.5f, 3), fieldOfView: 58);
        aim.Lag = new(0.3f);
        // Takes up just 0.3 of the stone's rise and fall, so that the view doesn't bob with the
        // bounces. It must be second in vcams, because SkimStone switches to camera 1 at the
        // throw.
        var chase = VirtualCamera.Following(stone, new(0.8f, 1.35f, -2.7f), aimAt: new(0, -1.2f, 3.2f), fieldOfView: 60).Disabled();
        (chase.FollowAxes, chase.Lag, chase.BlendTime) = (new(1, 0.3f, 1), new(0.12f, 0.4f, 0.1f), 0.5f);

        new SceneObject("Manager").Add(new StoneGameManager
        {
            skimStone = stone.Get<SkimStone>(),
            vcams = [aim, chase],
            conffettis = stone.Effect(Fx.Confetti),
        });
        Water(place);
        GameScreens.Add("Hold, then let go in the green", Gesture.Hold, HudParts.Level | HudParts.Score | HudParts.ShootIndicator, ResultScreen.CoinsAndScore);
        // Takes seconds for one sweep, so a smaller value makes the gauge faster.
        ShootIndicator.Instance.speed = place.SweepSeconds;
        UpgradePanel.Create(new StoneUpgradeUI());
    }

    private static void Water(StonePlace place)
    {
        GradientSky.Shown = place.Sky;
        Scene.Current.Atmosphere.Fog = (40, 190);
        Scene.Current.Atmosphere.Shadows = (1, 20);
        Scene.Current.Atmosphere.Sunlight = new Vector3(-0.4f, -0.6f, 0.7f).Normalized;
        Scenery.Sea(0);
        // Centred 2 below the sea and 4 high, so its top is the surface at y = 0 and the stone, of
        // radius 0.1, touches it with its centre at 0.1. It reaches from z = -20 to 180, past the
        // last buoy at 160. Without the tag a landing would be ignored.
        Zones.Box("Water", new(0, -2, Reach / 2), new(80, 4, Reach + 40)).Tagged(SkimStone.WaterTag);
        StoneModels.Jetty();
        StoneModels.Buoys(Reach);
        Scenery.Clouds(16, new(new(-40, 22, 40), new(40, 34, Reach)), size: 2.4f);
        // Adds to the sea, jetty, buoys and clouds that the shores share; a shore without a case
        // would get open water.
        switch (place.Shore)
        {
            case Shore.Lake:
                Scenery.Woods(40, new(new(-30, 0, -10), new(-12, 0, Reach)));
                Scenery.Woods(40, new(new(14, 0, -10), new(32, 0, Reach)));
                Banks(Palette.Grass);
                break;
            case Shore.Bay:
                Scenery.Islands(8, new(new(14, 0, 20), new(60, 0, Reach)));
                Scenery.Islands(8, new(new(-60, 0, 30), new(-16, 0, Reach)));
                break;
            case Shore.Lagoon:
                Scenery.Islands(14, new(new(-50, 0, 10), new(50, 0, 30)));
                Scenery.Islands(6, new(new(-40, 0, 110), new(40, 0, 140)));
                break;
            case Shore.Harbour:
                Scenery.Towers(12, new(new(-70, -1, 100), new(70, -1, 130)));
                Scenery.Islands(6, new(new(16, 0, 20), new(50, 0, Reach)));
                break;
            case Shore.Reef:
                Scenery.Scatter([Scenery.Rock], 30, new(new(-24, -0.3f, 8), new(-8, -0.3f, Reach)), (1, 2.2f));
                Scenery.Scatter([Scenery.Rock], 30, new(new(9, -0.3f, 8), new(24, -0.3f, Reach)), (1, 2.2f));
                Scenery.Islands(6, new(new(-50, 0, 110), new(50, 0, 140)));
                break;
        }
    }

    private static void Banks(Color grass)
    {
        // Each bank is 56 wide, so the inner edges lie at x = -12 and 14, where the woods also
        // end.
        foreach (var x in (ReadOnlySpan<float>)[-40, 42])
            new SceneObject("Bank").At(x, -0.4f, Reach / 2).Showing(Shapes.Box(56, 1.2f, Reach + 60, 0.5f), Patterns.Checker(grass, 6), castsShadow: false);
    }
}
