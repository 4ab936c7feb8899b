using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.CardPanel;

namespace ZanBricks.Autoplay;

/// <summary>
/// The card screen, as <see cref="CardChoice"/> decides: the best drawn cards into the slots (a
/// worse one out first when the slots are full), a slot when a drawn card waits for one, and draws
/// — five at a time when the diamonds allow — with what is left. The result and the detail are
/// closed again, and so is the screen once there is nothing left to do.
/// </summary>
public sealed class CardHand(Finger finger) : ScreenHand(finger)
{
    private static ZanDataManager Data => ZanDataManager.Instance;

    private static ZanCardPanel? Panel => ZanUIManager.Instance.cardPanel;

    public override bool IsOpen => Panel?.IsShow() == true;

    protected override Button? OpenButton => ZanUIManager.Instance.mainPanel?.cardBtn;

    public override bool Worth(double now) => CardChoice.AnythingToDo(Data);

    public override void Work(double now)
    {
        var panel = Panel!;
        if (panel.getCardTip is { } result && result.IsShow())
        {
            Press(result.okBtn ?? result.closeBtn);
            return;
        }

        if (panel.cardAttInfo is { } bonuses && bonuses.IsShow())
        {
            Press(bonuses.closeBtn);
            return;
        }

        var remove = CardChoice.ToRemove(Data);
        var equip = CardChoice.ToEquip(Data);
        if (panel.cardInfo is { } detail && detail.IsShow())
        {
            // The detail was opened for its card: press its button if that card is the one to move.
            var card = detail.cardUserData;
            Press(card is not null && (card == remove || card == equip) ? detail.useCardBtn : detail.closeInfoBtn);
            return;
        }

        var target = remove is not null ? panel.topCardItemList.FirstOrDefault(t => t.usedCard && t.cardUserData == remove)?.btn
            : equip is not null ? panel.bottomCardItemList.FirstOrDefault(t => t.cardUserData == equip)?.btn
            : CardChoice.SlotWorth(Data) ? panel.unLockTopItem?.btn
            : CardChoice.DrawWorth(Data) ? DrawButton(panel)
            : null;

        // Whatever cannot be reached now is left until the screen opens again.
        if (!Reach(target))
        {
            Close(panel.btnClose, now);
        }
    }

    /// <summary>Five at a time when the diamonds allow.</summary>
    private static Button? DrawButton(ZanCardPanel panel) =>
        panel.fiveCardBtn is { GameObject.ActiveInHierarchy: true } && Data.countD.ToDouble() >= CardChoice.DrawPrice(Data, ZanCardPanel.FiveDraws)
            ? panel.fiveCardBtn
            : panel.oneCardBtn;
}
