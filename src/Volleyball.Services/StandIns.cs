using System.Globalization;
using Volleyball.Services.Platform;
using Volleyball.Services.SignIn;
using Volleyball.Services.Web;

namespace Volleyball.Services;

/// <summary>Everything outside the game, as the window and the scenarios both provide it.</summary>
public static class StandIns
{
    /// <summary>A host replaces the settings, or any service, by adding its own afterwards.</summary>
    /// <param name="server">Asked at the first request, so an embedded server has until then to start.</param>
    public static ServiceRegistry Create(string dataFolder, TimeProvider clock, Func<Uri> server)
    {
        var services = new ServiceRegistry();
        LocalAnalytics.Register(services, dataFolder, clock);
        return services
            .Add(CipherSettings.Default)
            .Add(new LinkSettings())
            .Add<IDeviceSystem>(new DesktopSystem(CultureInfo.CurrentCulture))
            .Add(LocalIdentity.LoadOrCreate)
            .Add<ISignIn>(services.Get<LocalIdentity>)
            .Add(() => new ServerAccess(server(), services.Get<LocalIdentity>().Secret))
            .Add<IWebClient>(() => new WebClient(services.Get<ServerAccess>(), MainThread.Current))
            .AddOnline()
            .AddCommerce();
    }
}
