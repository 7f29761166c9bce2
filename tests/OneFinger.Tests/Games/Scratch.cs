/*
 * Plays the hover game automatically and writes a trace of it to a text file. Think and Step
 * advance the run until it finishes or reaches 3000 frames. It asserts nothing, so it fails only
 * if something throws.
 */
using OneFinger.Games.Courses.Hover;

namespace OneFinger.Tests.Games;

public sealed class Scratch
{
    [Fact]
    public void Trace()
    {
        using var run = new Playthrough(Catalog.Find("hover"), 1, 1);
        var lines = new List<string>();
        while (!run.IsFinished && run.Frames < 3000)
        {
            run.Think();
            run.Step();
            // Samples every third frame, and skips those where play isn't under way.
            if (run.Frames % 3 != 0 || !GameManager.Instance.IsPlaying) continue;
            var ball = Scene.Find<HoverBall>()!;
            // The nearest basket not yet more than 1 behind the origin.
            var b = HoverGameManager.Instance.baskets.Where(x => x.Position.Z > -1).MinBy(x => x.Position.Z)!;
            var w = HoverGameManager.Instance.walls.Where(x => x.Position.Z > -1.3f).MinBy(x => x.Position.Z)!;
            var up = w.Owner.Children[0];
                lines.Add($"{run.Frames} y={ball.Position.Y:0.00} vy={ball.Get<Body>().Velocity.Y:0.0} held={Pointer.Held} basket=({b.Position.Y:0.00},{b.Position.Z:0.00},{b.scored}) wall=({up.Position.Y - up.LocalScale.Y / 2 - 1.5f:0.0},{w.Position.Z:0.0}) score={GameManager.Score} hit={ball.hit?.Position.Z}");
        }
        File.WriteAllLines("/tmp/cut-air-trace.txt", lines);
    }
}
