/*
 * Runs the Localization component inside a headless game and checks which language it wakes in,
 * which texts it serves and what it writes to the save. On waking, a recognised stored name
 * decides the language; otherwise the device language does, with English for languages that have
 * no file. Later changes go through ChangeLanguage, SetLanguage or UpdateSystemLanguage, which
 * differ in what they touch. Files and stored names are prepared through the harness before Start,
 * because waking is when they are read.
 */
using System.Globalization;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.VornEvent;
using LocalizationManager = ZanBricks.Shell.Localization;

namespace ZanBricks.Tests.Shell.Localization;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no temp folder, save or run
    /// is carried from one case to the next.
    /// </summary>
    private readonly LocalizationHarness game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The save starts empty here. ChineseSimplified is folded into Chinese before it is stored,
    /// while Japanese, Korean and Unknown become English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Chinese, SystemLanguage.Chinese, "Chinese", "设置")]
    [InlineData(SystemLanguage.ChineseSimplified, SystemLanguage.Chinese, "Chinese", "设置")]
    [InlineData(SystemLanguage.ChineseTraditional, SystemLanguage.ChineseTraditional, "ChineseTraditional", "設定")]
    [InlineData(SystemLanguage.English, SystemLanguage.English, "English", "Settings")]
    [InlineData(SystemLanguage.Japanese, SystemLanguage.English, "English", "Settings")]
    [InlineData(SystemLanguage.Korean, SystemLanguage.English, "English", "Settings")]
    [InlineData(SystemLanguage.Unknown, SystemLanguage.English, "English", "Settings")]
    public void First_start_follows_the_device_language_and_stores_the_choice(
        SystemLanguage device, SystemLanguage chosen, string storedName, string title)
    {
        var localization = game.Start(device);

        Assert.Equal(chosen, localization.curLanguage);
        Assert.Equal(storedName, game.Prefs.GetString(UConst.Key_SystemLanguage));
        Assert.Equal(title, localization.GetString("title"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("English", SystemLanguage.Chinese, SystemLanguage.English, "Settings")]
    [InlineData("Chinese", SystemLanguage.English, SystemLanguage.Chinese, "设置")]
    [InlineData("ChineseTraditional", SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional, "設定")]
    public void A_stored_choice_wins_over_the_device_language(
        string storedName, SystemLanguage device, SystemLanguage chosen, string title)
    {
        // Must come before Start, which reads the stored name while the component wakes.
        game.Prefs.SetString(UConst.Key_SystemLanguage, storedName);

        var localization = game.Start(device);

        Assert.Equal(chosen, localization.curLanguage);
        Assert.Equal(title, localization.GetString("title"));
        Assert.Equal(storedName, game.Prefs.GetString(UConst.Key_SystemLanguage));
    }

    /// <summary>
    /// Stored names are matched exactly, unlike command line names: "chinese" differs in case and
    /// "ChineseT" is the file name, not the stored one. The save is left as it was, so falling back
    /// to the device language does not overwrite the player's choice.
    /// </summary>
    [Theory]
    [InlineData("Japanese")]
    [InlineData("chinese")]
    [InlineData("ChineseT")]
    public void An_unrecognised_stored_name_shows_the_device_language_and_keeps_the_stored_choice(string storedName)
    {
        game.Prefs.SetString(UConst.Key_SystemLanguage, storedName);

        var localization = game.Start(SystemLanguage.Chinese);

        Assert.Equal(SystemLanguage.Chinese, localization.curLanguage);
        Assert.True(localization.IsChinese());
        Assert.Equal("设置", localization.GetString("title"));
        Assert.Equal(storedName, game.Prefs.GetString(UConst.Key_SystemLanguage));
        Assert.Contains(game.Errors, line => line.Contains(storedName, StringComparison.Ordinal));
    }

    [Fact]
    public void Changing_the_language_stores_it_loads_its_texts_and_pushes_language_change()
    {
        var localization = game.Start(SystemLanguage.Chinese);
        var pushes = new List<(object Sender, Event Event)>();
        // The new texts must be loaded before the event is pushed, because listeners fetch their
        // strings from inside the handler.
        localization.Events.Register(UConst.Event_LanguageChange, (sender, e) =>
        {
            // Handlers already see the new language.
            Assert.Equal("Settings", localization.GetString("title"));
            // Reached only if the check above passes, so a handler that saw old texts would leave
            // the list empty and fail Assert.Single below.
            pushes.Add((sender, e));
        });

        localization.ChangeLanguage(SystemLanguage.English);

        Assert.Equal(SystemLanguage.English, localization.curLanguage);
        Assert.Equal("English", game.Prefs.GetString(UConst.Key_SystemLanguage));
        Assert.Equal("Level 4", localization.GetFormatString("level", 4));
        var (sender, pushed) = Assert.Single(pushes);
        Assert.Same(localization, sender);
        // Written out instead of using the constant, so that a change to the event's name is
        // noticed.
        Assert.Equal("language_change", pushed.type);
        Assert.Empty(pushed.eventArgs.args);
    }

    [Fact]
    public void Picking_the_current_language_again_reloads_nothing_but_still_pushes_the_event()
    {
        var localization = game.Start(SystemLanguage.English);
        var pushes = 0;
        localization.Events.Register(UConst.Event_LanguageChange, (_, _) => pushes++);
        // Changed on disk after the first load, so a reload would show up as a different title.
        game.WriteFile("English", "title = Changed on disk\n");

        localization.ChangeLanguage(SystemLanguage.English);

        Assert.Equal("Settings", localization.GetString("title"));
        Assert.Equal(1, pushes);
    }

    /// <summary>
    /// Japanese has no file name, so the change moves curLanguage and the save but leaves the
    /// Chinese texts in place. IsChinese follows the language, not the texts on show.
    /// </summary>
    [Fact]
    public void A_language_without_a_file_keeps_the_old_texts_and_the_next_start_shows_the_device_language()
    {
        var localization = game.Start(SystemLanguage.Chinese);

        localization.ChangeLanguage(SystemLanguage.Japanese);

        Assert.Equal(SystemLanguage.Japanese, localization.curLanguage);
        Assert.Equal("Japanese", game.Prefs.GetString(UConst.Key_SystemLanguage));
        Assert.Equal("设置", localization.GetString("title"));
        Assert.False(localization.IsChinese());

        // A second run on the same save. The stored "Japanese" is not accepted as a start
        // language, so the device's English is shown, yet the stored name survives.
        var restarted = game.Start(SystemLanguage.English);

        Assert.Equal(SystemLanguage.English, restarted.curLanguage);
        Assert.Equal("Settings", restarted.GetString("title"));
        Assert.Equal("Japanese", game.Prefs.GetString(UConst.Key_SystemLanguage));
    }

    [Fact]
    public void A_listed_file_missing_from_disk_keeps_the_texts_and_is_logged()
    {
        // ChineseT stays in the component's list of files but is gone from the folder. The start
        // in English does not need it, so the failure belongs to the switch that follows.
        game.DeleteFile("ChineseT");
        var localization = game.Start(SystemLanguage.English);

        localization.SetLanguage(SystemLanguage.ChineseTraditional);

        Assert.Equal(SystemLanguage.ChineseTraditional, localization.curLanguage);
        Assert.Equal("Settings", localization.GetString("title"));
        Assert.Contains(game.Errors, line => line.Contains("Language/ChineseT", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_the_listed_files_are_read()
    {
        // The Chinese file exists in the folder, but leaving it out of languages is enough to keep
        // it from loading. The list is set before the component wakes.
        var localization = game.Start(SystemLanguage.English, l => l.languages = ["English"]);

        localization.SetLanguage(SystemLanguage.Chinese);

        Assert.Equal(SystemLanguage.Chinese, localization.curLanguage);
        Assert.Equal("Settings", localization.GetString("title"));
    }

    /// <summary>
    /// GetString and GetFormatString treat an unknown key differently: the first gives empty text,
    /// the second uses the key itself as the format, so "Lv {0}" with 7 gives "Lv 7". A null gives
    /// empty text from both.
    /// </summary>
    [Fact]
    public void A_missing_key_gives_empty_text_and_is_its_own_format()
    {
        var localization = game.Start(SystemLanguage.English);

        Assert.Equal("", localization.GetString("noSuchKey"));
        Assert.Equal("", localization.GetString(null));
        Assert.Equal("noSuchKey", localization.GetFormatString("noSuchKey", 1));
        Assert.Equal("Lv 7", localization.GetFormatString("Lv {0}", 7));
        Assert.Equal("", localization.GetFormatString(null, 1));
    }

    /// <summary>
    /// The first file has an unclosed brace, which fails whatever the arguments. The second is well
    /// formed but asks for argument 1 when only argument 0 is passed. Neither may throw into the
    /// caller.
    /// </summary>
    [Theory]
    [InlineData("broken = {0} and {1\n", 2)]
    [InlineData("broken = {0} and {1}\n", 1)]
    public void A_text_that_does_not_fit_its_arguments_is_shown_unformatted_and_logged(string file, int argumentCount)
    {
        game.WriteFile("English", file);
        var localization = game.Start(SystemLanguage.English);

        var text = localization.GetFormatString("broken", Enumerable.Range(1, argumentCount).Cast<object?>().ToArray());

        Assert.Equal(localization.GetString("broken"), text);
        Assert.Contains(game.Errors, line => line.Contains("\"broken\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Formatting_does_not_depend_on_the_machine_culture()
    {
        game.WriteFile("English", "speed = Speed {0}\n");
        var localization = game.Start(SystemLanguage.English);
        var machine = CultureInfo.CurrentCulture;
        try
        {
            // German writes 1.5 with a comma, so formatting by the current culture would give
            // "Speed 1,5".
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");

            Assert.Equal("Speed 1.5", localization.GetFormatString("speed", 1.5));
        }
        finally
        {
            // The culture belongs to the thread and outlives this test, so it is put back even
            // when the assertion fails.
            CultureInfo.CurrentCulture = machine;
        }
    }

    [Fact]
    public void A_repeated_key_takes_the_later_line_and_is_logged()
    {
        game.WriteFile("English", "title = First\nother = x\ntitle = Second\n");

        var localization = game.Start(SystemLanguage.English);

        Assert.Equal("Second", localization.GetString("title"));
        Assert.Equal(2, localization.curLanguageDic.Count);
        Assert.Contains(game.Errors, line => line.Contains("title (line 3)", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, true)]
    [InlineData(SystemLanguage.ChineseSimplified, true)]
    [InlineData(SystemLanguage.ChineseTraditional, true)]
    [InlineData(SystemLanguage.English, false)]
    [InlineData(SystemLanguage.Japanese, false)]
    [InlineData(SystemLanguage.Unknown, false)]
    public void The_Chinese_test_covers_the_three_Chinese_languages(SystemLanguage language, bool chinese)
    {
        // Starts in a language other than the one under test, so that SetLanguage has a real
        // change to make.
        var localization = game.Start(language == SystemLanguage.English ? SystemLanguage.Chinese : SystemLanguage.English);

        localization.SetLanguage(language);

        Assert.Equal(chinese, localization.IsChinese());
        Assert.Equal(chinese, LocalizationManager.IsChineseLanguage(language));
    }

    /// <summary>
    /// UpdateSystemLanguage only writes the save: the current language and loaded texts stay
    /// Traditional Chinese. ChineseSimplified is stored as Chinese, and Japanese and Korean are
    /// stored although they have no file.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Chinese, "Chinese")]
    [InlineData(SystemLanguage.ChineseSimplified, "Chinese")]
    [InlineData(SystemLanguage.English, "English")]
    [InlineData(SystemLanguage.ChineseTraditional, "ChineseTraditional")]
    [InlineData(SystemLanguage.Japanese, "Japanese")]
    [InlineData(SystemLanguage.Korean, "Korean")]
    public void Storing_a_choice_writes_its_name_and_changes_nothing_else(SystemLanguage language, string storedName)
    {
        var localization = game.Start(SystemLanguage.ChineseTraditional);

        localization.UpdateSystemLanguage(language);

        Assert.Equal(storedName, game.Prefs.GetString(UConst.Key_SystemLanguage));
        Assert.Equal(SystemLanguage.ChineseTraditional, localization.curLanguage);
        Assert.Equal("設定", localization.GetString("title"));
    }

    [Fact]
    public void The_instance_is_the_scene_object()
    {
        var localization = game.Start(SystemLanguage.English);

        // Code without a reference to the scene reaches the component through Instance, so it must
        // be the very object that woke.
        Assert.Same(localization, LocalizationManager.Instance);
    }
}
