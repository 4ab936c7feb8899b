/*
 * Draws and measures text with RaylibRenderer in a hidden window, then inspects the renderer's
 * font faces and their atlases. Drawing goes to a render texture between BeginTextureMode and
 * EndTextureMode, so the window itself need not show anything. The tests cover which face supplies
 * a character, how atlases are made and limited by shown size, and what happens when no Chinese
 * font is found. In each test the window is opened before the renderer, so the using declarations
 * dispose of the renderer first, while the window is still open.
 */
using ZanBricks.Desktop.Raylib;

namespace ZanBricks.Desktop.Tests;

/// <summary>The real renderer's text in a hidden window; it fails without a display or the fonts.</summary>
public sealed class RaylibTextTests
{
    [Fact]
    public void Chinese_and_Latin_come_from_their_own_faces_and_new_characters_join_the_atlas()
    {
        Assert.True(new FontLocator().FindChinese() is not null, "no Chinese font on this machine (tools/install-prerequisites.sh installs one)");
        using var folder = new ZanBricks.Testing.TempFolder();
        Directory.CreateDirectory(folder.File("Language"));
        // The characters 不足 occur only in this language file and never in the drawn text, so
        // finding their glyphs below proves that the file's characters were loaded.
        File.WriteAllText(folder.File("Language/Chinese.txt"), "noCoin = 金币不足\n");
        var warnings = new List<string>();

        using var window = HiddenWindow.Open();
        using var renderer = new RaylibRenderer(folder.Path, warnings.Add);
        var target = Raylib_cs.Raylib.LoadRenderTexture(512, 128);
        Raylib_cs.Raylib.BeginTextureMode(target);
        renderer.DrawText("第 12 关：金币 1.5K 4ᵗʰ", new System.Numerics.Vector2(4, 4), 36, Engine.Drawing.Color.White);
        Raylib_cs.Raylib.EndTextureMode();
        Raylib_cs.Raylib.UnloadRenderTexture(target);

        var fonts = renderer.Fonts!;
        Assert.Empty(warnings);
        Assert.All("金币不足", c => Assert.True(fonts.HasGlyph(c)));
        // These characters are in the drawn string but not in the language file, so they can only
        // have joined through drawing.
        Assert.All("第关：", c => Assert.True(fonts.HasGlyph(c)));
        Assert.All("1.5K4ᵗʰ", c => Assert.True(fonts.HasGlyph(c)));
        Assert.NotSame(fonts.FaceOf('金'), fonts.FaceOf('K'));
        Assert.Same(fonts.FaceOf('第'), fonts.FaceOf('金'));

        // Measuring walks the same advances drawing does: pieces add up to the whole.
        var whole = renderer.MeasureText("金币1.5K", 40);
        var parts = renderer.MeasureText("金币", 40).X + renderer.MeasureText("1.5K", 40).X;
        Assert.Equal(parts, whole.X, 3);
        // An empty string still has the full line height, so layouts that depend on Y do not
        // collapse.
        Assert.Equal(renderer.MeasureText("", 40).Y, whole.Y);
        Assert.True(renderer.MeasureText("金", 40).X > renderer.MeasureText("i", 40).X);
    }

