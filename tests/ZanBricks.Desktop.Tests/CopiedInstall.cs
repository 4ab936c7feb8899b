namespace ZanBricks.Desktop.Tests;

/// <summary>
/// A copy of the built game whose shipped resources a test may break without touching the build
/// other tests run. The program's own files are copied (the runtime finds its files beside the real
/// path of the program, so links would lead it back to the build); the bulky folders of native
/// libraries are linked; the resources are copied.
/// </summary>
internal sealed class CopiedInstall : IDisposable
{
    private readonly TempFolder folder = new();

    public CopiedInstall()
    {
        var build = AppContext.BaseDirectory;
        foreach (var file in Directory.EnumerateFiles(build))
        {
            File.Copy(file, folder.File(System.IO.Path.GetFileName(file)));
        }

        foreach (var directory in Directory.EnumerateDirectories(build))
        {
            var name = System.IO.Path.GetFileName(directory);
            if (name != "Resources")
            {
                Directory.CreateSymbolicLink(folder.File(name), directory);
            }
        }

        CopyTree(System.IO.Path.Combine(build, "Resources"), Resources);
    }

    public string Path => folder.Path;

    public string Resources => folder.File("Resources");

    private static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from))
        {
            File.Copy(file, System.IO.Path.Combine(to, System.IO.Path.GetFileName(file)));
        }

        foreach (var directory in Directory.EnumerateDirectories(from))
        {
            CopyTree(directory, System.IO.Path.Combine(to, System.IO.Path.GetFileName(directory)));
        }
    }

    public void Dispose() => folder.Dispose();
}
