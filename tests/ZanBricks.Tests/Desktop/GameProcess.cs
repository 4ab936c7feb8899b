using System.Diagnostics;

namespace ZanBricks.Tests.Desktop;

/// <summary>Runs the built game executable as a player would start it, and collects its output.</summary>
internal static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Error);

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static Result Run(params string[] args)
    {
        using var game = Start(args);
        return game.Finish();
    }

    /// <summary>Starts the game and returns at once, while it runs.</summary>
    public static Running Start(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "ZanBricks.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        var process = Process.Start(start)!;
        return new Running(process, process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync(), args);
    }

    /// <summary>A game process under way; disposing it ends a game that is still running.</summary>
    public sealed class Running(Process process, Task<string> output, Task<string> error, string[] args) : IDisposable
    {
        public int Id => process.Id;

        public bool HasExited => process.HasExited;

        /// <summary>Waits for the game to exit by itself and collects what it printed.</summary>
        public Result Finish()
        {
            if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException("The game did not exit: " + string.Join(' ', args));
            }

            return new Result(process.ExitCode, output.Result, error.Result);
        }

        public void Dispose()
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }

            process.Dispose();
        }
    }
}
