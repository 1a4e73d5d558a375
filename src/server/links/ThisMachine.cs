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
    /// The addresses of one family that a name leads to by this machine's resolver: none, when it knows none. To the
    /// answer for this machine's own name the runtime adds all the machine's addresses, of either family, so only an
    /// answer for the family asked for tells.
    /// </summary>
    public static IReadOnlyList<IPAddress> LookUp(string name, AddressFamily family)
    {
        try
        {
            return [.. Dns.GetHostAddresses(name, family).Where(address => address.AddressFamily == family)];
        }
        catch (SocketException)
        {
            return [];
        }
    }

    /// <summary>
    /// The name and the addresses of this machine that a friend may type to reach a server that listens on every
    /// address. A listener takes one family, so a friend who types an address of the other is refused, and so is one
    /// who types a name that leads only there: the name is given only when it leads to an address that the server
    /// answers on. This machine's hosts file often gives its name a loopback address, while other machines look it up
    /// in the network's names, so one of those counts too.
    /// </summary>
    /// <param name="own">This machine's addresses.</param>
    /// <param name="name">This machine's name, if it has one.</param>
    /// <param name="lookUp">Where a name leads, as <see cref="LookUp"/> finds.</param>
    public static IEnumerable<string> ReachedOn(IPAddress listening, IEnumerable<IPAddress> own, string? name,
        Func<string, AddressFamily, IEnumerable<IPAddress>> lookUp)
    {
        var family = listening.AddressFamily;
        var answering = own.Where(address => address.AddressFamily == family).ToList();
        var addresses = answering.Where(address => !IPAddress.IsLoopback(address)).Select(address => $"{address}");
        return name is not null && lookUp(name, family).Any(Answers) ? addresses.Prepend(name) : addresses;

        // A loopback answer stands for this machine only when it has an address that others can reach.
        bool Answers(IPAddress address) => address.AddressFamily == family
            && (IPAddress.IsLoopback(address) ? addresses.Any() : answering.Contains(address));
    }
}
