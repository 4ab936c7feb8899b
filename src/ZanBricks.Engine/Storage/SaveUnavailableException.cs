namespace ZanBricks.Engine.Storage;

/// <summary>
/// A save that exists but cannot be opened now (a full disk, a read-only or busy file); it is kept
/// where it is. The message names the path and the cause, on one line.
/// </summary>
public sealed class SaveUnavailableException(string message, Exception? cause = null) : Exception(message, cause);
