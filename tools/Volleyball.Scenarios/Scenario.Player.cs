using Microsoft.Extensions.Logging;
using Volleyball.Server;
using Volleyball.Services.SignIn;

namespace Volleyball.Scenarios;

// Getting a game under way, and the server behind it.
public sealed partial class Scenario
{
    private const string ProgressFile = "prg.dat";

    private GameServer? server;
    private ILoggerFactory? serverLog;
    private Uri? serverAddress;

    /// <summary>The live profile.</summary>
    public PlayerData Profile => UserPreferences.instance.playerData;

    /// <summary>The server that the game talks to. The scenario's own starts when it is first needed.</summary>
    public Uri ServerAddress => Options.Server ?? serverAddress ?? StartServer();

    /// <summary>
    /// Starts the game as its window does, and waits until the curtain has opened on the first scene.
    /// </summary>
    public void Boot()
    {
        Load(LoadingSceneController.SceneName);
        WaitUntil(() => !LoadingCanvasController.IsBlockingInput);
    }

    /// <summary>Boots to the main menu as a registered player who is past the tutorials.</summary>
    public void BootAs(Action<PlayerData>? adjust = null, string name = "MARLO")
    {
        Become(adjust, name);
        Restart();
        Boot();
    }

    /// <summary>
    /// Registers and logs in a player who is past the tutorials, without booting or leaving the scene.
    /// </summary>
    public void Become(Action<PlayerData>? adjust = null, string name = "MARLO")
    {
        ExpectNoStoredProgress();
        (Profile.userId, Profile.playerName, Profile.showBasicTutorial) =
            (App.Service<LocalIdentity>().Id, name, false);
        adjust?.Invoke(Profile);
        HttpNetworkManager.instance.Send(
            HttpRequestType.Register, new NetworkRegister(name, Profile.skins.ChoosenSkin));
        Globals.instance.ServerLoggedIn = Globals.instance.googlePlayLoggedIn = true;
        UserPreferences.instance.Save();

        // Progress that the adjustment made before the account existed has not reached the server.
        if (EncryptedFile.FileExists(ProgressFile))
            WorldsProgress.instance.SaveProgress();
        WaitForRequests();
    }

    /// <summary>
    /// Lets each login log that the account has no progress on the server, as it does until the first level is won and
    /// the progress is stored, here and there.
    /// </summary>
    public void ExpectNoStoredProgress() => Log.ExpectError(
        "We Could Not Restore You Progress", () => !EncryptedFile.FileExists(ProgressFile));

    /// <summary>Changes scene through the curtain and waits for it to open.</summary>
    public void GoTo(string scene)
    {
        LoadingCanvasController.LoadScene(scene);
        WaitForScene(scene);
    }

    public void WaitForRequests() => WaitUntil(() => HttpNetworkManager.instance.GetRequestsNumber() == 0);

    /// <summary>Starts the scenario's own server, again at the same address after a stop.</summary>
    public Uri StartServer()
    {
        serverLog ??= Log.ForServer();
        var options = new ServerOptions(Path.Combine(DataFolder, "server"))
        {
            Clock = Clock,
            HouseAds = Options.HouseAds,
            Logging = serverLog,
        };
        server ??= GameServer.Start(
            serverAddress is null ? options : options with { Urls = serverAddress.ToString().TrimEnd('/') });
        return serverAddress = server.Address;
    }

    public void StopServer()
    {
        _ = ServerAddress;
        server?.Dispose();
        server = null;
    }
}
