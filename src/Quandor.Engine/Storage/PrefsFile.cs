namespace Quandor.Engine;

/// <summary>
/// Where the store lives: a file and its backup, which is written straight after it with the same text.
/// </summary>
internal sealed class PrefsFile(IDataFolder folder, Log log)
{
    public const string Name = "prefs.json";
    public const string BackupName = "prefs.backup.json";

    /// <summary>
    /// Damaged files that could not be moved out of the way. They may be all that is left of someone's progress.
    /// </summary>
    private readonly List<string> untouchable = [];

    /// <returns>
    /// The values, and those of the backup that differ from them: while the game has not yet read such a value, nobody
    /// knows which is sound. Empty when the values are the backup's own.
    /// </returns>
    public (Dictionary<string, object> Values, Dictionary<string, object> BackupDifferences, bool IsFromBackup) Load()
    {
        if (Read(Name) is { } values) return (values, BackupDifferences(values), false);
        if (Read(BackupName) is not { } backup) return ([], [], false);
        log.Warning($"Progress is restored from {BackupName}.");
        return (backup, [], true);
    }

    /// <param name="backup">The backup's values, when they are not the same as the file's.</param>
    /// <returns>Null once written, or the reason for the failure.</returns>
    public Task<string?> Write(Dictionary<string, object> values, Dictionary<string, object>? backup = null)
    {
        var text = PrefsJson.Format(values);
        (string Name, string Text)[] files =
            [(Name, text), (BackupName, backup is null ? text : PrefsJson.Format(backup))];
        return files.Where(file => !untouchable.Contains(file.Name)).ToArray() is [_, ..] writable
            ? folder.WriteInBackground(writable)
            : Task.FromResult<string?>("a damaged file is in the way.");
    }

    // A damaged backup is left alone here: the next save replaces it, as it always has.
    private Dictionary<string, object> BackupDifferences(Dictionary<string, object> values) =>
        (folder.Exists(BackupName) ? folder.Read(BackupName) : null) is { } text && PrefsJson.Parse(text) is { } backup
            ? backup.Where(pair => values.TryGetValue(pair.Key, out var value) && !PrefsJson.AreSame(value, pair.Value))
                .ToDictionary()
            : [];

    private Dictionary<string, object>? Read(string name)
    {
        if (!folder.Exists(name)) return null;
        if (folder.Read(name) is { } text && PrefsJson.Parse(text) is { } values) return values;
        SetAside(name);
        return null;
    }

    private void SetAside(string name)
    {
        var number = 1;
        while (folder.Exists($"{name}.damaged-{number}")) number++;
        var aside = $"{name}.damaged-{number}";
        if (folder.Move(name, aside))
        {
            log.Warning($"{name} is damaged, and has been set aside as {aside}.");
        }
        else
        {
            log.Warning($"{name} is damaged, and is left as it is.");
            untouchable.Add(name);
        }
    }
}
