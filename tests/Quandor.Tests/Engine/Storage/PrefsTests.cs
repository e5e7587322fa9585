/*
 * Exercises Prefs, a store of named values, mostly against an in-memory folder whose files a test
 * can read, damage or make read-only. Open builds a fresh Prefs over the same folder, which acts
 * as a restart: the new instance knows just what has reached the files. The tests follow one
 * pattern of setting values, letting time pass with Tick or forcing the write with Flush, then
 * opening again to compare. Messages sent to the shared log are gathered in a list, so that a test
 * can also check what was reported and how often.
 */
using Quandor.Engine;
using Quandor.Playtest;

namespace Quandor.Tests.Engine.Storage;

public class PrefsTests
{
    private readonly MemoryFolder folder = new();
    private readonly Log log = new();
    private readonly List<string> logged = [];

    public PrefsTests() => log.Written += entry => logged.Add(entry.Message);

    private Prefs Open() => new(folder, log);

    /// <summary>
    /// Leaves a sound prefs.json holding the level, and a backup from which the damage test can get
    /// it back. The instance is dropped afterwards, so a later Open has to read the files.
    /// </summary>
    private void SaveLevel(int level)
    {
        var prefs = Open();
        prefs.SetInt("level", level);
        prefs.Flush();
    }

    [Fact]
    public void ValuesAndDeletionsSurviveARestart()
    {
        var prefs = Open();
        prefs.SetInt("int", int.MinValue);
        prefs.SetFloat("float", 0.1f);
        prefs.SetFloat("whole float", 2);
        prefs.SetString("Gün", "\"çok\"\n日本語");
        prefs.SetInt("doomed", 1);
        // The key is saved before it is deleted, so the deletion has to undo something already
        // handed over for writing and not just cancel an unsaved change.
        prefs.Save();
        prefs.DeleteKey("doomed");
        prefs.Flush();

        var next = Open();
        Assert.Equal(
            (int.MinValue, 0.1f, 2f), (next.GetInt("int"), next.GetFloat("float"), next.GetFloat("whole float")));
        Assert.Equal("\"çok\"\n日本語", next.GetString("Gün"));
        Assert.False(next.HasKey("doomed"));

        next.DeleteAll();
        next.Flush();
        Assert.Empty(Open().Keys);
        Assert.Empty(logged);
    }

    [Fact]
    public void TheDiskIsNeverHalfASecondBehindAValueThatChangesEveryFrame()
    {
        var prefs = Open();
        for (var frame = 1; frame <= 120; frame++)
        {
            prefs.SetInt("frame", frame);
            prefs.Tick(1 / 60f);
            // At 60 frames a second, 30 frames are half a second. Opening a second Prefs on every
            // frame reads what a crash at that moment would leave behind.
            Assert.InRange(frame - Open().GetInt("frame"), 0, 30);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": 4")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("[4]")]
    [InlineData("{ \"name\": \"\\ud800\" }")]
    public void ADamagedFileIsSetAsideEachTimeAndTheBackupUsed(string damage)
    {
        SaveLevel(7);
        // The second round damages the file again while the first copy still stands aside, so the
        // new copy needs the next number and may not replace the old one.
        foreach (var aside in new[] { "prefs.json.damaged-1", "prefs.json.damaged-2" })
        {
            folder.Write("prefs.json", damage);
            var prefs = Open();
            // No time passes in this tick, yet prefs.json must hold the level again below: the
            // repair does not wait for the usual delay between writes.
            prefs.Tick(0);

            Assert.Equal(7, prefs.GetInt("level"));
            Assert.Equal(damage, folder.Read(aside));
            Assert.Contains("\"level\": 7", folder.Read("prefs.json"));
            Assert.Contains(logged, line => line.Contains(aside));
        }
    }

    [Fact]
    public void ADamagedFileThatCannotBeMovedIsNeverOverwritten()
    {
        SaveLevel(7);
        folder.Write("prefs.json", "{ damaged");
        // The folder is read-only just while Prefs opens, so the damaged file cannot be moved
        // aside. Writing works again before the level is set, which leaves it to Prefs to spare
        // prefs.json; the 8 has to come back by way of another file.
        folder.IsReadOnly = true;
        var prefs = Open();
        folder.IsReadOnly = false;
        prefs.SetInt("level", 8);
        prefs.Flush();

        Assert.Equal("{ damaged", folder.Read("prefs.json"));
        Assert.Equal(8, Open().GetInt("level"));
    }

