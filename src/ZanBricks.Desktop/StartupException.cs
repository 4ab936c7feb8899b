namespace ZanBricks.Desktop;

/// <summary>A start that cannot go on; its one-line message names the path or the cause.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
