/*
 * Shows the price and next level of a ball's speed prestige and starts its purchase. Init binds
 * the cell to a ball and its row. A press with a card in hand only opens the confirmation panel,
 * which spends the card and calls back into Prestige, and that raises the ball and refreshes the
 * row and the card count.
 */
using System.Globalization;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Screens.BallPanel;

/// <summary>The prestige cell, in place of the speed cell at every 20th speed level: one speed card buys the next prestige.</summary>
public sealed class ZanBallSpeedUpItem : WiredComponent
{
    /// <summary>A prestige always costs one speed card.</summary>
    public const int CardPrice = 1;

    public Text? nameText;
    public Text? cardCount;
    public Button? actionBtn;
    public Image? btnImage;
    public Text? valueText;
    public BallUserData? ballUserData;
    public ZanBallPanelItem? ballPanelItem;

    private static ZanDataManager Data => ZanDataManager.Instance;

    public void Init(BallUserData bud, ZanBallPanelItem row)
    {
        WireOnce();
        ballUserData = bud;
        ballPanelItem = row;
        BallShopLook.SetText(nameText, Localization.Instance.GetString("SpeedPrestige"));
        BallShopLook.SetText(cardCount, CardPrice.ToString(CultureInfo.InvariantCulture));
        // Comparing with zero matches the price only while CardPrice is 1; BtnEvent makes the same
        // comparison.
        var tint = BallShopLook.Afford(Data.speedCardCount > 0);
        BallShopLook.Paint(btnImage, tint);
        BallShopLook.Paint(cardCount, tint);
        BallShopLook.SetText(valueText, string.Format(CultureInfo.InvariantCulture, "Lv {0}>{1}", bud.speedRebornLevel, bud.speedRebornLevel + 1));
    }

    public void BtnEvent()
    {
        SoundManager.Instance.PlayAudio("Button1", false, 1f);
        if (ballUserData is not { } bud)
        {
            return;
        }

        if (Data.speedCardCount <= 0)
        {
            UIManager.Instance.ShowFlyTip(Localization.Instance.GetString("noSpeedCard"), ZanBallPanel.TipSeconds);
            return;
        }

        // Nothing is spent yet. The callback captures this ball, so a later Init with another ball
        // cannot redirect the prestige.
        ZanUIManager.Instance.ballPanel?.speedReborePanel?.Show(bud, () => Prestige(bud));
    }

    protected override void Wire() => actionBtn?.OnClick.AddListener(BtnEvent);

    private void Prestige(BallUserData bud)
    {
        // Raises the ball first, so that UpdateItem draws the new level.
        bud.SpeedUp();
        ballPanelItem?.UpdateItem(bud);
        ZanUIManager.Instance.ballPanel?.UpdateSpeedCardCount();
    }
}
