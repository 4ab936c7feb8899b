namespace ZanBricks.Engine.Storage;

/// <summary>
/// The player's save: a flat map from text keys to a 32-bit integer or a text.
/// A key holding the other kind reads as the default. A write is visible to later reads at
/// once and, for a file-backed store, on disk when the call returns.
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);
}