    [Theory]
    [InlineData("\"four\"")]
    [InlineData("4.5")]
    [InlineData("1e999")]
    [InlineData("null")]
    [InlineData("[4]")]
    public void AValueOfTheWrongTypeGivesTheDefaultAndOneLogLine(string value)
    {
        folder.Write("prefs.json", $$"""{ "level": {{value}}, "coins": 30 }""");
        var prefs = Open();

        // The level is read twice, so the single log line also shows that a repeated read does not
        // repeat the complaint.
        Assert.Equal((1, 1, 30), (prefs.GetInt("level", 1), prefs.GetInt("level", 1), prefs.GetInt("coins")));
        Assert.Contains("\"level\"", Assert.Single(logged));

        prefs.SetInt("coins", 40);
        // JSON has no number for NaN. The coins are set just before it to show that such a value
        // does not keep the others from being saved.
        prefs.SetFloat("volume", float.NaN);
        prefs.Flush();
        Assert.Equal(40, Open().GetInt("coins"));
    }

    [Theory]
    [InlineData("\"abc\"", 345)]
    [InlineData("-5", 345)]
    [InlineData("[1]", 345)]
    [InlineData("\"abc\"", "\"abc\"")]
    public void AnUnsoundValueIsMendedFromASoundBackupWhichItNeverReaches(string value, object backup)
    {
        folder.Write("prefs.json", $$"""{ "coins": {{value}}, "level": 5 }""");
        folder.Write("prefs.backup.json", $$"""{ "coins": {{backup}}, "level": 4 }""");
        var prefs = Open();

        // Other values are saved before the game gets round to reading the coins.
        prefs.SetInt("volume", 3);
        prefs.Flush();
        // Nothing has been read through a check yet, so the backup must keep its own coins and
        // level, although prefs.json has just been written.
        Assert.Contains($"\"coins\": {backup}", folder.Read("prefs.backup.json"));
        Assert.Contains("\"level\": 4", folder.Read("prefs.backup.json"));

        // The level is read, and found sound: the file was right, and now the backup agrees.
        var coins = prefs.GetInt("coins", 0, amount => amount >= 0);
        var level = prefs.GetInt("level", 1, place => place >= 1);
        // With a sound backup the coins come back as 345; with two bad copies the default 0 is all
        // that is left. The level is 5 either way.
        Assert.Equal((backup is int sound ? sound : 0, 5), (coins, level));
        if (backup is int) Assert.Contains("prefs.backup.json has 345", Assert.Single(logged));
        prefs.Flush();
        foreach (var name in new[] { "prefs.json", "prefs.backup.json" })
        {
            Assert.Contains("\"level\": 5", folder.Read(name));
            if (backup is int) Assert.Contains("\"coins\": 345", folder.Read(name));
        }
    }

    [Fact]
    public void AFailingDiskIsLoggedOnceAndTriedAgain()
    {
        folder.IsReadOnly = true;
        var prefs = Open();
        prefs.SetInt("level", 3);
        // Thirty seconds leave room for several attempts, yet one message may be logged in all.
        // Once the folder is writable, ten more seconds must be enough for another attempt.
        for (var second = 0; second < 30; second++) prefs.Tick(1);
        Assert.Contains("cannot be saved", Assert.Single(logged));

        folder.IsReadOnly = false;
        for (var second = 0; second < 10; second++) prefs.Tick(1);
        Assert.Equal(3, Open().GetInt("level"));
    }

    [Fact]
    public void FlushingOnARealDiskWaitsForTheWriteUnderWayAndForLaterChanges()
    {
        using var scratch = new ScratchFolder();
        var disk = new DiskFolder(scratch.PathOf("not-yet-made"), log);
        var prefs = new Prefs(disk, log);
        // The saves follow one another without waiting, so a new one can come while an earlier
        // write is still going on. Flush must not return until the last value, 200, is on the
        // disk.
        for (var level = 1; level <= 200; level++)
        {
            prefs.SetInt("level", level);
            prefs.Save();
        }
        prefs.Flush();

        Assert.Equal(200, new Prefs(disk, log).GetInt("level"));
        Assert.Empty(logged);
    }
}
