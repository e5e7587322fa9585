namespace Quandor.Engine;

/// <summary>
/// The key-value store that holds the player's progress and settings. Changes are saved by themselves.
/// </summary>
public sealed class Prefs
{
    /// <summary>
    /// Long enough to gather a burst of changes into one write, and well inside the second that a crash may cost.
    /// </summary>
    private const float SaveDelay = 0.25f;
    private const float RetryDelay = 5;

    private readonly Log log;
    private readonly PrefsFile file;
    private readonly Dictionary<string, object> values;
    private readonly HashSet<string> reportedKeys = [];

    /// <summary>
    /// The backup's values where they differ from the file's and the game has not read them yet. Until it does, the
    /// backup keeps them, so that a value typed in by hand, or damaged, cannot spread to the one copy that may still be
    /// sound.
    /// </summary>
    private readonly Dictionary<string, object> backupDifferences;

    /// <summary>Null while there is nothing left to write.</summary>
    private float? secondsToSave;
    private Task<string?>? saving;
    private bool isFailing;

    public Prefs(IDataFolder folder, Log log)
    {
        this.log = log;
        file = new PrefsFile(folder, log);
        (values, backupDifferences, var isFromBackup) = file.Load();
        if (isFromBackup) SaveIn(0);
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback, "a whole number");

    /// <summary>
    /// A value that is not sound is mended from the backup, where that
    /// is. Otherwise it is returned as it is, for the caller to judge.
    /// </summary>
    public int GetInt(string key, int fallback, Predicate<int> isSound) =>
        Get(key, fallback, "a whole number", isSound);

    // JSON does not tell 2.0 from 2, so a whole float comes back from the file as an int.
    public float GetFloat(string key, float fallback = 0)
    {
        if (values.GetValueOrDefault(key) is not int whole) return Get(key, fallback, "a number");
        Settle(key);
        return whole;
    }

    public string GetString(string key, string fallback = "") => Get(key, fallback, "a text");

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, value);
        else log.Warning($"\"{key}\" keeps its value: {value} cannot be saved.");
    }

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        backupDifferences.Remove(key);
        if (values.Remove(key)) SaveIn(SaveDelay);
    }

    public void DeleteAll()
    {
        values.Clear();
        backupDifferences.Clear();
        SaveIn(SaveDelay);
    }

    /// <summary>Starts writing any changes now, without waiting for the disk.</summary>
    public void Save()
    {
        if (secondsToSave is null) return;
        secondsToSave = 0;
        Tick(0);
    }

    /// <summary>Called every frame, with unscaled time.</summary>
    public void Tick(float seconds)
    {
        secondsToSave -= seconds;
        if (saving is { IsCompleted: true }) FinishSaving();
        if (saving is null && secondsToSave <= 0) StartSaving();
    }

    /// <summary>
    /// Returns once every change is on the disk. For pausing and quitting, when no more frames will come.
    /// </summary>
    public void Flush()
    {
        FinishSaving();
        if (secondsToSave is not null) StartSaving();
        FinishSaving();
    }

    private T Get<T>(string key, T fallback, string kind, Predicate<T>? isSound = null)
    {
        if (!values.TryGetValue(key, out var value)) return fallback;
        bool IsSound(object candidate) => candidate is T typed && (isSound?.Invoke(typed) ?? true);

        if (Settle(key) is { } backup && !IsSound(value) && IsSound(backup))
        {
            var (found, mended) = (PrefsJson.Describe(value), PrefsJson.Describe(backup));
            log.Warning($"\"{key}\" in {PrefsFile.Name} cannot be {found}; "
                + $"{PrefsFile.BackupName} has {mended}, which is used.");
            values[key] = backup;
            return (T)backup;
        }

        if (value is T typed) return typed;
        if (reportedKeys.Add(key)) log.Warning($"\"{key}\" in {PrefsFile.Name} is not {kind}; its default is used.");
        return fallback;
    }

    private void Set(string key, object value)
    {
        backupDifferences.Remove(key);
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        SaveIn(SaveDelay);
    }

    // A later change never puts off a save that is already due, or a steady trickle of them would never be written.
    private void SaveIn(float seconds) => secondsToSave = Math.Min(seconds, secondsToSave ?? seconds);

    private void StartSaving()
    {
        secondsToSave = null;
        saving = file.Write(values, backupDifferences.Count == 0 ? null : BackupValues());
    }

    /// <summary>The game has read the value, so the backup can take whatever it turns out to be.</summary>
    /// <returns>The backup's value, if it was different.</returns>
    private object? Settle(string key)
    {
        if (!backupDifferences.Remove(key, out var backup)) return null;
        SaveIn(SaveDelay);
        return backup;
    }

    private Dictionary<string, object> BackupValues()
    {
        var backup = new Dictionary<string, object>(values);
        foreach (var (key, value) in backupDifferences) backup[key] = value;
        return backup;
    }

    private void FinishSaving()
    {
        if (saving is null) return;
        var failure = saving.Result;
        saving = null;
        if (failure is not null)
        {
            if (!isFailing) log.Warning($"Progress cannot be saved to {PrefsFile.Name}: {failure}");
            SaveIn(RetryDelay);
        }
        isFailing = failure is not null;
    }
}
