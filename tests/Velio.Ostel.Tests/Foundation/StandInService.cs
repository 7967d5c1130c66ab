/*
 * Runs a small Kestrel server whose replies come from a function of the request path, and queues
 * each request for the test to inspect. The constructor returns once the server listens, so
 * Address can be read straight away.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Velio.Ostel.Tests.Foundation;

/// <summary>A real HTTP service on loopback that notes what it is asked and answers by path.</summary>
public sealed class StandInService : IDisposable
{
    private readonly WebApplication _app;

    public StandInService(Func<string, string> answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port: 0));
        _app = builder.Build();
        _app.Run(async context =>
        {
            var request = context.Request;
            using var body = new StreamReader(request.Body);
            var target = request.Path + request.QueryString;
            // Queued before the reply is written, so a client that has its answer finds its call
            // here.
            Calls.Enqueue(new Call(target, request.Headers.Authorization, request.ContentType, await body.ReadToEndAsync()));
            await context.Response.WriteAsync(answer(request.Path));
        });
        // Task.Run keeps the blocking wait off the caller's synchronization context, which could
        // deadlock. Port 0 becomes a real port only on start.
        Task.Run(() => _app.StartAsync()).Wait();
    }

    public string Address => _app.Urls.Single();
    public ConcurrentQueue<Call> Calls { get; } = new();

    public void Dispose() => Task.Run(() => _app.DisposeAsync().AsTask()).Wait();

    /// <summary>One request as it arrived.</summary>
    public sealed record Call(string Target, string? Authorization, string? ContentType, string Body);
}
