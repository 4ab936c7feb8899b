using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZanBricks.Progress;

/// <summary>
/// How the design tables and level layouts are read and written. Field names are matched exactly
/// (case matters), unknown fields are ignored, numbers may also come as text, and comments and
/// trailing commas are allowed so the files can be edited by hand.
/// </summary>
public static class TableJson
{
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = false,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            WriteIndented = true,
        };
        options.Converters.Add(new TableTextConverter());
        options.Converters.Add(new TableEnumConverter<BallType>());
        options.Converters.Add(new TableEnumConverter<CardType>());
        options.Converters.Add(new TableEnumConverter<CardAttType>());
        options.Converters.Add(new TableEnumConverter<RewardType>());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    /// <summary>Options for <see cref="JsonDocument"/>, matching <see cref="Options"/>.</summary>
    public static JsonDocumentOptions DocumentOptions { get; } = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };
}
