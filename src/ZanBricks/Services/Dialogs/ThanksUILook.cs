using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Shell;

namespace ZanBricks.Services.Dialogs;

/// <summary>
/// The thank-you letter: a sheet of warm paper over the dimmed game, a round seal on its top edge,
/// the letter itself, and one wide reward button (the group and forum buttons beside it stay hidden).
/// </summary>
public static class ThanksUILook
{
    private const float ContentScale = 1.3f;

    private static readonly Vector2 PaperSize = new(900f, 1180f);

    public static ThanksUI Build(GameObject parent)
    {
        var holder = UiKit.Stretched("ThanksUI", parent);
        var letter = holder.GameObject.AddComponent<ThanksUI>();
        var root = UiKit.Stretched("Root", holder.GameObject);
        UiKit.Fill(root, Palette.Kit.Dim, blocksPointer: true);
        letter.rootRect = root.GameObject;

        var edge = UiKit.Centered("Paper", root.GameObject, new Vector2(0f, -20f), PaperSize);
        UiKit.Fill(edge, Palette.Letter.PaperEdge, 36f, blocksPointer: true);
        var shadow = edge.GameObject.AddComponent<UGuiImageShadow>();
        shadow.offset = new Vector3(0f, -18f, 0f);
        shadow.shadowColor = Palette.Kit.CardShadow;
        var paper = UiKit.Stretched("Sheet", edge.GameObject);
        paper.Stretch(8f);
        UiKit.Fill(paper, Palette.Letter.Paper, 30f);

        var top = PaperSize.Y / 2f;
        Seal(edge.GameObject, new Vector2(0f, top));
        (letter.closeBtn, _) = UiKit.PillButton("Close", edge.GameObject, new Vector2((PaperSize.X / 2f) - 70f, top - 70f), new Vector2(84f, 84f), "×", Palette.Kit.Secondary, Palette.Kit.CardText);

        // The letter's markup sets its heading at 38, so the body is typeset a little smaller and the
        // whole text shown larger, to read like the rest of the interface.
        var body = UiKit.Centered("Content", edge.GameObject, new Vector2(0f, 40f), new Vector2(PaperSize.X - 130f, PaperSize.Y - 420f) / ContentScale);
        body.Transform.LocalScale = new Vector3(ContentScale, ContentScale, 1f);
        letter.contentText = UiKit.Label(body, "", 31f, Palette.Letter.Ink, TextAnchor.UpperLeft);
        letter.contentText.LineSpacing = 1.25f;
        letter.contentText.BestFit = true;

        var buttonsY = -top + 110f;
        (letter.getRewardBtn, letter.getRewardText) = UiKit.PillButton("GetReward", edge.GameObject, new Vector2(0f, buttonsY), new Vector2(520f, 124f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        letter.getRewardText.Bold = true;
        (letter.qqBtn, letter.qqText) = UiKit.PillButton("QQ", edge.GameObject, new Vector2(-280f, buttonsY + 150f), new Vector2(240f, 96f), "", Palette.Kit.Secondary, Palette.Kit.CardText);
        (letter.gameInfoBtn, letter.gameInfoText) = UiKit.PillButton("Forum", edge.GameObject, new Vector2(280f, buttonsY + 150f), new Vector2(240f, 96f), "", Palette.Kit.Secondary, Palette.Kit.CardText);
        letter.qqBtn.GameObject.SetActive(false);
        letter.gameInfoBtn.GameObject.SetActive(false);

        root.GameObject.SetActive(false);
        return letter;
    }

    /// <summary>A wax seal with a star, half over the paper's top edge.</summary>
    private static void Seal(GameObject parent, Vector2 at)
    {
        var seal = UiKit.Centered("Seal", parent, at, new Vector2(150f, 150f));
        UiKit.Fill(seal, Palette.Letter.Seal, 75f);
        var inner = UiKit.Centered("Ring", seal.GameObject, Vector2.Zero, new Vector2(118f, 118f));
        UiKit.Fill(inner, Palette.Letter.Ribbon, 59f);
        var star = UiKit.Centered("Star", seal.GameObject, Vector2.Zero, new Vector2(70f, 70f)).GameObject.AddComponent<MainPanelIcon>();
        star.Glyph = MainPanelGlyph.Star;
        star.Color = Color.White;
        star.RaycastTarget = false;
    }
}
