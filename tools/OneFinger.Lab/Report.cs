using System.Text.Json;

namespace OneFinger.Lab;

/// <summary>The lab's output, and whether anything has gone wrong.</summary>
public static class Report
{
    public static bool HasFailed { get; private set; }

    public static void Line(object fields, bool ok = true)
    {
        HasFailed |= !ok;
        Console.WriteLine(JsonSerializer.Serialize(fields));
    }

    /// <summary>Does some work and tells whether it got through; what went wrong goes to standard error.</summary>
    public static bool Guard(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine(e is UnknownGameException or LaunchException ? e.Message : e);
            HasFailed = true;
            return false;
        }
    }

    public static double Percentile(List<double> values, int percent) => Math.Round(values.Order().ElementAt((values.Count - 1) * percent / 100), 3);
}
