namespace ZanBricks.Engine.Storage;

/// <summary>A store that lives only in memory, for unit tests.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, StoredValue> values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.IsInt ? v.Int : defaultValue;

    /// <summary>Values written since the store was made; a measurement tells the frames that saved apart.</summary>
    public long Writes { get; private set; }

    public void SetInt(string key, int value)
    {
        values[key] = StoredValue.FromInt(value);
        Writes++;
    }

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && !v.IsInt ? v.Text! : defaultValue;

    public void SetString(string key, string value)
    {
        values[key] = StoredValue.FromText(value);
        Writes++;
    }

    /// <summary>Nothing here outlives the process, so there is nothing to keep together.</summary>
    public void Batch(Action writes) => writes();

    /// <summary>Whether the key was ever written, of either kind.</summary>
    public bool Contains(string key) => values.ContainsKey(key);
}
