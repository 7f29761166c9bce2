using System.Diagnostics;

namespace OneFinger.Desktop;

/// <summary>Turns the wall clock into game frames of exactly 1/60 s, on any monitor.</summary>
public sealed class FramePacer
{
    private const int MostFramesAtOnce = 6;

    // A picture that comes this near to a whole frame counts as one, so that a 60 Hz monitor never alternates none and two.
    private const double Slack = 0.12;

    private long last = Stopwatch.GetTimestamp();
    private double due;

    /// <summary>Forgets time that was spent loading.</summary>
    public void Restart() => (last, due) = (Stopwatch.GetTimestamp(), 0);

    /// <summary>Waits until at least one frame is due, and tells how many are.</summary>
    public int WaitForFrames()
    {
        while (true)
        {
            var now = Stopwatch.GetTimestamp();
            due = Math.Min(due + Stopwatch.GetElapsedTime(last, now).TotalSeconds * 60, MostFramesAtOnce);
            last = now;
            if (due >= 1 - Slack) break;
            Thread.Sleep(1);
        }
        var frames = (int)(due + Slack);
        due -= frames;
        return frames;
    }
}
