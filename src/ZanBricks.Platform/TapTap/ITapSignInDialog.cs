namespace ZanBricks.Platform.TapTap;

/// <summary>The store's interactive sign-in: asks the player, and answers true for "sign in", false for "cancel".</summary>
public interface ITapSignInDialog
{
    Task<bool> AskAsync(CancellationToken cancel);
}
