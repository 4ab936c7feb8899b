using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.UI;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Shell;

/// <summary>
/// Looks after the save file while the game runs: a backup when the game starts and every
/// <see cref="BackupInterval"/> seconds of play; once a second the writes the disk refused are
/// tried again, with a banner at the top edge for as long as progress is not being saved; and at
/// start the player is told once when a damaged save was set aside. Does nothing on a store that
/// is not a save file.
/// </summary>
public sealed class SaveBackups : Component
{
    public const float BackupInterval = 30f * 60f;
    public const float RetryInterval = 1f;

    /// <summary>The warning banner and its text; shown only while writes fail.</summary>
    public GameObject? banner;
    public Text? bannerText;

    private SqliteKeyValueStore? store;
    private float playedSinceBackup;

    /// <summary>The backup made last, or null before the first or when it could not be made.</summary>
    public string? LastBackup { get; private set; }

    protected override void Start()
    {
        store = Runtime.Prefs as SqliteKeyValueStore;
        banner?.SetActive(false);
        if (store is null)
        {
            return;
        }

        TellAboutDamage(store.OpenReport);
        LastBackup = store.BackUp(Runtime.WallClock.GetUtcNow());
        InvokeRepeating(Tick, RetryInterval, RetryInterval);
    }

    private void Tick()
    {
        store!.RetryPendingWrites();
        ShowProblem(store.WriteProblem);
        playedSinceBackup += RetryInterval;
        if (playedSinceBackup >= BackupInterval)
        {
            playedSinceBackup = 0f;
            LastBackup = store.BackUp(Runtime.WallClock.GetUtcNow());
        }
    }

    private void ShowProblem(SaveWriteProblem? problem)
    {
        if (banner is null || bannerText is null)
        {
            return;
        }

        banner.SetActive(problem is not null);
        if (problem is null)
        {
            return;
        }

        var texts = Localization.Instance;
        var cause = problem.Fault switch
        {
            SaveFault.DiskFull => texts.GetString(LocalizationKeys.saveDiskFull),
            SaveFault.ReadOnly => texts.GetString(LocalizationKeys.saveReadOnly),
            _ => problem.Detail,
        };
        bannerText.Content = texts.GetFormatString(LocalizationKeys.saveNotSaved, cause);
        banner.SetAsLastSibling();
    }

    private void TellAboutDamage(SaveOpenReport report)
    {
        if (report.SetAsidePath is not { } aside)
        {
            return;
        }

        var texts = Localization.Instance;
        var message = report is { RestoredBackup: { } backup, BackupTime: { } time }
            ? texts.GetFormatString(LocalizationKeys.saveRestored, LocalTime(time), Path.GetFileName(backup), aside)
            : texts.GetFormatString(LocalizationKeys.saveLost, aside);
        UIManager.Instance.ShowOneBtnBox(message, texts.GetString(LocalizationKeys.btnOK), null);
    }

    private string LocalTime(DateTimeOffset time) =>
        TimeZoneInfo.ConvertTime(time, Runtime.WallClock.LocalTimeZone).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
