/*
 * Builds the gift-code panel and hands it back hidden, with its controls stored in the panel's
 * fields. Build lays out the card, title and buttons; CodeField adds the input with its typed text
 * and placeholder, both framed by Inset. The title, placeholder and OK label start empty, and no
 * button is wired here.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.GiftCode;

/// <summary>Builds the gift-code panel: a card over a dimmed screen with the code field, a back button and OK.</summary>
public static class GiftCodeLook
{
    public static GiftCodeUI Build(GameObject parent)
    {
        var (panel, root) = ShellPanelsLook.ModalPanel<GiftCodeUI>("GiftCodeUI", parent);

        var card = UiKit.Centered("Card", root.GameObject, Vector2.Zero, new Vector2(900f, 560f));
        UiKit.Fill(card, Palette.Kit.Card, 40f, blocksPointer: true);
        panel.titleText = UiKit.Label(UiKit.Centered("Title", card.GameObject, new Vector2(0f, 190f), new Vector2(600f, 90f)), "", 56f, Palette.Kit.CardText);

        // The card reaches 450 by 280 from its centre, so this 96-wide button ends 22 inside its
        // right and top edges and 32 clear of the title's box.
        var (back, backLabel) = UiKit.PillButton("Back", card.GameObject, new Vector2(380f, 210f), new Vector2(96f, 96f), "×", Palette.Kit.Secondary, Palette.Kit.CardText);
        backLabel.FontSize = 56f;
        panel.backBtn = back;

        panel.inputField = CodeField(panel, card.GameObject);
        (panel.okBtn, panel.okText) = UiKit.PillButton("OK", card.GameObject, new Vector2(0f, -170f), new Vector2(400f, 124f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);

        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Returns the input and also fills panel.tipText, which doubles as the field's placeholder.
    /// </summary>
    private static InputField CodeField(GiftCodeUI panel, GameObject card)
    {
        var rect = UiKit.Centered("CodeField", card, new Vector2(0f, 20f), new Vector2(760f, 120f));
        // This fill takes the taps for the whole field; the text and placeholder above it are no
        // raycast targets, so they do not intercept them.
        UiKit.Fill(rect, Palette.Services.CodeField, 24f, blocksPointer: true);
        var field = rect.GameObject.AddComponent<InputField>();

        // Room for a code with a few spaces around it, which the panel trims.
        field.CharacterLimit = 40;
        field.CaretColor = Palette.Kit.CardText;
        var text = UiKit.Label(Inset("Text", rect.GameObject), "", 50f, Palette.Kit.CardText);
        text.Wrap = false;
        text.RaycastTarget = false;
        panel.tipText = UiKit.Label(Inset("Placeholder", rect.GameObject), "", 44f, Palette.Services.Placeholder);
        panel.tipText.RaycastTarget = false;
        field.TextComponent = text;
        field.Placeholder = panel.tipText;
        return field;
    }

    /// <summary>
    /// Both labels use the same margin so that placeholder and typed code share one area: 712 by 72
    /// within the 760 by 120 field.
    /// </summary>
    private static RectTransform Inset(string name, GameObject parent)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Stretch(24f);
        return rect;
    }
}
