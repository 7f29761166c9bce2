/*
 * Runs SaveFile and AnalyticsLog against real files in a scratch directory of each test's own.
 * Most tests first write good saves through Store, then damage, move or block files by hand and
 * open the save again. They check both the data that comes back and the message for the player,
 * which TakeMessage hands out once.
 */
using OneFinger.Desktop;
using OneFinger.Desktop.Saving;

namespace OneFinger.Tests.Desktop;

public sealed class SaveFileTests : IDisposable
{
    private readonly ScratchDirectory data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"COINS_PREF\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"COINS_PREF\": \"many\"}")]
    [InlineData("{\"COINS_PREF\": 1e99}")]
    [InlineData("{\"COINS_PREF\": true}")]
    [InlineData("{\"FIRST_PLAY\": 3}")]
    public void ADamagedSaveIsSetAsideItsBackupUsedAndThePlayerTold(string damage)
    {
        // Two saves are needed: the second pushes the first into the backup, so 1 coin means the
        // backup was read and 2 the main file.
        Store(coins: 1);
        Store(coins: 2);
        File.WriteAllText(data[SaveFile.FileName], damage);
        using (var save = new SaveFile(data.Path))
        {
            Assert.Equal(1, save.Data[Constants.Coins]);
            Assert.Contains("backup", save.TakeMessage());
        }
        Assert.Equal(damage, File.ReadAllText(data[SaveFile.FileName + ".damaged"]));

        // The next start must find the recovered coin and have nothing more to tell.
        using var next = new SaveFile(data.Path);
        Assert.Equal((1, null), (next.Data[Constants.Coins], next.TakeMessage()));
    }

    [Fact]
    public void EveryTruncationAndManyMutationsOfASaveLoadAsItOrAsItsBackup()
    {
        Store(coins: 1);
        Store(coins: 250);
        var original = File.ReadAllBytes(data[SaveFile.FileName]);
        var backup = File.ReadAllBytes(data[SaveFile.FileName + ".bak"]);
        // The fixed seed makes a failure repeatable.
        var random = new Random(7);
        IEnumerable<byte[]> Damages()
        {
            for (var length = 0; length < original.Length; length++) yield return original[..length];
            for (var i = 0; i < 400; i++)
            {
                var bytes = original.ToArray();
                for (var flips = random.Next(1, 4); flips > 0; flips--) bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                yield return bytes;
            }
        }

        foreach (var damage in Damages())
        {
            // Both files are written afresh each round, because opening a save may set aside or
            // replace them.
            File.WriteAllBytes(data[SaveFile.FileName], damage);
            File.WriteAllBytes(data[SaveFile.FileName + ".bak"], backup);
            using var save = new SaveFile(data.Path);
            // Some damage still parses, such as a changed digit, and then the altered data itself
            // is expected; only unreadable bytes lead to the backup.
            var expected = SaveData.Parse(damage) ?? SaveData.Parse(backup)!;
            Assert.Equal(expected.ToString(), save.Data.ToString());
        }
    }

    [Fact]
    public void DyingBetweenTheTwoRenamesLeavesASaveThatLoadsQuietly()
    {
        Store(coins: 1);
        // Builds the state by hand: the old save already renamed to backup, the new one still
        // under its temporary name, here half written.
        File.Move(data[SaveFile.FileName], data[SaveFile.FileName + ".bak"]);
        File.WriteAllText(data[SaveFile.FileName + ".tmp"], "{\"COI");
        using var save = new SaveFile(data.Path);
        Assert.Equal((1, null), (save.Data[Constants.Coins], save.TakeMessage()));
    }

    [Fact]
    public void TheDiskGetsOnlyWhatWasSnapshotBetweenFrames()
    {
        using var save = new SaveFile(data.Path);
        save.Data.Set(Constants.FirstPlay, 0);
        save.Snapshot();
        // Set after the snapshot, so these coins must not be in the file, which is read while the
        // save is still open.
        save.Data.Set(Constants.Coins, 5);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(data[SaveFile.FileName]), TimeSpan.FromSeconds(20)));
        Assert.Equal("{\"FIRST_PLAY\":false}", string.Concat(File.ReadAllText(data[SaveFile.FileName]).Where(letter => !char.IsWhiteSpace(letter))));
    }

    [Fact]
    public void ASecondCopyIsRefusedWhileTheFirstRuns()
    {
        using (new SaveFile(data.Path)) Assert.Contains("already running", Assert.Throws<LaunchException>(() => new SaveFile(data.Path)).Message);
        // Opening again succeeds only if disposing the first copy gave up its hold on the
        // directory.
        new SaveFile(data.Path).Dispose();
    }

    [Fact]
    public void ADiskThatTakesNothingIsReportedOnceAndPlayGoesOn()
    {
        // A plain file stands where a directory is needed, so nothing can be created below it.
        File.WriteAllText(data["file"], "");
        var save = new SaveFile(Path.Combine(data["file"], "below"));
        save.Data.Set(Constants.Coins, 5);
        save.Dispose();
        Assert.Contains("cannot be saved", save.TakeMessage());
        // The message is gone once taken, while the coins stay in memory.
        Assert.Equal((null, 5), (save.TakeMessage(), save.Data[Constants.Coins]));
    }

    [Fact]
    public void TheAnalyticsFileStaysBounded()
    {
        using (var log = new AnalyticsLog(data.Path))
            for (var i = 0; i < 12000; i++) log.Append(new("finished", "drill", i.ToText(), true, 3));
        // Counts all files in the directory together; the newest entry must still be the last line
        // of the current one.
        Assert.InRange(Directory.GetFiles(data.Path).Sum(file => new FileInfo(file).Length), 1, AnalyticsLog.MostBytes * 2 + 200);
        Assert.Equal("""{"event":"finished","game":"drill","level":"11999","completed":true,"score":3}""", File.ReadLines(data[AnalyticsLog.FileName]).Last());
    }

    /// <summary>
    /// Disposing the save at the end of the method puts the coins on disk before the caller goes
    /// on.
    /// </summary>
    private void Store(int coins)
    {
        using var save = new SaveFile(data.Path);
        save.Data.Set(Constants.Coins, coins);
    }
}