    [Fact]
    public void Text_draws_from_atlases_of_the_size_it_is_shown_at_in_the_window_and_measures_the_same_at_any_size()
    {
        Assert.True(new FontLocator().FindChinese() is not null, "no Chinese font on this machine (tools/install-prerequisites.sh installs one)");
        using var window = HiddenWindow.Open();
        using var renderer = new RaylibRenderer(Path.GetTempPath(), _ => { });
        var target = Raylib_cs.Raylib.LoadRenderTexture(540, 960);
        // Measured before any frame has begun; the same text is measured again after each round of
        // atlas building and must not change by even a rounding step.
        var measured = renderer.MeasureText("金币 12", 40);

        // The 1080 × 1920 screen in a window of half its size: text of size 40 shows at 20 pixels to the em.
        Raylib_cs.Raylib.BeginTextureMode(target);
        // The scale is 540 / 1080 = 0.5, which is why the atlases are looked up below by the
        // bucket for 20 and not for 40.
        renderer.BeginFrame(new Letterbox(1080, 1920, 540, 960));
        renderer.DrawText("金币 12", new System.Numerics.Vector2(100, 100), 40, Engine.Drawing.Color.White);
        renderer.EndFrame();
        Raylib_cs.Raylib.EndTextureMode();

        var fonts = renderer.Fonts!;
        var (latin, chinese) = (fonts.FaceOf('1')!, fonts.FaceOf('金')!);
        var latinAtlas = latin.SizedAtlas(FontFace.Bucket(latin.RaylibSize(20)));
        var chineseAtlas = chinese.SizedAtlas(FontFace.Bucket(chinese.RaylibSize(20)));
        Assert.NotNull(latinAtlas);
        Assert.NotNull(chineseAtlas);
        Assert.True(latinAtlas.TryGetGlyph('1', out _) && latinAtlas.TryGetGlyph('2', out _));
        Assert.False(latinAtlas.TryGetGlyph('金', out _));
        // Only 金 and 币 belong to this face, so its atlas holds two codepoints and the Latin digits
        // stay out of it.
        Assert.Equal(2, chineseAtlas.Codepoints.Count);
        Assert.Equal(measured, renderer.MeasureText("金币 12", 40));

        // Many shown sizes keep only a bounded number of atlases, and a frame makes at most two of them.
        Raylib_cs.Raylib.BeginTextureMode(target);
        // Each size gets a frame of its own, because the limit per frame would otherwise stop the
        // cache from filling up.
        for (var size = 10; size < 10 + (3 * FontFace.MaxSizedAtlases); size++)
        {
            renderer.BeginFrame(new Letterbox(1080, 1920, 1080, 1920));
            renderer.DrawText("12", System.Numerics.Vector2.Zero, size, Engine.Drawing.Color.White);
            renderer.EndFrame();
        }

        // Taken with the cache already full, so the equal count afterwards shows that new atlases
        // displace old ones.
        var before = latin.SizedCount;
        renderer.BeginFrame(new Letterbox(1080, 1920, 1080, 1920));
        // Ten sizes, 60 to 150, all fall within a single frame here, which puts the limit of two
        // to the test.
        for (var size = 60; size < 160; size += 10)
        {
            renderer.DrawText("12", System.Numerics.Vector2.Zero, size, Engine.Drawing.Color.White);
        }

        renderer.EndFrame();
        Raylib_cs.Raylib.EndTextureMode();
        Assert.Equal(FontFace.MaxSizedAtlases, before);
        Assert.Equal(FontFace.MaxSizedAtlases, latin.SizedCount);
        // Recreates the same sizes, 6 × 10 to 15 × 10. Neighbouring sizes may share a bucket,
        // hence Distinct, and more than two buckets must remain or the limit would not have been
        // exercised.
        var buckets = Enumerable.Range(6, 10).Select(s => FontFace.Bucket(latin.RaylibSize(s * 10))).Distinct().ToList();
        Assert.True(buckets.Count > 2);
        Assert.Equal(2, buckets.Count(b => latin.SizedAtlas(b) is not null));
        Assert.Equal(measured, renderer.MeasureText("金币 12", 40));

        // A few large glyphs alone in their atlas all find room in it.
        Raylib_cs.Raylib.BeginTextureMode(target);
        // The scale is 1 in these frames, so the size passed to DrawText is also the size used to
        // find the atlas.
        foreach (var size in new[] { 90, 120, 160 })
        {
            renderer.BeginFrame(new Letterbox(1080, 1920, 1080, 1920));
            renderer.DrawText("?WM", System.Numerics.Vector2.Zero, size, Engine.Drawing.Color.White);
            renderer.EndFrame();
            var atlas = latin.SizedAtlas(FontFace.Bucket(latin.RaylibSize(size)))!;
            Assert.All("?WM", c => Assert.True(atlas.TryGetGlyph(c, out var glyph) && glyph.Source.Width > 0, $"'{c}' at {size}"));
        }

        Raylib_cs.Raylib.EndTextureMode();
        Raylib_cs.Raylib.UnloadRenderTexture(target);
    }

    [Fact]
    public void Without_a_Chinese_font_one_warning_says_so_and_Chinese_draws_as_question_marks()
    {
        Assert.True(new FontLocator().FindLatin() is not null, "no Latin font on this machine (tools/install-prerequisites.sh installs one)");
        // The file filter admits only installed Latin fonts and the second lookup finds nothing,
        // which imitates a machine without a Chinese font.
        var latinOnly = new FontLocator(f => FontLocator.LatinFiles.Contains(f) && File.Exists(f), _ => null);
        var warnings = new List<string>();

        using var window = HiddenWindow.Open();
        using var renderer = new RaylibRenderer(Path.GetTempPath(), warnings.Add, latinOnly);
        var width = renderer.MeasureText("金币", 40).X;
        // Brings in further Chinese characters, so that a warning given per character or per call
        // would show up as a second entry.
        renderer.MeasureText("钻石 and more 中文", 40);

        var warning = Assert.Single(warnings);
        Assert.Contains("Chinese", warning, StringComparison.Ordinal);
        Assert.False(renderer.Fonts!.HasGlyph('金'));
        // Each missing character takes the width of one question mark, so two characters measure
        // the same as "??".
        Assert.Equal(renderer.MeasureText("??", 40).X, width, 3);
    }
}
