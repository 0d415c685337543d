using Ecs;
using Engine;

/// <summary>Copies the device's report of its connection into the App state each frame it changes.</summary>
public sealed class NetworkStatusSystem(Contexts contexts, Func<NetworkReachability>? deviceReachability = null) : IExecuteSystem
{
    private readonly Func<NetworkReachability> _deviceReachability = deviceReachability ?? (() => Network.Reachability);

    public void Execute()
    {
        var status = _deviceReachability();
        if (!contexts.app.hasNetworkStatus || contexts.app.networkStatus.Value != status)
            contexts.app.ReplaceNetworkStatus(status);
    }
}
