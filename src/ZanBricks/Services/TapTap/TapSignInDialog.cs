/*
 * Puts the sign-in question to the player and returns the choice as a task. AskAsync opens the
 * panel and keeps the pending question in the answer field; a button or escape completes it
 * through Answer, with true for sign in and false for cancel. A cancelled token ends the task as
 * cancelled instead.
 */
using ZanBricks.Engine.UI;
using ZanBricks.Platform.TapTap;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.TapTap;

/// <summary>The desktop's stand-in for the store's sign-in screen: "sign in" or "cancel", nothing else.</summary>
public sealed class TapSignInDialog : BasePanelUI, ITapSignInDialog
{
    public Button? signInBtn;
    public Button? cancelBtn;
    public Text? titleText;
    public Text? signInText;
    public Text? cancelText;

    private TaskCompletionSource<bool>? answer;

    public Task<bool> AskAsync(CancellationToken cancel)
    {
        // One question at a time: a second ask while one is open waits for the same answer.
        if (answer is { Task.IsCompleted: false })
        {
            return answer.Task;
        }

        WireOnce();
        // Asynchronous continuations keep the awaiting login code from running inside the button's
        // click handler.
        answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        // The local copy ties the token to this question, so a late cancellation cannot end a
        // newer one held in the field.
        var asked = answer;
        cancel.Register(() => asked.TrySetCanceled(cancel));
        UpdateText();
        Show();
        SetAsLast();
        return asked.Task;
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        signInBtn?.OnClick.AddListener(() => Answer(true));
        cancelBtn?.OnClick.AddListener(() => Answer(false));
    }

    public override void OnEscape() => Answer(false);

    private void UpdateText()
    {
        var chinese = Localization.Instance.IsChinese();
        titleText?.Content = chinese ? "使用 TapTap 账号登录" : "Sign in with your TapTap account";
        signInText?.Content = chinese ? "登录" : "Sign in";
        cancelText?.Content = chinese ? "取消" : "Cancel";
    }

    private void Answer(bool signIn)
    {
        Hide();
        // The first outcome stands: a second press, or one after cancellation, changes nothing.
        answer?.TrySetResult(signIn);
    }
}
