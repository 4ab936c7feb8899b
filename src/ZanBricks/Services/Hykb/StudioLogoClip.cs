using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Platform.Video;
using ZanBricks.Screens;
using ZanBricks.Shell;

namespace ZanBricks.Services.Hykb;

/// <summary>
/// The studio's splash: on white, the studio's mark springs up, its name fades in beneath, both
/// hold a moment and fade out. About two and a half seconds.
/// </summary>
public sealed class StudioLogoClip : IVideoClip
{
    public const string StudioName = "VORN GAME";

    private Image? screen;
    private RectTransform? mark;
    private Image? markFace;
    private Image? markInner;
    private Text? name;
    private Text? line;

    public double Length => 2.6;

    public bool Open(GameObject screenObject, out string problem)
    {
        if (screenObject.GetComponent<RectTransform>() is not { } rect)
        {
            problem = "the player's object is not an interface element";
            return false;
        }

        screen = UiKit.Fill(rect, Palette.Services.SplashBackground);
        mark = UiKit.Centered("Mark", rect.GameObject, new Vector2(0f, 160f), new Vector2(280f, 280f));
        markFace = UiKit.Fill(mark, Palette.Services.StudioMark, 72f);
        markInner = UiKit.Fill(UiKit.Centered("Inner", mark.GameObject, Vector2.Zero, new Vector2(120f, 120f)), Palette.Services.StudioMarkInner, 60f);
        name = UiKit.Label(UiKit.Centered("Name", rect.GameObject, new Vector2(0f, -80f), new Vector2(900f, 120f)), StudioName, 92f, Palette.Services.StudioName);
        line = UiKit.Label(UiKit.Centered("Line", rect.GameObject, new Vector2(0f, -180f), new Vector2(900f, 70f)), "games made with care", 40f, Palette.Services.StudioLine);
        problem = "";
        return true;
    }

    public void ShowFrame(double time)
    {
        if (screen is null || mark is null)
        {
            return;
        }

        var t = (float)time;
        var grow = Ramp(t, 0f, 0.6f);

        // A little past full size and back: the mark lands rather than appears.
        var scale = grow < 1f ? grow * 1.12f : 1.12f - (0.12f * Ramp(t, 0.6f, 0.8f));
        mark.DisplayScale = new Vector2(scale);
        var fadeOut = 1f - Ramp(t, 2.1f, 2.6f);
        markFace!.Color = Palette.Services.StudioMark.WithAlpha(grow * fadeOut);
        markInner!.Color = Palette.Services.StudioMarkInner.WithAlpha(Ramp(t, 0.3f, 0.7f) * fadeOut);
        name!.Color = Palette.Services.StudioName.WithAlpha(Ramp(t, 0.5f, 1.1f) * fadeOut);
        line!.Color = Palette.Services.StudioLine.WithAlpha(Ramp(t, 0.9f, 1.4f) * fadeOut);
    }

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, smooth between.</summary>
    private static float Ramp(float t, float from, float to)
    {
        var x = Math.Clamp((t - from) / (to - from), 0f, 1f);
        return x * x * (3f - (2f * x));
    }
}
