using System.ComponentModel;
using System.Diagnostics;
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Platform.Links;

/// <summary>
/// Opens web addresses in the desktop's default browser: <c>xdg-open</c> on Linux, <c>open</c> on
/// macOS, the shell's URL handler on Windows. The address is passed as a single argument, never
/// through a shell command line.
/// </summary>
public sealed class SystemBrowserUrlOpener : IUrlOpener
{
    private readonly GameLog log;
    private readonly Action<ProcessStartInfo> startProcess;

    /// <param name="log">Receives what was opened and what was refused.</param>
    /// <param name="startProcess">Starts the browser launcher; tests pass one that only records.</param>
    public SystemBrowserUrlOpener(GameLog log, Action<ProcessStartInfo>? startProcess = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
        this.startProcess = startProcess ?? StartAndForget;
    }

    public bool Open(Uri uri)
    {
        if (!WebAddress.IsWebAddress(uri))
        {
            log.Failure($"Refused to open \"{uri}\": only http and https addresses are opened");
            return false;
        }

        var address = uri.AbsoluteUri;
        try
        {
            startProcess(CreateStartInfo(address));
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Failure($"Cannot open {address} in the browser: {e.Message}");
            return false;
        }

        log.Info($"Opened {address} in the browser");
        return true;
    }

    private static ProcessStartInfo CreateStartInfo(string address)
    {
        if (OperatingSystem.IsWindows())
        {
            // The shell picks the default browser for a web address; it is never run as a command.
            return new ProcessStartInfo(address) { UseShellExecute = true };
        }

        var launcher = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(launcher) { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }

    private static void StartAndForget(ProcessStartInfo info) => Process.Start(info)?.Dispose();
}
