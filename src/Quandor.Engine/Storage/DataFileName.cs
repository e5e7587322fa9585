namespace Quandor.Engine;

/// <summary>
/// A name in the data folder is letters, digits, dots, dashes and underscores, so none can lead out of it.
/// </summary>
public static class DataFileName
{
    public static bool IsValid(string name) =>
        name is [not '.', ..] && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_');

    public static string Checked(string name) =>
        IsValid(name) ? name : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
}
