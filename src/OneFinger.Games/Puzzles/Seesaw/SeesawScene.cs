namespace OneFinger.Games.Puzzles.Seesaw;

/// <summary>A seesaw in a park, watched from the side as the two jumpers fly.</summary>
public static class SeesawScene
{
    /// <summary>So that a well-timed rise or two can tell.</summary>
    private const int PowerAGood = 2;

    public static void Build()
    {
        var (aiRate, aiInterval) = Opponent(GameManager.CurrentLevel);
        var player = SeesawModels.Jumper(-1, Palette.Player, Hat.Headband, isAI: false, []);
        var opponent = SeesawModels.Jumper(1, Palette.Orange, Hat.Beanie, isAI: true, Palette.Rivals);
        (opponent.aiRate, opponent.aiInterval) = (aiRate, aiInterval);
        player.powerAdd = opponent.powerAdd = PowerAGood;
        SeesawPlayer[] players = [player, opponent];

        var pair = new SceneObject("Pair").Add(new TargetGroup { Members = { new(player.Owner, 3), new(opponent.Owner, 3) } });
        SeesawModels.Stand();
        SeesawModels.Plank().Add(new Seesaw { players = players, group = pair, timeScalue = 0.6f, indicatorSpeed = 0.7f });

        var play = VirtualCamera.Following(pair.Owner, new(13.5f, 1.5f, -1.5f), fieldOfView: 55);
        play.LookAt = pair.Owner;
        play.LookOffset = new(0, 0.6f, 0);
        // The end view keeps to the player's jumper, dancing on the plank or flung off it, above the result card.
        var end = VirtualCamera.Following(player.Owner, new(5.5f, 2.5f, -4), fieldOfView: 50).Disabled();
        end.LookAt = player.Owner;
        end.LookOffset = new(0, -1.2f, 0);
        var manager = new SceneObject("Manager").Add(new SeesawManager { players = players, vcams = [play, end] });
        manager.conffettis = player.Owner.Effect(Fx.Confetti, new(0, 2, 0));
        Surroundings();
        GameScreens.Add("Tap when the arrow is in the middle", Gesture.Tap, HudParts.Level | HudParts.Duel | HudParts.Score);
    }

    /// <summary>How often the opponent's tries come off, and how quickly it tries again; it grows sharper for the first dozen levels.</summary>
    public static (float Rate, float Interval) Opponent(int level)
    {
        var t = Math.Clamp((level - 1) / 12f, 0, 1);
        return (float.Lerp(0.95f, 1.08f, t), float.Lerp(0.3f, 0.19f, t));
    }

    private static void Surroundings()
    {
        GradientSky.Shown = Skies.All.ForLevel();
        Scene.Current.Atmosphere.Shadows = (5, 40);
        Scene.Current.Atmosphere.Sunlight = new Vector3(-0.5f, -0.7f, 0.5f).Normalized;
        Scene.Current.Atmosphere.Fog = (40, 140);
        Scenery.Meadow(0).OnLayer(Layers.Ground).With(new BoxCollider(60, 1, 60) { Centre = Vector3.Down * 0.5f });
        Scenery.Woods(22, new(new(-30, 0, 6), new(-8, 0, 30)));
        Scenery.Woods(10, new(new(-30, 0, -30), new(-10, 0, -6)));
        Scenery.Towers(8, new(new(-70, -4, -40), new(-50, 0, 40)));
        Scenery.Clouds(10, new(new(-60, 12, -40), new(-30, 26, 40)));
    }
}
