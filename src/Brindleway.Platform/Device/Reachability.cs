/*
 * Tells no connection apart from a carrier's or local network.
 */
namespace Brindleway.Platform;

public enum Reachability
{
    NotReachable,
    CarrierNetwork,
    LocalNetwork,
}
