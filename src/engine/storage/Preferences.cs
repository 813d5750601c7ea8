namespace TwinRuts.Engine.Storage;

/// <summary>
/// The store: integers, floats and strings under case-sensitive keys. A key that is unset, or holds another
/// type, reads 0 or empty. Writes are visible at once and reach the disk between frames, all together.
/// </summary>
public sealed class Preferences : IDisposable
{
    private const float SaveEverySeconds = 0.5f;

    private readonly Dictionary<string, StoredValue> values;
    private readonly PreferenceFile? file;
    private Task<bool> saving = Task.FromResult(true);
    private bool changed;
    private float sinceSave;

    /// <summary>An empty store that lives in memory only.</summary>
    public Preferences() => values = [];

    /// <summary>The store kept in a folder.</summary>
    public Preferences(string folder, ILogger log)
    {
        file = new PreferenceFile(folder, log);
        values = file.Load();
        // The spare copy must not stay the only good one until something happens to change.
        changed = file.IsDamaged;
    }

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>
    /// What the player should be told about the saved game, oldest first: a damaged file, one that cannot be read,
    /// a folder that another program holds, a disk that takes no saves. It only grows.
    /// </summary>
    public IReadOnlyList<string> Problems => file?.Problems ?? [];

    public bool Has(string key) => values.ContainsKey(key);

    public bool HasInt(string key) => values.GetValueOrDefault(key).Integer is not null;

    public int GetInt(string key) => values.GetValueOrDefault(key).Integer ?? 0;

    public float GetFloat(string key) => values.GetValueOrDefault(key).Float ?? 0;

    public string GetString(string key) => values.GetValueOrDefault(key).Text ?? "";

    public void SetInt(string key, int value) => Set(key, new StoredValue(Integer: value));

    /// <summary>The file has no way to write a number that is not finite; such a number is stored as 0.</summary>
    public void SetFloat(string key, float value) =>
        Set(key, new StoredValue(Float: float.IsFinite(value) ? value : 0));

    public void SetString(string key, string value) => Set(key, new StoredValue(Text: value));

    /// <summary>Adds to an integer, stopping at the ends of its range instead of wrapping round.</summary>
    public void AddInt(string key, int amount) =>
        SetInt(key, int.CreateSaturating((long)GetInt(key) + amount));

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes whatever has changed, and waits until it is on the disk.</summary>
    public void Flush()
    {
        saving.Wait();
        Save();
        saving.Wait();
    }

    /// <summary>Writes what has changed, and lets go of the folder for the next program.</summary>
    public void Dispose()
    {
        Flush();
        file?.Dispose();
    }

    internal void SaveWhenDue(float seconds)
    {
        sinceSave += seconds;
        if (sinceSave >= SaveEverySeconds && saving.IsCompleted)
            Save();
    }

    /// <summary>Hands a snapshot to another thread, so that a slow disk holds up no frame. A failed save is tried again.</summary>
    internal void Save()
    {
        sinceSave = 0;
        if (file is { Saves: true } && (changed || saving is { IsCompleted: true, Result: false }))
            saving = WriteAfter(saving, file, [.. values]);
        changed = false;
    }

    private static Task<bool> WriteAfter(
        Task earlier,
        PreferenceFile file,
        KeyValuePair<string, StoredValue>[] snapshot
    ) => earlier.ContinueWith(_ => file.TryWrite(snapshot), TaskScheduler.Default);

    private void Set(string key, StoredValue value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }
}
