namespace ZanBricks.Services.GiftCode;

/// <summary>The developer's side of a refusal; not shown.</summary>
public sealed class GCErrorInfo
{
    public string dev_message = "";
    public string hint = "";
}
