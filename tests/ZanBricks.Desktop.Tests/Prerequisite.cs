namespace ZanBricks.Desktop.Tests;

/// <summary>
/// What a test needs from the machine. A missing piece fails the test with a message naming it and
/// the script that provides it, never a skip that would hide it.
/// </summary>
internal static class Prerequisite
{
    public static void Display() =>
        Assert.True(GameProcess.HasDisplay, "no X display: run the tests with ./test.sh, which starts one under Xvfb");

    public static void FontFile(string path) =>
        Assert.True(File.Exists(path), $"the font {path} is not installed (tools/install-prerequisites.sh installs it)");
}
