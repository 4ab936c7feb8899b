namespace ZanBricks.Services.Hykb;

/// <summary>The version check's reply: <see cref="code"/> "100" is success; <see cref="result"/> is null when the reply has none.</summary>
public sealed class CheckUpdateData
{
    public string code = "";
    public CheckUpdateResultData? result;
}
