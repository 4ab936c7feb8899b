namespace ZanBricks.Shell.Panels;

/// <summary>An advert notice panel with only the base behaviour; nothing opens it yet.</summary>
public sealed class MessageAdsUI : BasePanelUI
{
}
