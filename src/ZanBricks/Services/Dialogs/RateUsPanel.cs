using ZanBricks.Engine.UI;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Services.Dialogs;

/// <summary>
/// Asks the player for a review. As soon as it is wired it opens this game's page in the HYKB app
/// (this game has no HYKB identifier, so the page is the HYKB site's game page with an empty one);
/// its rate button does the same again and closes it.
/// </summary>
public sealed class RateUsPanel : BasePanelUI
{
    public const string Content = "留下你的宝贵意见";

    public Button? rateButton;
    public Text? contentText;

    public override void Show()
    {
        if (contentText is not null)
        {
            contentText.Content = Content;
        }

        base.Show();
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        Main.Instance.OpenOnHYKB(ThisGameHykbId);
        rateButton?.OnClick.AddListener(() =>
        {
            SoundManager.Instance.PlayAudio("Button1", false, 1f);
            Main.Instance.OpenOnHYKB(ThisGameHykbId);
            Hide();
        });
    }

    /// <summary>The HYKB site knows this game by no identifier.</summary>
    private static string ThisGameHykbId => string.Empty;
}
