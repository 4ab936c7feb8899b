/*
 * Assembles the sign-in dialog in code and hands it over switched off, with its buttons and texts
 * stored in the dialog's fields. TapSDK.InitSDK calls Build when no other dialog has been set, and
 * TapSignInDialog.AskAsync later fills in the empty texts in the current language and shows the
 * panel.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Screens;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.TapTap;

/// <summary>Builds the sign-in dialog: a card over a dimmed screen with the store's mark, a line and two buttons.</summary>
public static class TapSignInLook
{
    public static TapSignInDialog Build(GameObject parent)
    {
        var (dialog, root) = ShellPanelsLook.ModalPanel<TapSignInDialog>("TapSignInDialog", parent);

        var card = UiKit.Centered("Card", root.GameObject, Vector2.Zero, new Vector2(860f, 620f));
        UiKit.Fill(card, Palette.Kit.Card, 40f, blocksPointer: true);
        var mark = UiKit.Centered("Mark", card.GameObject, new Vector2(0f, 180f), new Vector2(150f, 150f));
        UiKit.Fill(mark, Palette.Services.StoreMark, 36f);
        UiKit.Label(UiKit.Stretched("Letter", mark.GameObject), "T", 96f, Palette.Services.StoreMarkText);
        dialog.titleText = UiKit.Label(UiKit.Centered("Title", card.GameObject, new Vector2(0f, 10f), new Vector2(760f, 120f)), "", 46f, Palette.Kit.CardText);

        // Two 340-wide buttons centred at -194 and 194 leave a gap of 388 - 340 = 48 between them,
        // and 430 - 364 = 66 to each edge of the 860-wide card.
        Vector2 size = new(340f, 124f);
        (dialog.cancelBtn, dialog.cancelText) = UiKit.PillButton("Cancel", card.GameObject, new Vector2(-194f, -190f), size, "", Palette.Kit.Secondary, Palette.Kit.CardText);
        (dialog.signInBtn, dialog.signInText) = UiKit.PillButton("SignIn", card.GameObject, new Vector2(194f, -190f), size, "", Palette.Services.StoreMark, Palette.Services.StoreMarkText);

        root.GameObject.SetActive(false);
        return dialog;
    }
}
