/*
 * Exercises the game's traffic with its server: queueing and retries, timeouts, reading of
 * replies, profile uploads, dates, the shared clock and the merging of saved progress. Each test
 * starts a Scenario, usually with its own web client installed through Services, then moves game
 * time or waits for requests before it asserts. ScriptedWeb replies on its own, while HeldWeb
 * keeps callbacks until the test answers them. A spawned Listener collects what the game reports
 * back.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Volleyball.Game.Tests.Core;

public sealed class ServerClientTests
{
    [Fact]
    public void Requests_go_one_at_a_time_with_two_tries_and_a_destroyed_sender_hears_nothing()
    {
        var tries = 0;
        // The first request fails and then succeeds on try 2, the second fails on tries 3 and 4
        // and is given up, and the third succeeds on try 5.
        var web = new ScriptedWeb(
            _ => ++tries is 1 or 3 or 4 ? (HttpResponseResult.NetworkError, "") : (HttpResponseResult.Ok, "{}"));
        using var game = new Scenario(new() { Services = web.Install });
        var (sender, gone) = (Scene.Spawn<Listener>(new Node("A", new Listener())),
            Scene.Spawn<Listener>(new Node("B", new Listener())));

        foreach (var from in new[] { sender, sender, gone })
            HttpNetworkManager.instance.Send(HttpRequestType.Login, new NetworkLogin(), from);
        gone.Node.Destroy();
        // Three requests are queued but one has gone out. The destroyed sender's request is still
        // sent later, as the fifth try; its result just reaches nobody.
        Assert.Single(web.Asked);
        game.WaitForRequests();

        Assert.Equal(5, tries);
        Assert.Equal([HttpResponseResult.Ok, HttpResponseResult.NetworkError], sender.Results);
        Assert.Empty(gone.Results);
    }

    [Fact]
    public void A_server_that_hangs_is_given_up()
    {
        // Port 0 lets the system pick a free port. The listener never accepts or answers, so the
        // client can connect but waits for a reply until its own timeout ends.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var game = new Scenario(new() { Server = new Uri($"http://{silent.LocalEndpoint}/") });
        WebReply? reply = null;

        App.Service<IWebClient>().Get("anything", TimeSpan.FromMilliseconds(100), answer => reply = answer);
        game.WaitUntil(() => reply is not null);

        Assert.Equal(HttpResponseResult.NetworkError, reply!.Result);
    }

    /// <summary>
    /// Both calls get the same body but read it differently: result 0 counts as a success for
    /// registration and as HTTP_ERROR for renaming.
    /// </summary>
    [Theory]
    [InlineData("""{"result":1}""", "SUCCESS", "SUCCESS")]
    [InlineData("""{"is_bad":true,"is_taken":true}""", "BAD_WORDS", "BAD_WORDS")]
    [InlineData("""{"result":-1,"is_taken":true}""", "HTTP_ERROR", "NICKNAME_TAKEN")]
    [InlineData("""{"result":0}""", "SUCCESS", "HTTP_ERROR")]
    [InlineData("not json", "HTTP_ERROR", "HTTP_ERROR")]
    public void Every_reply_to_a_name_gets_an_outcome(string body, string registration, string renaming)
    {
        using var game = new Scenario(new() { Services = new ScriptedWeb(_ => (HttpResponseResult.Ok, body)).Install });
        var screen = new Listener();
        var server = Scene.Spawn<ServerCommunication>(
            new Node("Screen", screen, new ServerCommunication { serverResponse = screen }));

        // Both callbacks add to one Outcomes list, so the order of these calls must match the
        // order of the assertion.
        server.RegisterUser("MARLO");
        server.UpdateUserName("MARLO");
        game.WaitForRequests();

        Assert.Equal([registration, renaming], screen.Outcomes);
    }

    [Fact]
    public void The_profile_goes_to_the_server_only_when_logged_in_and_once_a_minute()
    {
        var web = new ScriptedWeb(_ => (HttpResponseResult.Ok, "{}"));
        using var game = new Scenario(new() { Services = web.Install });
        // Saved before login, so it must leave no request; the first entry in Asked comes from the
        // save at second 1.
        UserPreferences.instance.Save();
        game.Advance(1);
        Globals.instance.ServerLoggedIn = true;

        for (var save = 0; save < 8; save++)
        {
            UserPreferences.instance.Save();
            // Saves fall at about 1, 11.1, 21.2 and so on up to 71.7 seconds. The seventh, near
            // 61.6, is the first one clear of the minute; steps of exactly 10 would land on the
            // limit itself.
            game.Advance(10.1);
        }

        Assert.Equal([1, 61], web.Asked.Select(request => (int)request.Time));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("en-GB")]
    public void Save_dates_compare_across_time_zones_and_with_the_old_form_in_the_systems_formats(string formats)
    {
        var system = new Volleyball.Services.Platform.DesktopSystem(CultureInfo.GetCultureInfo(formats));
        using var game = new Scenario(new() { Services = services => services.Add<IDeviceSystem>(system) });
        var read = ServerCommunication.CreateDateTimeFromString;
        // In UTC these are 10:00 and 09:00, so the first is later although its clock reading is
        // lower.
        Assert.True(read("2030-06-01T10:00:00.0000000+00:00") > read("2030-06-01T11:00:00.0000000+02:00"));
        // Day 4 and month 3 could both be months, so a parser that swaps them would return 3 April
        // instead of failing.
        Assert.Equal(new DateTime(2020, 3, 4, 5, 6, 7),
            read(new DateTime(2020, 3, 4, 5, 6, 7).ToString("G", system.Formats)).DateTime);
        // Unreadable text yields a date in 1900 instead of an exception.
        Assert.Equal(1900, read("yesterday").Year);
    }

    [Fact]
    public void The_clock_retries_ever_slower_and_catches_up_after_a_pause()
    {
        string? now = null;
        // While now is null the request succeeds with an empty body, which the clock has to treat
        // as a failure and retry.
        var web = new ScriptedWeb(
            _ => (HttpResponseResult.Ok, now is null ? "" : $$"""{"server_time":"2031-01-01 {{now}}"}"""));
        using var game = new Scenario(new() { Services = web.Install });
        var timer = Scene.Spawn<Listener>(new Node("Timer", new Listener()));
        GlobalTimer.instance.RegisterTimer(timer);

        game.Advance(5);
        now = "00:00:00";
        game.Advance(2);
        // Asks at 0, 1 and 3 fail, with waits of 1, 2 and 3 seconds after them. The time is set at
        // second 5, so the ask at 6 succeeds and ends the retries.
        Assert.Equal([0, 1, 3, 6], web.Asked.Select(request => (int)request.Time));

        game.Runtime.SetPaused(true);
        game.Advance(5);
        // The clock ran from the answer at second 6 to second 7; the five paused seconds add
        // nothing.
        Assert.InRange(timer.Seconds, 0.5, 1);
        now = "00:10:00";
        game.Runtime.SetPaused(false);
        game.Frames(2);
        // The total equals the span between the two server times, so the second counted locally is
        // not added twice.
        Assert.Equal(600, timer.Seconds, 0.1);
    }

    [Fact]
    public void A_pause_while_the_clock_waits_for_its_answer_is_caught_up_too()
    {
        var web = new HeldWeb();
        using var game = new Scenario(new() { Services = web.Install });
        var timer = Scene.Spawn<Listener>(new Node("Timer", new Listener()));
        GlobalTimer.instance.RegisterTimer(timer);
        game.Frames(1);
        web.Answer("00:00:00");

        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Runtime.SetPaused(true); // Before the ask of that resume is answered.
        game.Advance(5);
        game.Runtime.SetPaused(false);
        web.Answer("00:00:01"); // The server answered before the pause; the game hears it after.
        // Needs a second ask to be waiting: if the last resume settled for the older answer, the
        // check in Answer would fail.
        web.Answer("00:10:00");

        Assert.Equal(600, timer.Seconds, 0.1);
    }

    [Fact]
    public void An_old_progress_record_is_converted_and_wins_when_it_is_ahead()
    {
        using var game = new Scenario();
        WorldsProgress.instance.OnLevelCompleted(1);

        WorldsProgress.instance.CheckRemoteSave(new()
        {
            version = 1,
            progress = [new() { worldId = 1, levelsCompleted = 12 },
                new() { worldId = 99, levelsCompleted = 5, progress = 2 }],
        });
        // Restarting makes the assertion read saved progress, so the merged record must have been
        // written as well as adopted.
        game.Restart();

        Assert.Equal(9 + 2, WorldsProgress.instance.GetOverallProgress());
    }

    /// <summary>A server whose time answers wait until the test gives them.</summary>
    private sealed class HeldWeb : IWebClient
    {
        /// <summary>
        /// First in, first out: an answer goes to the oldest ask.
        /// </summary>
        private readonly Queue<Action<WebReply>> waiting = [];

        public bool IsConnected => true;

        public void Install(ServiceRegistry services) => services.Add<IWebClient>(this);

        public void Post(string address, byte[] json, TimeSpan timeout, Action<WebReply> done)
        {
            // Any other request held here would later be handed a time as its reply, so it fails
            // at once.
            Assert.Equal(HttpRequestType.GetServerTime.Path(), address);
            waiting.Enqueue(done);
        }

        public void Get(string address, TimeSpan timeout, Action<WebReply> done) => Post(address, [], timeout, done);

        public void Answer(string time)
        {
            Assert.NotEmpty(waiting);
            var body = $$"""{"server_time":"2031-01-01 {{time}}"}""";
            waiting.Dequeue()(new(HttpResponseResult.Ok, Encoding.UTF8.GetBytes(body)));
        }
    }

    private sealed class Listener : Component, INetworkReciver, IServerResponse, ITimeElapsed
    {
        public List<HttpResponseResult> Results { get; } = [];

        public List<string> Outcomes { get; } = [];

        public double Seconds { get; private set; }

        public void OnMessageReceived(HttpResponse response) => Results.Add(response.result);

        public void OnRegisterResponse(REGISTER_AND_SET_AVATAR_GENDER_NAME_RESPONSE response) =>
            Outcomes.Add($"{response}");

        public void OnUsernameChangeResponse(REGISTER_AND_SET_AVATAR_GENDER_NAME_RESPONSE response) =>
            Outcomes.Add($"{response}");

        /// <summary>
        /// Adds up the reported steps, so a catch-up after a pause shows in the total like ordinary
        /// ticks.
        /// </summary>
        public void TimeElapsed(double seconds) => Seconds += seconds;
    }
}
