using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.Promotion;

/// <summary>
/// A promotion card for another game of the studio. It picks its game anew every time it is shown,
/// so reopening a screen can show another one; a game without an icon hides the card.
/// </summary>
public sealed class VornGameItem : WiredComponent
{
    /// <summary>Send players whose interface is not Chinese to the game's HYKB page.</summary>
    public bool isKb;

    public VornGameData? data;
    public Button? btn;
    public Image? icon;
    public Text? name;
    public Text? introduce;
    public Text? adText;
    public Text? moreGameText;

    /// <summary>The game to show; <see cref="EGameType.None"/> draws one from the advertised games.</summary>
    public EGameType adType = EGameType.None;

    public void UpdateAds() =>
        Init(adType == EGameType.None ? Main.Instance.GetRandomAdGameData() : Main.Instance.GetVornGameData(adType));

    public void Init(VornGameData? _data)
    {
        data = _data;
        if (_data is null)
        {
            GameObject.SetActive(false);
            return;
        }

        SetText(name, _data.GameName());
        SetText(introduce, _data.GameIntroduce());
        var picture = UIManager.Instance.GetGameIcon(_data.iconName);
        if (icon is not null)
        {
            icon.Sprite = picture;
        }

        if (picture is null)
        {
            Log.Info("游戏类型：" + _data.gameType);
            GameObject.SetActive(false);
            return;
        }

        var chinese = Localization.Instance.IsChinese();
        SetText(adText, chinese ? "广告" : "AD");
        SetText(moreGameText, chinese ? "更多我们的游戏" : "MORE GAME");
    }

    /// <summary>
    /// A Chinese interface opens the store page of the build's channel. Otherwise, with
    /// <see cref="isKb"/>, the HYKB page: on the desktop the HYKB app is its page in the browser.
    /// </summary>
    public void OnTap()
    {
        if (data is null)
        {
            return;
        }

        var hykb = !Localization.Instance.IsChinese() && isKb;
        Main.Instance.OpenGameOnMarket(data, hykb);
    }

    protected override void OnEnable() => UpdateAds();

    protected override void Wire() => btn?.OnClick.AddListener(OnTap);

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }
}
