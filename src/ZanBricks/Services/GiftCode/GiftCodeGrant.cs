using ZanBricks.Progress;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Services.GiftCode;

/// <summary>
/// What the settings screen does with an accepted code: pays each item by its exact name, with its
/// fly tip, ignores names it does not know, then closes the gift-code panel with the click sound.
/// </summary>
public static class GiftCodeGrant
{
    public const string Diamonds = "钻石";
    public const string SpeedCards = "卡";
    public const string Coins = "金币";

    public static void Pay(GCResponseData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var player = ZanDataManager.Instance;
        foreach (var item in data.content_obj ?? [])
        {
            switch (item?.name)
            {
                case Diamonds:
                    player.AddDiamond(item.number, true);
                    break;
                case SpeedCards:
                    player.AddSpeedCardCount(item.number, true);
                    break;
                case Coins:
                    player.AddCoin(item.number, true);
                    break;
                default:
                    break;
            }
        }

        UIManager.Instance.giftCodeUI?.Hide();
        SoundManager.Instance.PlayAudio(UConst.Sound_Button1, false, 1f);
    }
}
