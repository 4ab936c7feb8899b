namespace ZanBricks.Platform.TapTap;

/// <summary>How the play-time module is started: the game id, whether it offers a switch of account, and whether it uses the store's login.</summary>
public sealed record TapPlayTimeOptions(string gameId, bool showSwitchAccount, bool useTapLogin);
