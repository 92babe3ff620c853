/*
 * Callers ask the static PlatformUtilities, which passes the question to the one
 * IPlatformUtilities it holds, here the Android one. That one compares the system's level with the
 * first that has run-time permissions, and asks the device only from there on.
 */
namespace Volleyball.Game.Core;

/// <summary>Questions whose answer depends on the platform.</summary>
public interface IPlatformUtilities
{
    bool IsLocationPermissionGranted();
}

public static class PlatformUtilities
{
    private static readonly IPlatformUtilities platformUtilities = new AndroidUtilities();

    public static bool IsLocationPermissionGranted() => platformUtilities.IsLocationPermissionGranted();
}

public sealed class AndroidUtilities : IPlatformUtilities
{
    /// <summary>
    /// At level 22 a permission counts as granted without asking; at 23 the device decides.
    /// </summary>
    private const int RUNTIME_PERMISSIONS_MIN_SDK_LEVEL = 23;

    public static int GetSDKLevel() => App.Service<IDeviceSystem>().SdkLevel;

    /// <summary>Before permissions were asked for at run time, all of them count as granted.</summary>
    public static bool PermissionGranted(string permission) =>
        GetSDKLevel() < RUNTIME_PERMISSIONS_MIN_SDK_LEVEL || App.Service<IDeviceSystem>().HasPermission(permission);

    public bool IsLocationPermissionGranted() => PermissionGranted(AndroidPermissions.LOCATION);

    public static class AndroidPermissions
    {
        public const string LOCATION = "android.permission.ACCESS_FINE_LOCATION";
    }
}

/// <summary>
/// Answers no without consulting the device, so it needs no IDeviceSystem service.
/// </summary>
public sealed class NullPlatformUtilities : IPlatformUtilities
{
    public bool IsLocationPermissionGranted() => false;
}
