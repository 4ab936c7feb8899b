using System.Diagnostics;

namespace ZanBricks.Testing;

/// <summary>
/// A real, small filesystem (a tmpfs of a few hundred kilobytes) that a test can fill up and free
/// again, and whose files it can make immutable. Mounting needs root; where the machine refuses,
/// the test fails with the reason instead of running on a disk it cannot fill.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private const int Chunk = 16 * 1024;

    public SmallDisk(int kilobytes = 1024)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zanbricks-disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0755", "tmpfs", Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    private string Filler => File("filler");

    /// <summary>Takes every free byte, so that the next write that needs space fails with "no space left".</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, 1);
        var block = new byte[Chunk];
        for (var size = Chunk; size >= 1; size /= 2)
        {
            while (TryWrite(filler, block, size))
            {
            }
        }
    }

    private static bool TryWrite(FileStream file, byte[] block, int size)
    {
        try
        {
            file.Write(block, 0, size);
            file.Flush();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Gives the filler's space back. A process started by another test at the moment the filler was
    /// open holds a copy of its descriptor until it has started, and the space comes back only then,
    /// so this waits for the disk to report it free.
    /// </summary>
    public void Free()
    {
        System.IO.File.Delete(Filler);
        if (!SpinWait.SpinUntil(() => new DriveInfo(Path).AvailableFreeSpace >= Chunk, TimeSpan.FromSeconds(30)))
        {
            throw new InvalidOperationException($"The space of {Filler} did not come back within 30 seconds.");
        }
    }

    /// <summary>Sets or clears the immutable attribute: no process, not even root, may then change or remove the file.</summary>
    public static void Immutable(string path, bool on) => Run("chattr", on ? "+i" : "-i", path);

    public void Dispose()
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(Path, "*", SearchOption.AllDirectories))
        {
            Run("chattr", "-i", entry);
        }

        Run("umount", "--lazy", Path);
        Directory.Delete(Path);
    }

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} could not be started");
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed ({process.ExitCode}): {error.Trim()} — these tests need root and a kernel that mounts tmpfs");
        }
    }
}
