using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZanBricks.Progress;

/// <summary>
/// An enumeration cell of a design table: the integer value (as a number or as digits in a text)
/// or the enumerator's exact name. Anything else, an undefined value included, is a data error
/// that rejects the table with a message naming the cell. Written as the integer value.
/// </summary>
public sealed class TableEnumConverter<TEnum> : JsonConverter<TEnum>
    where TEnum : struct, Enum
{
    private readonly Dictionary<string, TEnum> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<int, TEnum> byValue = [];

    public TableEnumConverter()
    {
        foreach (var value in Enum.GetValues<TEnum>())
        {
            byName[value.ToString()] = value;
            byValue[Convert.ToInt32(value, CultureInfo.InvariantCulture)] = value;
        }
    }

    public override TEnum Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            if (reader.TryGetInt32(out var number) && byValue.TryGetValue(number, out var fromNumber))
            {
                return fromNumber;
            }

            throw new JsonException($"{Describe(ref reader)} is not a {typeof(TEnum).Name} value");
        }

        if (reader.TokenType == JsonTokenType.String)
        {
            var text = reader.GetString() ?? "";
            if (byName.TryGetValue(text, out var fromName))
            {
                return fromName;
            }

            if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var digits)
                && byValue.TryGetValue(digits, out var fromDigits))
            {
                return fromDigits;
            }

            throw new JsonException($"\"{text}\" is not a {typeof(TEnum).Name}");
        }

        throw new JsonException($"expected a {typeof(TEnum).Name}, found {reader.TokenType}");
    }

    public override void Write(Utf8JsonWriter writer, TEnum value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Convert.ToInt32(value, CultureInfo.InvariantCulture));

    private static string Describe(ref Utf8JsonReader reader) =>
        reader.TryGetDouble(out var d) ? d.ToString(CultureInfo.InvariantCulture) : "the number";
}
