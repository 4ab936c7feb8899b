/*
 * Builds the element tree of the house advert in code and hands back the overlay component that
 * drives it. Build makes the canvas, puts the overlay on it, and passes overlay and root to three
 * builders, which store in the overlay's fields the elements it changes later. Nothing here reacts
 * to presses or time: the overlay fills in captions, picture and colours when an advert opens,
 * then moves the countdown. Positions are offsets from the parent's centre with y pointing up, so
 * the top row is at 850 and the bar at -700.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;
using ZanBricks.Shell;

namespace ZanBricks.Services.Adverts;

/// <summary>
/// The house advert's elements: a dark screen that takes every press, a top row with the advert tag,
/// the countdown ring and the close control, the advertised game on a card in the middle (icon, name,
/// line, a pill to try it), and at the bottom the countdown bar with its caption. Its own canvas
/// survives scene loads and is drawn after every other one.
/// </summary>
public static class HouseAdvertOverlayLook
{
    public const string Name = "HouseAdvert";

    private const float TopRowY = 850f;

    /// <summary>
    /// The overlay sits on the canvas object and not on the root it shows and hides, so hiding the
    /// root leaves the component's own object active. Its Start adds the listeners to the close and
    /// play buttons, so both fields must be set by then; here they are set before Build returns.
    /// </summary>
    public static HouseAdvertOverlay Build()
    {
        var canvas = Canvas.Create(Name);
        var overlay = canvas.GameObject.AddComponent<HouseAdvertOverlay>();
        var root = UiKit.Stretched("Root", canvas.GameObject);
        UiKit.Fill(root, Palette.Adverts.Backdrop, blocksPointer: true);
        overlay.root = root.GameObject;

        BuildTopRow(overlay, root.GameObject);
        BuildCard(overlay, root.GameObject);
        BuildCountdownBar(overlay, root.GameObject);

        // Hidden until Open activates the root; Shut hides it again, so one built overlay serves
        // many adverts.
        root.GameObject.SetActive(false);
        return overlay;
    }

    private static void BuildTopRow(HouseAdvertOverlay overlay, GameObject root)
    {
        var tag = UiKit.Centered("Tag", root, new Vector2(-440f, TopRowY), new Vector2(120f, 60f));
        UiKit.Fill(tag, Palette.Adverts.Tag, 30f);
        overlay.tagText = UiKit.Label(UiKit.Stretched("Text", tag.GameObject), "", 34f, Palette.Adverts.TagText);
        overlay.tagText.Bold = true;
        overlay.headerText = UiKit.Label(UiKit.Centered("Header", root, new Vector2(-160f, TopRowY), new Vector2(400f, 60f)), "", 38f, Palette.Adverts.Muted, TextAnchor.MiddleLeft);

        // The ring and the seconds share this object, so Refresh hides both with one switch once
        // the reward is earned or when the format has none.
        var countdown = UiKit.Centered("Countdown", root, new Vector2(240f, TopRowY), new Vector2(112f, 112f));
        overlay.countdownRoot = countdown.GameObject;
        var ring = countdown.GameObject.AddComponent<CountdownRing>();
        ring.Color = Palette.Adverts.Countdown;
        ring.Track = Palette.Adverts.Track;
        // The ring paints its middle over the track instead of leaving a gap, so this must stay
        // the backdrop's colour or a disc shows behind the seconds.
        ring.Hole = Palette.Adverts.Backdrop;
        ring.RaycastTarget = false;
        overlay.ring = ring;
        overlay.countdownText = UiKit.Label(UiKit.Stretched("Seconds", countdown.GameObject), "", 46f, Color.White);
        overlay.countdownText.Bold = true;
        overlay.countdownText.RaycastTarget = false;

        var size = new Vector2(190f, 84f);
        (overlay.closeButton, overlay.closeText) = UiKit.PillButton("Close", root, new Vector2(415f, TopRowY), size, "", Palette.Adverts.Skip, Palette.Adverts.Muted);
        // Refresh recolours this fill together with the caption when the skip turns into a close.
        overlay.closeFill = overlay.closeButton.GameObject.GetComponent<Image>();
        overlay.closeText.Bold = true;
    }

    private static void BuildCard(HouseAdvertOverlay overlay, GameObject root)
    {
        // The edge is 8 units larger than the card each way and made first, so the card covers all
        // but a 4-unit border: (908 - 900) / 2 = 4.
        var edge = UiKit.Centered("CardEdge", root, new Vector2(0f, 60f), new Vector2(908f, 1168f));
        UiKit.Fill(edge, Palette.Adverts.CardEdge, 60f);
        var card = UiKit.Centered("Card", root, new Vector2(0f, 60f), new Vector2(900f, 1160f));
        UiKit.Fill(card, Palette.Adverts.Card, 56f, blocksPointer: true);

        // The glow ends above the name, so the name stands on the card's plain colour.
        var glow = UiKit.Centered("Glow", card.GameObject, new Vector2(0f, 250f), new Vector2(540f, 540f));
        UiKit.Fill(glow, Palette.Adverts.Glow, 270f);
        var plate = UiKit.Centered("IconPlate", card.GameObject, new Vector2(0f, 250f), new Vector2(460f, 460f));
        UiKit.Fill(plate, Palette.Adverts.IconPlate, 96f);
        overlay.icon = UiKit.Centered("Icon", plate.GameObject, Vector2.Zero, new Vector2(380f, 380f)).GameObject.AddComponent<Image>();
        overlay.icon.PreserveAspect = true;
        overlay.icon.RaycastTarget = false;

        overlay.nameText = UiKit.Label(UiKit.Centered("Name", card.GameObject, new Vector2(0f, -62f), new Vector2(820f, 110f)), "", 76f, Color.White);
        overlay.nameText.Bold = true;
        overlay.nameText.BestFit = true;
        overlay.lineText = UiKit.Label(UiKit.Centered("Line", card.GameObject, new Vector2(0f, -220f), new Vector2(780f, 170f)), "", 40f, Palette.Adverts.Muted);
        overlay.lineText.LineSpacing = 1.15f;

        (overlay.playButton, overlay.playText) = UiKit.PillButton("Play", card.GameObject, new Vector2(0f, -420f), new Vector2(560f, 130f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        overlay.playText.Bold = true;
    }

    private static void BuildCountdownBar(HouseAdvertOverlay overlay, GameObject root)
    {
        var track = UiKit.Centered("CountdownBar", root, new Vector2(0f, -700f), new Vector2(860f, 24f));
        UiKit.Fill(track, Palette.Adverts.Track, 12f);
        var fill = UiKit.Fill(UiKit.Stretched("Fill", track.GameObject), Palette.Adverts.Countdown, 12f);
        // FillAmount shows a share of the bar's width: at progress 0.5, 430 of the 860 units. The
        // overlay feeds the ring the same value.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        overlay.progressFill = fill;
        overlay.statusText = UiKit.Label(UiKit.Centered("Status", root, new Vector2(0f, -770f), new Vector2(860f, 70f)), "", 44f, Palette.Adverts.Muted);
    }
}
