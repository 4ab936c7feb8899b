namespace ZanBricks.Screens.Rewards;

/// <summary>What one source has paid so far in this run: how many times, and how much of each currency (coins as amount text).</summary>
public sealed record RewardTotal(int Times, string Coins, long Diamonds, long SpeedCards);
