namespace ZanBricks.Platform.Network;

/// <summary>Whether the machine can reach a network, asked once when the game starts its services.</summary>
public interface INetworkStatus
{
    /// <summary>True when the system reports a usable connection; asking never throws.</summary>
    bool IsConnected();
}
