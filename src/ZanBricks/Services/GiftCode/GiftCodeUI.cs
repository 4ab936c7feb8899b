using ZanBricks.Engine.UI;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.GiftCode;

/// <summary>
/// The gift-code panel: the player types a code and presses OK. A code of the wrong length is
/// refused here, without a request; otherwise it goes to <see cref="GiftCodeManager"/>, and the
/// caller's callback pays an accepted one (and closes the panel). After a refusal the panel stays.
/// </summary>
public sealed class GiftCodeUI : BasePanelUI
{
    public const int ShortestCode = 10;
    public const int LongestCode = 15;

    /// <summary>Logged each time the panel opens.</summary>
    public const string ShownLine = "gift code: panel shown";

    public Button? backBtn;
    public Button? okBtn;
    public InputField? inputField;
    public GiftCodeCallBack? gcCallBack;
    public Text? okText;
    public Text? tipText;

    /// <summary>The card's heading.</summary>
    public Text? titleText;

    public void Show(GiftCodeCallBack? cb)
    {
        inputField?.Text = "";
        Show();
        gcCallBack = cb;
        UpdateText();
        Log.Info(ShownLine);
    }

    public void UpdateText()
    {
        var chinese = Localization.Instance.IsChinese();
        okText?.Content = GiftCodeTexts.Ok(chinese);
        tipText?.Content = GiftCodeTexts.Prompt(chinese);
        titleText?.Content = GiftCodeTexts.Title(chinese);
    }

    public string CodeErrorTip() => GiftCodeTexts.CodeError(Localization.Instance.IsChinese());

    public override void BtnEvent()
    {
        base.BtnEvent();
        backBtn?.OnClick.AddListener(Hide);
        okBtn?.OnClick.AddListener(Submit);
    }

    private void Submit()
    {
        var code = (inputField?.Text ?? "").Trim();
        if (code.Length is < ShortestCode or > LongestCode)
        {
            UIManager.Instance.ShowFlyTip(CodeErrorTip(), 2f);
            inputField?.Text = "";
            return;
        }

        GiftCodeManager.Instance.UseGiftCode(code, gcCallBack);
    }
}
