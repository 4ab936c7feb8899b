namespace ZanBricks.Services.Hykb;

/// <summary>The key redemption's reply: <see cref="code"/> "100" is success; the texts of the others come from the manager.</summary>
public sealed class ActivityKeyData
{
    public string code = "";
    public string msg = "";
}
