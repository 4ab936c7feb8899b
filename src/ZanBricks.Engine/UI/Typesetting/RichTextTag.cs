namespace ZanBricks.Engine.UI.Typesetting;

/// <summary>One piece of marked-up text: plain text, or a well-formed opening or closing tag.</summary>
internal sealed class RichTextTag
{
    public required string Source { get; init; }

    /// <summary>"color", "size", "b" or "i"; null for plain text.</summary>
    public string? Name { get; init; }

    public bool IsClosing { get; init; }

    /// <summary>What an opening tag sets: a colour or a size.</summary>
    public object? Value { get; init; }

    /// <summary>Paired with its counterpart; an unpaired tag shows as plain text.</summary>
    public bool Matched { get; set; }

    public bool IsTag => Name is not null;
}
