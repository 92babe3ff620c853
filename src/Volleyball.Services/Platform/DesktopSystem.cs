using System.Globalization;

namespace Volleyball.Services.Platform;

/// <summary>Stands in for a phone's system: a desktop has no run-time permissions and none of a phone's apps.</summary>
public sealed class DesktopSystem(CultureInfo formats) : IDeviceSystem
{
    public int SdkLevel => 0;

    public CultureInfo Formats => formats;

    public bool HasPermission(string permission) => true;

    public int? PackageVersion(string package) => null;
}
