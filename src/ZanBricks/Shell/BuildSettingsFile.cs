using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZanBricks.Shell;

/// <summary>
/// Reads build settings. Names are matched exactly and a name that is no setting is refused, so a
/// typing slip never passes for the default; a setting left out takes its default. Comments and
/// trailing commas are allowed: the file is written by hand.
/// </summary>
public static class BuildSettingsFile
{
    /// <summary>The shipped settings, under the resources folder.</summary>
    public const string AssetName = "BuildSettings";

    private static readonly JsonSerializerOptions Options = CreateOptions();

    /// <summary>The settings in <paramref name="path"/>; throws <see cref="BuildSettingsException"/> naming the file and what is wrong.</summary>
    public static BuildSettings Read(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new BuildSettingsException($"{path} is missing", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new BuildSettingsException($"{path} cannot be read ({e.Message})", e);
        }

        try
        {
            return Parse(text);
        }
        catch (BuildSettingsException e)
        {
            throw new BuildSettingsException($"{path} {e.Message}", e);
        }
    }

    /// <summary>The settings in <paramref name="text"/>; throws <see cref="BuildSettingsException"/> saying what is wrong.</summary>
    public static BuildSettings Parse(string text)
    {
        BuildSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize<BuildSettings>(text, Options);
        }
        catch (JsonException e)
        {
            throw new BuildSettingsException($"is not valid build settings ({Reason(e)})", e);
        }

        if (settings is null)
        {
            throw new BuildSettingsException("is not valid build settings (it holds null)");
        }

        return settings.Problem() is { } problem ? throw new BuildSettingsException($"is not valid build settings ({problem})") : settings;
    }

    /// <summary>What is wrong, in the file's own terms (the setting's path, what it should hold), and on which line.</summary>
    private static string Reason(JsonException e)
    {
        var path = e.Path is { Length: > 2 } p ? p[2..] : "the file";
        var message = e.Message;
        var what = message.Contains("could not be mapped", StringComparison.Ordinal) ? $"{path} is not a build setting"
            : message.Contains("Expected depth to be zero", StringComparison.Ordinal) ? $"the file ends inside {path}"
            : message.Contains("doesn't allow setting null", StringComparison.Ordinal) ? $"{path} may not be null"
            : message.Contains("could not be converted to ", StringComparison.Ordinal) ? $"{path} must be {Expected(message)}"
            : $"{Cut(message)} at {path}";
        return e.LineNumber is { } line ? $"{what}, line {line + 1}" : what;
    }

    private static string Expected(string message) =>
        message.Contains(nameof(Platform.Adverts.HouseNetworkMode), StringComparison.Ordinal) ? "one of " + string.Join(", ", Enum.GetValues<Platform.Adverts.HouseNetworkMode>().Select(m => JsonNamingPolicy.KebabCaseLower.ConvertName(m.ToString())))
        : message.Contains("System.Boolean", StringComparison.Ordinal) ? "true or false"
        : message.Contains("System.Int32", StringComparison.Ordinal) ? "a whole number"
        : message.Contains("System.Double", StringComparison.Ordinal) ? "a number"
        : message.Contains("System.String", StringComparison.Ordinal) ? "a text"
        : message.Contains("IReadOnlyList", StringComparison.Ordinal) ? "a list of names"
        : "an object of settings";

    /// <summary>The serializer's message without the position it appends, which the caller puts in its own words.</summary>
    private static string Cut(string message)
    {
        var at = message.IndexOf(" Path: ", StringComparison.Ordinal);
        return (at >= 0 ? message[..at] : message).TrimEnd('.');
    }

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = false,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            WriteIndented = true,
        };
        options.Converters.Add(new JsonStringEnumConverter(JsonNamingPolicy.KebabCaseLower, allowIntegerValues: false));
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
