using System.Globalization;

namespace Volleyball.Game.Services;

/// <summary>What the game asks of a phone's operating system.</summary>
public interface IDeviceSystem
{
    int SdkLevel { get; }

    /// <summary>The system's regional formats, in which apps on it write dates.</summary>
    CultureInfo Formats { get; }

    bool HasPermission(string permission);

    /// <summary>Null when the package is not installed; throws when the system can't tell its version.</summary>
    int? PackageVersion(string package);
}
