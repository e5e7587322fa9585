using System.Text;
using Quandor.Engine;

namespace Quandor.Playtest;

/// <summary>A data folder in memory. Hand the same one to a second run to restart the game.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly Dictionary<string, StringBuilder> files = [];

    public IReadOnlyCollection<string> Names => files.Keys;

    /// <summary>Makes every change fail, like a full or protected disk.</summary>
    public bool IsReadOnly { get; set; }

    public bool Exists(string name) => Find(name) is not null;

    /// <summary>
    /// Counts characters, which is near enough and costs nothing on a file that is appended to all the time.
    /// </summary>
    public long Size(string name) => Find(name)?.Length ?? 0;

    public string? Read(string name) => Find(name)?.ToString();

    public bool Write(string name, string text) => Put(name, new(text));

    // Done at once, so that a run repeats exactly.
    public Task<string?> WriteInBackground(params (string Name, string Text)[] files) =>
        Task.FromResult(files.All(file => Write(file.Name, file.Text)) ? null : "The folder is read-only.");

    public bool Append(string name, string text) => !IsReadOnly && Put(name, (Find(name) ?? new()).Append(text));

    public bool Move(string name, string newName) => Find(name) is { } file && Delete(name) && Put(newName, file);

    public bool Delete(string name) => !Exists(name) || (!IsReadOnly && files.Remove(name));

    private StringBuilder? Find(string name) => files.GetValueOrDefault(DataFileName.Checked(name));

    private bool Put(string name, StringBuilder contents)
    {
        if (!IsReadOnly) files[DataFileName.Checked(name)] = contents;
        return !IsReadOnly;
    }
}
