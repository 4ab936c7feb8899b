using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Platform.Android;

/// <summary>
/// The desktop's list of installed studio games: a text file in the data folder with one Android
/// package name per line (blank lines and lines starting with "#" are skipped). No file means
/// nothing is installed. The file is read at every question, so an edit counts at once.
/// </summary>
public sealed class InstalledPackages(string path, GameLog log)
{
    /// <summary>The list's file name in the data folder.</summary>
    public const string FileName = "installed-games.txt";

    public string Path { get; } = path;

    /// <summary>Whether <paramref name="packageName"/> is on the list, compared exactly.</summary>
    public bool Contains(string? packageName)
    {
        if (string.IsNullOrEmpty(packageName))
        {
            return false;
        }

        try
        {
            return File.ReadLines(Path).Select(l => l.Trim()).Any(l => l.Length > 0 && !l.StartsWith('#') && l == packageName);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The list of installed games {Path} cannot be read: {e.Message}");
            return false;
        }
    }
}
