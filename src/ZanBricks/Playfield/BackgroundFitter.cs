/*
 * Scales the picture on this object to its canvas and places it. Start finds the rectangles and
 * the image, then calls SetImageSize, which can run again later with another texture. Fit only
 * does the arithmetic, so it needs no scene.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Playfield;

/// <summary>Sizes a full-screen picture to cover or fit the layout canvas, keeping its proportions.</summary>
public sealed class BackgroundFitter : Component
{
    public RectTransform? m_uiCanvasRect;
    public RectTransform? m_painting;
    public Image? m_image;

    protected override void Start()
    {
        m_painting = GameObject.GetComponent<RectTransform>();
        m_uiCanvasRect = UIManager.Instance.GetManagerRecttransform()
            ?? Runtime.FindObjectsOfType<RectTransform>().Find(r => r.Name == "UIRootCanvas");
        if (m_painting is not null && m_uiCanvasRect is not null)
        {
            m_image = GameObject.GetComponent<Image>();
            SetImageSize(null);
        }
    }

    public void SetImageSize(Texture? sprite)
    {
        // Until Start has filled these fields a call ends here, and the texture passed in is
        // dropped, not kept for later.
        if (m_image is null || m_uiCanvasRect is null || m_painting is null)
        {
            return;
        }

        if (sprite is not null)
        {
            m_image.Sprite = sprite;
        }

        if (m_image.Sprite is not { } picture)
        {
            return;
        }

        var (anchor, size) = Fit(new Vector2(picture.Width, picture.Height), m_uiCanvasRect.Size);
        m_painting.Place(anchor, anchor, anchor, Vector2.Zero, size);
    }

    /// <summary>Where a picture of <paramref name="picture"/> pixels is anchored on a canvas of <paramref name="canvas"/>, and its size there.</summary>
    public static (Vector2 Anchor, Vector2 Size) Fit(Vector2 picture, Vector2 canvas)
    {
        var centre = new Vector2(0.5f, 0.5f);
        // A wide canvas is covered whole, the excess hanging over: 1000x500 on 800x600 becomes
        // 1200x600, centred; 1000x1000 becomes 800x800, held at the top edge.
        if (canvas.X > canvas.Y)
        {
            return picture.X / picture.Y > canvas.X / canvas.Y
                ? (centre, new Vector2(picture.X * canvas.Y / picture.Y, canvas.Y))
                : (new Vector2(0.5f, 1f), new Vector2(canvas.X, picture.Y * canvas.X / picture.X));
        }

        // Otherwise only the width is matched, so a short picture leaves bands: 1000x1000 on
        // 600x1200 becomes 600x600.
        return (centre, new Vector2(canvas.X, picture.Y * canvas.X / picture.X));
    }
}
