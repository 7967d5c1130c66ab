using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Velio.Network;

/// <summary>What the device knows about its own network.</summary>
public static class NetworkUtils
{
    public static string? GetLocalIPAddress()
    {
        var address = Array.Find(Dns.GetHostAddresses(Dns.GetHostName()), ip => ip.AddressFamily == AddressFamily.InterNetwork);
        if (address is null)
            Log.Warning("No network adapters with an IPv4 address in the system!");
        return address?.ToString();
    }

    public static bool IsConnectedToInternet() => NetworkInterface.GetIsNetworkAvailable();
}
