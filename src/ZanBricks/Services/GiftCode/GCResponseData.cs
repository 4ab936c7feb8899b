namespace ZanBricks.Services.GiftCode;

/// <summary>The service's reply to an accepted code; only <see cref="content_obj"/>, the items granted, is used.</summary>
public sealed class GCResponseData
{
    public string activity_id = "";
    public string nonce_str = "";
    public long timestamp;
    public GCResponseContent content = new();
    public List<GCResponseContent> content_obj = [];
    public string sign = "";
    public string c_sign = "";
    public int error;
    public bool success;
}
