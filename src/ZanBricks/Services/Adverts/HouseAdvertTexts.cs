using System.Globalization;

namespace ZanBricks.Services.Adverts;

/// <summary>The house advert's own captions, in Chinese for the three Chinese languages and in English otherwise.</summary>
public static class HouseAdvertTexts
{
    public static string Tag(bool chinese) => chinese ? "广告" : "AD";

    public static string Header(bool chinese) => chinese ? "工作室推荐" : "From our studio";

    public static string Play(bool chinese) => chinese ? "立即试玩" : "Play now";

    public static string Skip(bool chinese) => chinese ? "跳过" : "Skip";

    public static string Close(bool chinese) => chinese ? "关闭" : "Close";

    public static string RewardIn(bool chinese, int seconds) =>
        string.Format(CultureInfo.InvariantCulture, chinese ? "{0} 秒后获得奖励" : "Reward in {0} s", seconds);

    public static string RewardEarned(bool chinese) => chinese ? "奖励已获得！" : "Reward earned!";
}
