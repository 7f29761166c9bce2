/*
 * Builds the peg board for the current level and joins it to the run. Build lays out the board,
 * then the launcher and the figure beside it, then a hidden dancer for the win, and gives both
 * figures to PegboardGameManager. The launcher component is created early but attached only after
 * the manager. During play the pieces meet through tags and components: a ball is kicked by
 * objects tagged as stairs, copied at gates and removed by the bins. Every ball moves in the plane
 * z 0, where the pegs stand.
 */
using OneFinger.Games.Swings.Shared;

namespace OneFinger.Games.Swings.Pegboard;

/// <summary>A tall board on a fairground lawn, seen face on. A figure on its top rail pops balls into it; slots at its foot catch them.</summary>
public static class PegboardScene
{
    public const float HalfWidth = 4.25f, TopPeg = 11.2f, RowGap = 0.8f, BallRadius = 0.24f, BinHeight = 1.4f, RailHeight = 13;

    /// <summary>
    /// Sets both the number of coins and the height of the dancer's feet, so the figure stays on
    /// top of the tower when it changes.
    /// </summary>
    private const int DancerCoins = 21;

    private const float PegRadius = 0.12f, Depth = 0.8f, Wall = 0.3f;

    // A peg nearer a ramp than this would leave a gap narrower than a ball, where one could wedge.
    private const float RampClearance = 0.75f;

    private static readonly Mesh Peg = new Model()
        .Add(Shapes.Cylinder(PegRadius, Depth * 0.9f), Palette.White, turn: new(90, 0, 0))
        .Add(Shapes.Cylinder(PegRadius * 1.6f, 0.08f), Palette.Coin, new(0, 0, -Depth * 0.45f), new(90, 0, 0));

    private static readonly Mesh BallMesh = new Model().Add(Shapes.Ball(BallRadius), Palette.Player).Add(Shapes.Ball(BallRadius * 0.3f), Palette.White, new(-0.08f, 0.09f, -0.15f));

    /// <summary>
    /// Being static, this is the same object for every ball; a new one made inside Ball would put
    /// each body in a group of its own.
    /// </summary>
    private static readonly object Crowd = new();

    private static readonly Pose Holding = FigurePoses.Stand.Arms(10, 60, 20).Nod(10);

    public static void Build()
    {
        var layout = PegboardLevels.All.ForLevel();
        var level = new SceneObject("Level");
        Board(layout, level);

        // The component comes back through the out parameter, not yet attached to its object, so
        // that Build can choose when to add it.
        var thrower = Thrower(layout, level, out var launcher);
        var dancer = Dancer();
        var camera = VirtualCamera.Fixed(new(0, 8.6f, -23.5f), aimAt: new(0, 7.9f, 0), fieldOfView: 46);
        // The order of players matters: the manager's win routine takes the first as the figure
        // from play and the second as the one that dances. The board and the launcher hang under
        // level, while the dancer stands outside it.
        new SceneObject("Manager").Add(new PegboardGameManager
        {
            players = [thrower, dancer],
            levelHolder = level,
            vcams = [camera],
            conffettis = dancer.Effect(Fx.Confetti, new(0, 1, -1)),
        });

        // After the manager, so that the press that begins the run also drops the first ball.
        level.FindChild("Launcher")!.Add(launcher);
        Surroundings(layout);
        GameScreens.Add("Tap over the board to drop a ball", Gesture.Tap, HudParts.Level | HudParts.Score, ResultScreen.CoinsAndScore);
    }

    /// <summary>
    /// Body, collider and PegboardBall share one object, because the ball fetches its body from its
    /// own object and the bins look for the ball on the collider's owner. The launch speed, drawn
    /// between 2 and 3, and the kick of 0.6 replace the component's defaults.
    /// </summary>
    private static SceneObject Ball() =>
        new SceneObject("Ball").With(
            new Body { Frozen = Axes.Z | Axes.TurnX | Axes.TurnY, Group = Crowd },
            new SphereCollider(BallRadius) { Surface = new(0.2f, Bounce: 0.35f) },
            new PegboardBall { bounce = 0.6f, minPower = 2, maxPower = 3 }).Showing(BallMesh, Material.Glossy(Color.White));

