using ZanBricks.Engine.Core;

namespace ZanBricks.Services.TapTap;

/// <summary>The TapTap login and play-time services. Not on the desktop yet: starting them is noted in the log.</summary>
public sealed class TapSDK : Singleton<TapSDK>
{
    public void InitTap() => Log.Info("TapTap services: no TapTap login on this build yet");

    protected override void Awake() => Instance = this;
}
