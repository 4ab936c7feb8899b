using System.Net;
using System.Net.Sockets;

namespace ZanBricks.Platform.Http;

/// <summary>
/// The game's one HTTP client: posts URL-encoded forms and hands back status and body. A request
/// that gets no reply (no connection, no answer within <see cref="Timeout"/>) ends in a
/// <see cref="WebReply"/> with status 0, never in an exception; only the caller's own cancellation
/// (its component going away) ends it with <see cref="OperationCanceledException"/>.
/// Only https addresses are sent to, and plain http to this machine itself (a developer's or a test's
/// server): a form carries a signature and a player's id, which must not travel readable.
/// </summary>
public sealed class FormClient : IDisposable
{
    /// <summary>The most of a reply that is read; the services answer with a few hundred bytes.</summary>
    public const int MaxReplyBytes = 1 << 20;

    private readonly HttpClient client;

    public FormClient(TimeSpan timeout, HttpMessageHandler? handler = null)
    {
        Timeout = timeout > TimeSpan.Zero ? timeout : System.Threading.Timeout.InfiniteTimeSpan;

        // A redirect would turn the form post into a get, or carry it somewhere unchecked.
        client = new HttpClient(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = Timeout,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
    }

    public TimeSpan Timeout { get; }

    /// <summary>
    /// Posts <paramref name="fields"/> to <paramref name="address"/> in the order given, and waits for
    /// the reply without blocking the caller.
    /// </summary>
    public async Task<WebReply> PostFormAsync(string address, IEnumerable<KeyValuePair<string, string>> fields, CancellationToken cancel)
    {
        if (Refusal(address) is { } refusal)
        {
            return WebReply.NoReply(refusal);
        }

        try
        {
            using var content = new FormUrlEncodedContent(fields);
            using var response = await client.PostAsync(address, content, cancel).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
            return new WebReply((int)response.StatusCode, body, "");
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            throw;
        }
        catch (TaskCanceledException)
        {
            return WebReply.NoReply($"no answer within {Timeout.TotalSeconds:0.###} s");
        }
        catch (HttpRequestException e)
        {
            return WebReply.NoReply(Describe(e));
        }
        catch (InvalidOperationException)
        {
            return WebReply.NoReply("the address is not usable");
        }
    }

    /// <summary>Why <paramref name="address"/> may not be sent to, or null when it may.</summary>
    public static string? Refusal(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http"))
        {
            return "the address is not a web address";
        }

        return uri.Scheme == Uri.UriSchemeHttp && !IsThisMachine(uri)
            ? "only https is sent to another machine"
            : null;
    }

    private static bool IsThisMachine(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.IdnHost, out var ip) && IPAddress.IsLoopback(ip));

    /// <summary>The kind of failure, without the message that names the host.</summary>
    private static string Describe(HttpRequestException e) =>
        e.InnerException is SocketException socket
            ? $"no connection ({socket.SocketErrorCode})"
            : $"no reply ({e.HttpRequestError})";

    public void Dispose() => client.Dispose();
}
