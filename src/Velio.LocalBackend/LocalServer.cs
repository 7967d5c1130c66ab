/*
 * Runs a Kestrel host on loopback over one database, which the stores share and the endpoint
 * groups reach through them and through Api. StartAsync opens the database, builds the host, maps
 * the routes and then starts listening; the constructor comes last because it reads the bound
 * address. DisposeAsync takes things down with the host before the database, so that requests
 * finishing during shutdown still have their storage.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Velio.LocalBackend.Accounts;
using Velio.LocalBackend.Content;
using Velio.LocalBackend.Http;
using Velio.LocalBackend.Pages;
using Velio.LocalBackend.Rankings;
using Velio.LocalBackend.Saves;
using Velio.LocalBackend.Storage;
using Velio.LocalBackend.Telemetry;

namespace Velio.LocalBackend;

/// <summary>The game's REST service, run inside the calling process on a free loopback port.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    // Long enough for a save to finish, short enough that a paused video does not hold up the exit.
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(1);

    private readonly WebApplication _app;
    private readonly Database _database;
    /// <summary>
    /// Becomes 1 at the first DisposeAsync; it is swapped atomically, so concurrent calls shut the
    /// server down once.
    /// </summary>
    private int _disposed;

    private LocalServer(WebApplication app, Database database)
    {
        _app = app;
        _database = database;
        // Urls shows the port actually bound only after the host has started, and Single throws
        // unless there is exactly one address.
        Address = new Uri(app.Urls.Single());
    }

    public Uri Address { get; }

    /// <summary>The method and the route pattern of everything that is served.</summary>
    public IEnumerable<(string Method, string Pattern)> Endpoints =>
        from source in ((IEndpointRouteBuilder)_app).DataSources
        from endpoint in source.Endpoints.OfType<RouteEndpoint>()
        from method in endpoint.Metadata.GetMetadata<IHttpMethodMetadata>()?.HttpMethods ?? []
        select (method, endpoint.RoutePattern.RawText!);

    /// <summary>Starts a server off the calling thread.</summary>
    /// <exception cref="LocalServerException">The database is damaged or unwritable, or no port could be opened.</exception>
    public static Task<LocalServer> StartAsync(LocalServerOptions options) => Task.Run(async () =>
    {
        // Checked inside the task, so an empty phrase fails the returned task and not the call
        // itself, and does so before the database is opened.
        ArgumentException.ThrowIfNullOrEmpty(options.SharedPassPhrase);
        var database = DatabaseFile.Open(options.DataFolder);
        var app = BuildHost(options.Listener);
        MapEndpoints(app, database, options);
        try
        {
            await app.StartAsync();
            return new LocalServer(app, database);
        }
        catch (IOException cause)
        {
            // No LocalServer exists yet to own these two, so they are released here, in the same
            // order as in DisposeAsync.
            await app.DisposeAsync();
            await database.DisposeAsync();
            throw new LocalServerException($"The local back-end could not open a loopback port: {cause.Message}", cause);
        }
    });

    /// <summary>
    /// A repeated call gets a completed task at once, even while the first is still shutting down.
    /// Task.Run keeps the work off the caller's synchronization context, so a thread that blocks on
    /// the result does not stall it.
    /// </summary>
    public ValueTask DisposeAsync() => Interlocked.Exchange(ref _disposed, 1) == 1 ? default : new(Task.Run(async () =>
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        await _database.DisposeAsync();
    }));

    // The empty builder brings no configuration files, file watchers or log sinks.
    private static WebApplication BuildHost(Socket? listener)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // Port 0 lets the system pick a free port, which Address then reports.
            kestrel.Listen(IPAddress.Loopback, port: 0);
        });
        // Kestrel asks for one socket per endpoint and this gives back the same one each time, so
        // it relies on the single Listen call above.
        if (listener is not null)
            builder.WebHost.UseSockets(transport => transport.CreateBoundListenSocket = _ => listener);
        // The last registration of a service wins, so GuestLifetime replaces the console lifetime
        // that the builder may have registered.
        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, GuestLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace);
        return builder.Build();
    }

    private static void MapEndpoints(WebApplication app, Database database, LocalServerOptions options)
    {
        var assets = new ShippedAssets(options.AssetFolder, options.OnError);
        var passPhrase = new PassPhrase(options.SharedPassPhrase);
        var outbox = new Outbox(options.DataFolder, options.Clock);
        var accounts = new AccountStore(database);
        var sessions = new SessionStore(database, accounts, options.Clock);
        var codes = new RecoveryCodeStore(database, options.Clock);
        var saves = new SaveStore(database);

        // Must stay ahead of UseRouting to run before a route is chosen. Without the explicit
        // UseRouting call, WebApplication would put routing at the start of the pipeline, before
        // this step.
        app.Use(RecoveryEndpoints.AllowEmptyProjectId);
        app.UseRouting();

        // Api calls Authenticate within the endpoint's own transaction, so the token check and the
        // work that depends on it are one unit.
        var api = new Api(app, database, sessions.Authenticate, options.OnError);
        new RegistrationEndpoints(accounts, saves, assets, passPhrase, options.Clock).Map(api);
        new SignInEndpoints(accounts, sessions, saves, passPhrase).Map(api);
        new RecoveryEndpoints(accounts, codes, outbox).Map(api);
        new ProfileEndpoints(accounts, codes, outbox, new PasswordTries(options.Clock)).Map(api);
        new AdminEndpoints(accounts, sessions, options.Clock).Map(api);
        new ProgressEndpoints(saves, assets).Map(api);
        new PlayerEndpoints(saves, assets).Map(api);
        new RankingEndpoints(new RankingStore(database)).Map(api);
        new TelemetryEndpoints(new TelemetryStore(database, options.Clock), accounts, sessions).Map(api);
        new ContentEndpoints(assets).Map(api);
        PageEndpoints.Map(api);
        // A fallback route has the lowest priority, so it takes only requests that no route mapped
        // above matches.
        api.RefuseOtherPaths();
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that hosts the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
