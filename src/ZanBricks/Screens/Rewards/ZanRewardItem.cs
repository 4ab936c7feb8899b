using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;

namespace ZanBricks.Screens.Rewards;

/// <summary>One reward tile: the reward's picture and its amount.</summary>
public sealed class ZanRewardItem : Component
{
    public Image? rewardIcon;

    /// <summary>
    /// The glow behind the picture. The pictures are drawn in their kind's colour already, so the
    /// kind's tint goes here rather than over the picture.
    /// </summary>
    public Image? tintImage;
    public Text? rewardCount;
    public Button? itemBtn;
    public RewardData? rewardData;

    public void Init(RewardData rd)
    {
        ArgumentNullException.ThrowIfNull(rd);
        rewardData = rd;
        ShowPicture(rewardIcon, tintImage, rd.type);
        if (rewardCount is not null)
        {
            rewardCount.Content = rd.type == RewardType.Coin ? rd.countLarge.ToString() : rd.countInt.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The picture of a reward kind on <paramref name="icon"/>, its tint on <paramref name="tint"/>.</summary>
    public static void ShowPicture(Image? icon, Image? tint, RewardType type)
    {
        var util = ZanUtil.Instance;
        if (icon is not null)
        {
            if (util.GetRewardIcon(type) is { } path)
            {
                icon.SetSprite(path);
            }
            else
            {
                icon.Sprite = null;
            }
        }

        if (tint is not null)
        {
            tint.Color = util.GetRewardItemColor(type) with { A = tint.Color.A };
        }
    }
}
