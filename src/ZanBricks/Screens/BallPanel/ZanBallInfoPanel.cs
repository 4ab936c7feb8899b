/*
 * Fills an information card from one ball record and then shows it. Show(bud) reads the record
 * once and writes picture, texts and numbers, so an open card does not follow later purchases.
 * Each number goes through a ZanBallInfoPanelAttItem, which takes its caption and value
 * separately. Both close buttons, wired in BtnEvent, end in the same click sound and Hide.
 */
using System.Globalization;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Screens.BallPanel;

/// <summary>The read-only card of one ball kind: picture, name, description and its numbers.</summary>
public sealed class ZanBallInfoPanel : BasePanelUI
{
    public Image? ballIcon;
    public Text? ballName;
    public Text? ballDesc;
    public ZanBallInfoPanelAttItem? countItem;
    public ZanBallInfoPanelAttItem? speedItem;
    public ZanBallInfoPanelAttItem? powerItem;
    /// <summary>
    /// Show(bud) hides this line every time and gives it no caption or value.
    /// </summary>
    public ZanBallInfoPanelAttItem? damageItem;
    public Button? closeBtn1;
    public Button? closeBg;

    public override void BtnEvent()
    {
        base.BtnEvent();
        closeBtn1?.OnClick.AddListener(CloseWithClick);
        closeBg?.OnClick.AddListener(CloseWithClick);
    }

    /// <summary>
    /// A null record throws before anything on the card changes. The parameterless Show comes last,
    /// so the card is already filled when it appears.
    /// </summary>
    public void Show(BallUserData bud)
    {
        ArgumentNullException.ThrowIfNull(bud);
        var texts = Localization.Instance;
        var kind = bud.dbData.balltype;
        BallShopLook.ShowBall(ballIcon, kind);
        BallShopLook.SetText(ballName, ZanUtil.Instance.GetBallName(kind));
        if (texts.IsChinese())
        {
            BallShopLook.SetText(ballDesc, bud.dbData.balldesc);
        }
        else
        {
            BallShopLook.SetText(ballDesc, bud.dbData.balldesen);
            Log.Error("英文球描述");
        }

        countItem?.InitName(texts.GetString("binfo_count"));
        countItem?.UpdateValue(bud.ballCount.ToString(CultureInfo.InvariantCulture));
        speedItem?.InitName(texts.GetString("binfo_speed"));
        // Two decimals, as the shop shows the same speed.
        speedItem?.UpdateValue(bud.uiBallSpeed.ToString("0.00", CultureInfo.InvariantCulture));
        powerItem?.InitName(texts.GetString("binfo_power"));
        powerItem?.UpdateValue(bud.ballPower.ToString());
        damageItem?.GameObject.SetActive(false);
        Show();
    }

    private void CloseWithClick()
    {
        SoundManager.Instance.PlayAudio("Button1", false, 1f);
        Hide();
    }
}