    private static void Board(PegboardLayout layout, SceneObject level)
    {
        var board = level.Child("Board");
        // The back has no collider; balls keep to the board because their bodies are frozen in z.
        board.Child("Back").At(0, (RailHeight - 0.4f) / 2, Depth / 2 + 0.1f).Showing(Shapes.Box(HalfWidth * 2 + 1, RailHeight + 0.4f, 0.2f, 0.08f), Patterns.Dots(Palette.Mist, 1.2f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Solid(board, "Side", new(side * (HalfWidth + Wall / 2), RailHeight / 2 - 0.2f, 0), new(Wall, RailHeight + 0.4f, Depth + 0.3f), Palette.Violet);
        Solid(board, "Floor", new(0, -Wall / 2, 0), new(HalfWidth * 2 + Wall * 2, Wall, Depth + 0.3f), Palette.Violet);
        // The rail has no collider either, so a ball that leaves the launcher above it falls
        // straight through into the board.
        board.Child("Rail").At(0, RailHeight, 0).Showing(Shapes.Box(HalfWidth * 2 + 1.6f, 0.3f, Depth + 0.5f, 0.1f), Palette.Violet.Lighter(0.2f));

        for (var row = 0; row < layout.PegRows; row++)
        {
            var y = TopPeg - row * RowGap;
            // Rows alternate between eight pegs, from x -3.5 to 3.5, and seven, from -3 to 3, so
            // each row's pegs stand under the gaps of the row above. Neighbours leave 0.76 between
            // them, and a ball is 0.48 across.
            var count = row % 2 == 0 ? 8 : 7;
            for (var i = 0; i < count; i++)
            {
                var x = (i - (count - 1) / 2f) * 1;
                if (layout.Gaps?.Contains((row, i)) == true || IsCovered(layout, new(x, y))) continue;
                AddPeg(board, new(x, y));
            }
        }
        // Ramps do not get the stair tag, so they steer a ball without the kick that a peg gives.
        foreach (var ramp in layout.Ramps ?? [])
            Solid(board, "Ramp", new(ramp.X, ramp.Y, 0), new(ramp.Length, 0.16f, Depth), Palette.Orange).Turned(0, 0, ramp.Angle);
        foreach (var gate in layout.Gates)
            PegboardTrigger.Gate(new(gate.Width, 0.6f), Palette.Gain, gate.Min, gate.Max).Under(board).At(gate.X, gate.Y);
        Bins(board, layout.Bins);
    }

    // Pegs give way to the gates' bands and to the ramps.
    private static bool IsCovered(PegboardLayout layout, Vector2 peg)
    {
        // For the gate at (-2, 7.3) of width 2.4, pegs within 1.3 in x and 0.55 in y go: the row
        // at 7.2 loses those at -3, -2 and -1, while the rows at 8 and 6.4 keep all of theirs.
        foreach (var gate in layout.Gates)
            if (MathF.Abs(peg.X - gate.X) < gate.Width / 2 + 0.1f && MathF.Abs(peg.Y - gate.Y) < 0.55f) return true;
        foreach (var ramp in layout.Ramps ?? [])
        {
            var along = new Vector2(Maths.Cos(ramp.Angle), Maths.Sin(ramp.Angle));
            var offset = peg - new Vector2(ramp.X, ramp.Y);
            // Finds the point of the bar's centre line nearest to the peg. As along has unit
            // length, the dot product is a distance along the bar; the clamp stops it at the ends,
            // so pegs further out on the same line are judged from the bar's tip.
            var t = Math.Clamp(Vector2.Dot(offset, along), -ramp.Length / 2, ramp.Length / 2);
            // Of the 0.75, the peg's radius takes 0.12 and half the bar's thickness 0.08, which
            // leaves 0.55 for a ball 0.48 across.
            if (Vector2.Distance(offset, along * t) < RampClearance) return true;
        }
        return false;
    }

    private static void Bins(SceneObject board, int[] values)
    {
        // Bins share the inner width equally: seven of them are about 1.21 wide each, with the
        // first centred near x -3.64. The array must not be empty, since Max below throws on an
        // empty one.
        var width = HalfWidth * 2 / values.Length;
        var best = values.Max();
        for (var i = 0; i < values.Length; i++)
        {
            var x = -HalfWidth + (i + 0.5f) * width;
            // Every bin that ties for the best value is gold, such as both end bins of 3, 1, 2, 1,
            // 2, 1, 3; the rest cycle through entries 1 to 4 of the rainbow.
            var color = values[i] == best ? Palette.Coin : Palette.Rainbow[i % 4 + 1].Lighter(0.2f);
            var bin = board.Child("Bin").At(x, 0);
            bin.Child("Tray").At(0, 0.05f).Showing(Shapes.Box(width - 0.1f, 0.1f, Depth, 0.04f), color);
            var sign = bin.Sign(values[i].ToText(), 0.55f, new(0, 0.75f, -Depth / 2 - 0.05f)).Owner;
            // The slot is narrower than the space between dividers and ends at y 0.75, well under
            // their tops at 1.4, so a ball is already between two walls when it scores.
            Zones.Box("Slot", new(0, 0.45f, 0), new(width - 0.25f, 0.6f, Depth)).Under(bin).Add(new PegboardBin { value = values[i], sign = sign });
            // Each divider stands at its bin's left edge; the first bin needs none, as the board's
            // side closes it, and the other side closes the last.
            if (i == 0) continue;
            var divider = board.Child("Divider").At(x - width / 2, BinHeight / 2);
            divider.Showing(Shapes.Box(0.14f, BinHeight, Depth, 0.04f), Palette.White).With(new BoxCollider(0.14f, BinHeight, Depth));
            // The peg is placed from the divider's centre, so it lands on the divider's top edge
            // at y 1.4, where its round shape and kick keep a ball from settling.
            AddPeg(divider, new(0, BinHeight / 2));
        }
    }

    /// <summary>
    /// The stair tag is what makes a ball treat this as a peg; the collider's axis points into the
    /// board, so balls meet its round side.
    /// </summary>
    private static void AddPeg(SceneObject parent, Vector2 at) =>
        parent.Child("Peg").At(at.X, at.Y).Tagged(Tags.Stair).Showing(Peg).With(new CylinderCollider(PegRadius, Depth) { Axis = Vector3.Forward });

    private static SceneObject Solid(SceneObject parent, string name, Vector3 at, Vector3 size, Color color) =>
        parent.Child(name).At(at).Showing(Shapes.Box(size, 0.06f), Material.Glossy(color)).With(new BoxCollider(size));

    private static SceneObject Thrower(PegboardLayout layout, SceneObject level, out PegboardLauncher launcher)
    {
        // Build finds this object by the name Launcher to attach the component, so the two must
        // change together.
        var rider = level.Child("Launcher").At(0, RailHeight + 0.15f, -0.2f);
        rider.Child("Cart").At(0, 0.15f).Showing(Shapes.Box(1.3f, 0.3f, 0.9f, 0.1f), Palette.Player);
        rider.Child("Cup").At(-0.55f, 0.3f, -0.3f).Showing(Props.Cup(Palette.Player), Palette.White).Scaled(0.6f);
        var counter = rider.Sign(new Label("", 0.6f), new(0.95f, 1.2f, -0.5f));
        var figure = Figure.Create(rider, Palette.Player, new Moves(Clip.Loop(1.2f, Holding, Holding.Squashed(0.03f))), Hat.Cap);
        figure.Owner.At(0.2f, 0.3f, 0).Turned(0, 180, 0);
        // The drop limit is 4.25 - 0.24 - 0.2 = 3.81 from the middle. The nozzle's z of 0.2
        // cancels the rider's -0.2, which starts balls in the pegs' plane, and its x is taken off
        // the launcher's goal: a finger at x 3 sends the launcher to 3.55 and the ball falls at 3.
        launcher = new PegboardLauncher
        {
            ball = Ball,
            supply = layout.Balls,
            halfWidth = HalfWidth - BallRadius - 0.2f,
            nozzle = new(-0.55f, 0.9f, 0.2f),
            counter = counter,
            thrower = figure.Animator,
        };
        return figure.Owner;
    }

    /// <summary>Hidden until the win: a figure dancing on a tower of giant coins, clear of the result card.</summary>
    private static SceneObject Dancer()
    {
        var dancer = new SceneObject("Dancer").At(0, 0, -1).Hidden();
        for (var i = 0; i < DancerCoins; i++)
            dancer.Child("Coin").At(0, 0.25f + i * 0.42f).Turned(90, i * 23, 0).Scaled(3.2f, 3.2f, 4).Showing(Props.Coin);
        // The dance plays while the manager's WinFlag is set, so the flag must be the same
        // constant that GameEndCO passes on.
        var figure = Figure.Create(dancer, Palette.Player, new Moves(Clips.Idle).While(PegboardGameManager.WinFlag, Clips.Dance), Hat.Crown);
        figure.Owner.At(0, DancerCoins * 0.42f + 0.2f).Scaled(1.6f).Turned(0, 180, 0);
        return dancer;
    }

    private static void Surroundings(PegboardLayout layout)
    {
        // Sky is optional in a layout, and one without it gets the day sky.
        Scene.Current.Atmosphere.Sky = layout.Sky ?? Skies.Day;
        Scene.Current.Atmosphere.Fog = (30, 140);
        Scene.Current.Atmosphere.Shadows = (12, 32);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.2f, -0.45f, 0.87f).Normalized;
        Scenery.Meadow(-0.3f);
        Scenery.Woods(26, new(new(-40, -0.3f, 8), new(40, -0.3f, 60)));
        Scenery.Clouds(10, new(new(-30, 16, 30), new(30, 26, 80)));
    }
}
