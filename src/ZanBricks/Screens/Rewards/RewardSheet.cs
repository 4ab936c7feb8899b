using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Rewards;

/// <summary>The frame of a reward panel as built: the panel, its hidden root, the dim behind, the card, its title and its ×.</summary>
internal sealed record RewardSheet<T>(T Panel, RectTransform Root, Button Dim, GameObject Card, Text Title, Button Close)
    where T : BasePanelUI;
