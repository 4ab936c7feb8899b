using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Shell;

public static partial class Util
{
    // The desktop has no runtime permissions: every permission counts as granted.

    public static bool HasPermission(string permission, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        log.Info($"HasPermission: {permission}");
        return true;
    }

    public static bool RequestPermission(string permission, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        log.Info($"RequestPermission: {permission}");
        return true;
    }
}
