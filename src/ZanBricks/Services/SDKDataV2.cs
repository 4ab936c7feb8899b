using System.Text.Json;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Resources;
using ZanBricks.Progress;

namespace ZanBricks.Services;

/// <summary>
/// The per-build record of service accounts, shipped as "SDKDataV2.json": the identifiers and keys every
/// service adapter reads when it starts. The keys in it are secrets and never go to the log; the record
/// has no text form of its own for that reason (it is a class, not a record type).
/// </summary>
public sealed class SDKDataV2
{
    public const string AssetName = "SDKDataV2";

    /// <summary>Which catalogue entry the record was made for, as the entry's name; nothing reads it.</summary>
    public string gameType { get; init; } = "";

    public string appName { get; init; } = "";

    public int appOri { get; init; }

    public string umAndroidKey { get; init; } = "";

    public string umIOSKey { get; init; } = "";

    public string hykbGameId { get; init; } = "";

    public string game4399Id { get; init; } = "";

    public string tapAppId { get; init; } = "";

    public string tapClientId { get; init; } = "";

    public string tapClientToken { get; init; } = "";

    public string tapServerUrl { get; init; } = "";

    public string topOnAndroidAppId { get; init; } = "";

    public string topOnAndroidAppKey { get; init; } = "";

    public string topOnAndroidInterPlacementId { get; init; } = "";

    public string topOnAndroidRewardVideoPlacementId { get; init; } = "";

    public string topOnIOSAppId { get; init; } = "";

    public string topOnIOSAppKey { get; init; } = "";

    public string topOnIOSInterPlacementId { get; init; } = "";

    public string topOnIOSRewardVideoPlacementId { get; init; } = "";

    public string admobAndroidAppID { get; init; } = "";

    public string admobAndroidBannerID { get; init; } = "";

    public string admobAndroidInterstitialID { get; init; } = "";

    public string admobAndroidRewardVideoID { get; init; } = "";

    public string admobAndroidNatieID { get; init; } = "";

    public string admobIOSAppID { get; init; } = "";

    public string admobIOSBannerID { get; init; } = "";

    public string admobIOSInterstitialID { get; init; } = "";

    public string admobIOSRewardVideoID { get; init; } = "";

    public string admobIOSNatieID { get; init; } = "";

    public int tapAdnMediaId { get; init; }

    public string tapAdnMediaKey { get; init; } = "";

    public int tapAdnRewardId { get; init; }

    public int tapAdnSplashId { get; init; }

    public int tapAdnInterId { get; init; }

    /// <summary>
    /// The shipped record. A missing or broken one is an error of the install (a player's start is
    /// stopped before this): the services then start with empty identifiers, which they report.
    /// </summary>
    public static SDKDataV2 Load(ResourceLoader resources, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);
        try
        {
            var record = resources.LoadJson<SDKDataV2>(AssetName, TableJson.Options);
            if (record is null)
            {
                log.Failure($"the service record {AssetName} is missing; the services start without their identifiers");
            }

            return record ?? new SDKDataV2();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Failure($"the service record {AssetName} cannot be read ({e.Message}); the services start without their identifiers");
            return new SDKDataV2();
        }
    }
}
