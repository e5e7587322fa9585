namespace Quandor.Engine;

/// <summary>Where the store lives: a file and its backup, which is written straight after it with the same text.</summary>
internal sealed class PrefsFile(IDataFolder folder, Log log)
{
    public const string Name = "prefs.json";
    public const string BackupName = "prefs.backup.json";

    /// <summary>Damaged files that could not be moved out of the way. They may be all that is left of someone's progress.</summary>
    private readonly List<string> untouchable = [];

    public (Dictionary<string, object> Values, bool IsFromBackup) Load()
    {
        if (Read(Name) is { } values) return (values, false);
        if (Read(BackupName) is not { } backup) return ([], false);
        log.Warning($"Progress is restored from {BackupName}.");
        return (backup, true);
    }

    /// <returns>Null once written, or the reason for the failure.</returns>
    public Task<string?> Write(Dictionary<string, object> values) =>
        new[] { Name, BackupName }.Except(untouchable).ToArray() is [_, ..] names
            ? folder.WriteInBackground(PrefsJson.Format(values), names)
            : Task.FromResult<string?>("a damaged file is in the way.");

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
