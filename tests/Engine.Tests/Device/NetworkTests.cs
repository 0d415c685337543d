/*
 * Checks how Network works out reachability from interface types and states, and what
 * AndroidPlugins answers here. The Cases rows give Classify invented interfaces, so they hold on
 * any machine; the test of Prepare reads the real ones.
 */
using System.Net.NetworkInformation;

namespace Engine.Tests.Device;

public class NetworkTests
{
    /// <summary>
    /// An interface counts only while it is up, and loopback and tunnel do not count even then. A
    /// local network outranks a carrier: Wwanpp2 and Wireless80211 both up give LocalNetwork.
    /// </summary>
    public static TheoryData<(NetworkInterfaceType, OperationalStatus)[], NetworkReachability> Cases => new()
    {
        { [], NetworkReachability.None },
        { [(NetworkInterfaceType.Loopback, OperationalStatus.Up)], NetworkReachability.None },
        { [(NetworkInterfaceType.Ethernet, OperationalStatus.Down), (NetworkInterfaceType.Tunnel, OperationalStatus.Up)], NetworkReachability.None },
        { [(NetworkInterfaceType.Wwanpp, OperationalStatus.Up)], NetworkReachability.Carrier },
        { [(NetworkInterfaceType.Wwanpp2, OperationalStatus.Up), (NetworkInterfaceType.Wireless80211, OperationalStatus.Up)], NetworkReachability.LocalNetwork },
        { [(NetworkInterfaceType.Ethernet, OperationalStatus.Up)], NetworkReachability.LocalNetwork },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Reachability_comes_from_the_interfaces_that_are_up(
        (NetworkInterfaceType, OperationalStatus)[] interfaces, NetworkReachability expected)
    {
        Assert.Equal(expected, Network.Classify(interfaces));
    }

    [Fact]
    public void Reachability_read_on_the_pool_at_start_is_what_the_interfaces_say()
    {
        Network.Prepare();
        // The expected value comes from the live interfaces, so the test passes with or without a
        // network, provided it does not change between the two reads.
        var now = Network.Classify(NetworkInterface.GetAllNetworkInterfaces().Select(i => (i.NetworkInterfaceType, i.OperationalStatus)));

        Assert.Equal(now, Network.Reachability);
    }

    [Fact]
    public void Android_plug_in_calls_answer_the_default()
    {
        Assert.Null(AndroidPlugins.Call<string>("com.tavrin.sdk.Privacy", "getAdvertisingId"));
        Assert.Equal(0, AndroidPlugins.Call<int>("com.tavrin.sdk.Privacy", "memory"));
        AndroidPlugins.Call("com.tavrin.sdk.Privacy", "setPangleGdprConsent", null, true);
    }
}
