using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace DugoutLive.Server;

/// <summary>The names and addresses by which other machines may reach this one.</summary>
public static class ThisMachine
{
    /// <summary>Null when the machine has no name that can be given out.</summary>
    public static string? Name
    {
        get
        {
            try
            {
                return Dns.GetHostName() is { Length: > 0 } name ? name : null;
            }
            catch (SocketException)
            {
                return null;
            }
        }
    }

    /// <summary>Its own addresses, loopback included, leaving out those that are good on one link only.</summary>
    public static IReadOnlyList<IPAddress> Addresses
    {
        get
        {
            try
            {
                return NetworkInterface.GetAllNetworkInterfaces()
                    .SelectMany(card => card.GetIPProperties().UnicastAddresses)
                    .Select(unicast => unicast.Address)
                    .Where(address => address.AddressFamily == AddressFamily.InterNetwork
                        || (address.AddressFamily == AddressFamily.InterNetworkV6 && address.ScopeId == 0))
                    .ToList();
            }
            catch (NetworkInformationException)
            {
                return [];
            }
        }
    }

    public static bool IsEvery(IPAddress listening) =>
        listening.Equals(IPAddress.Any) || listening.Equals(IPAddress.IPv6Any);

    /// <summary>
    /// Which of the addresses of this machine a server that listens on every address answers on from elsewhere. A
    /// listener takes one family, so a friend who types an address of the other is refused.
    /// </summary>
    public static IEnumerable<IPAddress> ReachedOn(IPAddress listening, IEnumerable<IPAddress> own) =>
        own.Where(address => address.AddressFamily == listening.AddressFamily && !IPAddress.IsLoopback(address));
}
