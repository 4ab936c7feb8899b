using System.Numerics;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Welfare;

/// <summary>
/// The boss levels as the floors of a tower: a window of ten floors around the player's current
/// boss level, the first at the bottom, scrolled so the current floor is in view. Beaten floors
/// say so, the current one can be attacked, and later ones lie under a lock.
/// </summary>
public sealed class ZanAdvPanel : BasePanelUI
{
    /// <summary>Floors in the window.</summary>
    public const int WindowRows = 10;

    /// <summary>Scroll positions of the list, in layout units: with the first floors at the bottom, 1920 shows the lowest four.</summary>
    public const float ScrollLowest = 1920f;
    public const float ScrollMiddle = 960f;

    public Text? titleText;
    public Button? btnClose;
    public Button? bgCloseBtn;

    /// <summary>The scrolled list of floors.</summary>
    public RectTransform? gridTsf;

    /// <summary>Row i shows floor s + i of the window starting at s; made on first need and kept.</summary>
    public List<ZanAdvPanelItem> itemList = [];
    public ZanAdvPanelItem? itemTemplate;

    private readonly int itemCount = WindowRows;

    /// <summary>
    /// The first floor of the window and the list's scroll position for boss level
    /// <paramref name="b"/> of <paramref name="n"/>: the window starts four floors below the
    /// current one, and stops at the top of the table, where the scroll moves up to the current floor.
    /// </summary>
    public static (int Start, float Y) Window(int b, int n)
    {
        if (b <= 4)
        {
            return (1, ScrollLowest);
        }

        if (b - 4 <= n - 9)
        {
            return (b - 4, ScrollMiddle);
        }

        var d = b - (n - 9);
        return (n - 9, d switch
        {
            5 => 640f,
            6 => 320f,
            _ => 0f,
        });
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        itemTemplate?.GameObject.SetActive(false);
        CardLook.OnClick(btnClose, Hide);
        CardLook.OnClick(bgCloseBtn, Hide);
    }

    public override void Show()
    {
        WireOnce();
        base.Show();
        BallShopLook.SetText(titleText, Localization.Instance.GetString(LocalizationKeys.btn_adv));
        var data = ZanDataManager.Instance;
        var (start, y) = Window(data.bossLevelId, data.bossLevelCount);
        if (gridTsf is not null)
        {
            gridTsf.AnchoredPosition = new Vector2(0f, y);
        }

        for (var i = 0; i < itemCount; i++)
        {
            ItemList.At(itemList, i, itemTemplate, gridTsf?.GameObject, Log, "boss floors", Adopt)?.Init(start + i);
        }
    }

    private void Adopt(ZanAdvPanelItem row)
    {
        row.advPanel = this;

        // The tower is read from the bottom: each later floor goes above the ones before.
        row.GameObject.SetAsFirstSibling();
    }
}
