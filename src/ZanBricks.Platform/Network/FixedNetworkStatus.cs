namespace ZanBricks.Platform.Network;

/// <summary>A network answer that never changes: for tests and for scenes built without a host.</summary>
public sealed class FixedNetworkStatus(bool connected) : INetworkStatus
{
    public static FixedNetworkStatus Connected { get; } = new(true);

    public static FixedNetworkStatus Offline { get; } = new(false);

    public bool IsConnected() => connected;
}
