namespace ZanBricks.Scenes;

/// <summary>A file the game ships with is missing or cannot be read; the message names it, on one line.</summary>
public sealed class BrokenResourceException(string message, Exception? cause = null) : Exception(message, cause);
