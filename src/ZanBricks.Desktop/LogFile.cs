namespace ZanBricks.Desktop;

/// <summary>
/// The log file in the data folder. Closing it flushes what it still holds, which a full disk
/// refuses; that tail of the log is given up rather than ending the game with an error at the
/// very moment it has just written the save.
/// </summary>
internal sealed class LogFile(StreamWriter writer) : IDisposable
{
    public TextWriter Writer => writer;

    public void Dispose()
    {
        try
        {
            writer.Dispose();
        }
        catch (IOException)
        {
            // The stream is closed even when its last flush fails.
        }
    }
}
