namespace ZanBricks.Services.GiftCode;

/// <summary>One item of a redeemed code: its name ("钻石", "卡", "金币", …) and the amount.</summary>
public sealed class GCResponseContent
{
    public string name = "";
    public int number;
}
