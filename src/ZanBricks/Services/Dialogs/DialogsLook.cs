/*
 * Builds three dialogs entirely in code: the consent card, the rate-us card and the full-screen
 * carousel. Each builder takes a panel component and its root from BallPanelLook.SheetPanel, lays
 * the visuals out under that root, stores the controls in the panel's public fields and returns
 * the panel with the root inactive. No listeners are attached here, and many labels start empty
 * because the panels hold or receive their wording later. Positions are mostly offsets from the
 * parent's centre, so changing a card's size means checking its children's numbers too.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;

namespace ZanBricks.Services.Dialogs;

/// <summary>
/// The studio's dialogs: the consent card with its linked documents and two buttons, the rate-us card,
/// and the full-screen carousel with its arrows, caption and offer button.
/// </summary>
public static class DialogsLook
{
    /// <summary>The consent text as the dialog shows it; "GameName" becomes the game's name.</summary>
    public const string ConsentChinese =
        "欢迎来到《GameName》！\n\n我们非常重视您的个人信息和隐私保护。在开始游戏之前，请您仔细阅读并充分理解《用户协议》和《隐私政策》，了解我们如何收集、使用和保护您的信息。\n\n游戏进度只保存在您的设备上，我们不会收集您的通讯录、位置等个人信息。\n\n点击“同意”即表示您已阅读并同意上述协议的全部内容。";

    /// <summary>
    /// PrivacyUI finds the game's name and the two link phrases by exact ordinal match, so
    /// "GameName", "User Agreement" and "Privacy Policy" must keep this spelling. A phrase that
    /// does not match simply gets no link. The Chinese text has the same tie, with the 《》 marks as
    /// part of each phrase.
    /// </summary>
    public const string ConsentEnglish =
        "Welcome to GameName!\n\nYour privacy matters to us. Before you play, please read the User Agreement and the Privacy Policy to learn how we collect, use and protect your information.\n\nYour progress is kept on this device only; we collect no contacts, location or other personal data.\n\nBy choosing \"Agree\" you confirm that you have read and accept both.";

    /// <summary>
    /// Half the height, 620, is the base for the title and the buttons, so both follow when this
    /// height changes; the consent text's box does not.
    /// </summary>
    private static readonly Vector2 ConsentCard = new(900f, 1240f);

    public static PrivacyUI BuildPrivacy()
    {
        var (panel, root) = BallPanelLook.SheetPanel<PrivacyUI>("PrivacyUI", out var dim);
        var card = UiKit.Centered("Card", root.GameObject, Vector2.Zero, ConsentCard);
        // The dim layer is used only for the shadow here and is not assigned to closeBtn as in
        // BuildRateUs, because this dialog is to be answered with its buttons.
        BallPanelLook.Shadow(UiKit.Fill(card, Palette.Kit.Card, 44f, blocksPointer: true), dim);
        var top = ConsentCard.Y / 2f;
        panel.titleText = UiKit.Label(UiKit.Centered("Title", card.GameObject, new Vector2(0f, top - 100f), new Vector2(800f, 90f)), "", 52f, Palette.Kit.CardText);
        panel.titleText.Bold = true;
        panel.titleText.Wrap = false;
        panel.titleText.BestFit = true;

        // The box spans 440 down to -380, between the title's lower edge at 475 and the buttons'
        // upper edge at -448.
        var body = UiKit.Label(UiKit.Centered("Consent", card.GameObject, new Vector2(0f, 30f), new Vector2(780f, 820f)), "", 40f, Palette.Settings.ConsentText, TextAnchor.UpperLeft);
        body.LineSpacing = 1.3f;
        body.BestFit = true;
        var hyper = body.GameObject.AddComponent<PrivacyHyperText>();
        // Both text and links must be set before any content arrives, since AddListeners returns
        // without showing anything while either is null.
        hyper.text = body;
        hyper.links = body.GameObject.AddComponent<TextLinks>();
        panel.hyperText = hyper;
        // Copied into each link entry when PrivacyUI.BtnEvent registers the phrases, so a later
        // change would not recolour them.
        panel.hyperColor = Palette.Settings.ConsentLink;
        panel.privacyText = ConsentChinese;
        panel.privacyTextEn = ConsentEnglish;

        // With a card 1240 high this gives -510. The two pills, 340 wide at 200 either side, leave
        // 60 between them and 80 to the card's edges.
        var buttons = -top + 110f;
        (panel.cancelButton, panel.cancelText) = UiKit.PillButton("Cancel", card.GameObject, new Vector2(-200f, buttons), new Vector2(340f, 124f), "", Palette.Kit.Secondary, Palette.Kit.CardText);
        (panel.okButton, panel.okText) = UiKit.PillButton("OK", card.GameObject, new Vector2(200f, buttons), new Vector2(340f, 124f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        root.GameObject.SetActive(false);
        return panel;
    }

    public static RateUsPanel BuildRateUs()
    {
        var (panel, root) = BallPanelLook.SheetPanel<RateUsPanel>("RateUsPanel", out var dim);
        // The dim area doubles as the close button, so the card's own fill has to block the
        // pointer or a tap on the card could count as a tap beside it.
        panel.closeBtn = dim;
        var card = UiKit.Centered("Card", root.GameObject, Vector2.Zero, new Vector2(820f, 520f));
        BallPanelLook.Shadow(UiKit.Fill(card, Palette.Kit.Card, 40f, blocksPointer: true), dim);
        panel.contentText = UiKit.Label(UiKit.Centered("Content", card.GameObject, new Vector2(0f, 80f), new Vector2(720f, 200f)), "", 50f, Palette.Kit.CardText);
        (panel.rateButton, _) = UiKit.PillButton("Rate", card.GameObject, new Vector2(0f, -150f), new Vector2(420f, 124f), "给个好评", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        root.GameObject.SetActive(false);
        return panel;
    }

    public static AdsPanel BuildCarousel()
    {
        var (panel, root) = BallPanelLook.SheetPanel<AdsPanel>("AdsPanel", out _);
        UiKit.Fill(UiKit.Stretched("Backdrop", root.GameObject), Palette.Settings.CarouselBackdrop, blocksPointer: true);
        var picture = UiKit.Stretched("Picture", root.GameObject);
        UiKit.Fill(picture, Color.White);
        panel.background = picture.GameObject.AddComponent<Playfield.BackgroundFitter>();

        var plate = RectTransform.Create("CaptionPlate", root.GameObject);
        // Anchored along the whole bottom edge: zero extra width keeps it as wide as the root, and
        // the bottom pivot makes it rise 420 from there.
        plate.Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, 420f));
        UiKit.Fill(plate, Palette.Settings.CarouselCaption);
        panel.captionText = UiKit.Label(UiKit.Centered("Caption", plate.GameObject, new Vector2(0f, 110f), new Vector2(960f, 100f)), "", 46f, Palette.Text);
        (panel.freePlayButton, panel.freeButtonText) = UiKit.PillButton("FreePlay", plate.GameObject, new Vector2(0f, -60f), new Vector2(460f, 140f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        panel.freeButtonText.FontSize = 56f;
        panel.freeButtonText.Bold = true;

        (panel.leftButton, _) = Arrow(root.GameObject, "Previous", new Vector2(-440f, 0f), "←");
        (panel.rightButton, _) = Arrow(root.GameObject, "Next", new Vector2(440f, 0f), "→");
        // PillButton places its button around the parent's centre, so a holder pinned to the top
        // right corner carries it there. The 100-wide holder, centred 90 in, stays 40 clear of
        // both edges.
        var close = RectTransform.Create("Close", root.GameObject);
        close.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(0.5f), new Vector2(-90f, -90f), new Vector2(100f, 100f));
        (panel.closeBtn, _) = UiKit.PillButton("Button", close.GameObject, Vector2.Zero, new Vector2(100f, 100f), "×", Palette.Settings.CarouselArrow, Palette.Text);
        root.GameObject.SetActive(false);
        return panel;
    }

    private static (Button Button, Text Label) Arrow(GameObject parent, string name, Vector2 at, string glyph)
    {
        var (button, label) = UiKit.PillButton(name, parent, at, new Vector2(130f, 130f), glyph, Palette.Settings.CarouselArrow, Palette.Text);
        label.FontSize = 64f;
        return (button, label);
    }
}
