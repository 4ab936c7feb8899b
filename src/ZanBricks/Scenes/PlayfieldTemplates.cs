/*
 * Makes the prototype objects that the playfield's pools and bump manager are given. Each method
 * builds one object under the given parent, adds its components and stores the references the main
 * component needs, so that a user of the template need not search for its parts. The two area
 * rings share one generic builder. Sorting orders are chosen across the whole set: rings at 1,
 * their edges at 2, labels at 3, balls at 5, and the feedback effects from 7 to 9 on top.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.World;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Scenes;

/// <summary>The templates the field's pools copy: a brick, a ball, the two rings, the feedback effects and a wall bump.</summary>
public static class PlayfieldTemplates
{
    /// <summary>
    /// The one source for the ball's body, its pierce area and its picture; the picture is 2 × 0.14
    /// = 0.28 across, so it matches the collider.
    /// </summary>
    public const float BallRadius = 0.14f;

    /// <summary>World height of the numbers that rise from bricks.</summary>
    public const float FloatingFontSize = 0.36f;

    /// <summary>
    /// The collider and body are on the brick object itself, while the label, poison mark and
    /// diamond mark are child objects that can be switched on and off separately.
    /// </summary>
    public static BrickZan Brick(GameObject parent)
    {
        var go = new GameObject("Brick", parent) { Layer = PlayfieldLayers.Brick };
        var brick = go.AddComponent<BrickZan>();
        brick.bc2d = go.AddComponent<BoxCollider2D>();
        brick.spriteRenderer = go.AddComponent<SpriteRenderer>();
        brick.spriteRenderer.Shape = SpriteShape.RoundedRectangle;
        brick.spriteRenderer.CornerRadius = 0.08f;

        var label = new GameObject("Label", go);
        brick.textMesh = label.AddComponent<WorldText>();
        // Above the ring's disc at 1 and its edge at 2, so the label stays readable while a ring
        // passes over the brick.
        brick.textMesh.SortingOrder = 3;

        var poison = new GameObject("PoisonMark", go);
        var drop = poison.AddComponent<SpriteRenderer>();
        drop.Shape = SpriteShape.Circle;
        drop.Size = new Vector2(0.16f, 0.16f);
        drop.Color = Palette.Bricks.PoisonDrop;
        drop.SortingOrder = 2;
        brick.poisonMark = poison;

        // A gem of three rings, so it reads at a glance where the hit points would be.
        var diamond = new GameObject("DiamondMark", go);
        // The discs share a centre and shrink from 0.52 to 0.36 to 0.12 while their order rises
        // from 2 to 4, so each smaller one shows on top of the larger. Reversing the orders would
        // hide the inner two.
        Disc(diamond, 0.52f, Palette.Bricks.DiamondGlow, 2);
        Disc(diamond, 0.36f, Palette.Bricks.DiamondGem, 3);
        Disc(diamond, 0.12f, Palette.Bricks.DiamondShine, 4);
        brick.diamondMark = diamond;
        return brick;
    }

    /// <summary>
    /// A ball has two colliders of equal radius: a solid one on the body, and a trigger on a child
    /// object with its own layer and tag.
    /// </summary>
    public static BallZan Ball(GameObject parent)
    {
        var go = new GameObject("Ball", parent) { Layer = ZanUtil.BallLayerNumber };
        var ball = go.AddComponent<BallZan>();
        ball.rb2d = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().Radius = BallRadius;
        ball.spriteRender = go.AddComponent<SpriteRenderer>();
        ball.spriteRender.Shape = SpriteShape.Circle;
        ball.spriteRender.Size = new Vector2(2 * BallRadius, 2 * BallRadius);
        ball.spriteRender.SortingOrder = 5;

        // A separate object, because layer and tag belong to the object and not to the collider;
        // it can also be switched without touching the ball's body.
        var pierce = new GameObject("PierceArea", go) { Layer = PlayfieldLayers.PierceArea, Tag = UConst.Tag_Pierce };
        var area = pierce.AddComponent<CircleCollider2D>();
        area.Radius = BallRadius;
        // A trigger reports overlaps but does not push back, so this area does not deflect the
        // ball.
        area.IsTrigger = true;
        // Off in the template, so a ball starts without piercing until its pierce object is
        // switched on.
        pierce.SetActive(false);
        ball.pierceCoillider = pierce;
        return ball;
    }

    /// <summary>
    /// Ring sets up the parts common to both rings; only the sprite reference is stored here,
    /// because each ring type keeps it in a field of its own.
    /// </summary>
    public static SplashRing Splash(GameObject parent)
    {
        var ring = Ring<SplashRing>("SplashRing", UConst.Tag_SplashRing, parent, Palette.Balls.Splash, out var sprite);
        ring.splashRingSprite = sprite;
        return ring;
    }

    public static PoisonRing Poison(GameObject parent)
    {
        var ring = Ring<PoisonRing>("PoisonRing", UConst.Tag_PoisonRing, parent, Palette.Balls.Poison, out var sprite);
        ring.poisonRing = sprite;
        return ring;
    }

    public static HitMark HitMark(GameObject parent)
    {
        var mark = new GameObject("HitMark", parent).AddComponent<HitMark>();
        mark.SortingOrder = 8;
        return mark;
    }

    public static FloatingLabel FloatingLabel(GameObject parent)
    {
        var go = new GameObject("FloatingLabel", parent);
        var text = go.AddComponent<WorldText>();
        text.FontSize = FloatingFontSize;
        text.SortingOrder = 9;
        var label = go.AddComponent<FloatingLabel>();
        label.label = text;
        return label;
    }

    /// <summary>
    /// Order 7 puts the burst over the balls at 5 but under hit marks at 8 and floating labels at
    /// 9.
    /// </summary>
    public static BrickBurst BrickBurst(GameObject parent)
    {
        var burst = new GameObject("BrickBurst", parent).AddComponent<BrickBurst>();
        burst.SortingOrder = 7;
        return burst;
    }

    /// <summary>An interface picture of a diamond, copied into the main panel's flight layer.</summary>
    public static DiamondFlight DiamondFlight(GameObject parent)
    {
        // A RectTransform rather than a world object, since it is shown on a canvas; its 72 × 72
        // size is in interface units, not in world units like the templates above.
        var rect = RectTransform.Create("DiamondFlight", parent);
        rect.SizeDelta = new Vector2(72f, 72f);
        var image = rect.GameObject.AddComponent<Image>();
        image.SetSprite("UI/Art/Reward/Diamond");
        image.PreserveAspect = true;
        // Lets presses pass through the picture to whatever is beneath it while it flies.
        image.RaycastTarget = false;
        var flight = rect.GameObject.AddComponent<DiamondFlight>();
        flight.rect = rect;
        return flight;
    }

    /// <summary>
    /// Carries the same tag and layer as the field's walls, so a hit on a bump is treated by tag
    /// and layer as a hit on a wall. The radius is not set here.
    /// </summary>
    public static CircleCollider2D Bump(GameObject parent)
    {
        var go = new GameObject("Bump", parent) { Tag = UConst.Tag_Boundary, Layer = PlayfieldLayers.Wall };
        return go.AddComponent<CircleCollider2D>();
    }

    /// <summary>
    /// Adds one centred circle as a child; the size is the diameter, and a higher order is drawn
    /// later, on top.
    /// </summary>
    private static void Disc(GameObject parent, float size, Color color, int order)
    {
        var disc = new GameObject("Disc", parent).AddComponent<SpriteRenderer>();
        disc.Shape = SpriteShape.Circle;
        disc.Size = new Vector2(size, size);
        disc.Color = color;
        disc.SortingOrder = order;
    }

    /// <summary>
    /// Builds the whole ring and returns its AreaRing component. The sprite goes out separately so
    /// that the caller can store it in the field of the concrete type; the new() constraint is
    /// there because AddComponent creates the T.
    /// </summary>
    private static T Ring<T>(string name, string tag, GameObject parent, Color color, out SpriteRenderer sprite)
        where T : AreaRing, new()
    {
        var go = new GameObject(name, parent) { Tag = tag, Layer = PlayfieldLayers.Ring };
        sprite = go.AddComponent<SpriteRenderer>();
        sprite.Shape = SpriteShape.Circle;
        // Over the bricks' bodies, under their labels.
        sprite.SortingOrder = 1;
        var edge = go.AddComponent<RingEdge>();
        edge.disc = sprite;
        edge.SortingOrder = 2;
        var trigger = go.AddComponent<CircleCollider2D>();
        // The ring only detects what it overlaps; as a solid collider it would push balls about.
        trigger.IsTrigger = true;
        var ring = go.AddComponent<T>();
        ring.collider2d = trigger;
        ring.ringTransform = go.Transform;
        // The colour is handed to the ring component and is not put on the sprite here.
        ring.baseColor = color;
        ring.edge = edge;
        return ring;
    }
}
