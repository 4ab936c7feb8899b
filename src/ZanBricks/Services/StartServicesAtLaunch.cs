using ZanBricks.Engine.Core;

namespace ZanBricks.Services;

/// <summary>
/// Starts the build's services once every object of the first scene exists. It stands in for the
/// bootstrap's own call, which takes its place when the bootstrap starts the services itself.
/// </summary>
public sealed class StartServicesAtLaunch : Component
{
    protected override void Start() => SDKManagerV2.Instance.InitSdk();
}
