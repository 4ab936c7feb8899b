using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Shell;

namespace ZanBricks.Screens.Welfare;

/// <summary>One reward of a boss floor: the reward's picture, and its amount in the reward's colour. A floor with no reward in a place hides that tile.</summary>
public sealed class BossRewardTile : Component
{
    public Image? rewardIcon;
    public Text? rewardCount;
    public RewardData? rewardData;

    public void Init(RewardData rd)
    {
        ArgumentNullException.ThrowIfNull(rd);
        rewardData = rd;
        if (rd.type == RewardType.None || ZanUtil.Instance.GetRewardIcon(rd.type) is not { } path)
        {
            GameObject.SetActive(false);
            return;
        }

        GameObject.SetActive(true);
        rewardIcon?.SetSprite(path);
        BallShopLook.SetText(rewardCount, rd.type == RewardType.Coin ? rd.countLarge.ToString() : CardLook.Integer(rd.countInt));
        BallShopLook.Paint(rewardCount, AmountColor(rd.type));
    }

    /// <summary>The amount in its reward's colour, the diamond's lighter shade so it reads on the dark tile.</summary>
    public static Color AmountColor(RewardType type) => type switch
    {
        RewardType.Coin => Palette.Coin,
        RewardType.Diamond => Palette.Diamond,
        RewardType.Card => Palette.Rewards.Card,
        _ => Palette.Text,
    };
}
