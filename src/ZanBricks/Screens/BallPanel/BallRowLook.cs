/*
 * Builds in code the object tree of one ball row, which the list then copies for each ball record.
 * BuildTemplate lays out two overlapping halves, an active one for an owned kind and a locked one
 * for the next kind, and stores their controls in the fields of ZanBallPanelItem. LevelUpCell and
 * SpeedUpCell make the cells of the active half, with Captions for their two texts and
 * OutlinedButton for their button. Most texts start empty, because the row and its cells write
 * names, values, prices and tints when they are given a record.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Shell;

namespace ZanBricks.Screens.BallPanel;

/// <summary>
/// The row template of the ball list and the pieces the ball screens share: the deep sheets they
/// are drawn on, and the outlined price buttons whose rim, face and label take the affordability tint.
/// </summary>
public static class BallRowLook
{
    /// <summary>
    /// Leaves 14 units above and below the 272-unit cells, so a taller cell needs a taller row.
    /// </summary>
    public const float RowHeight = 300f;

    private const string CoinArt = "UI/Art/Reward/Coin";
    private const string CardArt = "UI/Art/Reward/Card";

    /// <summary>The hidden template under <paramref name="parent"/>; every row of the list is a copy of it.</summary>
    public static ZanBallPanelItem BuildTemplate(GameObject parent)
    {
        // Positions below are measured from the row's centre, so a width of 956 puts the left edge
        // at -478.
        var rect = RectTransform.Create("BallItem", parent);
        rect.SizeDelta = new Vector2(956f, RowHeight);
        UiKit.Fill(rect, Palette.BallShop.Row, 32f);
        // The row's Wire skips null fields without complaint, so a button that is not assigned
        // here simply never reacts.
        var row = rect.GameObject.AddComponent<ZanBallPanelItem>();

        var active = UiKit.Stretched("Active", rect.GameObject);
        row.activeRoot = active.GameObject;
        // Centre of the left column, -362. The 220-unit name beneath the picture then ends 226
        // units from the row's left edge, 6 short of the first cell.
        var left = -478f + 116f;

        var backdrop = UiKit.Centered("BallBtn", active.GameObject, new Vector2(left, 62f), new Vector2(150f, 150f));
        var backdropImage = UiKit.Fill(backdrop, Palette.BallShop.Cell, 40f, blocksPointer: true);
        row.ballBtn = backdrop.GameObject.AddComponent<Button>();
        row.ballBtn.TargetGraphic = backdropImage;
        // No art is given here; ShowBall sets sprite and tint once the row knows its kind.
        row.ballIcon = Picture(backdrop.GameObject, "Icon", Vector2.Zero, 122f);
        var badge = UiKit.Centered("Info", backdrop.GameObject, new Vector2(58f, 58f), new Vector2(44f, 44f));
        UiKit.Fill(badge, Palette.Kit.Secondary, 22f);
        UiKit.Label(UiKit.Stretched("Glyph", badge.GameObject), "i", 30f, Palette.Kit.CardText).Bold = true;

        row.ballNameText = UiKit.Label(UiKit.Centered("Name", active.GameObject, new Vector2(left, -40f), new Vector2(220f, 50f)), "", 38f, Palette.Text);
        row.ballNameText.Bold = true;
        row.ballNameText.BestFit = true;
        (row.deleteOneBallBtn, row.deleteOneBallText) = UiKit.PillButton("Remove", active.GameObject, new Vector2(left, -108f), new Vector2(200f, 56f), "", Palette.BallShop.Cell, Palette.BallShop.Remove);
        row.deleteOneBallText.FontSize = 26f;
        // Sits on the button's own object so that it receives the same click. It speaks up while
        // the button is not interactable, which UpdateDeleteOneBallBtn arranges when one ball or
        // none is left.
        var reason = row.deleteOneBallBtn.GameObject.AddComponent<DisabledReason>();
        reason.button = row.deleteOneBallBtn;
        reason.reasonKey = LocalizationKeys.lastBallTip;
        row.deleteOneBallText.BestFit = true;

        // Centre of the first cell: 232 units in from the left edge plus half of the 228-unit
        // cell, giving -132. The step of 244 leaves gaps of 16, so the centres are -132, 112 and
        // 356, and the last cell ends at 470, 8 units inside the row.
        var x = -478f + 232f + 114f;
        row.countItem = LevelUpCell(active.GameObject, "Count", new Vector2(x, 0f));
        row.speedItem = LevelUpCell(active.GameObject, "Speed", new Vector2(x + 244f, 0f));
        // Shares the speed cell's place. UpdateItem shows one of the two, depending on whether a
        // prestige is due, so they must keep the same position and size.
        row.speedUpItem = SpeedUpCell(active.GameObject, new Vector2(x + 244f, 0f));
        row.powerItem = LevelUpCell(active.GameObject, "Power", new Vector2(x + 488f, 0f));
        row.speedUpItem.GameObject.SetActive(false);

        // Covers the same area as the active half; UpdateItem switches one on and the other off.
        var locked = UiKit.Stretched("Locked", rect.GameObject);
        row.lockRoot = locked.GameObject;
        var mystery = UiKit.Centered("Mystery", locked.GameObject, new Vector2(left, 0f), new Vector2(150f, 150f));
        // A radius of half the 150-unit side turns the square into a circle.
        UiKit.Fill(mystery, Palette.BallShop.Cell, 75f);
        UiKit.Label(UiKit.Stretched("Glyph", mystery.GameObject), "?", 84f, Palette.BallShop.Muted).Bold = true;
        var unlock = OutlinedButton(locked.GameObject, "Unlock", new Vector2(110f, 0f), new Vector2(600f, 170f));
        row.unLockBtn = unlock.Button;
        // The rim is kept because UnLockCost tints it, together with caption and price, while the
        // darker face keeps its colour.
        row.unlockBtnImage = unlock.Rim;
        row.lockTipText = UiKit.Label(UiKit.Centered("Caption", unlock.Button.GameObject, new Vector2(0f, 36f), new Vector2(540f, 60f)), "", 46f, Palette.BallShop.White);
        row.lockTipText.Bold = true;
        var price = UiKit.Centered("Price", unlock.Button.GameObject, new Vector2(0f, -34f), new Vector2(540f, 60f));
        Picture(price.GameObject, "Coin", new Vector2(-110f, 0f), 50f, CoinArt);
        // Left-aligned from -80, just right of the coin's edge at -85, so prices of different
        // lengths start at the same place.
        row.unLockCostText = UiKit.Label(UiKit.Centered("Cost", price.GameObject, new Vector2(40f, 0f), new Vector2(240f, 60f)), "", 44f, Palette.BallShop.White, TextAnchor.MiddleLeft);
        row.unLockCostText.Bold = true;
        locked.GameObject.SetActive(false);

        // The template itself stays hidden; a copy is switched on by UpdateItem when it receives
        // its record.
        rect.GameObject.SetActive(false);
        return row;
    }

    /// <summary>A rounded button drawn as a tinted rim round a darkened face; labels go on the button's object.</summary>
    public static (Button Button, Image Rim) OutlinedButton(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var rect = UiKit.Centered(name, parent, position, size);
        // The radius is capped at 44: a button 92 high gets 44 rather than 46, while one 60 high
        // gets 30 and has fully round ends.
        var rim = UiKit.Fill(rect, Palette.BallShop.White, MathF.Min(size.Y / 2f, 44f), blocksPointer: true);
        var face = UiKit.Stretched("Face", rect.GameObject);
        face.Stretch(5f);
        // The radius shrinks by the same 5 units as the inset, so the rim stays equally wide round
        // the corners.
        UiKit.Fill(face, Palette.BallShop.Face, MathF.Min(size.Y / 2f, 44f) - 5f);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = rim;
        return (button, rim);
    }

    /// <summary>An image of <paramref name="size"/> units square that lets the pointer through.</summary>
    public static Image Picture(GameObject parent, string name, Vector2 position, float size, string? art = null)
    {
        var rect = UiKit.Centered(name, parent, position, new Vector2(size, size));
        var image = rect.GameObject.AddComponent<Image>();
        // Keeps a picture laid over a button from swallowing the press meant for it.
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        if (art is not null)
        {
            image.SetSprite(art);
        }

        return image;
    }

    /// <summary>
    /// Serves count, speed and power alike; the cell learns which one it is from Init, not from its
    /// name here.
    /// </summary>
    private static ZanBallLevelUpItem LevelUpCell(GameObject parent, string name, Vector2 position)
    {
        var rect = UiKit.Centered(name, parent, position, new Vector2(228f, 272f));
        UiKit.Fill(rect, Palette.BallShop.Cell, 26f);
        var cell = rect.GameObject.AddComponent<ZanBallLevelUpItem>();
        (cell.levelText, cell.valueText) = Captions(rect.GameObject);

        var (button, rim) = OutlinedButton(rect.GameObject, "Btn", new Vector2(0f, -78f), new Vector2(208f, 92f));
        cell.btn = button;
        cell.btnImage = rim;
        var price = UiKit.Stretched("Price", button.GameObject);
        // Coin and price hang under one object so that UpdateItem can hide both at once when the
        // speed is at its top and "Max" takes their place.
        cell.resRoot = price.GameObject;
        Picture(price.GameObject, "Coin", new Vector2(-70f, 0f), 42f, CoinArt);
        cell.costText = UiKit.Label(UiKit.Centered("Cost", price.GameObject, new Vector2(20f, 0f), new Vector2(136f, 60f)), "", 36f, Palette.BallShop.White);
        cell.costText.Bold = true;
        cell.costText.BestFit = true;
        cell.maxText = UiKit.Label(UiKit.Stretched("Max", button.GameObject), "", 40f, Palette.BallShop.Gray);
        cell.maxText.Bold = true;
        return cell;
    }

    private static ZanBallSpeedUpItem SpeedUpCell(GameObject parent, Vector2 position)
    {
        var rect = UiKit.Centered("SpeedUp", parent, position, new Vector2(228f, 272f));
        UiKit.Fill(rect, Palette.BallShop.Cell, 26f);
        var cell = rect.GameObject.AddComponent<ZanBallSpeedUpItem>();
        (cell.nameText, cell.valueText) = Captions(rect.GameObject);
        // Replaces the muted colour that Captions gives to every caption.
        cell.nameText.Color = Palette.Coin;

        var (button, rim) = OutlinedButton(rect.GameObject, "Btn", new Vector2(0f, -78f), new Vector2(208f, 92f));
        cell.actionBtn = button;
        cell.btnImage = rim;
        Picture(button.GameObject, "Card", new Vector2(-44f, 0f), 52f, CardArt);
        UiKit.Label(UiKit.Centered("Times", button.GameObject, new Vector2(6f, 0f), new Vector2(40f, 60f)), "×", 34f, Palette.BallShop.Muted);
        cell.cardCount = UiKit.Label(UiKit.Centered("Count", button.GameObject, new Vector2(44f, 0f), new Vector2(50f, 60f)), "1", 40f, Palette.BallShop.White);
        cell.cardCount.Bold = true;
        return cell;
    }

    private static (Text Caption, Text Value) Captions(GameObject cell)
    {
        var caption = UiKit.Label(UiKit.Centered("Level", cell, new Vector2(0f, 98f), new Vector2(212f, 48f)), "", 32f, Palette.BallShop.Muted);
        caption.BestFit = true;
        // ZanBallLevelUpItem reads this position when it is wired and returns the value there
        // after each purchase bounce, so moving it here is enough.
        var value = UiKit.Label(UiKit.Centered("Value", cell, new Vector2(0f, 34f), new Vector2(212f, 70f)), "", 48f, Palette.Text);
        value.Bold = true;
        value.BestFit = true;
        return (caption, value);
    }
}
