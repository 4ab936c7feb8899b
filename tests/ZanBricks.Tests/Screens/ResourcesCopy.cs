using System.Text.Json.Nodes;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Screens;

/// <summary>
/// The game's own resources copied to a throw-away folder, so a test can change one design table
/// (fewer boss rows, a different card value) and play the real scene on it.
/// </summary>
internal sealed class ResourcesCopy : IDisposable
{
    public ResourcesCopy()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zanbricks-resources-" + Guid.NewGuid().ToString("N"));
        var packaged = System.IO.Path.Combine(AppContext.BaseDirectory, "Resources");
        foreach (var file in Directory.EnumerateFiles(packaged, "*", SearchOption.AllDirectories))
        {
            var target = System.IO.Path.Combine(Path, System.IO.Path.GetRelativePath(packaged, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public string Path { get; }

    /// <summary>Rewrites the rows of design table <paramref name="table"/> (its file name without extension).</summary>
    public ResourcesCopy EditRows(string table, Action<JsonArray> edit)
    {
        var file = System.IO.Path.Combine(Path, DesignTables.TableFolder, table + ".json");
        var asset = JsonNode.Parse(File.ReadAllText(file))!;
        edit(asset["dataArray"]!.AsArray());
        File.WriteAllText(file, asset.ToJsonString());
        return this;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
