namespace ZanBricks.Engine.Storage;

/// <summary>
/// What <see cref="SqliteKeyValueStore.Open"/> had to do: nothing (<see cref="Sound"/>), or set a
/// damaged save aside and, when a backup passed its check, put that backup in its place.
/// </summary>
public sealed record SaveOpenReport(string? SetAsidePath, string? RestoredBackup, DateTimeOffset? BackupTime)
{
    public static readonly SaveOpenReport Sound = new(null, null, null);

    public bool Restored => RestoredBackup is not null;
}
