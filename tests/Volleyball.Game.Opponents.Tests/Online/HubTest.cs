using Volleyball.Server;
using Volleyball.Services;
using Volleyball.Services.Rooms;

namespace Volleyball.Game.Tests.Online;

/// <summary>An empty game in real time, with an account on a real server where one more player waits.</summary>
public abstract class HubTest : IDisposable
{
    private readonly DirectoryInfo serverData = Directory.CreateTempSubdirectory("volleyball-server-");

    protected HubTest()
    {
        Server = GameServer.Start(new ServerOptions(serverData.FullName));
        Account = new OtherPlayer(Server.Address, "ANNA");
        Other = new OtherPlayer(Server.Address, "BOBBY");
        Game = new Scenario(new ScenarioOptions
        {
            RealTime = true,
            Services = services => services.AddOnline().Add(() => Access ?? Account.Access).Add(() => Link),
        });
    }

    protected GameServer Server { get; }

    /// <summary>The game's own account, for making its requests.</summary>
    protected OtherPlayer Account { get; }

    protected OtherPlayer Other { get; }

    protected Scenario Game { get; }

    protected ServerAccess? Access { get; set; }

    protected RoomLinkOptions Link { get; set; } = RoomLinkOptions.Default;

    public void Dispose()
    {
        Game.Dispose();
        Other.Dispose();
        Server.Dispose();
        serverData.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}
