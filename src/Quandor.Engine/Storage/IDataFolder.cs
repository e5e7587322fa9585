namespace Quandor.Engine;

/// <summary>
/// The player's own text files, by plain name (see <see cref="DataFileName"/>).
/// A failing disk never throws: it is logged, and shows as null or false.
/// </summary>
public interface IDataFolder
{
    bool Exists(string name);

    /// <summary>The file's length in bytes; 0 when there is none.</summary>
    long Size(string name);

    /// <summary>The file's text; null when it is missing or cannot be read.</summary>
    string? Read(string name);

    /// <summary>
    /// Replaces the file in one step: whenever the program dies, it holds either the old text or the new.
    /// </summary>
    bool Write(string name, string text);

    /// <summary>
    /// Writes each file in turn, like <see cref="Write"/>, but without holding up the caller.
    /// Nothing is logged: the result is null, or the reason for the failure.
    /// </summary>
    Task<string?> WriteInBackground(params (string Name, string Text)[] files);

    bool Append(string name, string text);

    /// <summary>Renames a file, replacing any other of the new name.</summary>
    bool Move(string name, string newName);

    bool Delete(string name);
}
