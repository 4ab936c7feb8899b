using System.Text.Json;

namespace ZanBricks.Platform.TapTap;

/// <summary>
/// Where the stand-in account lives between starts: one JSON file in the data folder, readable and
/// writable by the player's own user only, since it holds the sign-in token.
/// </summary>
public sealed class TapAccountFile
{
    public const string FileName = "taptap-account.json";

    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    /// <param name="dataFolder">The game's data folder; empty keeps nothing between starts.</param>
    public TapAccountFile(string dataFolder)
    {
        Path = string.IsNullOrEmpty(dataFolder) ? null : System.IO.Path.Combine(dataFolder, FileName);
    }

    /// <summary>The file, or null when nothing is kept.</summary>
    public string? Path { get; }

    /// <summary>The stored account, or null when there is none or it cannot be read.</summary>
    public TapAccount? Load()
    {
        if (Path is null || !File.Exists(Path))
        {
            return null;
        }

        try
        {
            var account = JsonSerializer.Deserialize<TapAccount>(File.ReadAllText(Path), Options);
            return account is { unionid.Length: > 0 } ? account : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes <paramref name="account"/> whole or not at all; false (with nothing changed) when it cannot.</summary>
    public bool Save(TapAccount account)
    {
        if (Path is null)
        {
            return false;
        }

        var temporary = Path + ".new";
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            using (var stream = new FileStream(temporary, options))
            {
                JsonSerializer.Serialize(stream, account, Options);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, Path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Discard(temporary);
            return false;
        }
    }

    private static void Discard(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that refused the write may refuse this too; the half file harms nothing.
        }
    }
}
