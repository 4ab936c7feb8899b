using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.Dialogs;

/// <summary>
/// The consent dialog for the user agreement and the privacy policy: the consent text with both
/// documents as links, an OK that hides the dialog and a cancel that leaves it open. What either
/// press means is up to the callbacks it is shown with.
/// </summary>
public sealed class PrivacyUI : BasePanelUI
{
    public const string privacyStr = "《隐私政策》";
    public const string userAgreementStr = "《用户协议》";

    /// <summary>The English text's phrases; they open the English policy and the same agreement.</summary>
    public const string privacyStrEn = "Privacy Policy";
    public const string userAgreementStrEn = "User Agreement";

    /// <summary>Where the game's name goes in the consent texts.</summary>
    public const string GameNamePlaceholder = "GameName";

    public PrivacyHyperText? hyperText;
    public Color hyperColor = Color.White;

    /// <summary>The consent text, with <see cref="GameNamePlaceholder"/> and both link phrases.</summary>
    public string privacyText = "";

    /// <summary>The same for players of any other language.</summary>
    public string privacyTextEn = "";

    public Text? titleText;
    public Button? okButton;
    public Text? okText;
    public Button? cancelButton;
    public Text? cancelText;
    public BtnEventCallBack? OKCallBack;
    public BtnEventCallBack? CancelCallBack;

    public void ShowPrivacyUI(string? ok, string? cancel, BtnEventCallBack? _okCallBack, BtnEventCallBack? _cancelCallBack)
    {
        WireOnce();
        var chinese = Localization.Instance.IsChinese();
        var game = Main.Instance;
        var consent = chinese
            ? privacyText.Replace(GameNamePlaceholder, game.CurrentGameChineseName, StringComparison.Ordinal)
            : privacyTextEn.Replace(GameNamePlaceholder, game.CurrentGameEnglishName, StringComparison.Ordinal);
        hyperText?.SetContent(consent);
        if (titleText is not null)
        {
            titleText.Content = chinese ? "用户协议与隐私政策" : "User Agreement and Privacy Policy";
        }

        OKCallBack = _okCallBack;
        CancelCallBack = _cancelCallBack;
        SetLabel(okText, ok);
        SetLabel(cancelText, cancel);
        Show();
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        var main = Main.Instance;
        hyperText?.OnClick(privacyStr, hyperColor, _ => main.Opener.Open(main.publisherLinks.PrivacyChinese));
        hyperText?.OnClick(userAgreementStr, hyperColor, _ => main.OpenUserAgreement());
        hyperText?.OnClick(privacyStrEn, hyperColor, _ => main.Opener.Open(main.publisherLinks.PrivacyEnglish));
        hyperText?.OnClick(userAgreementStrEn, hyperColor, _ => main.OpenUserAgreement());
        hyperText?.AddListeners();
        okButton?.OnClick.AddListener(() =>
        {
            OKCallBack?.Invoke();
            Hide();
        });
        cancelButton?.OnClick.AddListener(() => CancelCallBack?.Invoke());
    }

    // The terms are agreed or refused with the buttons; Escape must not slip past them.
    public override void OnEscape()
    {
    }

    private static void SetLabel(Text? label, string? value)
    {
        if (label is not null && !string.IsNullOrEmpty(value))
        {
            label.Content = value;
        }
    }
}
