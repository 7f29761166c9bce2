/*
 * Keeps saved integers by key and converts them to and from JSON. PersistentStore reads through
 * the indexer and writes through Set, while Parse and ToJson handle the stored form. A flag is an
 * int in memory, and IsFlag decides which keys become true or false in JSON.
 */
using System.Text;
using System.Text.Json;

namespace OneFinger.Shell.Progression;

/// <summary>The saved values in memory, and their form as JSON.</summary>
public sealed class SaveData
{
    /// <summary>
    /// Ordinal order makes equal contents give equal JSON, whatever the order of writes or the
    /// culture.
    /// </summary>
    private readonly SortedDictionary<string, int> values = new(StringComparer.Ordinal);

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    public int? this[string key] => values.TryGetValue(key, out var value) ? value : null;

    /// <summary>None unless the text is one JSON object in which every value has the type of its key.</summary>
    public static SaveData? Parse(ReadOnlyMemory<byte> json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var data = new SaveData();
            // Bypasses Set, so loaded data starts at Version 0. A repeated name keeps its last
            // value; 1.5 or an overflowing number throws FormatException and rejects the whole
            // save.
            foreach (var entry in document.RootElement.EnumerateObject())
                data.values[entry.Name] = IsFlag(entry.Name) ? (entry.Value.GetBoolean() ? 1 : 0) : entry.Value.GetInt32();
            return data;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public void Set(string key, int value)
    {
        // An absent key reads as null, so storing 0 there still counts as a change.
        if (this[key] == value) return;
        values[key] = value;
        Version++;
    }

    public byte[] ToJson()
    {
        using var bytes = new MemoryStream();
        // The writer must be disposed before ToArray, since disposal flushes its buffer into the
        // stream.
        using (var writer = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (IsFlag(key)) writer.WriteBoolean(key, value != 0);
                else writer.WriteNumber(key, value);
            }
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }

    public override string ToString() => Encoding.UTF8.GetString(ToJson());

    /// <summary>
    /// Parse and ToJson must agree on this: once a key becomes a flag, a save holding a number for
    /// it no longer parses.
    /// </summary>
    private static bool IsFlag(string key) => key == Constants.FirstPlay;
}
