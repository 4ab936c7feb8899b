using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Desktop.Tests;

/// <summary>A save in which the player has already agreed to the privacy policy, so a first start goes straight to the game.</summary>
internal static class Consent
{
    public static void GivenIn(string dataFolder)
    {
        using var prefs = SqliteKeyValueStore.Open(dataFolder, new GameLog());
        prefs.SetInt(UConst.Key_PrivacyAgreed, UConst.FlagYes);
    }
}
