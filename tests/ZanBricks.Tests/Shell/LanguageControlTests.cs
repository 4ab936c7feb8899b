/*
 * Checks the ways a player changes language, and greying of controls. `LanguageBtn` stands for one
 * fixed language, while `ChangeLanguagePanel` steps through a list; both act on the `Localization`
 * component, which holds the current language. The constructor creates that component first, so it
 * exists before a test adds controls that depend on it. The last test is about `Util` and uses a
 * button only as an object with a child.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;
using ZanBricks.Shell;

using LocalizationManager = ZanBricks.Shell.Localization;

namespace ZanBricks.Tests.Shell;

/// <summary>The language button and the cycling selector on the shipped language files.</summary>
public sealed class LanguageControlTests
{
    private readonly TestGame game = new(frameDelta: 0.1f);
    private readonly LocalizationManager texts;

    public LanguageControlTests()
    {
        using var scope = game.Runtime.MakeCurrent();
        texts = new GameObject("Localization").AddComponent<LocalizationManager>();
    }

    /// <summary>
    /// Gives each button its own canvas and returns the component fully wired. Callers run a frame
    /// afterwards, so label and mark are in place before they look.
    /// </summary>
    private LanguageBtn LanguageButton(SystemLanguage language, Vector2 at)
    {
        using var scope = game.Runtime.MakeCurrent();
        var canvas = Canvas.Create("Canvas " + language);
        var (button, label) = UiKit.PillButton("Button", canvas.GameObject, at, new Vector2(300f, 120f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        var control = button.GameObject.AddComponent<LanguageBtn>();
        control.languageBtn = button;
        control.languageText = label;
        control.selectImage = UiKit.Fill(UiKit.Centered("Mark", button.GameObject, Vector2.Zero, new Vector2(40f, 40f)), Palette.Kit.Dim);
        control.curSystemLanguage = language;
        return control;
    }

    [Fact]
    public void Pressing_a_language_button_switches_and_every_button_refreshes_its_mark()
    {
        var chinese = LanguageButton(SystemLanguage.Chinese, new Vector2(0f, 300f));
        var english = LanguageButton(SystemLanguage.English, new Vector2(0f, -300f));
        game.Host.RunFrames(1);
        Assert.Equal(SystemLanguage.English, texts.curLanguage);
        // The button shows its language's own name, even while the game runs in English.
        Assert.Equal("简体中文", chinese.languageText!.Content);

        // Pointer y runs opposite to canvas y: the button placed 300 above the middle is pressed
        // at 960 - 300 = 660. It is 120 high, so that is its centre.
        game.Input.PressPointer(new Vector2(540f, 960f - 300f));
        game.Host.RunFrames(1);
        game.Input.ReleasePointer();
        game.Host.RunFrames(1);

        Assert.Equal(SystemLanguage.Chinese, texts.curLanguage);
        // The choice is stored by name, not as a number.
        Assert.Equal("Chinese", game.Runtime.Prefs.GetString("systemLanguage"));
        Assert.Equal("金币不足", texts.GetString(LocalizationKeys.noCoin));

        // With selectHide the mark covers every button but the current language's.
        Assert.False(chinese.selectImage!.GameObject.ActiveSelf);
        Assert.True(english.selectImage!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// With `changeNow` one press switches the language from Chinese to English. Without it the
    /// press only moves the selection to 繁體中文, and the game stays in Chinese.
    /// </summary>
    [Theory]
    [InlineData(true, "English", SystemLanguage.English)]
    [InlineData(false, "繁體中文", SystemLanguage.Chinese)]
    public void The_selector_steps_through_its_list_and_switches_only_when_asked(bool changeNow, string label, SystemLanguage after)
    {
        ChangeLanguagePanel selector;
        var raised = 0;
        using (game.Runtime.MakeCurrent())
        {
            // Makes the first list entry the current language, so that one press leads to index 1.
            texts.ChangeLanguage(SystemLanguage.Chinese);
            var canvas = Canvas.Create("Canvas");
            var (button, name) = UiKit.PillButton("Selector", canvas.GameObject, Vector2.Zero, new Vector2(300f, 120f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);
            selector = button.GameObject.AddComponent<ChangeLanguagePanel>();
            selector.languageBtn = button;
            selector.languageNameText = name;
            selector.changeNow = changeNow;
            selector.languageList = changeNow
                ? [SystemLanguage.Chinese, SystemLanguage.English]
                : [SystemLanguage.Chinese, SystemLanguage.ChineseTraditional];
            selector.languageChangeEvent.AddListener(() => raised++);
        }

        game.Host.RunFrames(1);
        using (game.Runtime.MakeCurrent())
        {
            selector.OnPress();
        }

        // The index moves in both rows; `changeNow` decides only whether the language follows and
        // the event is raised.
        Assert.Equal(1, selector.curLanguageIndex);
        Assert.Equal(after, texts.curLanguage);
        Assert.Equal(changeNow ? 1 : 0, raised);
        if (changeNow)
        {
            Assert.Equal(label, selector.languageNameText!.Content);
        }
        else
        {
            // Without a switch the expected name is that of the selected entry, not of the current
            // language, so `LabelName` is asked directly with index 1.
            Assert.Equal(label, LanguageSwitch.LabelName(selector.languageList, selector.curLanguageIndex, texts.curLanguage, changeNow: false));
        }
    }

    [Fact]
    public void Grey_reaches_hidden_children_only_when_asked()
    {
        using var scope = game.Runtime.MakeCurrent();
        var canvas = Canvas.Create("Canvas");
        var (button, label) = UiKit.PillButton("Button", canvas.GameObject, Vector2.Zero, new Vector2(300f, 120f), "x", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        // Hidden before any greying: `SetGrey` must leave this inactive label alone, and
        // `SetGreyWithChildren` must reach it.
        label.GameObject.SetActive(false);
        var background = button.GameObject.GetComponent<Image>()!;

        Util.SetGrey(button.GameObject, true);
        Assert.Equal((true, false), (background.Grey, label.Grey));

        Util.SetGreyWithChildren(button.GameObject, true);
        Assert.True(label.Grey);

        // Clearing has to reach the hidden label too, or it would still be grey when shown again.
        Util.SetGreyWithChildren(button.GameObject, false);
        Assert.Equal((false, false), (background.Grey, label.Grey));
    }
}
