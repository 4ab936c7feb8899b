/*
 * Sends real requests through FormClient to servers on the same machine and pins down its three
 * kinds of outcome. An answer of any status is a reply with its body, a failed connection or a
 * time-out is a reply that has not arrived and carries a reason, and only the caller's own
 * cancellation is thrown. The last tests cover the address check that comes before sending.
 */
using ZanBricks.Platform.Http;
using ZanBricks.Testing.Web;

namespace ZanBricks.Tests.Services.Http;

public sealed class FormClientTests
{
    [Fact]
    public async Task A_form_arrives_in_the_order_given_with_every_character_intact()
    {
        using var server = LoopbackServer.Answering(200, "{}");
        using var client = new FormClient(TimeSpan.FromSeconds(15));
        // The first name would move if the fields were sorted, the signs &, =, + and % and the
        // space would be damaged without escaping, and the empty value must not be dropped.
        List<KeyValuePair<string, string>> fields =
        [
            new("z_last_alphabetically", "1"),
            new("a", "x&y=z"),
            new("name", "钻石 +50%"),
            new("empty", ""),
        ];

        var reply = await client.PostFormAsync(server.Address + "/submit", fields, CancellationToken.None);

        var posted = server.WaitForPost();
        Assert.Equal(("POST", "/submit"), (posted.Method, posted.Path));
        Assert.Equal(fields, posted.Fields);
        Assert.Equal(new WebReply(200, "{}", ""), reply);
    }

    /// <summary>
    /// Arrived depends on neither status nor body: an empty 500 has arrived, and a 302 is handed
    /// back as it stands.
    /// </summary>
    [Theory]
    [InlineData(200, "{\"ok\":true}")]
    [InlineData(400, "{\"message\":\"兑换码已使用\"}")]
    [InlineData(500, "")]
    [InlineData(302, "moved")]
    public async Task Any_status_comes_back_with_its_body_as_a_reply(int status, string body)
    {
        using var server = LoopbackServer.Answering(status, body);
        using var client = new FormClient(TimeSpan.FromSeconds(15));

        var reply = await client.PostFormAsync(server.Address, [], CancellationToken.None);

        Assert.Equal(new WebReply(status, body, ""), reply);
        Assert.True(reply.Arrived);
    }

    [Fact]
    public async Task A_refused_connection_is_no_reply_and_its_reason_does_not_name_the_host()
    {
        var (address, holder) = LoopbackServer.Refusing();
        using var _ = holder;
        using var client = new FormClient(TimeSpan.FromSeconds(15));

        var reply = await client.PostFormAsync(address, [new("a", "b")], CancellationToken.None);

        Assert.False(reply.Arrived);
        Assert.Equal("", reply.Body);
        // The reason names the kind of failure but leaves out the address, so it can be logged
        // without giving the host away.
        Assert.Contains("ConnectionRefused", reply.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("127.0.0.1", reply.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_server_that_never_answers_is_no_reply_once_the_time_out_runs_out()
    {
        using var server = LoopbackServer.Silent();
        using var client = new FormClient(TimeSpan.FromMilliseconds(300));

        var reply = await client.PostFormAsync(server.Address, [], CancellationToken.None);

        Assert.False(reply.Arrived);
        // Whether the form reached the server before the time-out is up to the machine's load, so only
        // the client's side is checked: a wait that ran out, not a refused connection.
        Assert.StartsWith("no answer within", reply.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task The_callers_own_cancellation_ends_the_wait_with_an_exception_not_a_reply()
    {
        using var server = LoopbackServer.Silent();
        // The long time-out leaves the cancellation as the thing that ends the wait.
        using var client = new FormClient(TimeSpan.FromSeconds(15));
        using var cancel = new CancellationTokenSource();

        var request = client.PostFormAsync(server.Address, [], cancel.Token);
        // Waiting for the post makes sure that the request is in flight before it is cancelled.
        server.WaitForPost();
        await cancel.CancelAsync();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => request);
    }

    [Theory]
    [InlineData("https://gift.invalid/api", null)]
    [InlineData("http://127.0.0.1:8080/api", null)]
    [InlineData("http://localhost/api", null)]
    [InlineData("http://[::1]:9/api", null)]
    [InlineData("http://gift.invalid/api", "only https is sent to another machine")]
    [InlineData("http://10.0.0.2/api", "only https is sent to another machine")]
    [InlineData("ftp://127.0.0.1/api", "the address is not a web address")]
    [InlineData("file:///etc/passwd", "the address is not a web address")]
    [InlineData("/api/v1.0/cdk", "the address is not a web address")]
    [InlineData("", "the address is not a web address")]
    public void Only_https_leaves_the_machine(string address, string? refusal) =>
        Assert.Equal(refusal, FormClient.Refusal(address));

    [Fact]
    public async Task A_refused_address_is_answered_at_once_without_sending()
    {
        using var client = new FormClient(TimeSpan.FromSeconds(15));

        // The name ends in .invalid, which is reserved and never resolves, so an attempt to
        // connect would have failed with some other reason than the one expected.
        var reply = await client.PostFormAsync("http://gift.invalid/api", [new("sign", "x")], CancellationToken.None);

        Assert.Equal(WebReply.NoReply("only https is sent to another machine"), reply);
    }
}
