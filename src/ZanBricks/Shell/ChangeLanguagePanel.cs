/*
 * Steps through a configured list of languages, one per press. Start aligns the index with the
 * current language and hooks up the button; OnPress advances the index and, with changeNow set,
 * stores and loads that language, refreshes the label and raises the panel's own event.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;

namespace ZanBricks.Shell;

/// <summary>One button that cycles through a list of languages.</summary>
public sealed class ChangeLanguagePanel : Component
{
    public Button? languageBtn;
    public Text? languageNameText;
    public List<SystemLanguage> languageList = [];
    public int curLanguageIndex;

    /// <summary>When set, a press switches to the next language at once; otherwise it only moves the index.</summary>
    public bool changeNow;

    public UiEvent languageChangeEvent = new();

    protected override void Start()
    {
        curLanguageIndex = LanguageSwitch.StartIndex(languageList, Localization.Instance.curLanguage);
        languageBtn?.OnClick.AddListener(OnPress);
        ShowName();
    }

    public void OnPress()
    {
        // For an empty list NextIndex would still give 0, and indexing the list with it would
        // throw.
        if (languageList.Count == 0)
        {
            return;
        }

        // With three languages the index runs 0, 1, 2, 0.
        curLanguageIndex = LanguageSwitch.NextIndex(curLanguageIndex, languageList.Count);
        if (!changeNow)
        {
            return;
        }

        var language = languageList[curLanguageIndex];
        var texts = Localization.Instance;
        texts.UpdateSystemLanguage(language);
        texts.SetLanguage(language);
        // Has to follow SetLanguage, since with changeNow set the label comes from curLanguage and
        // not from the index.
        ShowName();
        TriggerLanguageChangeEvent();
    }

    public void TriggerLanguageChangeEvent() => languageChangeEvent.Invoke(Log);

    private void ShowName()
    {
        if (languageNameText is not null)
        {
            languageNameText.Content = LanguageSwitch.LabelName(languageList, curLanguageIndex, Localization.Instance.curLanguage, changeNow);
        }
    }
}
