using System.Diagnostics;
using System.Globalization;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Finds the two faces the game's text is drawn with: a Latin one for letters and digits, and one
/// with the Chinese characters. Well-known files come first (Debian's DejaVu, Droid Sans Fallback
/// and Noto CJK, and their places on other systems), then whatever fontconfig suggests.
/// </summary>
internal sealed class FontLocator
{
    public static readonly string[] LatinFiles =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        @"C:\Windows\Fonts\arial.ttf",
    ];

    public static readonly FontSource[] ChineseFiles =
    [
        new("/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf"),
        new("/usr/share/fonts/google-droid-sans-fonts/DroidSansFallbackFull.ttf"),
        new("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", -1),
        new("/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc", -1),
        new("/usr/share/fonts/google-noto-cjk/NotoSansCJK-Regular.ttc", -1),
        new("/System/Library/Fonts/PingFang.ttc", -1),
        new(@"C:\Windows\Fonts\msyh.ttc", -1),
        new(@"C:\Windows\Fonts\simhei.ttf"),
    ];

    private readonly Func<string, bool> fileExists;
    private readonly Func<string, string?> fontconfig;

    /// <param name="fileExists">Whether a file is there.</param>
    /// <param name="fontconfig">Asks fontconfig for a pattern; gives "file\tindex" or null.</param>
    public FontLocator(Func<string, bool>? fileExists = null, Func<string, string?>? fontconfig = null)
    {
        this.fileExists = fileExists ?? File.Exists;
        this.fontconfig = fontconfig ?? RunFcMatch;
    }

    public FontSource? FindLatin() =>
        LatinFiles.Where(fileExists).Select(f => new FontSource(f)).FirstOrDefault() ?? Ask("sans-serif:lang=en");

    /// <summary>A face that may have Chinese characters; the caller checks that it really does.</summary>
    public FontSource? FindChinese() =>
        ChineseFiles.FirstOrDefault(f => fileExists(f.Path)) ?? Ask("sans-serif:lang=zh-cn");

    private FontSource? Ask(string pattern)
    {
        var answer = fontconfig(pattern);
        if (string.IsNullOrWhiteSpace(answer))
        {
            return null;
        }

        var parts = answer.Trim().Split('\t');
        var index = parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : 0;
        return fileExists(parts[0]) ? new FontSource(parts[0], index) : null;
    }

    private static string? RunFcMatch(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}\t%{index}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd();
            return process.WaitForExit(2000) && process.ExitCode == 0 ? output : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // No fontconfig on this system: the known files were all there was.
            return null;
        }
    }
}
