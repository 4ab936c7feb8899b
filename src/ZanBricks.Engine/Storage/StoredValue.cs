namespace ZanBricks.Engine.Storage;

/// <summary>One value of the store: an integer or a text.</summary>
internal readonly record struct StoredValue(bool IsInt, int Int, string? Text)
{
    public const string IntKind = "int";
    public const string TextKind = "text";

    public static StoredValue FromInt(int value) => new(true, value, null);

    public static StoredValue FromText(string value) => new(false, 0, value);
}
