namespace ZanBricks.Platform.TapTap;

/// <summary>A signed-in account as the store describes it; the union id is the player's id across the publisher's games.</summary>
public sealed record TapProfile(string name, string avatar, string openid, string unionid);
