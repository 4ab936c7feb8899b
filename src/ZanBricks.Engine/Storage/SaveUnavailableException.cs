namespace ZanBricks.Engine.Storage;

/// <summary>
/// Thrown by <see cref="SqliteKeyValueStore.Open"/> when the save can be neither read nor made:
/// the file is left where it is, and <see cref="Exception.Message"/> is one line naming the path
/// and the cause, fit to show the player before the game exits.
/// </summary>
public sealed class SaveUnavailableException : Exception
{
    public SaveUnavailableException(string path, string cause, Exception? inner = null)
        : base(SaveText.OneLine($"The save {path} cannot be used: {cause}"), inner) => SavePath = path;

    public string SavePath { get; }
}
