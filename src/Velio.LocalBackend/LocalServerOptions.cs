using System.Net.Sockets;

namespace Velio.LocalBackend;

/// <summary>What a <see cref="LocalServer"/> needs from the program that hosts it.</summary>
public sealed class LocalServerOptions
{
    /// <summary>Holds the database and the outbox; created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The shipped assets, from which locales, content packs and videos are served.</summary>
    public required string AssetFolder { get; init; }

    /// <summary>The phrase whose digest the game sends at registration and sign-in.</summary>
    public required string SharedPassPhrase { get; init; }

    /// <summary>A loopback socket that listens already, for a caller that needs the address before the server is up.</summary>
    public Socket? Listener { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Told of the server's own faults, on any thread. Refused requests are not faults.</summary>
    public Action<string>? OnError { get; init; }
}
