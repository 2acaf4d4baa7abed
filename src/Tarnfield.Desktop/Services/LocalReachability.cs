using System.Net.NetworkInformation;

namespace Tarnfield.Desktop;

/// <summary>Always reachable, unless the settings require a network; then the machine is asked every few seconds.</summary>
public sealed class LocalReachability(bool requireNetwork) : IReachability
{
    private const float SecondsBetweenChecks = 2;

    private float nextCheck;
    private bool available = true;

    public bool IsReachable
    {
        get
        {
            if (!requireNetwork || Time.RealNow < nextCheck) return available;
            nextCheck = Time.RealNow + SecondsBetweenChecks;
            return available = NetworkInterface.GetIsNetworkAvailable();
        }
    }
}
