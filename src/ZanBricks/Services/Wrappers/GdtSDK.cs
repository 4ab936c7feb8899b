using ZanBricks.Engine.Core;

namespace ZanBricks.Services.Wrappers;

/// <summary>The place of an advert network this game does not use: it has no operations.</summary>
public sealed class GdtSDK : Singleton<GdtSDK>
{
}
