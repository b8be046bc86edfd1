using System.Net.NetworkInformation;

namespace GlintDash.Engine.Network;

/// <summary>The best way that the device has to reach a network.</summary>
public enum Reachability
{
    None,
    MobileData,
    LocalNetwork,
}

/// <summary>Reads this machine's reachability from the state of its network adapters; nothing is sent.</summary>
public static class SystemNetwork
{
    public static Reachability Query()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Select(Through).DefaultIfEmpty().Max();
        }
        catch (NetworkInformationException)
        {
            return Reachability.None;
        }
    }

    private static Reachability Through(NetworkInterface adapter) => adapter.NetworkInterfaceType switch
    {
        _ when adapter.OperationalStatus != OperationalStatus.Up => Reachability.None,
        NetworkInterfaceType.Loopback => Reachability.None,
        NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 => Reachability.MobileData,
        _ => Reachability.LocalNetwork,
    };
}
