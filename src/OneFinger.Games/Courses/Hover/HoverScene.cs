/*
 * Sets up the hover level: the ball, an empty course holder, two cameras, the score goal and the
 * manager that fills the holder with walls and baskets. The ball is made first because the
 * manager, the end camera and the effects refer to it. Nothing here moves the ball forward; the
 * holder slides past it instead.
 */
using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Hover;

/// <summary>A ball over the sea, seen from its side and a little behind, with the course coming at it from the right.</summary>
public static class HoverScene
{
    /// <summary>
    /// WallSpacing sets both the length of each wall's floor and ceiling and the distance between
    /// walls, so the stretches meet without gaps.
    /// </summary>
    private const float WallSpacing = 10, ColumnHeight = 12, LeadIn = 10, SeaLevel = -9;

    public static void Build()
    {
        GradientSky.Shown = Skies.All.ForLevel();
        var ball = HoverModels.Player();
        // Starting the holder at z = 10 puts the first wall 10 ahead of the ball and the first
        // basket 15 ahead.
        var course = new SceneObject("Course").At(0, 0, LeadIn);
        var player = ball.Add(new HoverBall
        {
            winAudio = Sounds.Chime,
            hitAudio = Sounds.Knock,
            ps = new SceneObject("Score Burst").Add(new Particles(Fx.Confetti with { Burst = 30, Speed = (3, 7) }) { PlaysWhenShown = false }),
            trailPs = ball.FindChild("Trail")!,
            rotateSpeed = new(-6, 0, 0),
            jumpSpeed = 6,
        });

        // A fixed view is enough, since the ball's body is frozen along x and z.
        var play = VirtualCamera.Fixed(new(9, 1, -5), aimAt: new(0, 0, 2.6f), fieldOfView: 64);
        var end = VirtualCamera.Following(ball, new(5.5f, 1.2f, -4.5f), aimAt: Vector3.Zero).Disabled();
        var goal = new LevelGoal { measure = () => GameManager.Score, goal = LevelGoal.ForLevel(first: 4, step: 1.2f, cap: 15) };
        new SceneObject("Manager").With(
            new HoverGameManager
            {
                wallPrefab = HoverModels.Wall(WallSpacing, ColumnHeight),
                basketPrefab = HoverModels.Basket,
                ball = player,
                levelHolder = course,
                wallDistance = WallSpacing,
                vcams = [play, end],
                gradientSkyCamera = Skies.Changing(),
                conffettis = ball.Effect(Fx.Confetti),
            },
            goal,
            new ProgressTracker(() => goal.Share));

        Scene.Current.Atmosphere.Fog = (25, 120);
        Scene.Current.Atmosphere.Shadows = (3, 30);
        Scenery.Sea(SeaLevel);
        // Adds the trap collider for the water, with its top exactly at SeaLevel.
        HoverModels.Sea(SeaLevel);
        // The camera looks from x = 9 towards -x, so these ranges put islands and clouds behind
        // the course.
        Scenery.Islands(8, new(new(-70, SeaLevel, -10), new(-25, SeaLevel, 120)));
        Scenery.Clouds(12, new(new(-40, -4, -5), new(-12, 12, 90)), size: 2.4f);
        GameScreens.Add("Hold to rise, drop through the hoops", Gesture.Hold, HudParts.Progress | HudParts.Score, ResultScreen.CoinsAndScore);
    }
}
