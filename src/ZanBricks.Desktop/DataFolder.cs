using ZanBricks.Engine.Storage;

namespace ZanBricks.Desktop;

/// <summary>
/// The data folder, claimed for one game: it exists, it can be written, and this process holds the
/// exclusive lock on its <see cref="LockFileName"/> until disposed. The lock is the operating
/// system's (flock on Linux), so it goes with the process however that ends, even by SIGKILL.
/// Claim it before the save or the log is opened: two games on one folder would mix their progress.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockFileName = "zanbricks.lock";

    private readonly FileStream lockFile;

    private DataFolder(string path, FileStream lockFile)
    {
        Path = path;
        this.lockFile = lockFile;
    }

    public string Path { get; }

    /// <summary>Creates <paramref name="path"/> if needed and locks it; a <see cref="StartupException"/> says why it cannot.</summary>
    public static DataFolder Claim(string path)
    {
        if (File.Exists(path))
        {
            throw new StartupException($"the data folder {path} is a file, not a folder");
        }

        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var cause = FileAbove(path) is { } file ? $"{file} is a file" : e.Message;
            throw new StartupException($"the data folder {path} cannot be created ({cause})", e);
        }

        // These only look, so a refused start leaves not even a lock file behind.
        CheckIsFile(path, SqliteKeyValueStore.FileName, "save");
        CheckIsFile(path, Program.LogFileName, "log");
        var folder = new DataFolder(path, Lock(path));
        try
        {
            folder.CheckWritable();
            return folder;
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>The nearest folder above <paramref name="path"/> that is a file instead, if any.</summary>
    private static string? FileAbove(string path)
    {
        for (var above = System.IO.Path.GetDirectoryName(path); above is not null; above = System.IO.Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
            {
                return above;
            }
        }

        return null;
    }

    public string FileNamed(string name) => System.IO.Path.Combine(Path, name);

    private static FileStream Lock(string path)
    {
        var file = System.IO.Path.Combine(path, LockFileName);
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new StartupException($"the data folder {path} cannot be written ({e.Message})", e);
        }
        catch (IOException e) when (File.Exists(file) && !Directory.Exists(file))
        {
            // The file is there and could not be shared: another process holds its lock.
            throw new StartupException($"another game is already running on {path}", e);
        }
        catch (IOException e)
        {
            throw new StartupException($"the data folder {path} cannot be written ({e.Message})", e);
        }
    }

    /// <summary>
    /// The lock file may be left from an earlier start, so its opening proves nothing about the folder:
    /// the save needs to create its journal beside it.
    /// </summary>
    private void CheckWritable()
    {
        try
        {
            using var probe = new FileStream(FileNamed(".write-check"), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the data folder {Path} cannot be written ({e.Message})", e);
        }
    }

    private static void CheckIsFile(string folder, string name, string what)
    {
        var file = System.IO.Path.Combine(folder, name);
        if (Directory.Exists(file))
        {
            throw new StartupException($"the {what} {file} is a folder, not a file");
        }
    }

    public void Dispose() => lockFile.Dispose();
}
