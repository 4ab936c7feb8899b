using ZanBricks.Engine.Core;

namespace ZanBricks.Services.Wrappers;

/// <summary>The 4399 channel's settings holder: its game key and screen orientation, from the service record.</summary>
public sealed class Game4399SDK : Singleton<Game4399SDK>
{
    public string gameKey = "";
    public int orientation;

    public void InitSDK()
    {
        var record = SDKManagerV2.Instance.SdkData;
        gameKey = record.game4399Id;
        orientation = record.appOri;
    }

    protected override void Awake() => Instance = this;
}
