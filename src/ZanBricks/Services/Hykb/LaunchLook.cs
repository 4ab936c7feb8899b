using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Platform.Video;
using ZanBricks.Screens;
using ZanBricks.Shell;

namespace ZanBricks.Services.Hykb;

/// <summary>
/// Builds what the launch scene shows: the background, the splash's player with a touch-to-skip
/// cover, and the HYKB overlay (hidden unless the store holds the player at it). The manager itself
/// survives into the main scene; the rest goes with the launch scene.
/// </summary>
public static class LaunchLook
{
    public const string HoldText = "发现新版本，请前往好游快爆更新后再进入游戏";

    public static HYKBManager Build(string mainScene, string sharedStorageRoot)
    {
        var canvas = Canvas.Create("LaunchRoot");
        var background = UiKit.Fill(UiKit.Stretched("Background", canvas.GameObject), Palette.Background);

        var video = UiKit.Stretched("VideoPlayer", canvas.GameObject);
        var player = video.GameObject.AddComponent<VideoPlayer>();
        player.clip = new StudioLogoClip();
        video.GameObject.SetActive(false);
        SkipCover(canvas.GameObject).OnClick.AddListener(player.Skip);

        var overlay = UiKit.Stretched("HYKBOverlay", canvas.GameObject);
        UiKit.Fill(overlay, Palette.Kit.Dim, blocksPointer: true);
        UiKit.Label(UiKit.Centered("Text", overlay.GameObject, Vector2.Zero, new Vector2(900f, 300f)), HoldText, 48f, Palette.Kit.Card);
        overlay.GameObject.SetActive(false);

        var manager = new GameObject("HYKBManager").AddComponent<HYKBManager>();
        manager.bgImage = background;
        manager.videoPlayer = player;
        manager.uiRoot = overlay.GameObject;
        manager.mainScene = mainScene;
        manager.videoUrl = "StudioLogo";
        manager.sharedStorageRoot = sharedStorageRoot;
        return manager;
    }

    /// <summary>An invisible button over the whole splash, after it among its siblings so it takes the touch.</summary>
    private static Button SkipCover(GameObject parent)
    {
        var rect = UiKit.Stretched("Skip", parent);
        var cover = UiKit.Fill(rect, Engine.Drawing.Color.Clear, blocksPointer: true);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = cover;
        button.PressScale = 1f;
        return button;
    }
}
