/*
 * Turns the level's RichLayout into a playable tower. Build first works out the foot's height from
 * the number of rings, as the column, scenery and progress all depend on it. The pieces hang under
 * the tower object and turn with it, while coins, foot and camera stay outside and keep their
 * place. The coins come before the camera and manager, since the camera needs the first of them to
 * follow.
 */
namespace OneFinger.Games.Courses.Rich;

/// <summary>A tower of rings on an island, seen from the front as coins bounce down it; the view sinks with the oldest coin.</summary>
public static class RichScene
{
    public const float RingGap = 4.5f;

    private static readonly Color[] RingColors = [Palette.Teal, Palette.Violet, Palette.Orange, Palette.Player, Palette.Pink, Palette.Coin];

    public static void Build()
    {
        var layout = RichLevels.All.ForLevel();
        var rings = layout.Rings.Length;
        // The last ring lies at -RingGap * (rings - 1), so the foot is 6 below it: five rings put
        // it at -24.
        var foot = -RingGap * rings - 1.5f;
        // Copies appear within 0.35 of their coin, often overlapping it; without this they would
        // push each other apart.
        LayerMatrix.Ignore(RichModels.CoinLayer, RichModels.CoinLayer);
        Tower(layout, foot);
        RichModels.Foot(foot);
        Surroundings(foot);

        // Centred on x = 0 over the front slot: three coins get x -0.4, 0 and 0.4, each 0.35
        // higher than the last. ToList spawns them once, here.
        var coins = Enumerable.Range(0, layout.Coins)
            .Select(i => Scene.Spawn(RichModels.Coin, new Vector3((i - (layout.Coins - 1) / 2f) * 0.4f, 1.2f + i * 0.35f, -RichModels.Middle))).ToList();
        var play = VirtualCamera.Following(coins[0], new(0, 3.6f, -9.4f), aimAt: new(0, -3, 0), fieldOfView: 55);
        (play.FollowAxes, play.Lag) = (Vector3.UnitY, new(0.3f));
        // Both heights are negative on the way down, so the ratio grows towards 1: -12 / -24 is
        // 0.5.
        new SceneObject("Manager").With(
            new RichGameManager { vcams = [play], color = 3 },
            new ProgressTracker(() => CoinPlayer.coins is [var first, ..] ? first.Position.Y / foot : 1));
        GameScreens.Add("Drag sideways to turn the tower", Gesture.Drag, HudParts.Progress);
    }

    private static void Tower(RichLayout layout, float foot)
    {
        var tower = new SceneObject("Tower").With(new RichTower { rotateScale = 0.55f });
        // Reaches from the foot up to y = 2.
        tower.Child("Column").At(0, foot / 2 + 1).Showing(Shapes.Cylinder(RichModels.Inner - 0.05f, -foot + 2), Patterns.Stripes(Palette.Track, 2));
        tower.Child("Cap").At(0, 1.2f).Showing(Shapes.Cone(RichModels.Inner + 0.2f, 1.4f), Palette.Coin);
        foreach (var (r, slots) in layout.Slots.Index())
        {
            var color = RingColors[r % RingColors.Length];
            foreach (var (k, slot) in slots.Index())
            {
                // The "-" case must come before the last one, which reads the whole text as a
                // floor's number. Text that is no number throws at Value.
                var piece = slot switch
                {
                    "P" => RichModels.Plain(color),
                    "." => null,
                    ['x', .. var n] => RichModels.Gate(multiplies: true, n.AsInteger()!.Value),
                    ['-', .. var n] => RichModels.Gate(multiplies: false, n.AsInteger()!.Value),
                    _ => RichModels.Floor(slot.AsInteger()!.Value),
                };
                // Slot 0 is turned 180 degrees to face the camera at negative z, and slot 2 is at
                // 90, to the right. A ninth slot would land on the first.
                piece?.Under(tower).At(0, -RingGap * r, 0).Turned(0, 180 - RichModels.SlotAngle * k, 0);
            }
        }
    }

    private static void Surroundings(float foot)
    {
        GradientSky.Shown = Skies.All.ForLevel();
        Scene.Current.Atmosphere.Fog = (30, 120);
        Scene.Current.Atmosphere.Shadows = (8, 24);
        // Sea and islands share one level below the foot, so they sink as towers get taller.
        Scenery.Sea(foot - 1.2f);
        Scenery.Islands(8, new(new(-60, foot - 1.2f, 20), new(60, foot - 1.2f, 80)));
        Scenery.Clouds(14, new(new(-30, foot, 12), new(30, 8, 40)), size: 2.2f);
        Scenery.Clouds(6, new(new(-24, foot, -30), new(-12, 6, -16)), size: 1.6f);
        Scenery.Clouds(6, new(new(12, foot, -30), new(24, 6, -16)), size: 1.6f);
    }
}
