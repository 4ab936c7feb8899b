namespace ZanBricks.Progress;

/// <summary>
/// One design sheet as exported from the spreadsheet: its names and its rows. A sheet without
/// rows (the field missing or null) simply has none.
/// </summary>
public sealed class SheetAsset<TRow>
    where TRow : class
{
    public string SheetName { get; set => field = value ?? ""; } = "";

    public string WorksheetName { get; set => field = value ?? ""; } = "";

    public List<TRow> dataArray { get; set => field = value ?? []; } = [];
}
