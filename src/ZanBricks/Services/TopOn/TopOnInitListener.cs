using ZanBricks.Engine.Diagnostics;
using ZanBricks.Platform.Adverts;

namespace ZanBricks.Services.TopOn;

/// <summary>Notes how the network's start went; nothing else depends on it.</summary>
internal sealed class TopOnInitListener(GameLog log) : IAdInitListener
{
    public void InitSucceeded() => log.Info("Developer Develop callback SDK initSuccess   ----------------------");

    public void InitFailed(string message) => log.Info("Developer callback SDK initFail------------------------:" + message);
}
