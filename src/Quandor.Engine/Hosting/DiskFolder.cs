using System.Text;

namespace Quandor.Engine;

/// <summary>The data folder on a real disk.</summary>
public sealed class DiskFolder(string root, Log log) : IDataFolder
{
    private readonly HashSet<string> reported = [];

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long Size(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public string? Read(string name)
    {
        string? text = null;
        if (Exists(name)) Try("read", name, () => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    public bool Write(string name, string text) => Try("write", name, () => Replace(name, text));

    public Task<string?> WriteInBackground(params (string Name, string Text)[] files) =>
        Task.Run(() => FailureOf(() => Array.ForEach(files, file => Replace(file.Name, file.Text))));

    public bool Append(string name, string text) => Try("write", name, () => AppendWhole(name, text));

    public bool Move(string name, string newName) =>
        Try("move", name, () => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    public bool Delete(string name) => !Exists(name) || Try("delete", name, () => File.Delete(PathOf(name)));

    private string PathOf(string name) => Path.Combine(root, DataFileName.Checked(name));

    private string PathToWrite(string name)
    {
        Directory.CreateDirectory(root);
        return PathOf(name);
    }

    private void Replace(string name, string text)
    {
        var path = PathToWrite(name);
        var temporary = path + ".tmp";
        try
        {
            using (var file = File.Create(temporary))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                // Without this a power cut can keep the rename and lose the contents.
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A full disk should not be left fuller still with half a copy.
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// A disk that fills up halfway through leaves the text out
    /// altogether, so the next text does not run on from a stump.
    /// </summary>
    private void AppendWhole(string name, string text)
    {
        // Unbuffered, so that nothing is left over to be written when the file is closed.
        using var file =
            new FileStream(PathToWrite(name), FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var length = file.Seek(0, SeekOrigin.End);
        try
        {
            file.Write(Encoding.UTF8.GetBytes(text));
        }
        catch (IOException)
        {
            file.SetLength(length);
            throw;
        }
    }

    private bool Try(string verb, string name, Action work)
    {
        if (FailureOf(work) is not { } why) return true;

        // Once is enough, and it keeps a log file that cannot be written from reporting on itself for ever.
        if (reported.Add($"{verb} {name}")) log.Warning($"Cannot {verb} {name}: {why}");
        return false;
    }

    private static string? FailureOf(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }
}
