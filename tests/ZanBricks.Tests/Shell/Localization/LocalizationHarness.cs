using ZanBricks.Engine.Core;
using ZanBricks.Engine.Storage;
using ZanBricks.Shell;
using LocalizationManager = ZanBricks.Shell.Localization;

namespace ZanBricks.Tests.Shell.Localization;

/// <summary>
/// A headless game with three tiny language files in a temp folder and a save that outlives each
/// start, so a test can start the game again and see what the last run stored.
/// </summary>
internal sealed class LocalizationHarness : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<TestGame> runs = [];

    public LocalizationHarness()
    {
        Directory.CreateDirectory(System.IO.Path.Combine(folder.Path, "Language"));
        WriteFile("Chinese", "title = 设置\nlevel = 第{0}关\n");
        WriteFile("English", "title = Settings\nlevel = Level {0}\n");
        WriteFile("ChineseT", "title = 設定\nlevel = 第{0}關\n");
    }

    public MemoryKeyValueStore Prefs { get; } = new();

    public GameRuntime Runtime => runs[^1].Runtime;

    public IEnumerable<string> Errors => Runtime.Log.Recent.Where(line => line.StartsWith("[ERROR]", StringComparison.Ordinal));

    public void WriteFile(string name, string text) => File.WriteAllText(FilePath(name), text);

    public void DeleteFile(string name) => File.Delete(FilePath(name));

    /// <summary>A new run of the game whose localization wakes with <paramref name="device"/> as the device language.</summary>
    public LocalizationManager Start(SystemLanguage device = SystemLanguage.Unknown, Action<LocalizationManager>? configure = null)
    {
        runs.Add(new TestGame(new TestGameOptions { Prefs = Prefs, ResourcesFolder = folder.Path }));

        // Set up while inactive, as a scene does before its objects wake.
        var holder = new GameObject("Localization");
        holder.SetActive(false);
        var localization = holder.AddComponent<LocalizationManager>();
        localization.deviceLanguage = device;
        configure?.Invoke(localization);
        holder.SetActive(true);
        return localization;
    }

    public void Dispose()
    {
        runs.ForEach(run => run.Dispose());
        folder.Dispose();
    }

    private string FilePath(string name) => System.IO.Path.Combine(folder.Path, "Language", name + ".txt");
}
