using ZanBricks.Screens.Welfare;

namespace ZanBricks.Screens;

/// <summary>The welfare screen's and the boss list's entries.</summary>
public partial class ZanUIManager
{
    public ZanWelfarePanel? welfarePanel;
    public ZanAdvPanel? advPanel;

    /// <summary>Welfare panel, shown or not: the advert-count ladder follows today's adverts.</summary>
    public void WelfarePanelUpdateRewardItems() => welfarePanel?.UpdateRewardItems();
}
