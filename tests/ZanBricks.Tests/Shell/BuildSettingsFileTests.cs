/*
 * Checks how build settings are read from JSON: the shipped file, the defaults for settings left
 * out, and the refusal of broken input. `BuildSettingsFile.Read` takes a path and `Parse` takes
 * the text itself, so most cases need no file. Failures arrive as `BuildSettingsException`, whose
 * message has to name the setting at fault and stay on one line.
 */
using ZanBricks.Platform.Adverts;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell;

public sealed class BuildSettingsFileTests
{
    [Fact]
    public void The_shipped_settings_are_the_desktop_build_TopOn_adverts_with_the_letter_and_nothing_else()
    {
        // The settings file is read from the `Resources` folder beside the test binaries, so it
        // has to be copied there by the build.
        var settings = BuildSettingsFile.Read(Path.Combine(AppContext.BaseDirectory, "Resources", BuildSettingsFile.AssetName + ".json"));

        Assert.Equal(BuildSettings.Desktop.sdkManager, settings.sdkManager);
        // The literal values are checked besides `BuildSettings.Desktop`, so changing the defaults
        // and the file together still fails here.
        Assert.True(settings.sdkManager is { TopOn: true, useThanks: true, thankShowAdCount: 2 });
        Assert.False(settings.sdkManager.HYKB || settings.sdkManager.Game4399 || settings.sdkManager.TapTap || settings.sdkManager.Admob || settings.sdkManager.tapAdn);
        Assert.False(settings.main.isDebug);
        Assert.Equal(new HouseNetworkSettings(), settings.adverts);
    }

    /// <summary>
    /// The first row gives the full set of defaults; the others each change what they name and keep
    /// the rest. The last row also shows that hand-written files may hold `//` comments and
    /// trailing commas.
    /// </summary>
    [Theory]
    [InlineData("{}", true, 2, HouseNetworkMode.Normal, 5.0)]
    [InlineData("{ \"sdkManager\": { \"useThanks\": false } }", false, 2, HouseNetworkMode.Normal, 5.0)]
    [InlineData("{ \"adverts\": { \"mode\": \"never-ready\", \"countdownSeconds\": 0.5 } }", true, 2, HouseNetworkMode.NeverReady, 0.5)]
    [InlineData("// by hand\n{ \"sdkManager\": { \"thankShowAdCount\": 0, }, \"adverts\": { \"mode\": \"show-fails\" } }", true, 0, HouseNetworkMode.ShowFails, 5.0)]
    public void A_setting_left_out_takes_its_default(string text, bool useThanks, int thankShowAdCount, HouseNetworkMode mode, double countdown)
    {
        var settings = BuildSettingsFile.Parse(text);

        Assert.Equal(useThanks, settings.sdkManager.useThanks);
        Assert.Equal(thankShowAdCount, settings.sdkManager.thankShowAdCount);
        // Several rows give a `sdkManager` section without `TopOn`. It must still be true, so
        // defaults are filled in per setting and not per section.
        Assert.True(settings.sdkManager.TopOn);
        Assert.Equal(mode, settings.adverts.mode);
        Assert.Equal(countdown, settings.adverts.countdownSeconds);
        Assert.Equal(BuildSettings.Desktop.main.identifier, settings.main.identifier);
    }

    /// <summary>
    /// The rows cover misspelt names and wrong case, a wrong type, unknown or numeric modes,
    /// numbers out of range, nulls, an empty identifier and text that breaks off. The expected
    /// fragment is mostly the dotted path, such as `sdkManager.TopOm`, which tells the reader where
    /// to look.
    /// </summary>
    [Theory]
    [InlineData("{ \"sdkManager\": { \"TopOm\": true } }", "sdkManager.TopOm is not a build setting, line 1")]
    [InlineData("{ \"sdkmanager\": {} }", "sdkmanager is not a build setting")]
    [InlineData("{ \"sdkManager\": { \"TopOn\": \"yes\" } }", "sdkManager.TopOn must be true or false")]
    [InlineData("{ \"adverts\": { \"mode\": \"sometimes\" } }", "adverts.mode must be one of normal, never-ready, load-fails, show-fails")]
    [InlineData("{ \"adverts\": { \"mode\": 2 } }", "adverts.mode must be one of")]
    [InlineData("{ \"adverts\": { \"countdownSeconds\": 1e9 } }", "adverts.countdownSeconds")]
    [InlineData("{ \"adverts\": { \"loadSeconds\": -1 } }", "adverts.loadSeconds")]
    [InlineData("{ \"sdkManager\": { \"thankShowAdCount\": -1 } }", "thankShowAdCount must be 0 or more")]
    [InlineData("{ \"main\": null }", "main may not be null")]
    [InlineData("{ \"main\": { \"adGameList\": [\"A\", null] } }", "main.adGameList must hold names")]
    [InlineData("{ \"main\": { \"identifier\": \"\" } }", "main.identifier")]
    [InlineData("null", "it holds null")]
    [InlineData("{ \"sdkManager\": ", "the file ends inside sdkManager")]
    public void A_broken_setting_is_refused_with_what_and_where(string text, string named)
    {
        var error = Assert.Throws<BuildSettingsException>(() => BuildSettingsFile.Parse(text));

        // `Parse` knows no file name, so its message opens with the verb and leaves the subject
        // out. The message for a missing file starts with the path instead.
        Assert.StartsWith("is not valid build settings (", error.Message);
        Assert.Contains(named, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        using var folder = new TempFolder();
        // `folder.File` only builds the path here; nothing creates the file.
        var error = Assert.Throws<BuildSettingsException>(() => BuildSettingsFile.Read(folder.File("nope.json")));

        Assert.Equal($"{folder.File("nope.json")} is missing", error.Message);
    }
}
