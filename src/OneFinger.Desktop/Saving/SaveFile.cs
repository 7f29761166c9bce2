/*
 * Loads the player's data once, then hands serialised copies of it to one background thread.
 * Snapshot leaves the bytes in a one-place slot, where a newer copy replaces one not yet taken;
 * the writer empties the slot, writes and rests. Disk trouble while saving becomes a message for
 * TakeMessage. A lock file is held until Dispose, which takes a last snapshot and waits for the
 * writer.
 */
using System.Collections.Concurrent;

namespace OneFinger.Desktop.Saving;

/// <summary>
/// The save on disk. Snapshots are taken between frames and written by another thread: aside, flushed, then renamed,
/// with the previous good copy kept. Whenever the process dies, a save that loads is left.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "save.json";

    private static readonly TimeSpan RestBetweenWrites = TimeSpan.FromMilliseconds(80), RestAfterFailure = TimeSpan.FromSeconds(2);

    private readonly string path;
    /// <summary>
    /// Null when disk trouble kept the lock file from opening; the program then runs without it.
    /// </summary>
    private readonly FileStream? claim;
    private readonly ConcurrentQueue<string> messages = new();
    private readonly AutoResetEvent hasWork = new(false);
    private readonly ManualResetEventSlim isClosing = new();
    private readonly Thread writer;
    private byte[]? waiting;
    private int snapshotVersion;
    private bool hasReportedFailure;

    public SaveFile(string directory)
    {
        path = Path.Combine(directory, FileName);
        // Claimed before loading, so a second instance stops here without touching the save.
        claim = Claim(directory);
        Data = Load();
        writer = new Thread(WriteSnapshots) { IsBackground = true, Name = "Save" };
        writer.Start();
    }

    public SaveData Data { get; }

    private string BackupPath => path + ".bak";

    /// <summary>The next thing that the player should be told, or none.</summary>
    public string? TakeMessage() => messages.TryDequeue(out var message) ? message : null;

    /// <summary>Call between frames, so that the disk never gets half a purchase.</summary>
    public void Snapshot()
    {
        if (Data.Version == snapshotVersion) return;
        snapshotVersion = Data.Version;
        Volatile.Write(ref waiting, Data.ToJson());
        hasWork.Set();
    }

    public void Dispose()
    {
        Snapshot();
        isClosing.Set();
        hasWork.Set();
        writer.Join();
        claim?.Dispose();
    }

    internal static bool IsDiskTrouble(Exception e) => e is IOException or UnauthorizedAccessException;

    private FileStream? Claim(string directory)
    {
        // HResult holds errno on Unix; on Windows 0x80070020 wraps system error 32. This case is
        // tested first, since an IOException is also disk trouble.
        const int WouldBlockOnLinux = 11, WouldBlockOnMac = 35, SharingViolation = unchecked((int)0x80070020);
        try
        {
            Directory.CreateDirectory(directory);
            return new FileStream(path + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolation)
        {
            throw new LaunchException($"OneFinger is already running with the save in {directory}; close it, or choose another place with --data.");
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            ReportFailure();
            return null;
        }
    }

    private SaveData Load()
    {
        if (Read(path) is { } data) return data;
        var (isDamaged, backup) = (File.Exists(path), Read(BackupPath));
        // A backup without a save is what a death between the two renames in Write leaves, so it
        // loads without a message.
        if (!isDamaged) return backup ?? new();

        messages.Enqueue("Your save was damaged and has been set aside.\n" + (backup is null ? "You are starting afresh." : "Its backup is used instead."));
        // Moved away, or the next Write would rename the damaged file over the good backup.
        Try(() => File.Move(path, path + ".damaged", overwrite: true));
        // No longer equal to a version of 0, so Snapshot writes the replacement even if nothing
        // changes.
        snapshotVersion = -1;
        return backup ?? new();
    }

    private static SaveData? Read(string file)
    {
        try
        {
            return SaveData.Parse(File.ReadAllBytes(file));
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            return null;
        }
    }

    private void WriteSnapshots()
    {
        for (var isLast = false; !isLast;)
        {
            if (Volatile.Read(ref waiting) is null && !isClosing.IsSet) hasWork.WaitOne();
            // Read before the slot is emptied: Dispose fills the slot before it sets isClosing, so
            // the last round is sure to find the final snapshot.
            isLast = isClosing.IsSet;
            if (Interlocked.Exchange(ref waiting, null) is not { } json) continue;
            var isWritten = Try(() => Write(json));
            // Goes back for another try, unless a newer snapshot has filled the slot meanwhile.
            if (!isWritten) Interlocked.CompareExchange(ref waiting, json, null);
            // Waits on isClosing instead of sleeping, so that Dispose cuts the rest short.
            isClosing.Wait(isWritten ? RestBetweenWrites : RestAfterFailure);
        }
    }

    private void Write(byte[] json)
    {
        var aside = path + ".tmp";
        using (var file = new FileStream(aside, FileMode.Create))
        {
            file.Write(json);
            file.Flush(flushToDisk: true);
        }
        // At each step a complete save exists under one of the two names that Load tries.
        if (File.Exists(path)) File.Move(path, BackupPath, overwrite: true);
        File.Move(aside, path);
    }

    private bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            ReportFailure();
            return false;
        }
    }

    private void ReportFailure()
    {
        if (!hasReportedFailure) messages.Enqueue("Your progress cannot be saved:\nthe disk is full or read-only.");
        hasReportedFailure = true;
    }
}
