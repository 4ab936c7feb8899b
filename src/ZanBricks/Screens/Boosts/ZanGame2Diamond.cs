using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Services.Promotion;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Boosts;

/// <summary>
/// One of the studio's games on the boosts screen: its icon, name and line, whether it is installed,
/// and one button — to its store page while it is not installed, to 100 diamonds once it is, and
/// only a reminder after they were paid. Whether it is installed is looked at when the item is set
/// up, so a game installed meanwhile pays at the next opening of the screen.
/// </summary>
public sealed class ZanGame2Diamond : Component
{
    public Image? icon;
    public Text? gameNameText;
    public Text? gameDescText;
    public Text? tipText;
    public Button? actionBtn;
    public Text? actionBtnText;
    public Text? stateTipText;
    public GameObject? installImage;
    public GameObject? unInstallImage;
    public Text? tapPlayTip;

    private VornGameData? vornGameData;
    private EGameType gameType;
    private string packageName = "";
    private bool isInstallGame;
    private bool isGetTip;

    private static Localization Texts => Localization.Instance;

    /// <summary>The catalogue game the item shows; <see cref="EGameType.None"/> before it is set up.</summary>
    public EGameType GameType => gameType;

    public void Init(EGameType type)
    {
        gameType = type;
        var main = Main.Instance;
        vornGameData = main.GetVornGameData(type);
        packageName = vornGameData?.packageName ?? "";
        if (icon is not null)
        {
            icon.Sprite = vornGameData is null ? null : UIManager.Instance.GetGameIcon(vornGameData.iconName);
        }

        BallShopLook.SetText(gameNameText, vornGameData?.GameName() ?? "");
        BallShopLook.SetText(gameDescText, vornGameData?.GameIntroduce() ?? "");
        isGetTip = ZanDataManager.Instance.IsGetGameDiamond(type);
        BallShopLook.SetText(tipText, Texts.GetFormatString(LocalizationKeys.game2Diamond, UConst.Value_Game2DiamondValue));
        UpdateItem();
        if (actionBtn is not null)
        {
            actionBtn.OnClick.RemoveAllListeners();
            actionBtn.OnClick.AddListener(ActionBtnEvent);
        }

        var store = main.channelType is EChannelType.GooglePlay or EChannelType.AppleStore;
        BallShopLook.SetText(tapPlayTip, store ? "" : Texts.GetString(LocalizationKeys.gameTapTip));
    }

    public void UpdateItem()
    {
        isInstallGame = Main.Instance.CheckInstall(packageName);
        var caption = isGetTip ? LocalizationKeys.gameGetDiamond : isInstallGame ? LocalizationKeys.getBtn : LocalizationKeys.freeDownload;
        BallShopLook.SetText(actionBtnText, Texts.GetString(caption));
        BallShopLook.SetText(stateTipText, Texts.GetString(isInstallGame ? LocalizationKeys.gameInstall : LocalizationKeys.gameNoInstall));
        BallShopLook.Paint(stateTipText, isInstallGame ? Palette.Boosts.Installed : Palette.Boosts.Muted);
        installImage?.SetActive(isInstallGame);
        unInstallImage?.SetActive(!isInstallGame);
        if (actionBtn?.TargetGraphic is { } face)
        {
            face.Color = isGetTip ? Palette.Boosts.Claimed : isInstallGame ? Palette.Boosts.Claim : Palette.Boosts.Download;
        }
    }

    public void ActionBtnEvent()
    {
        CardLook.Click();
        if (isGetTip)
        {
            CardLook.FlyTip(Texts.GetString(LocalizationKeys.gameGetDiamond));
            Log.Info("已经领取");
            return;
        }

        if (isInstallGame)
        {
            var data = ZanDataManager.Instance;
            data.AddDiamond(UConst.Value_Game2DiamondValue, true);
            data.GetGameDiamond(gameType);
            isGetTip = true;
            UpdateItem();
            return;
        }

        Main.Instance.OpenGameOnMarket(vornGameData, false);
        Log.Info("open on market");
    }
}
