namespace ZanBricks.Engine.Storage;

/// <summary>
/// The player's save: a flat map from text keys to a 32-bit integer or a text.
/// A key holding the other kind reads as the default. A write is visible to later reads at
/// once and, for a file-backed store, on disk when the call returns (inside <see cref="Batch"/>,
/// when the batch ends).
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    /// <summary>
    /// Runs <paramref name="writes"/> as one write: a file-backed store puts every write inside on
    /// disk together, or none of them, so a game killed halfway never keeps half (a purchase without
    /// its price). A batch inside a batch joins it. When <paramref name="writes"/> throws, a
    /// file-backed store undoes its writes, on disk and in what later reads return, and the
    /// exception goes on.
    /// </summary>
    void Batch(Action writes);
}
