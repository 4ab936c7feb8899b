using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Shell;

/// <summary>Builds the <see cref="SaveBackups"/> keeper and its warning banner: a strip along the top edge that takes no pointer, so play goes on under it.</summary>
public static class SaveBackupsLook
{
    public const float BannerHeight = 96f;

    public static SaveBackups Build()
    {
        var keeper = new GameObject("SaveBackups").AddComponent<SaveBackups>();
        if (UIManager.Instance.rootCanvas is not { } root)
        {
            return keeper;
        }

        var strip = RectTransform.Create("SaveWarning", root);
        strip.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, BannerHeight));
        UiKit.Fill(strip, Palette.Kit.Primary);
        var label = UiKit.Label(UiKit.Stretched("Text", strip.GameObject), "", 40f, Palette.Kit.PrimaryText);
        label.RaycastTarget = false;
        keeper.banner = strip.GameObject;
        keeper.bannerText = label;
        strip.GameObject.SetActive(false);
        return keeper;
    }
}
