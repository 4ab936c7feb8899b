/*
 * Start builds a tinted copy of the image beside it under the same parent, and Follow then copies
 * position, rotation, scale and size onto it at each LateUpdate. Sprite, type, corner radius and
 * colour are read only in Start, so later changes to them do not reach the shadow.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;

namespace ZanBricks.Shell;

/// <summary>
/// A drop shadow for an interface image: a darker copy of the picture, offset, drawn behind every
/// sibling, and following the image wherever it moves.
/// </summary>
public sealed class UGuiImageShadow : Component
{
    public Vector3 offset = new(3f, 3f, 0f);
    public Color shadowColor = Palette.Kit.Shadow;
    public Image? curImage;
    public Image? shadowImage;

    protected override void Start()
    {
        curImage = GameObject.GetComponent<Image>();
        // Leaving here keeps shadowImage null, which turns Follow and the cleanup in OnDestroy
        // into no-ops.
        if (curImage is null || GameObject.Parent is null)
        {
            return;
        }

        var source = curImage.RectTransform;
        var shadow = RectTransform.Create(Name + "_shadow", GameObject.Parent);
        shadow.Place(source.AnchorMin, source.AnchorMax, source.Pivot, source.AnchoredPosition, source.SizeDelta);
        shadowImage = shadow.GameObject.AddComponent<Image>();
        shadowImage.Sprite = curImage.Sprite;
        shadowImage.Type = curImage.Type;
        shadowImage.CornerRadius = curImage.CornerRadius;
        shadowImage.Color = shadowColor;
        shadowImage.RaycastTarget = false;
        shadowImage.CoveredBy = curImage;
        Follow();
        shadow.GameObject.SetAsFirstSibling();
    }

    protected override void LateUpdate() => Follow();

    protected override void OnDestroy()
    {
        Log.Info("Script was destroyed");
        // The shadow is a sibling, not a child, so it needs its own removal.
        shadowImage?.GameObject.Destroy();
    }

    private void Follow()
    {
        if (shadowImage is null)
        {
            return;
        }

        var shadow = shadowImage.Transform;
        // The offset is in the parent's space, unaffected by the image's rotation or scale: (10,
        // 20, 0) gives (13, 23, 0) by default.
        shadow.LocalPosition = Transform.LocalPosition + offset;
        shadow.LocalRotation = Transform.LocalRotation;
        shadow.LocalScale = Transform.LocalScale;
        shadowImage.RectTransform.SizeDelta = curImage!.RectTransform.SizeDelta;
    }
}
