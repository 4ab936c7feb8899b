namespace ZanBricks.Shell;

/// <summary>One "key = value" line of a language file, with its 1-based line number.</summary>
public readonly record struct LanguageEntry(string Key, string Value, int LineNumber);
