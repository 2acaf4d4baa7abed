namespace Tarnfield.Engine;

/// <summary>The port that tells whether another app is installed on the device.</summary>
public interface IInstalledApps
{
    bool IsInstalled(string packageId);
}
