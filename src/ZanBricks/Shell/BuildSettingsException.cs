namespace ZanBricks.Shell;

/// <summary>A build settings file that is missing or does not read; the message names the file and the fault.</summary>
public sealed class BuildSettingsException(string message, Exception? inner = null) : Exception(message, inner);
