using System.Security;
using System.Security.Cryptography;
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Shell;

// The device: files written and read, and the runtime permissions a phone would ask for.
public static partial class Util
{
    /// <summary>The MD5 of the file as lowercase hex, or empty (with an error line) when it cannot be read.</summary>
    public static string GetMD5HashFromFile(string? path, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (string.IsNullOrEmpty(path))
        {
            log.Error("GetMD5HashFromFile() fail, error: no file path given");
            return string.Empty;
        }

        try
        {
            using var stream = File.OpenRead(path);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception e) when (IsFileError(e))
        {
            log.Error($"GetMD5HashFromFile() fail, error: {e.Message}");
            return string.Empty;
        }
    }

    /// <summary>
    /// Writes encoded PNG bytes to <paramref name="path"/>, replacing any file there. Missing data or
    /// an empty path writes nothing. Returns whether the file was written; a failure is logged.
    /// </summary>
    public static bool SavePngToFile(byte[]? png, string? path, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (png is null || png.Length == 0 || string.IsNullOrEmpty(path))
        {
            return false;
        }

        try
        {
            // Create, not OpenOrCreate: a shorter picture over a longer one must not keep its tail.
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
            file.Write(png);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            log.Failure($"Cannot write picture {path}: {e.Message}");
            return false;
        }
    }

    private static bool IsFileError(Exception e) =>
        e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or SecurityException;

    // The desktop has no runtime permissions: every permission counts as granted.

    public static bool HasPermission(string permission, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        log.Info($"HasPermission: {permission}");
        return true;
    }

    public static bool RequestPermission(string permission, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        log.Info($"RequestPermission: {permission}");
        return true;
    }
}
