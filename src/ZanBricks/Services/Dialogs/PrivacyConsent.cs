using ZanBricks.Engine.Core;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.Dialogs;

/// <summary>
/// Asks for the player's consent at the first start, and at every start until it is given: the
/// privacy dialog stays until the player agrees; declining only says that the game needs it.
/// </summary>
public sealed class PrivacyConsent : Component
{
    public PrivacyUI? privacyUI;

    /// <summary>Whether the player agreed, in this start or an earlier one.</summary>
    public bool Agreed => Runtime.Prefs.GetInt(UConst.Key_PrivacyAgreed, UConst.FlagNo) > 0;

    protected override void Start()
    {
        if (Agreed || privacyUI is null)
        {
            return;
        }

        var chinese = Localization.Instance.IsChinese();
        privacyUI.ShowPrivacyUI(chinese ? "同意" : "Agree", chinese ? "不同意" : "Decline", Agree, Decline);
    }

    private void Agree()
    {
        Runtime.Prefs.SetInt(UConst.Key_PrivacyAgreed, UConst.FlagYes);
        Log.Info("privacy: the player agreed");
    }

    private void Decline()
    {
        Log.Info("privacy: the player declined; the dialog stays");
        var tip = Localization.Instance.IsChinese() ? "同意用户协议和隐私政策后才能开始游戏" : "Please accept the User Agreement and the Privacy Policy to play";
        UIManager.Instance.ShowFlyTip(tip, 2f);
    }
}
