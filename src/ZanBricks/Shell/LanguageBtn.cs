using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell.VornEvent;

namespace ZanBricks.Shell;

/// <summary>A button bound to one language: pressing it switches to that language; its mark follows the choice.</summary>
public sealed class LanguageBtn : Component
{
    public Button? languageBtn;
    public Text? languageText;
    public Image? selectImage;
    public bool selectHide = true;
    public SystemLanguage curSystemLanguage = SystemLanguage.English;

    protected override void Start()
    {
        if (languageText is not null)
        {
            languageText.Content = Localization.GetLanguageShowName(curSystemLanguage);
        }

        languageBtn?.OnClick.AddListener(OnPress);
        RefreshMark();
    }

    protected override void OnEnable() => EventManager.Instance.Register(UConst.Event_LanguageChange, OnLanguageChange);

    protected override void OnDisable() => EventManager.Instance.UnRegister(UConst.Event_LanguageChange, OnLanguageChange);

    /// <summary>Stores and loads the button's language, then tells every language control.</summary>
    public void OnPress() => Localization.Instance.ChangeLanguage(curSystemLanguage);

    private void OnLanguageChange(object sender, Event e) => RefreshMark();

    private void RefreshMark() =>
        selectImage?.GameObject.SetActive(LanguageSwitch.IsMarkVisible(curSystemLanguage, Localization.Instance.curLanguage, selectHide));
}
