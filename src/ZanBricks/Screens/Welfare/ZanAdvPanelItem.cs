using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Screens.Rewards;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Welfare;

/// <summary>One floor of the boss tower: its number, its rewards, and the attack on it, the word it was beaten, or the lock over it.</summary>
public sealed class ZanAdvPanelItem : WiredComponent
{
    public Text? layerText;
    public Button? advBtn;
    public Text? btnText;
    public Text? tipText;
    public Text? rewardText;

    /// <summary>Lies over a later floor, the attack button included, so it cannot be pressed.</summary>
    public GameObject? lockMark;
    public List<ZanRewardItem> rewardItemList = [];

    /// <summary>The face of the floor, lit for the current one.</summary>
    public Image? floorImage;

    /// <summary>The list the floor belongs to; set when the row is made.</summary>
    public ZanAdvPanel? advPanel;

    private int day;
    private AdvBossData? rewardData;

    private static Localization Texts => Localization.Instance;

    /// <summary>The boss level number of the floor.</summary>
    public int Day => day;

    public void Init(int bossLevel)
    {
        WireOnce();
        GameObject.SetActive(true);
        day = bossLevel;
        BallShopLook.SetText(btnText, Texts.GetString(LocalizationKeys.adv_attack));
        BallShopLook.SetText(layerText, Texts.GetFormatString(LocalizationKeys.adv_layer, bossLevel));
        BallShopLook.SetText(rewardText, Texts.GetString(LocalizationKeys.adv_reward));

        var data = ZanDataManager.Instance;
        rewardData = data.GetBossRewardData(bossLevel);
        for (var k = 0; k < rewardItemList.Count; k++)
        {
            // A place the row leaves empty pays nothing, so it shows nothing.
            var reward = rewardData is { } rd && k < rd.rewardList.Count ? rd.rewardList[k] : null;
            if (reward is not null)
            {
                rewardItemList[k].Init(reward);
            }

            rewardItemList[k].GameObject.SetActive(reward is { type: not RewardType.None });
        }

        var current = data.bossLevelId;
        if (bossLevel < current)
        {
            advBtn?.GameObject.SetActive(false);
            BallShopLook.SetText(tipText, Texts.GetString(LocalizationKeys.adv_tip));
            lockMark?.SetActive(false);
        }
        else
        {
            advBtn?.GameObject.SetActive(true);
            BallShopLook.SetText(tipText, "");
            lockMark?.SetActive(bossLevel > current);
        }

        BallShopLook.Paint(floorImage, bossLevel == current ? Palette.Bosses.Current : bossLevel < current ? Palette.Bosses.Beaten : Palette.Bosses.Floor);
    }

    protected override void Wire() => CardLook.OnClick(advBtn, Attack);

    private void Attack()
    {
        if (rewardData is not { } rd)
        {
            Log.Error($"boss level {day} is not in the boss table; nothing to attack");
            return;
        }

        var play = ZanGamePlay.Instance;
        play.bossHp = new BigAmount(rd.bossHp.ToDouble());
        play.UpdateLevelBrick(true);
        advPanel?.Hide();
    }
}
