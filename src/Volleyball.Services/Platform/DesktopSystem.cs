namespace Volleyball.Services.Platform;

/// <summary>Stands in for a phone's system: a desktop has no run-time permissions and none of a phone's apps.</summary>
public sealed class DesktopSystem : IDeviceSystem
{
    public int SdkLevel => 0;

    public bool HasPermission(string permission) => true;

    public int? PackageVersion(string package) => null;
}
