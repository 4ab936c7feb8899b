/*
 * Runs the built game with settings files, saves and switches of the test's choosing and reads
 * what it leaves in its exit code, on the terminal and in its log file. The tests fix three rules:
 * a bad settings file stops the start, ordinary lines are written only in a debug run, and errors
 * are written even in a quiet one. One more test checks that an account key stays out of the
 * output.
 */
using System.Text.Json;

namespace ZanBricks.Desktop.Tests;

/// <summary>The executable with build settings of its own, with and without its debug switch.</summary>
public sealed class BuildSettingsProcessTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("{ \"adverts\": { \"mode\": \"sometimes\" } }", "is not valid build settings (adverts.mode must be one of normal, never-ready, load-fails, show-fails, line 1)")]
    [InlineData("{ \"sdkManager\": { \"thankShowAdCount\": -2 } }", "is not valid build settings (sdkManager.thankShowAdCount must be 0 or more, not -2)")]
    [InlineData("not json", "is not valid build settings (")]
    public void A_settings_file_that_is_missing_or_broken_gives_one_line_and_status_2(string? content, string problem)
    {
        var settings = folder.File("settings.json");
        // For null the file is never created, which gives the "is missing" case; the path is still
        // passed to the game.
        if (content is not null)
        {
            File.WriteAllText(settings, content);
        }

        var data = folder.File("game");
        var result = GameProcess.Run("--headless", "--seconds", "1", "--data-dir", data, "--build-settings", settings);

        // Status 2 belongs to a file named on the command line; a broken file of the install
        // itself ends with 1.
        Assert.Equal(2, result.ExitCode);
        var line = Assert.Single(result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // The line names the option before the file, so the player can tell which argument was
        // wrong. Only its beginning is compared, as "not json" is followed by the parser's own
        // words.
        Assert.StartsWith($"ZanBricks: --build-settings: {settings} {problem}", line);
        // The settings are checked before the data folder is made, so a refused start leaves
        // nothing behind.
        Assert.False(Directory.Exists(data));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void The_game_s_own_lines_are_written_only_in_a_debug_run(bool debugOption, bool debugSetting, bool written)
    {
        var settings = folder.File("settings.json");
        // The literals are spelled out because C# prints a bool as "True", which is not valid
        // JSON.
        File.WriteAllText(settings, $"{{ \"main\": {{ \"isDebug\": {(debugSetting ? "true" : "false")} }} }}");
        // The spread adds "--debug" or nothing. The option and the setting are tried one at a
        // time, and either is enough to turn the lines on.
        string[] args = ["--headless", "--seconds", "3", "--data-dir", folder.File("game"), "--build-settings", settings, .. debugOption ? ["--debug"] : Array.Empty<string>()];

        var result = GameProcess.RunQuiet(args);

        Assert.True(result.ExitCode == 0, result.Error);
        var log = File.ReadAllText(Path.Combine(folder.File("game"), Program.LogFileName));
        // The terminal and the log file must agree: the launch line is in both or in neither.
        Assert.Equal(written, result.Error.Contains("[INFO] Launch:", StringComparison.Ordinal));
        Assert.Equal(written, log.Contains("[INFO] Launch:", StringComparison.Ordinal));
        // A quiet run must leave both wholly empty, not just free of the launch line. The log file
        // itself must still exist, or reading it above would throw.
        if (!written)
        {
            Assert.Equal("", result.Error);
            Assert.Equal("", log);
        }
    }

    [Fact]
    public void A_player_s_window_with_its_sound_says_nothing_on_the_terminal_or_in_the_log()
    {
        Prerequisite.Display();
        var data = folder.File("game");
        // Given before the start, so that the run has the player's consent from its first frame.
        Consent.GivenIn(data);

        // The window and the sound device are where a library's own chatter would come from.
        var result = GameProcess.RunQuiet("--seconds", "3", "--data-dir", data);

        Assert.True(result.ExitCode == 0, result.Error);
        Assert.Equal(("", ""), (result.Output, result.Error));
        Assert.Equal("", File.ReadAllText(Path.Combine(data, Program.LogFileName)));
    }

    [Fact]
    public void A_quiet_run_still_writes_that_its_save_was_damaged()
    {
        var data = folder.File("game");
        Directory.CreateDirectory(data);
        // Plain text where the game expects its SQLite save, so opening it has to fail.
        File.WriteAllText(Path.Combine(data, "save.db"), "coins: lots");

        var result = GameProcess.RunQuiet("--headless", "--seconds", "1", "--data-dir", data);

        // A damaged save does not stop the game, which still ends with status 0.
        Assert.True(result.ExitCode == 0, result.Error);
        var lines = result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.NotEmpty(lines);
        // Nothing but errors may get through: a single "[INFO]" line would fail the test.
        Assert.All(lines, line => Assert.StartsWith("[ERROR] ", line));
        Assert.Contains(lines, line => line.Contains("is damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void A_debug_run_logs_the_advert_account_s_ids_but_never_its_key()
    {
        // Reads the id and the key from the service record that lies beside the tests, so the
        // expected values follow that file when it changes.
        var record = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", "SDKDataV2.json")))!;
        var key = record["topOnAndroidAppKey"].GetString()!;
        var data = folder.File("game");

        var result = GameProcess.Run("--headless", "--seconds", "3", "--data-dir", data);

        Assert.True(result.ExitCode == 0, result.Error);
        var log = File.ReadAllText(Path.Combine(data, Program.LogFileName));
        Assert.Contains("TopOn appId : " + record["topOnAndroidAppId"].GetString(), log);
        // There has to be a key to search for, or the two checks after this one would prove
        // nothing.
        Assert.NotEmpty(key);
        Assert.DoesNotContain(key, log);
        Assert.DoesNotContain(key, result.Error);
    }
}
