using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace ZanBricks.Testing.Web;

/// <summary>
/// A web server of the test's own on 127.0.0.1 (Kestrel, on a port the system picks). It records every
/// form posted to it, fields in the order they came, and answers as the test says.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication app;
    private readonly ConcurrentQueue<PostedForm> posted = new();
    private readonly SemaphoreSlim arrivals = new(0);

    private LoopbackServer(Func<PostedForm, HttpContext, Task> answer)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        app = builder.Build();
        app.Run(async context =>
        {
            using var reader = new StreamReader(context.Request.Body);
            var form = new PostedForm(context.Request.Method, context.Request.Path, PostedForm.Parse(await reader.ReadToEndAsync()));
            posted.Enqueue(form);
            arrivals.Release();
            await answer(form, context);
        });
        app.StartAsync().GetAwaiter().GetResult();
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses;
        Address = addresses.Single().TrimEnd('/');
    }

    /// <summary>"http://127.0.0.1:PORT", without a path.</summary>
    public string Address { get; }

    public IReadOnlyList<PostedForm> Posted => [.. posted];

    /// <summary>A server whose every answer is chosen by <paramref name="answer"/> from the form it got.</summary>
    public static LoopbackServer Answering(Func<PostedForm, (int Status, string Body)> answer) =>
        new(async (form, context) =>
        {
            var (status, body) = answer(form);
            context.Response.StatusCode = status;
            context.Response.ContentType = "application/json; charset=utf-8";
            await context.Response.WriteAsync(body);
        });

    public static LoopbackServer Answering(int status, string body) => Answering(_ => (status, body));

    /// <summary>A server that takes every request and never answers it (until the client gives up).</summary>
    public static LoopbackServer Silent() =>
        new(async (_, context) =>
        {
            try
            {
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
            }
            catch (OperationCanceledException)
            {
                // The client hung up.
            }
        });

    /// <summary>
    /// An address on 127.0.0.1 where nothing listens: the port stays bound (so nobody else takes it)
    /// but is never listened on, so a connection is refused at once. Dispose the socket after the test.
    /// </summary>
    public static (string Address, Socket Holder) Refusing()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ("http://" + socket.LocalEndPoint, socket);
    }

    /// <summary>Waits for the <paramref name="count"/>th request to arrive; fails loudly after a generous guard.</summary>
    public PostedForm WaitForPost(int count = 1)
    {
        while (posted.Count < count)
        {
            Assert.True(arrivals.Wait(TimeSpan.FromSeconds(30)), "no request reached the test's server");
        }

        return posted.ElementAt(count - 1);
    }

    public void Dispose()
    {
        app.StopAsync().GetAwaiter().GetResult();
        app.DisposeAsync().AsTask().GetAwaiter().GetResult();
        arrivals.Dispose();
    }
}
