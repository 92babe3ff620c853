using Volleyball.Server;

namespace Volleyball.Scenarios;

/// <summary>A shared server on the real clock, which takes its data with it.</summary>
public sealed class TemporaryServer : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("volleyball-server-");
    private readonly GameServer server;

    public TemporaryServer() => server = GameServer.Start(new ServerOptions(data.FullName) { HouseAds = false });

    public Uri Address => server.Address;

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }
}
