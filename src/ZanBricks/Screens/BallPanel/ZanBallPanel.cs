using System.Globalization;
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Screens.BallPanel;

/// <summary>The shop of balls: one row per owned kind and one for the next kind to unlock.</summary>
public sealed class ZanBallPanel : BasePanelUI
{
    /// <summary>How long the panel's tips stay up, as every tip of the game.</summary>
    public const float TipSeconds = 2f;

    public Button? bgCloseBtn;
    public Button? btnClose;
    public Text? titleText;
    public Text? ballCountText;

    /// <summary>Where the rows go; the scroll view's content.</summary>
    public GameObject? gridTsf;

    /// <summary>The row every row is copied from; hidden when the panel starts.</summary>
    public ZanBallPanelItem? ballItemTemplate;

    /// <summary>Row i shows ball record i; made on demand, never shrunk.</summary>
    public List<ZanBallPanelItem> ballItemList = [];
    public Text? speedCardCountText;
    public ZanBallSpeedUpPanel? speedReborePanel;

    /// <summary>The list's scroll view, so code (and a player-like driver) can bring any row into view.</summary>
    public ScrollRect? scrollRect;

    private static ZanDataManager Data => ZanDataManager.Instance;

    public override void Init()
    {
        ballItemTemplate?.GameObject.SetActive(false);
        base.Init();
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        bgCloseBtn?.OnClick.AddListener(CloseWithClick);
        btnClose?.OnClick.AddListener(CloseWithClick);
    }

    public override void Show()
    {
        base.Show();
        UpdateItem();
        UpdateBallCount();
        UpdateSpeedCardCount();
        BallShopLook.SetText(titleText, Localization.Instance.GetString("btn_ball"));
    }

    public void UpdateItem()
    {
        var records = Data.ballUserDataList;
        for (var i = 0; i < records.Count; i++)
        {
            if (i >= ballItemList.Count)
            {
                if (ballItemTemplate is null || gridTsf is null)
                {
                    Log.Error("The ball list has no row template.");
                    return;
                }

                ballItemList.Add(Util.CreateItem(ballItemTemplate, gridTsf));
            }

            ballItemList[i].UpdateItem(records[i]);
        }
    }

    /// <summary>The count in the header; the rows follow it, as the limit and the last ball change what they offer.</summary>
    public void UpdateBallCount()
    {
        BallShopLook.SetText(ballCountText, string.Format(CultureInfo.InvariantCulture, "({0}/{1})", Data.curBallCount, Data.maxBallCount));
        foreach (var row in ballItemList)
        {
            if (row.GameObject.ActiveSelf)
            {
                row.CoinChangeEvent();
                row.UpdateDeleteOneBallBtn();
            }
        }
    }

    public void UpdateSpeedCardCount() =>
        BallShopLook.SetText(speedCardCountText, Data.speedCardCount.ToString(CultureInfo.InvariantCulture));

    /// <summary>Every row re-checks what the coins afford; only while the panel is shown.</summary>
    public void CoinChangeEvent()
    {
        if (!IsShow())
        {
            return;
        }

        foreach (var row in ballItemList)
        {
            row.CoinChangeEvent();
        }
    }

    /// <summary>Reveals the row of the next kind to unlock.</summary>
    public void ShowNextBallItem()
    {
        if (!IsShow())
        {
            return;
        }

        foreach (var row in ballItemList)
        {
            if (row.ballUserData is { } bud && bud.dbData.id == Data.maxUnlockBallId + 1)
            {
                row.UpdateItem();
            }
        }
    }

    /// <summary>
    /// Scrolls the list so that <paramref name="row"/> is in view, as a player's drag would; rows
    /// already in view stay where they are.
    /// </summary>
    public void ScrollIntoView(ZanBallPanelItem row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (scrollRect?.Content is not { } content || rootRect is null || !row.GameObject.ActiveInHierarchy)
        {
            return;
        }

        var canvas = content.Canvas;
        canvas?.ForceUpdateLayout();
        var view = (scrollRect.Viewport ?? scrollRect.GameObject.GetComponent<RectTransform>())?.ScreenRect;
        var rect = row.GameObject.GetComponent<RectTransform>()?.ScreenRect;
        if (view is not { } v || rect is not { } r)
        {
            return;
        }

        var unitsPerPixel = 1f / MathF.Max(content.Parent?.ScreenScale.Y ?? 1f, 1e-6f);
        var shift = r.Top < v.Top ? r.Top - v.Top : r.Bottom > v.Bottom ? r.Bottom - v.Bottom : 0f;
        scrollRect.StopMovement();

        // Screen y grows downwards and the content's position upwards: a row below the fold lifts it.
        content.AnchoredPosition += new Vector2(0f, shift * unitsPerPixel);
        canvas?.ForceUpdateLayout();
    }

    private void CloseWithClick()
    {
        SoundManager.Instance.PlayAudio("Button1", false, 1f);
        Hide();
    }
}
