/*
 * Looks up the game set in gameType when the component is wired, fills the label and icon from its
 * catalogue entry, and keeps that entry so that a press opens its store page without a second
 * lookup.
 */
using ZanBricks.Engine.UI;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.Promotion;

/// <summary>A fixed link to one game of the studio: its Chinese name and icon; hidden when the catalogue has no such game.</summary>
public sealed class VornGameButton : WiredComponent
{
    public EGameType gameType;
    public Image? gameIcon;
    public Text? nameText;
    public Button? gameBtn;
    public VornGameData? vornGameData;

    public void Init()
    {
        vornGameData = Main.Instance.GetVornGameData(gameType);
        if (vornGameData is not null)
        {
            if (nameText is not null)
            {
                nameText.Content = vornGameData.name;
            }

            if (gameIcon is not null)
            {
                gameIcon.Sprite = UIManager.Instance.GetGameIcon(vornGameData.iconName);
            }
        }

        (gameBtn?.GameObject ?? GameObject).SetActive(vornGameData is not null);
    }

    public void OnButtonPress()
    {
        if (vornGameData is not null)
        {
            Main.Instance.OpenGameOnMarket(vornGameData, false);
        }
    }

    protected override void Wire()
    {
        Init();
        // Clearing first keeps one press from opening the page twice if Wire runs again; it also
        // drops listeners added elsewhere.
        gameBtn?.OnClick.RemoveAllListeners();
        gameBtn?.OnClick.AddListener(OnButtonPress);
    }
}
