using System.Net.NetworkInformation;

namespace Brindleway.Desktop;

/// <summary>
/// Whether the machine has a network. The system tells of changes, so asking costs nothing and sends nothing.
/// </summary>
internal static class NetworkWatch
{
    private static volatile bool s_isAvailable = StartWatching();

    public static Reachability Reachability() =>
        s_isAvailable ? Platform.Reachability.LocalNetwork : Platform.Reachability.NotReachable;

    private static bool StartWatching()
    {
        try
        {
            NetworkChange.NetworkAvailabilityChanged += (_, change) => s_isAvailable = change.IsAvailable;
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that will not tell is given the benefit of the doubt.
            return true;
        }
    }
}
