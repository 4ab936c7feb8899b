using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.Dialogs;

/// <summary>
/// The studio's carousel: a full-screen picture per page, previous and next wrapping round, and a
/// button that opens the page's offer and then ends the carousel for good.
/// </summary>
public sealed class AdsPanel : BasePanelUI
{
    public Button? leftButton;
    public Button? rightButton;
    public Button? freePlayButton;
    public Text? freeButtonText;

    /// <summary>A line under the picture saying what the page offers.</summary>
    public Text? captionText;
    public BackgroundFitter? background;
    public AdsPanelData[]? data;
    public int curIndex;

    public override void BtnEvent()
    {
        data = UIManager.Instance.adsDataArray;
        base.BtnEvent();
        leftButton?.OnClick.AddListener(MovePrevious);
        rightButton?.OnClick.AddListener(MoveNext);
        freePlayButton?.OnClick.AddListener(FreePlayBtnClick);
    }

    /// <summary>Shows the carousel at a page drawn at random; with no page it stays hidden.</summary>
    public void ShowAds()
    {
        WireOnce();
        if (data is not { Length: > 0 })
        {
            return;
        }

        Show();
        UpdateBackground(Runtime.Random.Next(data.Length));
    }

    public void UpdateBackground(int index)
    {
        if (data is null || index < 0 || index >= data.Length || data[index] is not { } page)
        {
            return;
        }

        // The fitter sizes the picture once it has started; until then the picture waits on its image.
        var picture = Runtime.Textures.Load(page.imagePath);
        if (background?.GameObject.GetComponent<Image>() is { } image)
        {
            image.Sprite = picture;
        }

        background?.SetImageSize(picture);
        curIndex = index;
        UpdateFreeButton(index);
    }

    public void UpdateFreeButton(int index)
    {
        if (data is null || index < 0 || index >= data.Length)
        {
            return;
        }

        var group = data[index].tipType == ETipType.QUN;
        if (freeButtonText is not null)
        {
            freeButtonText.Content = group ? "加群" : "免费玩";
        }

        if (captionText is not null)
        {
            var chinese = Localization.Instance.IsChinese();
            captionText.Content = group
                ? chinese ? "加入玩家交流群，和大家一起聊游戏" : "Join the players' group and talk about our games"
                : chinese ? "来试试工作室的另一款游戏" : "Try another game from our studio";
        }
    }

    public void MoveNext()
    {
        if (data is { Length: > 0 })
        {
            UpdateBackground((curIndex + 1) % data.Length);
        }
    }

    public void MovePrevious()
    {
        if (data is { Length: > 0 })
        {
            UpdateBackground((curIndex - 1 + data.Length) % data.Length);
        }
    }

    public void FreePlayBtnClick()
    {
        if (data is null || curIndex < 0 || curIndex >= data.Length)
        {
            return;
        }

        var page = data[curIndex];
        var main = Main.Instance;
        if (page.tipType == ETipType.APP_STORE)
        {
            Util.OpenOnMarket(main.Opener, main.studioLinks, page.appID);
        }
        else
        {
            main.OpenAddress(page.url);
        }

        OnClose();
    }
}
