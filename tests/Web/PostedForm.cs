/*
 * Splits a URL-encoded body into name and value pairs that keep their order and any duplicates, so
 * a test can check exactly what was sent.
 */
namespace ZanBricks.Testing.Web;

/// <summary>A URL-encoded form as it reached the test's server: its fields in the order they were sent.</summary>
internal sealed record PostedForm(string Method, string Path, IReadOnlyList<KeyValuePair<string, string>> Fields)
{
    public IEnumerable<string> Names => Fields.Select(f => f.Key);

    /// <summary>
    /// Throws when the field is absent and also when it was sent twice.
    /// </summary>
    public string this[string name] => Fields.Single(f => f.Key == name).Value;

    public static List<KeyValuePair<string, string>> Parse(string body) =>
        [.. body.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(pair =>
        {
            // The first '=' parts name from value: "a=b=c" gives "a" and "b=c", and "a" alone gets
            // an empty value.
            var at = pair.IndexOf('=', StringComparison.Ordinal);
            var name = at < 0 ? pair : pair[..at];
            var value = at < 0 ? "" : pair[(at + 1)..];
            return new KeyValuePair<string, string>(Decode(name), Decode(value));
        })];

    /// <summary>
    /// Pluses become spaces before unescaping, so an escaped "%2B" still comes out as a plus.
    /// </summary>
    private static string Decode(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));
}
