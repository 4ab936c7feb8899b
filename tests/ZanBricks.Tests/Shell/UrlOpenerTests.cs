/*
 * Checks that only http and https addresses are opened, and in what form the address reaches the
 * operating system. The system opener gets a log and a delegate in place of the process start, so
 * the tests can inspect the ProcessStartInfo without launching a browser. The recording opener is
 * run on the same refused addresses, so that it cannot accept what the system one rejects.
 */
using System.ComponentModel;
using System.Diagnostics;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Platform.Links;

namespace ZanBricks.Tests.Shell;

public class UrlOpenerTests
{
    private readonly GameLog log = new();
    private readonly List<ProcessStartInfo> started = [];

    private SystemBrowserUrlOpener CreateOpener() => new(log, started.Add);

    /// <summary>
    /// The last row is a relative address. Uri.Scheme throws on such a Uri, so an opener has to
    /// deal with it before it looks at the scheme.
    /// </summary>
    public static TheoryData<Uri> NotWebAddresses => new()
    {
        new Uri("file:///etc/passwd"),
        new Uri("ftp://studio.example/file"),
        new Uri("mailto:team@studio.example"),
        new Uri("javascript:alert(1)"),
        new Uri("market://details?id=com.studio.bricks"),
        new Uri("/details?id=x", UriKind.Relative),
    };

    [Theory]
    [MemberData(nameof(NotWebAddresses))]
    public void The_system_opener_refuses_anything_but_http_and_https(Uri uri)
    {
        Assert.False(CreateOpener().Open(uri));

        Assert.Empty(started);
        Assert.StartsWith("[ERROR] Refused", Assert.Single(log.Recent));
    }

    [Theory]
    [MemberData(nameof(NotWebAddresses))]
    public void The_recording_opener_refuses_the_same_addresses(Uri uri)
    {
        var opener = new RecordingUrlOpener();

        Assert.False(opener.Open(uri));
        Assert.Empty(opener.Opened);
        Assert.Equal([uri], opener.Refused);
    }

    /// <summary>
    /// Uri lower-cases the scheme and host and escapes the path: a space becomes %20 and a quote
    /// %22. The third row therefore stays one argument, with nothing left to end it early.
    /// </summary>
    [Theory]
    [InlineData("https://studio.example/developer", "https://studio.example/developer")]
    [InlineData("HTTP://Studio.Example/a", "http://studio.example/a")]
    [InlineData("https://studio.example/a b\";rm -rf ~", "https://studio.example/a%20b%22;rm%20-rf%20~")]
    public void The_system_opener_hands_the_escaped_address_over_as_one_argument(string address, string expected)
    {
        Assert.True(CreateOpener().Open(new Uri(address)));

        var info = Assert.Single(started);
        // Windows gets the address as the file name for the shell to open. Elsewhere a named
        // program gets it as the one entry of ArgumentList, so no command line is put together
        // from text.
        if (OperatingSystem.IsWindows())
        {
            Assert.Equal(expected, info.FileName);
            Assert.True(info.UseShellExecute);
        }
        else
        {
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", info.FileName);
            Assert.Equal([expected], info.ArgumentList);
            Assert.Equal("", info.Arguments);
            Assert.False(info.UseShellExecute);
        }

        Assert.Equal($"[INFO] Opened {expected} in the browser", Assert.Single(log.Recent));
    }

    [Fact]
    public void A_browser_that_cannot_start_is_logged_not_thrown()
    {
        // Win32Exception is what Process.Start throws when a program cannot be found. The opener
        // must turn it into false and one log line holding the message.
        var opener = new SystemBrowserUrlOpener(log, _ => throw new Win32Exception(2, "No such file or directory"));

        Assert.False(opener.Open(new Uri("https://studio.example/")));
        Assert.Contains("No such file or directory", Assert.Single(log.Recent));
    }
}
