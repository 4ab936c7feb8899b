namespace ZanBricks.Services.GiftCode;

/// <summary>The service's reply to a refused code; its <see cref="message"/> is shown to the player.</summary>
public sealed class GCErrorData
{
    public string error = "";
    public string message = "";
    public GCErrorInfo info = new();
}
