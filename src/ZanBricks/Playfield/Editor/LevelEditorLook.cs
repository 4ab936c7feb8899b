/*
 * Creates the level editor's objects in code and styles the nodes and bricks. NodeTemplate and
 * BrickTemplate make the objects that LevelDataEditor copies for each node and brick, and Size and
 * Paint then adapt a copy to its cells and kind. Markers places the four corner points from which
 * the editor's Start works out the grid, so they must exist before it runs. Interface builds the
 * header and toolbar and hands the controls back in a LevelEditorUI. Markers and Interface share
 * the band heights, which keeps the grid clear of both bars.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.World;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Shell;

namespace ZanBricks.Playfield.Editor;

/// <summary>
/// Builds the editor's elements: the node and brick templates, the corner markers of the field, the
/// header with the name field and the counters, and the toolbar of brushes and actions; and gives a
/// node or brick its size and colours.
/// </summary>
public static class LevelEditorLook
{
    public const float HeaderHeight = 330f;
    public const float ToolbarHeight = 330f;
    public const float Margin = 24f;

    /// <summary>
    /// Rim thickness on one side, in the same units as the sprite sizes; Paint takes it off twice,
    /// once for each opposite side.
    /// </summary>
    private const float RimWidth = 0.06f;

    /// <summary>
    /// The order here is the order of the buttons from left to right and of the entries in
    /// ui.brushButtons, so a new brush changes both.
    /// </summary>
    private static readonly (BrickType Brush, string Key)[] Brushes =
    [
        (BrickType.Empty, LocalizationKeys.editorBrushEmpty),
        (BrickType.One, LocalizationKeys.editorBrushOne),
        (BrickType.Two, LocalizationKeys.editorBrushTwo),
        (BrickType.BallNode, LocalizationKeys.editorBrushBall),
        (BrickType.Boss, LocalizationKeys.editorBrushBoss),
    ];

    /// <summary>Draws a node or brick <paramref name="size"/> large and lets it take the pointer over the whole of <paramref name="cells"/>.</summary>
    public static void Size(SpriteRenderer? sprite, BoxCollider2D? collider, WorldText? label, Vector2 size, Vector2 cells)
    {
        sprite?.Size = size;
        collider?.Size = cells;
        if (label is not null)
        {
            // The font follows the shorter side, so a tall brick's label still fits its width: a
            // size of 0.9 × 1.9 gives a font of 0.495 and a fit box of 0.81 × 1.71.
            label.FontSize = 0.55f * MathF.Min(size.X, size.Y);
            label.FitBox = size * 0.9f;
        }
    }

    /// <summary>A brick's rim and label in the colour of its kind, around a dark face.</summary>
    public static void Paint(LevelDataEditorBrick brick, string label)
    {
        ArgumentNullException.ThrowIfNull(brick);
        // One-cell and two-cell bricks share the default colour; their shape tells them apart.
        var color = brick.brickType switch
        {
            BrickType.BallNode => Palette.Editor.BallNode,
            BrickType.Boss => Palette.Editor.Boss,
            _ => Palette.Editor.CellBrick,
        };
        if (brick.spriteRenderer is { } rim)
        {
            rim.Color = color;
            // A rim of 0.9 × 0.9 leaves a face of 0.78 × 0.78. The clamp to zero keeps a rim
            // thinner than 0.12 from giving a negative size. The rim's size must already be set,
            // so Size has to run first.
            brick.face?.Size = Vector2.Max(rim.Size - new Vector2(2f * RimWidth), Vector2.Zero);
        }

        if (brick.textMesh is { } text)
        {
            text.Color = color;
            text.Text = label;
        }
    }

    /// <summary>
    /// The collider and listener sit on the outer object, the picture and label under the inner
    /// "Shown" part. Switching off nodeRoot therefore hides the node while the outer object stays
    /// active.
    /// </summary>
    public static LevelDataEditorNode NodeTemplate(GameObject parent)
    {
        var go = new GameObject("Node", parent) { Layer = LevelDataEditor.NodeLayer };
        var node = go.AddComponent<LevelDataEditorNode>();
        node.collidex2D = go.AddComponent<BoxCollider2D>();
        node.etl = go.AddComponent<EventTriggerListener>();
        node.nodeRoot = new GameObject("Shown", go);
        node.spriteRenderer = node.nodeRoot.AddComponent<SpriteRenderer>();
        node.spriteRenderer.Shape = SpriteShape.RoundedRectangle;
        node.spriteRenderer.CornerRadius = 0.05f;
        node.spriteRenderer.Color = Palette.Editor.Node;
        node.textMesh = new GameObject("Label", node.nodeRoot).AddComponent<WorldText>();
        node.textMesh.Color = Palette.Editor.NodeLabel;
        node.textMesh.SortingOrder = 1;
        return node;
    }

    /// <summary>
    /// Sorting orders stack rim 2, face 3 and label 4, all above a node's label at 1, so a brick
    /// draws over the nodes it covers. The face is a smaller tile on top of the rim, which leaves
    /// the rim visible as a border.
    /// </summary>
    public static LevelDataEditorBrick BrickTemplate(GameObject parent)
    {
        var go = new GameObject("Brick", parent) { Layer = LevelDataEditor.BrickLayer };
        var brick = go.AddComponent<LevelDataEditorBrick>();
        brick.collidex2D = go.AddComponent<BoxCollider2D>();
        brick.etl = go.AddComponent<EventTriggerListener>();
        brick.brickRoot = new GameObject("Shown", go);
        brick.spriteRenderer = Tile(brick.brickRoot, "Rim", 2);
        brick.face = Tile(brick.brickRoot, "Face", 3);
        brick.face.Color = Palette.Editor.BrickFace;
        brick.textMesh = new GameObject("Label", brick.brickRoot).AddComponent<WorldText>();
        brick.textMesh.SortingOrder = 4;
        return brick;
    }

    /// <summary>The four corner markers of the field between the header and the toolbar, as the playfield has them between its bars.</summary>
    public static void Markers(LevelDataEditor editor)
    {
        ArgumentNullException.ThrowIfNull(editor);
        var canvas = Canvas.Create("EditorMarkers").GameObject;
        // Each marker clears its bar by the margin: 330 + 24 = 354 units from the screen edge. Top
        // offsets are negative because they run down from the upper corners, and right-hand ones
        // because they run inwards.
        var top = HeaderHeight + Margin;
        var bottom = ToolbarHeight + Margin;
        editor.topLeftTsf = Marker(canvas, "TopLeft", new Vector2(0f, 1f), new Vector2(Margin, -top));
        editor.topRightTsf = Marker(canvas, "TopRight", new Vector2(1f, 1f), new Vector2(-Margin, -top));
        editor.bottomLeftTsf = Marker(canvas, "BottomLeft", Vector2.Zero, new Vector2(Margin, bottom));
        editor.bottomRightTsf = Marker(canvas, "BottomRight", new Vector2(1f, 0f), new Vector2(-Margin, bottom));
    }

    /// <summary>
    /// Builds the controls and stores in the returned component those that are used later. Texts
    /// are created empty; those with fixed wording are registered through Caption with their
    /// localization key, while the counts and status texts are kept in fields of their own.
    /// </summary>
    public static LevelEditorUI Interface()
    {
        var root = Canvas.Create("LevelEditorUI").GameObject;
        var ui = root.AddComponent<LevelEditorUI>();
        UiKit.Fill(Band("Header", root, 1f, HeaderHeight), Palette.TopBar);
        UiKit.Fill(Band("Toolbar", root, 0f, ToolbarHeight), Palette.TopBar);

        Caption(ui, UiKit.Label(UiKit.Centered("Title", root, new Vector2(-280f, 900f), new Vector2(460f, 80f)), "", 48f, Palette.Text, TextAnchor.MiddleLeft), LocalizationKeys.editorTitle);
        ui.levelNameInput = NameField(ui, root);
        ui.countText = UiKit.Label(UiKit.Centered("Counts", root, new Vector2(-280f, 735f), new Vector2(460f, 200f)), "", 30f, Palette.Text, TextAnchor.UpperLeft);
        Caption(ui, UiKit.Label(UiKit.Centered("EraseTip", root, new Vector2(250f, 770f), new Vector2(520f, 130f)), "", 28f, Palette.Editor.Hint, TextAnchor.UpperLeft), LocalizationKeys.editorEraseTip);
        ui.statusText = UiKit.Label(UiKit.Centered("Status", root, new Vector2(250f, 675f), new Vector2(520f, 50f)), "", 28f, Palette.Coin, TextAnchor.MiddleLeft);

        for (var i = 0; i < Brushes.Length; i++)
        {
            var (brush, key) = Brushes[i];
            // Five buttons 208 apart are centred on the middle: -416, -208, 0, 208 and 416. At 196
            // wide they leave gaps of 12, so a sixth brush would need a new start and spacing.
            var (button, label) = UiKit.PillButton("Brush " + brush, root, new Vector2(-416f + (208f * i), -710f), new Vector2(196f, 100f), "", Palette.Kit.Secondary, Palette.Kit.CardText);
            ui.brushButtons.Add(button);
            Caption(ui, label, key);
        }

        ui.resetBtn = Action(ui, root, "ResetButton", -350f, LocalizationKeys.editorReset, Palette.Kit.Secondary, Palette.Kit.CardText);
        ui.exportBtn = Action(ui, root, "ExportButton", 0f, LocalizationKeys.editorExport, Palette.Kit.Primary, Palette.Kit.PrimaryText);
        ui.importBtn = Action(ui, root, "ImportButton", 350f, LocalizationKeys.editorImport, Palette.Kit.Secondary, Palette.Kit.CardText);
        return ui;
    }

    /// <summary>
    /// Builds the input whose text the export uses as the level name. Typed text and placeholder
    /// have the same inset, font size and alignment, so typing starts where the hint stood.
    /// </summary>
    private static InputField NameField(LevelEditorUI ui, GameObject root)
    {
        var rect = UiKit.Centered("LevelName", root, new Vector2(250f, 900f), new Vector2(520f, 84f));
        UiKit.Fill(rect, Palette.Editor.NameField, 16f, blocksPointer: true);
        var field = rect.GameObject.AddComponent<InputField>();
        field.CharacterLimit = 40;
        field.CaretColor = Palette.Kit.CardText;
        var text = UiKit.Label(Inset("Text", rect.GameObject), "", 34f, Palette.Kit.CardText, TextAnchor.MiddleLeft);
        // Keeps a name of up to 40 characters on a single line in the low field.
        text.Wrap = false;
        var placeholder = UiKit.Label(Inset("Placeholder", rect.GameObject), "", 34f, Palette.BallShop.Gray, TextAnchor.MiddleLeft);
        Caption(ui, placeholder, LocalizationKeys.editorName);
        field.TextComponent = text;
        field.Placeholder = placeholder;
        return field;
    }

    /// <summary>
    /// Makes one button of the bottom row. The row's centre lies 150 below that of the brushes, and
    /// with both rows 100 tall that leaves 50 between them. Callers space the buttons 350 apart,
    /// which leaves 30 between widths of 320.
    /// </summary>
    private static Button Action(LevelEditorUI ui, GameObject root, string name, float x, string key, Engine.Drawing.Color fill, Engine.Drawing.Color textColor)
    {
        var (button, label) = UiKit.PillButton(name, root, new Vector2(x, -860f), new Vector2(320f, 100f), "", fill, textColor);
        Caption(ui, label, key);
        return button;
    }

    /// <summary>
    /// Turns off the text's pointer target so that it does not take presses meant for the button or
    /// field beneath it, then pairs the text with its key.
    /// </summary>
    private static void Caption(LevelEditorUI ui, Text text, string key)
    {
        text.RaycastTarget = false;
        ui.captions.Add((text, key));
    }

    private static RectTransform Inset(string name, GameObject parent)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Stretch(20f);
        return rect;
    }

    /// <summary>A band across the whole width, <paramref name="height"/> tall, at the top (1) or the bottom (0).</summary>
    private static RectTransform Band(string name, GameObject parent, float edge, float height)
    {
        var rect = RectTransform.Create(name, parent);
        // Anchors spanning 0 to 1 across give the full width, so the size adds 0 to it and only
        // the height counts. The pivot shares the edge value, so a band at 1 hangs down from the
        // top and one at 0 rises from the bottom.
        rect.Place(new Vector2(0f, edge), new Vector2(1f, edge), new Vector2(0.5f, edge), Vector2.Zero, new Vector2(0f, height));
        return rect;
    }

    /// <summary>
    /// Both anchors sit on the same corner, so the marker keeps its distance from that corner at
    /// any screen size. The pivot is the middle because the editor reads the centre of the marker's
    /// rectangle, which makes the offset the exact grid corner.
    /// </summary>
    private static RectTransform Marker(GameObject parent, string name, Vector2 corner, Vector2 offset)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Place(corner, corner, new Vector2(0.5f), offset, new Vector2(2f, 2f));
        return rect;
    }

    /// <summary>
    /// Rim and face share this shape and corner radius; only the sorting order passed in, and the
    /// sizes and colours set later, differ.
    /// </summary>
    private static SpriteRenderer Tile(GameObject parent, string name, int order)
    {
        var sprite = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        sprite.Shape = SpriteShape.RoundedRectangle;
        sprite.CornerRadius = 0.06f;
        sprite.SortingOrder = order;
        return sprite;
    }
}
