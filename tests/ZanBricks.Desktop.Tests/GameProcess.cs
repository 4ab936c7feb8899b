using System.Diagnostics;
using System.Text;

namespace ZanBricks.Desktop.Tests;

/// <summary>
/// Runs the built game executable as a player would start it, and collects its output. The game runs
/// with --debug, since the tests read its own log lines; <see cref="RunQuiet"/> runs it as a player's.
/// </summary>
internal static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Error);

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static Result Run(params string[] args) => RunWith(new Dictionary<string, string?>(), args);

    /// <summary>Runs the game with <paramref name="environment"/> laid over the test's own (a null value removes the variable).</summary>
    public static Result RunWith(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        using var game = Start(AppContext.BaseDirectory, environment, args);
        return game.Finish();
    }

    /// <summary>Runs the game installed in <paramref name="install"/> (a copy of the built one) instead of the built one.</summary>
    public static Result RunFrom(string install, params string[] args)
    {
        using var game = Start(install, new Dictionary<string, string?>(), args);
        return game.Finish();
    }

    /// <summary>Runs the game without --debug, as a player starts it.</summary>
    public static Result RunQuiet(params string[] args)
    {
        using var game = Start(AppContext.BaseDirectory, new Dictionary<string, string?>(), args, debug: false);
        return game.Finish();
    }

    /// <summary>Starts the game and returns at once, while it runs.</summary>
    public static Running Start(params string[] args) => Start(AppContext.BaseDirectory, new Dictionary<string, string?>(), args);

    /// <summary>Starts the game with <paramref name="environment"/> laid over the test's own and returns at once.</summary>
    public static Running StartWith(IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        Start(AppContext.BaseDirectory, environment, args);

    /// <summary>Starts the game under <paramref name="wrapper"/> (a program and its own arguments), which runs the game's command, and returns at once.</summary>
    public static Running StartUnder(IReadOnlyList<string> wrapper, params string[] args) =>
        Start(AppContext.BaseDirectory, new Dictionary<string, string?>(), args, wrapper: wrapper);

    private static Running Start(string install, IReadOnlyDictionary<string, string?> environment, string[] args, bool debug = true, IReadOnlyList<string>? wrapper = null)
    {
        var start = new ProcessStartInfo(wrapper?[0] ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = install,
        };
        foreach (var (name, value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }
        if (wrapper is not null)
        {
            foreach (var arg in wrapper.Skip(1).Append("dotnet"))
            {
                start.ArgumentList.Add(arg);
            }
        }

        start.ArgumentList.Add(Path.Combine(install, "ZanBricks.dll"));

        // The tests read the game's own log lines, which a player's game keeps to itself.
        if (debug)
        {
            start.ArgumentList.Add("--debug");
        }

        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        var process = new Process { StartInfo = start };
        var running = new Running(process, args);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return running;
    }

    /// <summary>A game process under way; disposing it ends a game that is still running.</summary>
    public sealed class Running : IDisposable
    {
        private readonly Process process;
        private readonly string[] args;
        private readonly StringBuilder output = new();
        private readonly StringBuilder error = new();
        // A plain monitor, not a Lock: waiting for a line needs Monitor.Wait and PulseAll.
        private readonly object gate = new();

        public Running(Process process, string[] args)
        {
            this.process = process;
            this.args = args;
            process.EnableRaisingEvents = true;
            process.OutputDataReceived += (_, e) => Append(output, e.Data);
            process.ErrorDataReceived += (_, e) => Append(error, e.Data);
            process.Exited += (_, _) => Wake();
        }

        public int Id => process.Id;

        /// <summary>
        /// Waits until the game's log holds <paramref name="text"/> <paramref name="occurrences"/> times,
        /// waking on each line it writes; false when it exits first or <paramref name="timeout"/> runs out.
        /// </summary>
        public bool WaitForLog(string text, TimeSpan timeout, int occurrences = 1)
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var wakeAtDeadline = deadline.Token.Register(Wake);
            lock (gate)
            {
                while (true)
                {
                    lock (error)
                    {
                        if (Count(error.ToString(), text) >= occurrences)
                        {
                            return true;
                        }
                    }

                    if (process.HasExited || deadline.IsCancellationRequested)
                    {
                        return false;
                    }

                    Monitor.Wait(gate);
                }
            }
        }

        public bool HasExited => process.HasExited;

        /// <summary>Sends SIGTERM, which the game answers by quitting cleanly.</summary>
        public void Terminate()
        {
            using var kill = Process.Start("kill", ["-TERM", Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            kill.WaitForExit();
            Assert.Equal(0, kill.ExitCode);
        }

        /// <summary>Ends the game with SIGKILL, as a crash or a power cut would, and waits until it is gone.</summary>
        public void KillHard()
        {
            process.Kill();
            Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "the killed game did not go away");
        }

        /// <summary>Waits for the game to exit by itself and collects what it printed.</summary>
        public Result Finish()
        {
            if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException("The game did not exit: " + string.Join(' ', args));
            }

            // The timed wait can return before the last lines are read; the plain one waits for them.
            process.WaitForExit();
            lock (output)
            {
                lock (error)
                {
                    return new Result(process.ExitCode, output.ToString(), error.ToString());
                }
            }
        }

        private void Append(StringBuilder to, string? line)
        {
            if (line is not null)
            {
                lock (to)
                {
                    to.Append(line).Append('\n');
                }
            }

            Wake();
        }

        private static int Count(string log, string text)
        {
            var count = 0;
            for (var at = log.IndexOf(text, StringComparison.Ordinal); at >= 0; at = log.IndexOf(text, at + text.Length, StringComparison.Ordinal))
            {
                count++;
            }

            return count;
        }

        /// <summary>Wakes a <see cref="WaitForLog"/> to look again: a line came, the game ended or time ran out.</summary>
        private void Wake()
        {
            lock (gate)
            {
                Monitor.PulseAll(gate);
            }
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
