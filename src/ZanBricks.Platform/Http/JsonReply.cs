using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZanBricks.Platform.Http;

/// <summary>
/// Reads a service's JSON reply into a record whose public fields carry the reply's field names
/// exactly. A field the reply leaves out keeps the record's own value (empty text, 0, false, an empty
/// list); a text sent as null reads as empty. A body that is no JSON object of that shape gives null,
/// which callers take as an unreadable reply.
/// </summary>
public static class JsonReply
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        NumberHandling = JsonNumberHandling.Strict,
        Converters = { new NullAsEmptyString() },
    };

    public static T? Read<T>(string? body)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(body))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(body);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            return document.RootElement.Deserialize<T>(Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes a record back as JSON with its field names, for the log.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);
}
