using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens;

/// <summary>The read-only card of one ball kind: picture, name, description and its numbers.</summary>
public sealed class ZanBallInfoPanel : BasePanelUI
{
}
