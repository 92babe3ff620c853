/*
 * Drives the shared AudioController through scenario time to check its pool of sources, its fades
 * and its music playlist. Tests start sounds, advance the clock and then read volumes or track
 * names.
 */
namespace Volleyball.Game.Tests.Core;

public sealed class AudioTests : IDisposable
{
    private readonly Scenario game = new(new() { FramesPerSecond = 10 });

    private static AudioController Audio => AudioController.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pool_holds_twenty_sounds_and_none_with_the_switch_off()
    {
        // Tries 21 sounds at once; the last gets null because no source is free.
        Assert.Equal(20, Enumerable.Range(0, 21).Count(_ => Audio.Play("Sounds/match_win") is not null));

        Audio.StopAllSounds();
        game.Profile.sound = false;
        Assert.Null(Audio.Play("Sounds/match_win"));
    }

    [Fact]
    public void A_source_that_was_being_faded_out_plays_its_next_sound_at_full_volume()
    {
        var source = Audio.Play("Sounds/match_win")!;
        // A fade to 0 over one second, so half a second later the volume is 0.5.
        Audio.SetClipVolume(0, 1, "match_win");
        game.Advance(0.5);
        Assert.Equal(0.5f, source.Volume, 0.01f);

        Audio.StopSounds("match_win");
        Assert.Same(source, Audio.Play("Sounds/match_lose"));
        game.Advance(1);
        Assert.Equal(1, source.Volume);
    }

    [Fact]
    public void The_playlist_goes_round_at_any_time_scale_and_the_tournament_track_repeats()
    {
        Time.Scale = 0;
        Audio.PlayBackgroundsMusicsInLoop(5);
        // A second request does not interrupt the running playlist: index 5, which is msc_6, plays
        // on.
        Audio.PlayBackgroundsMusicsInLoop(2);
        Assert.Equal("msc_6", Audio.GetBackground());
        // One second past the end of the last track, the list has wrapped round to msc_1.
        game.Advance(SoundClip.Load("Music/msc_6").Length + 1);
        Assert.Equal("msc_1", Audio.GetBackground());

        Audio.PlayLocalTournamentBackgroundMusicInLoop();
        game.Advance(150);
        Assert.Equal("msc_tournament_1", Audio.GetBackground());
        Audio.PlayBackgroundsMusicsInLoop(2);
        Assert.Equal("msc_3", Audio.GetBackground());
    }
}
