using Microsoft.Data.Sqlite;

namespace ZanBricks.Engine.Storage;

/// <summary>What made the last save write fail: its kind and the system's own words.</summary>
public sealed record SaveWriteProblem(SaveFault Fault, string Detail)
{
    private const int ReadOnlyCode = 8;
    private const int FullCode = 13;
    private const int CantOpenCode = 14;
    private const int PermissionCode = 3;

    // Below this a disk counts as full whatever the error said: SQLite reports a full disk met
    // while mapping its shared-memory file as an input/output error.
    private const long NearlyFullBytes = 64 * 1024;

    internal static SaveWriteProblem From(Exception e, string path) => new(FaultOf(e, path), SaveText.Cause(e));

    private static SaveFault FaultOf(Exception e, string path) => e switch
    {
        SqliteException { SqliteErrorCode: FullCode } => SaveFault.DiskFull,
        _ when FreeBytes(path) < NearlyFullBytes => SaveFault.DiskFull,
        SqliteException { SqliteErrorCode: ReadOnlyCode or CantOpenCode or PermissionCode } => SaveFault.ReadOnly,
        UnauthorizedAccessException => SaveFault.ReadOnly,
        _ => SaveFault.Other,
    };

    private static long FreeBytes(string path)
    {
        try
        {
            return new DriveInfo(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }
}
