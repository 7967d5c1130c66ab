using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Velio.Network;

/// <summary>What the device knows about its own network.</summary>
public static class NetworkUtils
{
    public static string? GetLocalIPAddress() => GetLocalIPAddress(() => Dns.GetHostAddresses(Dns.GetHostName()));

    public static bool IsConnectedToInternet() => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>A host name that does not resolve is a machine without an address, not a failure.</summary>
    internal static string? GetLocalIPAddress(Func<IPAddress[]> hostAddresses)
    {
        IPAddress? address = null;
        try
        {
            address = Array.Find(hostAddresses(), ip => ip.AddressFamily == AddressFamily.InterNetwork);
        }
        catch (SocketException)
        {
        }
        if (address is null)
            Log.Warning("No network adapters with an IPv4 address in the system!");
        return address?.ToString();
    }
}
