/*
 * Parses build settings and checks that a bad network value raises a BuildSettingsException naming
 * the full path of the setting, while good values come back as written.
 */
using ZanBricks.Shell;

namespace ZanBricks.Tests.Services.Http;

public sealed class NetworkSettingsTests
{
    /// <summary>
    /// The values 0 and 601 lie just outside the allowed range. Hosts are refused with the same
    /// reasons that FormClient.Refusal gives, and the misspelt "hots" is an error instead of being
    /// skipped, which would leave the default host in use unnoticed.
    /// </summary>
    [Theory]
    [InlineData("""{"network":{"httpTimeoutSeconds":0}}""", "network.httpTimeoutSeconds must be above 0 and at most 600")]
    [InlineData("""{"network":{"httpTimeoutSeconds":601}}""", "network.httpTimeoutSeconds must be above 0 and at most 600")]
    [InlineData("""{"network":{"giftCode":{"host":"http://gift.example"}}}""", "network.giftCode.host cannot be used: only https is sent to another machine")]
    [InlineData("""{"network":{"hykb":{"checkUpdateHost":"game-action"}}}""", "network.hykb.checkUpdateHost cannot be used: the address is not a web address")]
    [InlineData("""{"network":{"giftCode":{"hots":"https://gift.example"}}}""", "network.giftCode.hots is not a build setting")]
    public void Build_settings_that_would_send_nowhere_or_in_the_clear_stop_the_start(string text, string problem)
    {
        var refused = Assert.Throws<BuildSettingsException>(() => BuildSettingsFile.Parse(text));

        Assert.Contains(problem, refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_loopback_server_and_a_short_time_out_are_accepted()
    {
        var settings = BuildSettingsFile.Parse("""{"network":{"httpTimeoutSeconds":0.5,"giftCode":{"host":"http://127.0.0.1:5123"},"tapTap":{"playTimeResultCodes":[1001,500]}}}""");

        Assert.Equal(0.5, settings.network.httpTimeoutSeconds);
        Assert.Equal("http://127.0.0.1:5123", settings.network.giftCode.host);
        Assert.Equal([1001, 500], settings.network.tapTap.playTimeResultCodes);
        // The text does not mention hykb, so this host comes from the defaults: setting part of
        // the network block keeps the rest.
        Assert.Equal("https://activity-key.invalid", settings.network.hykb.activityKeyHost);
    }
}
