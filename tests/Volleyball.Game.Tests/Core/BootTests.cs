/*
 * Starts the whole game in a Scenario, with its own data folder and server, to check names, saves,
 * recovery from the server and the loading curtain. A typical test boots, changes or deletes
 * files, restarts, boots again and looks at the scene and the profile. Order matters throughout:
 * WaitForRequests lets the server receive a save before the local copy is touched, and
 * SaveFile.Flush does the same for the disk. The helpers at the end type names, delete saves and
 * decrypt a save file independently of the game.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Volleyball.Services.Platform;
using Volleyball.Services.SignIn;

namespace Volleyball.Game.Tests.Core;

public sealed class BootTests
{
    private const string NicknameScene = "SelectAvatarAndNicknameScene";

    // For each save file, the n-th change that is stored in it, and what a fresh start reads back.
    private static readonly Dictionary<string, (Action<int> Change, Func<object> Read)> Saves = new()
    {
        ["userPreferences.dat"] = (
            gems =>
            {
                UserPreferences.instance.playerData.gems = gems;
                UserPreferences.instance.Save();
            },
            () => UserPreferences.instance.playerData.gems),
        ["prg.dat"] = (
            _ => WorldsProgress.instance.OnLevelCompleted(1), () => WorldsProgress.instance.GetOverallProgress()),
        ["tournamentsData.dat"] = (
            n => LocalTournamentsManager.instance.SetTournamentFlagToDisable(FirstTournament, n == 1),
            () => LocalTournamentsManager.instance.GetTournamentDataOfId(FirstTournament)!.flaggedToDisableTournament),
        ["seenads.dat"] = (n => SeenAds().AddSeenAd($"Ad{n}"), () => SeenAds().WasAdVisited("Ad2")),
    };

    /// <summary>
    /// Two failed requests, a reply that is not JSON, and well-formed JSON that reports success but
    /// holds unreadable saves.
    /// </summary>
    public static TheoryData<HttpResponseResult, string> BrokenReplies => new()
    {
        { HttpResponseResult.NetworkError, "" },
        { HttpResponseResult.HttpError, "" },
        { HttpResponseResult.Ok, "<html>garbage</html>" },
        { HttpResponseResult.Ok, """{"result":1,"preferences":"???","progress":"???"}""" },
    };

    [Fact]
    public void A_new_player_picks_a_name_that_nobody_else_can_take()
    {
        using var game = new Scenario();
        game.Boot();
        Assert.Equal(NicknameScene, Scene.Name);
        Assert.False(game.CanClick("Back"));

        Submit(game, "abc");
        Assert.True(game.Shows("at least 4"));
        // Four letters just meet the minimum. The name is stored in capitals, as the check below
        // shows.
        Submit(game, "abcd");
        game.WaitUntil(() => Scene.Name != NicknameScene);
        Assert.Equal(("ABCD", true), (game.Profile.playerName, Globals.instance.ServerLoggedIn));
        // Decrypting here, not with the game's own reader, pins the format on disk: a change made
        // to both its writer and its reader would still fail.
        var saved = DecryptWithPlainDes(File.ReadAllText(Path.Combine(game.DataFolder, "userPreferences.dat")));
        Assert.StartsWith("""{"music":true,"sound":true,""", saved);
        Assert.Contains("\"money\":500,", saved);
        Assert.Contains("\"_ownedSkins\":[2,3]", saved);

        // Without profile and identity the next start is a different new player, while the server
        // still holds ABCD for the first one.
        Delete(game, "userPreferences.dat", LocalIdentity.FileName);
        game.Restart();
        game.Boot();
        Submit(game, "abcd");
        Assert.True(game.Shows("already taken"));
        Assert.Equal(NicknameScene, Scene.Name);
    }

    /// <summary>
    /// Some names break several rules, which fixes their order: " AB#CD#" also begins with a space,
    /// but the forbidden characters are told first. "A B C" has five characters but only three
    /// letters, so spaces do not count towards the minimum.
    /// </summary>
    [Theory]
    [InlineData("", "enter a name")]
    [InlineData(" AB#CD#", "not allowed: #, #")]
    [InlineData("ΑΒΓΔ", "contains characters")]
    [InlineData(" ABCD", "begin with a space")]
    [InlineData("AB  CD", "two spaces")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "at most 25 characters")]
    [InlineData("A B C", "at least 4")]
    public void A_bad_name_is_told_the_first_rule_it_breaks(string name, string message)
    {
        using var game = new Scenario();
        Assert.Contains(message, new ValidateNickname().Validate(name));
    }

    [Fact]
    public void A_named_player_whom_the_server_does_not_know_leaves_only_under_a_name_it_takes()
    {
        using var game = new Scenario();
        game.BootAs(name: "ABCD");
        // Only the identity goes. The profile keeps its name, but the server now sees a stranger
        // who asks for a name already taken.
        Delete(game, LocalIdentity.FileName);
        game.Restart();
        game.Boot();
        Assert.False(game.CanClick("Back"));
        game.Press(Key.Escape);
        game.Advance(1);
        Assert.Equal(NicknameScene, Scene.Name);

        // The name is the old account's; a refusal brings the box up anew, even while it is up.
        var messageBox = Scene.Get<PickAvatarAndNicknameSceneController>().pickAvatarAnimator;
        game.Click("Ready");
        game.WaitUntil(() => game.Shows("already taken"));
        game.Advance(1);
        game.Click("Ready");
        // The refusal text is still on the screen from the first try, so only the animator's state
        // can show that the box was brought up again.
        game.WaitUntil(() => messageBox.IsIn("ShowMessageBox", layer: 1), within: 3);
        Assert.Equal(NicknameScene, Scene.Name);
    }

    [Fact]
    public void The_dice_leave_a_name_that_the_server_takes()
    {
        using var game = new Scenario();
        game.Boot();
        game.Click("Dice");
        game.WaitUntil(() => Scene.Get<NicknamesRoulette>().IsAtRest);
        // The name is read from the last child of the roulette before Ready is clicked, to be
        // compared with the one the profile ends up with.
        var rolled = Scene.Get<NicknamesRoulette>().Node.Children[^1].GetInChildren<Text>().Value;
        Assert.False(AudioController.instance.IsPlaying("roulette_loop"));

        game.Click("Ready");
        game.WaitUntil(() => Globals.instance.ServerLoggedIn);
        Assert.Equal(rolled, game.Profile.playerName);
        foreach (var language in GameLanguage.availableLanguages)
        {
            // The opponents' names must pass the same rules as a player's, even with a space and a
            // number added.
            var names = Resources.Text($"LocalTournamentsAINames_{language}")!.Trim().Split('\n');
            Assert.All(names, name => Assert.Equal("", new ValidateNickname().Validate($"{name} 10")));
        }
    }

    [Fact]
    public void Without_a_server_a_new_player_goes_on_under_the_name_and_is_asked_again_later()
    {
        using var game = new Scenario();
        game.StopServer();
        game.Boot();
        Submit(game, "marlo");
        game.Click("Ok");
        game.WaitUntil(() => Scene.Name != NicknameScene);
        Assert.Equal(("MARLO", false), (game.Profile.playerName, Globals.instance.ServerLoggedIn));

        // The name is already in the profile, so after this restart Ready is clicked without
        // typing.
        game.StartServer();
        game.Restart();
        game.Boot();
        game.Click("Ready");
        game.WaitUntil(() => Globals.instance.ServerLoggedIn);
    }

    [Fact]
    public void Deleted_saves_come_back_from_the_server_but_never_replace_newer_ones()
    {
        using var game = new Scenario();
        game.Become(profile => profile.gems = 7);
        WorldsProgress.instance.OnLevelCompleted(1);
        // The server must hold both saves before the local files are deleted, or there would be
        // nothing to bring back.
        game.WaitForRequests();

        Delete(game, "userPreferences.dat", "prg.dat");
        game.Restart();
        game.Boot();
        Assert.Equal(("MainMenu", 7, 1), (Scene.Name, game.Profile.gems, WorldsProgress.instance.GetOverallProgress()));

        // With the server down, the local save moves ahead of the server's copy. The next start
        // must keep 8 gems and progress 2, not take back 7 and 1.
        game.StopServer();
        game.Profile.gems = 8;
        UserPreferences.instance.Save();
        WorldsProgress.instance.OnLevelCompleted(1);
        game.WaitForRequests();
        game.StartServer();
        game.Restart();
        game.Boot();
        Assert.Equal((8, 2), (game.Profile.gems, WorldsProgress.instance.GetOverallProgress()));
    }

    [Fact]
    public void A_profile_saved_under_one_systems_formats_is_dated_for_any_other()
    {
        // The services are made anew at each restart, under the formats of that moment.
        var formats = "de-DE";
        // The lambda reads the variable `formats` whenever services are made, so assigning it
        // later changes the culture of the next restart. The day, 20, cannot be read as a month,
        // so a date written day first does not parse month first.
        using var game = new Scenario(new()
        {
            Start = new DateTimeOffset(2030, 6, 20, 12, 0, 0, TimeSpan.Zero),
            Services = services => services.Add<IDeviceSystem>(new DesktopSystem(CultureInfo.GetCultureInfo(formats))),
        });
        // Taken before the clock moves; the round-trip format is the same in every culture, and
        // the save must contain exactly this text.
        var savedAt = Time.LocalNow.ToString("o", CultureInfo.InvariantCulture);
        game.Become(profile => profile.gems = 7);
        game.WaitForRequests();
        var file = Path.Combine(game.DataFolder, "userPreferences.dat");
        var older = File.ReadAllText(file);
        Assert.Contains($"\"saveDate\":\"{savedAt}\"", DecryptWithPlainDes(older));

        // The server gets the newer profile; the file goes back to the older, as on a second device.
        game.Advance(61);
        // Saved 61 seconds after the first, so the server's copy carries the later date.
        game.Profile.gems = 8;
        UserPreferences.instance.Save();
        game.WaitForRequests();
        // From here the disk holds 7 gems and the server 8. Only a correct comparison of the two
        // dates gives 8 after the restart.
        File.WriteAllText(file, older);
        formats = "en-US";
        game.Restart();
        game.Boot();

        Assert.Equal(8, game.Profile.gems);
    }

    [Fact]
    public void The_game_asks_for_sixty_frames_a_second_from_its_start()
    {
        using var game = new Scenario();
        game.Boot();

        Assert.Equal(60, App.TargetFrameRate);
    }

    [Fact]
    public void A_lost_profile_still_comes_back_after_a_start_without_the_server()
    {
        using var game = new Scenario();
        game.Become(profile => profile.gems = 7);
        game.WaitForRequests();
        Delete(game, "userPreferences.dat");
        game.StopServer();
        game.Restart();
        // This start finds neither a profile nor a server. Whatever it leaves behind must not
        // count as newer than the copy on the server.
        game.Boot();

        game.StartServer();
        game.Restart();
        game.Boot();

        Assert.Equal(("MainMenu", 7), (Scene.Name, game.Profile.gems));
    }

    [Theory]
    [MemberData(nameof(BrokenReplies))]
    public void A_named_player_gets_past_a_broken_server(HttpResponseResult result, string body)
    {
        // The same reply answers each request, whatever was asked.
        using var game = new Scenario(new() { Services = new ScriptedWeb(_ => (result, body)).Install });
        game.BootAs(profile => profile.gems = 3);

        Assert.Equal(("MainMenu", 3), (Scene.Name, game.Profile.gems));
        // Only the well-formed reply begins with a brace, and it alone logs the player in. Its
        // unreadable saves must still leave the 3 gems alone.
        Assert.Equal(body.StartsWith('{'), Globals.instance.ServerLoggedIn);
    }

    [Fact]
    public void Damaged_save_files_are_kept_aside_and_the_game_boots_on_defaults()
    {
        string[] files = ["userPreferences.dat", "prg.dat", "tournamentsData.dat", "rrl.dat", LocalIdentity.FileName];
        using var game = new Scenario();
        // Announced before the boot, so that the scenario accepts the logged error as expected.
        game.Log.ExpectError("is damaged. It is kept with \".bad\" added.");
        foreach (var file in files)
            File.WriteAllText(Path.Combine(game.DataFolder, file), "garbage");

        game.Boot();

        // 500 is the starting money, so the damaged profile was replaced by defaults and the
        // player is asked for a name.
        Assert.Equal((NicknameScene, 500), (Scene.Name, game.Profile.money));
        Assert.All(
            files, file => Assert.Equal("garbage", File.ReadAllText(Path.Combine(game.DataFolder, file + ".bad"))));
    }

    [Theory]
    [InlineData("userPreferences.dat")]
    [InlineData("prg.dat")]
    [InlineData("tournamentsData.dat")]
    [InlineData("seenads.dat")]
    public void A_save_that_cannot_be_finished_leaves_the_old_file_and_play_goes_on(string file)
    {
        using var game = new Scenario();
        var (change, read) = Saves[file];
        change(1);
        var saved = read();
        // The first change must be on disk before the next save is blocked; it is the old state
        // that has to survive.
        SaveFile.Flush();

        // A folder that has the name of the temporary file keeps the save from being written
        // there, so the save fails before the real file is replaced.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, file + ".tmp"));
        game.Log.ExpectError($"{file} could not be saved.");
        change(2);
        game.Frames();
        // In memory the second change holds, so play goes on with it; only the restart falls back
        // to the first.
        Assert.NotEqual(saved, read());
        game.Restart();

        Assert.Equal(saved, read());
    }

    [Fact]
    public void Held_saves_reach_the_disk_once_when_the_outermost_hold_ends()
    {
        using var game = new Scenario();
        game.BootAs();
        var file = Path.Combine(game.DataFolder, "userPreferences.dat");
        var before = File.ReadAllText(file);

        // Holds nest. The end of the inner one must not release the saves, which the unchanged
        // file shows after the flush further down.
        using (UserPreferences.instance.HoldSaves())
        {
            using (UserPreferences.instance.HoldSaves())
            {
                PlayerCurrency.AddMoney(100);
                UserPreferences.instance.Save();
            }

            PlayerCurrency.AddGems(3);
            UserPreferences.instance.Save();
            // Even an explicit flush writes nothing while the outer hold lasts.
            SaveFile.Flush();
            Assert.Equal(before, File.ReadAllText(file));
        }

        SaveFile.Flush();
        Assert.NotEqual(before, File.ReadAllText(file));
        var (money, gems) = (game.Profile.money, game.Profile.gems);
        game.Restart();
        game.Boot();
        Assert.Equal((money, gems), (game.Profile.money, game.Profile.gems));
    }

    [Fact]
    public void The_curtain_loads_the_scene_named_last_once_even_while_time_stands_still()
    {
        using var game = new Scenario();
        game.BootAs();
        var loaded = new List<string>();
        Scene.Changed += loaded.Add;

        Time.Scale = 0;
        LoadingCanvasController.LoadScene("MainMenu");
        game.Frames(5);
        // Comes five frames later, before the first scene has loaded, and replaces it: the list of
        // loaded scenes must hold this one alone.
        LoadingCanvasController.LoadScene(NicknameScene);
        game.Advance(3);

        Assert.Equal([NicknameScene], loaded);
        Assert.False(LoadingCanvasController.IsBlockingInput);
    }

    [Theory]
    [InlineData(0)] // covered, in the frame of the change: a start hook or a reply handled then
    [InlineData(2)] // opening
    [InlineData(60)] // open
    public void A_load_in_any_state_of_the_curtain_ends_in_that_scene_uncovered(int framesAfterChange)
    {
        using var game = new Scenario();
        game.BootAs();
        var loaded = new List<string>();
        Scene.Changed += loaded.Add;

        LoadingCanvasController.LoadScene("MainMenu");
        // Waits for the change itself, so that the frames counted next start from a known state of
        // the curtain.
        game.WaitUntil(() => loaded.Count == 1);
        game.Frames(framesAfterChange);
        LoadingCanvasController.LoadScene(NicknameScene);
        game.WaitForScene(NicknameScene, within: 3);

        Assert.Equal(["MainMenu", NicknameScene], loaded);
    }

    [Fact]
    public void A_scene_loaded_past_the_curtain_still_brings_its_sound_and_the_music_back()
    {
        using var game = new Scenario();
        game.BootAs();
        var music = AudioController.instance.Node.GetNode("Background").Get<SoundSource>();
        AudioController.instance.SetBackgroundVolume(0.2f, 0);

        // Loads the scene directly, without LoadingCanvasController. The music, set to 0.2 above,
        // must still return to full volume within a second.
        game.Load(NicknameScene);
        Assert.True(AudioController.instance.IsPlaying("curtain_out"));
        game.Advance(1);
        Assert.Equal(1, music.Volume, 0.01f);
        Assert.False(LoadingCanvasController.IsBlockingInput);
    }

    private static int FirstTournament =>
        LocalTournamentsManager.instance.TournamentsInfo.tournamentsInfo[0].tournamentId;

    /// <summary>
    /// Uses the component in the scene or spawns one, so that a test can ask for it after a restart
    /// too.
    /// </summary>
    private static WatchedAdsSerializer SeenAds() =>
        Scene.Find<WatchedAdsSerializer>()
        ?? Scene.Spawn<WatchedAdsSerializer>(new Node("Ads", new WatchedAdsSerializer()));

    private static void Submit(Scenario game, string name)
    {
        game.Click("NicknameInputField");
        // Thirty backspaces empty the field first, since it may already hold a name; names are at
        // most 25 characters long.
        game.Type(new string('\b', 30) + name);
        game.Click("Ready");
        game.Advance(0.3);
    }

    private static void Delete(Scenario game, params string[] files)
    {
        foreach (var file in files)
            File.Delete(Path.Combine(game.DataFolder, file));
    }

    /// <summary>
    /// The eight bytes of the key serve as the initialisation vector too, so both must match what
    /// the game uses when it writes.
    /// </summary>
    private static string DecryptWithPlainDes(string base64)
    {
        using var des = System.Security.Cryptography.DES.Create();
        des.Key = "mq7trx2w"u8.ToArray();
        return Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromBase64String(base64), des.Key, PaddingMode.PKCS7));
    }
}
