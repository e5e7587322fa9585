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

        Assert.Equal(("16\n17\n18\n", "19\n"), (disk.Read("lines.old"), disk.Read("lines")));
    }
}
