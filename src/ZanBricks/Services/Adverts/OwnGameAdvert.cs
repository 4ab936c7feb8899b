using ZanBricks.Platform.Adverts;
using ZanBricks.Shell;

namespace ZanBricks.Services.Adverts;

/// <summary>
/// The house advert a game without a studio catalogue shows: this game itself, in the interface
/// language. The catalogue's own source takes its place when it has games to promote.
/// </summary>
public sealed class OwnGameAdvert : IHouseAdvertSource
{
    public const string IconPath = "UI/Art/Ball/Basic";

    public HouseAdvert Next() => Localization.Instance.IsChinese()
        ? new HouseAdvert(IconPath, "ZanBricks 弹球砖块", "小球自己弹，砖块自己碎：放着也能玩的打砖块。")
        : new HouseAdvert(IconPath, "ZanBricks", "Balls bounce, bricks break: a brick-breaker that plays while you rest.");
}
