using System.Globalization;
using System.Text.RegularExpressions;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Resources;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

/// <summary>
/// The shipped layouts are built from the editor's exchange texts in tools/Levels/layouts; the two
/// must never drift apart, whichever of them someone edits by hand.
/// </summary>
public sealed partial class LayoutSourceTests
{
    private static readonly string Folder = Path.Combine(RepositoryFolder.Root, "tools", "Levels", "layouts");

    [Fact]
    public void Every_shipped_layout_is_its_exchange_text_and_every_text_is_shipped()
    {
        var tables = new DesignTables();
        tables.InitBaseData(ResourceLoader.Packaged(), new GameLog());
        var shipped = tables.levelData!.levelDataList.Select(l => ("normal", l))
            .Concat(tables.levelData.bossLevelDataList.Select(l => ("boss", l)))
            .ToDictionary(p => (p.Item1, p.l.id), p => p.l);

        var texts = new Dictionary<(string, int), string>();
        foreach (var path in Directory.GetFiles(Folder, "*.txt"))
        {
            var match = FileName().Match(Path.GetFileName(path));
            Assert.True(match.Success, Path.GetFileName(path) + " is not named normal-NN-shape.txt or boss-NN-shape.txt");
            texts.Add((match.Groups[1].Value, int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture)), File.ReadAllText(path));
        }

        Assert.Equal(shipped.Keys.Order(), texts.Keys.Order());
        foreach (var (key, text) in texts)
        {
            var layout = shipped[key];
            Assert.Equal(Indices(text, "one"), layout.oneBricksIndexList);
            Assert.Equal(Indices(text, "two"), layout.twoBricksIndexList);
            Assert.Equal(Indices(text, "node"), layout.ballPosIndexList);
            Assert.Equal(Indices(text, "boss"), layout.bossBricksIndexList);
        }
    }

    // The shipped texts are well formed (the tool reports anything else when it builds), so the
    // field after its marker is a plain list of "i," entries.
    private static List<int> Indices(string text, string marker)
    {
        var field = text.Trim().Split('|').Single(part => part.StartsWith(marker + ":", StringComparison.Ordinal));
        return [.. field[(marker.Length + 1)..].Split(',', StringSplitOptions.RemoveEmptyEntries).Select(i => int.Parse(i, CultureInfo.InvariantCulture))];
    }

    [GeneratedRegex(@"^(normal|boss)-(\d+)-[a-z0-9-]+\.txt$")]
    private static partial Regex FileName();
}
