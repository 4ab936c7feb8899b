using ZanBricks.Engine.Core;

namespace ZanBricks.Services.HYKB;

/// <summary>The HYKB channel's services; its start only notes itself in the log.</summary>
public sealed class HykbSDK : Singleton<HykbSDK>
{
    public void InitSDK() => Log.Info("INIT FCM SDK-------------------");

    protected override void Awake() => Instance = this;
}
