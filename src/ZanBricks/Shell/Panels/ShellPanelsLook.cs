/*
 * Assembles the shell's pop-up layer in code and hands each piece to one UIManager, which later
 * shows message boxes and copies fly tips. Build creates the canvas and manager first, because
 * every panel is parented to that canvas. The message box and loading panel share ModalPanel,
 * which puts the component on an outer holder and the visible content under a "Root" child. The
 * fly tip follows the same split without the dimmed background. Panels built here are left hidden
 * until something shows them.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Tweening;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.UI.Layout;
using ZanBricks.Screens;
using ZanBricks.Services.Dialogs;
using ZanBricks.Services.GiftCode;

namespace ZanBricks.Shell.Panels;

/// <summary>
/// Builds the application-wide interface root: the canvas with the <see cref="UIManager"/>, the
/// message box, the fly-tip template and the loading panel. It survives scene loads.
/// </summary>
public static class ShellPanelsLook
{
    /// <summary>
    /// Where a fly tip starts and ends, from the screen's centre (y up). Tips rise at an even pace,
    /// far enough that two tips started 0.3 s apart never overlap.
    /// </summary>
    public static readonly Vector3 TipFrom = new(0f, -100f, 0f);
    /// <summary>
    /// The path is 800 units long. A tip lasting 2 s has risen 120 units when the next starts 0.3 s
    /// later, just over the 116-unit tip height; a longer duration or a shorter path narrows that
    /// gap.
    /// </summary>
    public static readonly Vector3 TipTo = new(0f, 700f, 0f);

    public static UIManager Build()
    {
        var canvas = Canvas.Create("UIRoot");
        canvas.GameObject.Tag = "UIRoot";
        var manager = canvas.GameObject.AddComponent<UIManager>();
        canvas.GameObject.AddComponent<EscapeKey>();
        // Must be set before the manager's Start, which picks the portrait or landscape reference
        // resolution and skips that step when this is null.
        manager.canvasScaler = canvas;
        manager.rootCanvas = canvas.GameObject;
        manager.messageBoxUI = BuildMessageBox(canvas.GameObject);
        manager.giftCodeUI = GiftCodeLook.Build(canvas.GameObject);
        manager.loadingPanel = BuildLoadingPanel(canvas.GameObject);
        manager.thanksUI = ThanksUILook.Build(canvas.GameObject);
        // Kept as a template: the manager copies it under rootCanvas only when no idle tip
        // instance is waiting for reuse.
        manager.messageTipUI = BuildTipTemplate(canvas.GameObject);
        return manager;
    }

    private static MessageBoxUI BuildMessageBox(GameObject parent)
    {
        var (box, root) = ModalPanel<MessageBoxUI>("MessageBox", parent);

        var card = UiKit.Centered("Card", root.GameObject, Vector2.Zero, new Vector2(880f, 580f));
        UiKit.Fill(card, Palette.Kit.Card, 40f, blocksPointer: true);
        var shadow = card.GameObject.AddComponent<UGuiImageShadow>();
        shadow.offset = new Vector3(0f, -16f, 0f);
        shadow.shadowColor = Palette.Kit.CardShadow;

        var content = UiKit.Centered("Content", card.GameObject, new Vector2(0f, 70f), new Vector2(760f, 330f));
        box.contentText = UiKit.Label(content, "", 46f, Palette.Kit.CardText);

        // Both buttons get bilingual labels at once, since the message box keeps a label's
        // previous text when it is shown with an empty one.
        var row = UiKit.Centered("Buttons", card.GameObject, new Vector2(0f, -180f), new Vector2(800f, 130f));
        var grid = row.GameObject.AddComponent<GridLayoutGroup>();
        // Two cells and the gap take 340 + 48 + 340 = 728 of the row's 800 units, so wider buttons
        // need a wider row.
        grid.CellSize = new Vector2(340f, 124f);
        grid.Spacing = new Vector2(48f, 0f);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        (box.cancelButton, box.cancelText) = UiKit.PillButton("Cancel", row.GameObject, Vector2.Zero, grid.CellSize, "取消 / Cancel", Palette.Kit.Secondary, Palette.Kit.CardText);
        (box.okButton, box.okText) = UiKit.PillButton("OK", row.GameObject, Vector2.Zero, grid.CellSize, "确定 / OK", Palette.Kit.Primary, Palette.Kit.PrimaryText);

        // Only Root is switched off; the holder carrying the component stays active.
        root.GameObject.SetActive(false);
        return box;
    }

    private static LoadingPanel BuildLoadingPanel(GameObject parent)
    {
        var (loading, root) = ModalPanel<LoadingPanel>("LoadingPanel", parent);

        var card = UiKit.Centered("Card", root.GameObject, Vector2.Zero, new Vector2(640f, 220f));
        UiKit.Fill(card, Palette.Kit.TipBackground, 36f, blocksPointer: true);
        loading.loadingTip = UiKit.Label(UiKit.Stretched("Tip", card.GameObject), "", 48f, Palette.Kit.Card);

        root.GameObject.SetActive(false);
        return loading;
    }

    /// <summary>A full-screen panel whose root dims what lies behind it and takes every press.</summary>
    public static (T Panel, RectTransform Root) ModalPanel<T>(string name, GameObject parent)
        where T : BasePanelUI, new()
    {
        // Callers put their content under the returned Root, which is still active, and must hide
        // it when they finish building.
        var holder = UiKit.Stretched(name, parent);
        var panel = holder.GameObject.AddComponent<T>();
        var root = UiKit.Stretched("Root", holder.GameObject);
        UiKit.Fill(root, Palette.Kit.Dim, blocksPointer: true);
        panel.rootRect = root.GameObject;
        return (panel, root);
    }

    private static MessageTipUI BuildTipTemplate(GameObject parent)
    {
        var panel = UiKit.Centered("FlyTip", parent, Vector2.Zero, new Vector2(900f, 116f));
        var tip = panel.GameObject.AddComponent<MessageTipUI>();
        var root = UiKit.Stretched("Root", panel.GameObject);
        tip.rootRect = root.GameObject;

        // A thin warm edge lifts the tip off the dark field and off the panels it floats over.
        UiKit.Fill(root, Palette.Kit.TipEdge, 58f);
        var inner = UiKit.Stretched("Background", root.GameObject);
        // The 4-unit inset leaves the edge visible, and the inner radius of 54 is the outer 58
        // less those 4, so the border keeps an even width round the corners.
        inner.Stretch(4f);
        tip.bgImage = UiKit.Fill(inner, Palette.Kit.TipBackground, 54f);
        tip.content = UiKit.Label(UiKit.Stretched("Content", root.GameObject), "", 46f, Palette.Kit.Card);

        // The tween sits on the outer object, so it moves Root and everything in it. Its duration
        // is left alone here because ShowTip sets it for each tip.
        var move = panel.GameObject.AddComponent<TweenPosition>();
        move.from = TipFrom;
        move.to = TipTo;
        // Replaces the default OutQuad, which slows towards the end and would let later tips close
        // up on earlier ones.
        move.ease = Ease.Linear;
        tip.tweenPos = move;

        root.GameObject.SetActive(false);
        panel.GameObject.SetActive(false);
        return tip;
    }
}
