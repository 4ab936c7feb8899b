using System.Diagnostics;

namespace ZanBricks.Desktop.Tests;

/// <summary>
/// Makes a folder that nothing can be written in, for as long as it is held. Permissions alone do
/// not stop root, so when they are not enough the folder is also made immutable (chattr +i); a
/// machine where neither works fails the test, saying so.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal sealed class ReadOnlyFolder : IDisposable
{
    private const UnixFileMode ReadAndEnter =
        UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private readonly string path;
    private readonly UnixFileMode mode;
    private bool immutable;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, ReadAndEnter);
        if (CanWrite())
        {
            immutable = Chattr("+i");
            Assert.True(immutable && !CanWrite(), $"cannot make {path} read-only here: permissions do not bind this user and chattr +i failed");
        }
    }

    private bool CanWrite()
    {
        try
        {
            File.WriteAllText(Path.Combine(path, ".probe"), "");
            File.Delete(Path.Combine(path, ".probe"));
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private bool Chattr(string change)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
        chattr.WaitForExit();
        return chattr.ExitCode == 0;
    }

    public void Dispose()
    {
        if (immutable)
        {
            immutable = !Chattr("-i");
        }

        File.SetUnixFileMode(path, mode);
    }
}
