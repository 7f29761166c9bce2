using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OneFinger.Desktop.Saving;

/// <summary>Keeps run reports as JSON lines beside the save. When the file is full it replaces its one older copy.</summary>
public sealed class AnalyticsLog : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const int MostBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    private readonly BlockingCollection<AnalyticsEvent> waiting = [];
    private readonly Thread writer;

    public AnalyticsLog(string directory)
    {
        writer = new Thread(() => WriteAll(Path.Combine(directory, FileName))) { IsBackground = true, Name = "Analytics" };
        writer.Start();
    }

    public void Append(AnalyticsEvent report) => waiting.Add(report);

    public void Dispose()
    {
        waiting.CompleteAdding();
        writer.Join();
    }

    private void WriteAll(string path)
    {
        foreach (var report in waiting.GetConsumingEnumerable())
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: >= MostBytes }) File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, JsonSerializer.Serialize(report, Format) + "\n");
            }
            catch (Exception e) when (SaveFile.IsDiskTrouble(e))
            {
                // The save lies on the same disk, and tells the player.
            }
        }
    }
}
