namespace ZanBricks.Platform.TapTap;

/// <summary>The store client's community module; the desktop has no community and only keeps the id.</summary>
public sealed class TapCommunity
{
    public string ClientId { get; private set; } = "";

    public void Init(string clientId) => ClientId = clientId;
}
