/*
 * Sets up endless free throws. A swipe makes SwipeShoot call the BallLauncher beside it, whose
 * Launched event plays the shot and hides the tutorial; Basket cheers a ball that drops through,
 * and HoopBall brings it back to the hand. The ball's kinematic flag links these steps: set, the
 * ball is held; cleared, it is in flight.
 */
namespace OneFinger.Games.Throws.Hoop;

/// <summary>Free throws in the park, for as long as one likes: there is no run and no score.</summary>
public static class HoopScene
{
    private static readonly Vector3 Rim = new(0, 3.2f, 5), Hand = new(0, 1.72f, 0);

    private static readonly Pose Holding = FigurePoses.Stand.Crouch(6).ArmR(15, 128, 12).ArmL(20, 25, 50).Nod(-14);
    private static readonly Pose Released = FigurePoses.Stand.Raised(0.35f).ArmR(140, 25, 5).ArmL(110, 20, 20).Legs(-5, 25).Nod(-25);
    private static readonly Clip Shot =
        Clip.Once(0.6f, Holding, Released.Squashed(-0.08f), Released, FigurePoses.Stand.Crouch(22).Squashed(0.1f));

    public static void Build()
    {
        var ball = Ball();
        var shooter = Shooter(ball);
        var hoop = HoopCourt.Hoop(Rim, ball.Get<SphereCollider>());
        HoopCourt.Lay(Rim.Flat);
        // The ball touches this trigger only when its centre is within 0.1 + 0.27 = 0.37, and so
        // at least 0.05 below the rim.
        hoop.Child("Basket").At(0, -0.42f).With(
            new SphereCollider(0.1f) { IsTrigger = true },
            new Basket { confetti = hoop.Emitter(Fx.Confetti with { Speed = (3, 9), Size = (0.1f, 0.2f) }), fans = [shooter, .. Fans()] });
        // The zone's top is at height 0, so a ball that reaches the ground is returned.
        Zones.Box(Zones.Dead, new(0, -2, 0), new(60, 4, 60));

        // The throw peaks at 1.72 + 3.1 = 4.82. The peak must stay above the rim at 3.2, or the
        // launcher finds no arc and refuses.
        var launcher = new SceneObject("Launcher").With(new SwipeShoot { ball = ball })
            .Add(new BallLauncher { ball = ball, target = hoop, h = 3.1f });
        launcher.Launched += () =>
        {
            shooter.Play(Shot);
            TutorialUI.Instance.ShowTutorial(TutorialUI.None);
        };

        Scene.Current.Atmosphere.Shadows = (3, 22);
        VirtualCamera.Fixed(new(0, 4.5f, -5.8f), aimAt: new(0, 1.3f, 5), fieldOfView: 60);
        GameScreens.Add("Swipe straight up to shoot", Gesture.Up, HudParts.None, ResultScreen.None);
    }

    private static Body Ball()
    {
        // The ball is placed before HoopBall is added, because that component records its position
        // on creation as the place to return to.
        var ball = new SceneObject("Ball").At(Hand)
            .With(new SphereCollider(HoopCourt.BallRadius) { Surface = new(0.6f, Bounce: 0.55f) }, new HoopBall());
        ball.Child("Model").Turned(20, 30, 0).Showing(HoopCourt.Ball);
        ball.SpeedTrail(color: Palette.White.Faded(0.5f), width: 0.16f);
        return ball.Add(new Body { IsKinematic = true });
    }

    private static Animator Shooter(Body ball)
    {
        var moves = new Moves(Clips.Idle).While(_ => ball.IsKinematic, Clip.Loop(1.6f, Holding, Holding.Squashed(0.025f)));
        var figure = Figure.Create(null, Palette.Player, moves, Hat.Headband);
        figure.Owner.At(-0.62f, 0, -0.12f);
        return figure.Animator;
    }

    /// <summary>
    /// Figures are made as the sequence is read, so reading it twice would make them twice.
    /// </summary>
    private static IEnumerable<Animator> Fans()
    {
        foreach (var (i, (x, hat)) in new[] { (-3.2f, Hat.Cap), (-2.1f, Hat.Hair), (2, Hat.Beanie), (3.1f, Hat.Straw) }.Index())
        {
            var fan = Figure.Create(null, Palette.Rivals[i], hat: hat);
            fan.Owner.At(x, 0, Rim.Z + 2.4f + i % 2 * 0.5f).Turned(0, 180 + x * 6, 0);
            yield return fan.Animator;
        }
    }
}
