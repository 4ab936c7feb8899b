using ZanBricks.Platform.Android;

namespace ZanBricks.Shell;

// Documents, the share sheet and installed games.
public sealed partial class Main
{
    public const string NoAgeTipError = "暂未设置适龄提示URL，，请设置";

    private InstalledPackages? installedPackages;

    /// <summary>The list of installed studio games in the data folder.</summary>
    public InstalledPackages InstalledGames =>
        installedPackages ??= new InstalledPackages(Path.Combine(Runtime.DataFolder, InstalledPackages.FileName), Log);

    public void OpenUserAgreement() => Opener.Open(publisherLinks.UserAgreement);

    /// <summary>The Chinese policy for every Chinese channel and an unknown one, the English one for the two international stores.</summary>
    public void OpenPrivacy() =>
        Opener.Open((int)channelType > (int)EChannelType.AppleStore ? publisherLinks.PrivacyChinese : publisherLinks.PrivacyEnglish);

    public void OpenUserAgreementYYGame() => Opener.Open(publisherLinks.UserAgreementAlternative);

    public void OpenPrivacyYYGame() => Opener.Open(publisherLinks.PrivacyAlternative);

    /// <summary>Opens the age-rating notice; while none is published the empty address goes on to the opener, which refuses it.</summary>
    public void OpenAgeTip()
    {
        var address = publisherLinks.AgeTip;
        if (string.IsNullOrEmpty(address))
        {
            Log.Error(NoAgeTipError);
        }

        OpenAddress(address);
    }

    /// <summary>Whether the studio game with Android package <paramref name="packageName"/> is installed.</summary>
    public bool CheckInstall(string packageName) => InstalledGames.Contains(packageName);

    /// <summary>Hands <paramref name="shareText"/> to the host application's share sheet.</summary>
    public void AndroidNativeShare(string shareText) => androidApp?.Share(shareText);

    /// <summary>Opens a game's page in the HYKB app through the host application.</summary>
    public void OpenOnHYKB(string gameId)
    {
        Log.Info("call OpenOnHYKB");
        androidApp?.OpenOnHYKB(gameId);
    }

    /// <summary>Hands an address written as text to the opener as it is; text that is no address at all is logged.</summary>
    public void OpenAddress(string? address)
    {
        if (Uri.TryCreate(address ?? string.Empty, UriKind.RelativeOrAbsolute, out var uri))
        {
            Opener.Open(uri);
        }
        else
        {
            Log.Error($"not an address: \"{address}\"");
        }
    }
}
