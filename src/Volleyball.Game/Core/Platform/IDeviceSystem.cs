namespace Volleyball.Game.Services;

/// <summary>What the game asks of a phone's operating system.</summary>
public interface IDeviceSystem
{
    int SdkLevel { get; }

    bool HasPermission(string permission);

    /// <summary>Null when the package is not installed.</summary>
    int? PackageVersion(string package);
}
