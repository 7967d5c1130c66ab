using System.Net;
using System.Net.Sockets;
using Velio.LocalBackend;

namespace Velio.Desktop;

/// <summary>The local back-end in this process. Its port opens first, so early requests wait there for the server.</summary>
internal sealed class EmbeddedBackend : IDisposable
{
    private readonly Socket _listener;
    private readonly Task<LocalServer> _server;

    /// <summary>Points the settings at the new server, with this installation's pass phrase unless they have one.</summary>
    public EmbeddedBackend(DeploymentSettings settings, HostOptions host)
    {
        try
        {
            if (string.IsNullOrEmpty(settings.SharedPassPhrase))
                settings.SharedPassPhrase = PassPhraseFile.LoadOrCreate(host.DataFolder);
            _listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            _listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            _listener.Listen();
        }
        catch (LocalServerException problem)
        {
            throw new StartupException(problem.Message);
        }
        catch (SocketException problem)
        {
            throw new StartupException($"The local back-end could not open a loopback port: {problem.Message}");
        }

        var address = $"http://{_listener.LocalEndPoint}";
        host.Log(LogLevel.Info, $"The local back-end is at {address}.");
        settings.UseLocalBackend(address);
        _server = LocalServer.StartAsync(new LocalServerOptions
        {
            DataFolder = host.DataFolder,
            AssetFolder = host.AssetFolder,
            SharedPassPhrase = settings.SharedPassPhrase,
            Listener = _listener,
            OnError = message => host.Log(LogLevel.Error, message),
        });
    }

    /// <summary>Why the server could not start; null while it is starting or running.</summary>
    public string? Failure => _server.Exception?.InnerException?.Message;

    public void Dispose()
    {
        ((Task)_server).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (_server.IsCompletedSuccessfully)
            _server.Result.DisposeAsync().AsTask().Wait();
        _listener.Dispose();
    }
}
