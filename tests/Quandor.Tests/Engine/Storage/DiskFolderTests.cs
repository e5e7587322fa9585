/*
 * Checks that files on disk stay whole and inside their folder, even when writing fails. Tests
 * write to a scratch folder, an unwritable one or a tiny disk that can be filled and freed, then
 * read back what is there. The folder reports trouble through return values and a log, and the log
 * may itself be writing to that folder.
 */
using Quandor.Engine;

namespace Quandor.Tests.Engine.Storage;

public sealed class DiskFolderTests : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly Log log = new();

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData("../escape")]
    [InlineData("..")]
    [InlineData("/tmp/escape")]
    [InlineData(@"C:\escape")]
    [InlineData("")]
    public void NoNameLeadsOutOfTheFolder(string name) =>
        Assert.Throws<ArgumentException>(() => new DiskFolder(scratch.Root, log).Write(name, "text"));

    [Fact]
    public async Task AReaderNeverSeesHalfAFile()
    {
        var disk = new DiskFolder(scratch.Root, log);
        const int length = 200_000;
        disk.Write("file", new string('a', length));
        for (var letter = 'b'; letter < 'l'; letter++)
        {
            var writing = disk.WriteInBackground(("file", new string(letter, length)));
            while (!writing.IsCompleted) Assert.Equal(length, disk.Size("file"));
            // Null stands for a write without an error.
            Assert.Null(await writing);
        }
    }

    [Fact]
    public void AnUnwritableFolderIsLoggedOnceEvenWhenTheLogItselfGoesThere()
    {
        var disk = new DiskFolder(scratch.Unwritable(), log);
        var warnings = 0;
        log.Written += entry =>
        {
            // The append below fails as well. Were that failure logged too, it would call this
            // handler again without end.
            warnings++;
            disk.Append("log", entry.Message);
        };

        Assert.False(disk.Append("log", "first"));
        Assert.False(disk.Append("log", "second"));
        Assert.Equal(1, warnings);
    }

    [Fact]
    public void ACappedFileKeepsItsLatestLinesWithinTheCap()
    {
        var disk = new DiskFolder(scratch.Root, log);
        var file = new CappedFile(disk, "lines", maxBytes: 10);
        for (var line = 10; line < 20; line++) file.AppendLine($"{line}");

        // A line takes 3 bytes with its break, so three fit in 10 and a fourth starts a new file.
        // Only one old file is kept, so 10 to 15 are gone.
        Assert.Equal(("16\n17\n18\n", "19\n"), (disk.Read("lines.old"), disk.Read("lines")));
    }

    [Fact]
    public void AFullDiskLeavesNoHalfLineNorHalfAFileBehind()
    {
        using var disk = new SmallDisk(kilobytes: 64);
        var folder = new DiskFolder(disk.Root, log);
        var lines = new CappedFile(folder, "events.jsonl", maxBytes: 1 << 20);
        string Line(int number) =>
            $$"""{"time":"2026-01-01T00:00:{{number:00}}","event":"Start","padding":"{{new string('x', 700)}}"}""";

        lines.AppendLine(Line(0));
        disk.Fill();
        for (var number = 1; number < 10; number++) lines.AppendLine(Line(number));
        Assert.False(folder.Write("prefs.json", new string('x', 20_000)));
        disk.Free();
        lines.AppendLine(Line(10));

        // Parsing throws on a line cut short, including one that a later append was joined to.
        var written = File.ReadAllLines(disk.PathOf("events.jsonl"));
        Assert.All(written, line => System.Text.Json.JsonDocument.Parse(line).Dispose());
        Assert.Equal([Line(0), Line(10)], written.Where(line => line == Line(0) || line == Line(10)));
        Assert.Equal(["events.jsonl"], Directory.GetFiles(disk.Root).Select(Path.GetFileName));
    }
}
