using ZanBricks.Engine.UI;

namespace ZanBricks.Shell.Panels;

/// <summary>The one shared message box, with one or two buttons.</summary>
public sealed class MessageBoxUI : BasePanelUI
{
    public Text? contentText;
    public Button? okButton;
    public Text? okText;
    public Button? cancelButton;
    public Text? cancelText;
    public BtnEventCallBack? OKCallBack;
    public BtnEventCallBack? CancelCallBack;

    /// <summary>One button; an empty <paramref name="_okText"/> keeps the label's previous text.</summary>
    public void ShowMessageOneBtn(string content, BtnEventCallBack? callBack, string? _okText)
    {
        OKCallBack = callBack;
        SetText(contentText, content);
        cancelButton?.GameObject.SetActive(false);
        SetLabel(okText, _okText);
        Show();
    }

    /// <summary>Two buttons; an empty label text keeps that label's previous text.</summary>
    public void ShowMessageTwoBtn(string content, string? ok, string? cancel, BtnEventCallBack? _okCallBack, BtnEventCallBack? _cancelCallBack)
    {
        OKCallBack = _okCallBack;
        CancelCallBack = _cancelCallBack;
        cancelButton?.GameObject.SetActive(true);
        SetText(contentText, content);
        SetLabel(okText, ok);
        SetLabel(cancelText, cancel);
        Show();
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        okButton?.OnClick.AddListener(OnOKBtnClick);
        cancelButton?.OnClick.AddListener(OnCancelBtnClick);
    }

    /// <summary>The callback runs first; the box hides afterwards, even if the callback reopened it.</summary>
    public void OnOKBtnClick()
    {
        OKCallBack?.Invoke();
        Hide();
    }

    public void OnCancelBtnClick()
    {
        CancelCallBack?.Invoke();
        Hide();
    }

    /// <summary>Escape is the cancel button when the box has one, and its only button otherwise.</summary>
    public override void OnEscape()
    {
        if (cancelButton is { GameObject.ActiveSelf: true })
        {
            OnCancelBtnClick();
        }
        else
        {
            OnOKBtnClick();
        }
    }

    public override void OnRealse()
    {
        base.OnRealse();
        OKCallBack = null;
        CancelCallBack = null;
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    private static void SetLabel(Text? label, string? content)
    {
        if (!string.IsNullOrEmpty(content))
        {
            SetText(label, content);
        }
    }
}
