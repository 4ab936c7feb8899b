using System.Security.Cryptography;

namespace ZanBricks.Platform.TapTap;

/// <summary>
/// The store client's login module as the desktop stands it in: a stored account in the data folder,
/// the game's own sign-in dialog for a new login, and the account's profile. An account keeps its
/// ids for good; signing out only forgets the token, so the next sign-in is the same player.
/// </summary>
public sealed class TapLogin
{
    private readonly TapAccountFile file;
    private readonly ITapSignInDialog dialog;
    private TapAccount? account;

    public TapLogin(TapAccountFile file, ITapSignInDialog dialog)
    {
        this.file = file;
        this.dialog = dialog;
    }

    /// <summary>The client id the module was started with; empty until <see cref="Init"/>.</summary>
    public string ClientId { get; private set; } = "";

    /// <summary>False when the last sign-in could not be written, so the next start asks again.</summary>
    public bool LastSaveSucceeded { get; private set; } = true;

    public void Init(string clientId)
    {
        ClientId = clientId;
        account = file.Load();
    }

    /// <summary>The token of the stored login, or null when nobody is signed in. Answers at the next turn of the loop, as the store's client does.</summary>
    public async Task<TapAccessToken?> GetCurrentAccessTokenAsync()
    {
        await Task.Yield();
        return account is { accessToken.Length: > 0 } ? new TapAccessToken(account.accessToken) : null;
    }

    /// <summary>
    /// Asks the player through the sign-in dialog. "Sign in" signs the stand-in account in (making
    /// it at the first sign-in) and keeps it; "cancel" fails with <see cref="TapException.LoginCancelled"/>.
    /// </summary>
    public async Task<TapAccessToken> LoginAsync(CancellationToken cancel)
    {
        if (!await dialog.AskAsync(cancel))
        {
            throw new TapException(TapException.LoginCancelled, "login cancelled by the player");
        }

        account ??= NewAccount();
        account.accessToken = RandomNumberGenerator.GetHexString(40, lowercase: true);
        LastSaveSucceeded = file.Save(account);
        return new TapAccessToken(account.accessToken);
    }

    /// <summary>The signed-in account's profile; fails with <see cref="TapException.NotSignedIn"/> without one.</summary>
    public async Task<TapProfile> FetchProfileAsync()
    {
        await Task.Yield();
        if (account is not { accessToken.Length: > 0 })
        {
            throw new TapException(TapException.NotSignedIn, "no account is signed in");
        }

        return new TapProfile(account.name, "", account.openid, account.unionid);
    }

    /// <summary>Forgets the token; the account's ids stay for the next sign-in.</summary>
    public void Logout()
    {
        if (account is null)
        {
            return;
        }

        account.accessToken = "";
        LastSaveSucceeded = file.Save(account);
    }

    /// <summary>Whether the player may join the closed test; the stand-in knows no such test.</summary>
    public Task<bool> QueryClosedTestAsync() => Task.FromResult(false);

    private static TapAccount NewAccount()
    {
        var suffix = RandomNumberGenerator.GetHexString(6, lowercase: true);
        return new TapAccount
        {
            name = "Player " + suffix,
            openid = RandomNumberGenerator.GetHexString(24, lowercase: true),
            unionid = RandomNumberGenerator.GetHexString(24, lowercase: true),
        };
    }
}
