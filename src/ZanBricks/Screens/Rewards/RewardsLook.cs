namespace ZanBricks.Screens.Rewards;

/// <summary>Builds the five reward panels and hands them to the screen holder.</summary>
public static class RewardsLook
{
    public static void Build(ZanUIManager ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ui.adRewardPanel = AdRewardLook.Build();
        ui.dailyGiftPanel = DailyGiftLook.Build();
        ui.timeRewardPanel = TimeRewardLook.Build();
        ui.offlineRewardPanel = OfflineRewardLook.Build();
        ui.getRewardPanel = GetRewardLook.Build();
    }
}
