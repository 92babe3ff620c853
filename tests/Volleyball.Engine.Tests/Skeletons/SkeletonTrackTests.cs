/*
 * Plays small animations on a SkeletonTrack and checks its reports, its queue and the pose it
 * yields. The skeleton is read once from inline JSON and shared, while each test gets a track of
 * its own. Events and completions both go into one list, so their relative order is tested too.
 * Arm and TriggerX read the pose by bone index, which follows the order of the bones in the JSON.
 */
using Volleyball.Engine.Skeletons;

namespace Volleyball.Engine.Tests.Skeletons;

public sealed class SkeletonTrackTests
{
    private static readonly SkeletonData Data = SkeletonReader.Read("""
        {
          "bones": { "arm": {}, "trigger": { "stepped": true } },
          "slots": { "hand": { "bone": "arm", "picture": "fist" } },
          "animations": {
            "rest": [{ "time": 0 }, { "time": 1 }],
            "turned": [{ "time": 0, "arm": 350, "trigger": [8, 0] }, { "time": 1 }],
            "swing": [
              { "time": 0, "event": "begin" },
              { "time": 0.5, "arm": 90, "trigger": [10, 0], "hand": "open", "event": "hit" },
              { "time": 1, "arm": 91, "hand": null }
            ]
          }
        }
        """);

    private readonly SkeletonTrack track = new(Data);
    private readonly List<string> reports = [];

    public SkeletonTrackTests()
    {
        track.Completed += reports.Add;
        track.EventRaised += reports.Add;
    }

    private float Arm => track.Pose.Of(0)[Pose.RotationChannel];

    private float TriggerX => track.Pose.Of(1)[0];

    /// <summary>
    /// Looping for 2.25 s passes begin at 0, 1 and 2, hit at 0.5 and 1.5, and two ends. A scale of
    /// 0.25 reaches only 0.56 s. NaN and negative scales leave time at the start, where begin is
    /// still reported.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "begin hit swing")]
    [InlineData(true, 1, "begin hit swing begin hit swing begin")]
    [InlineData(true, 0.25f, "begin hit")]
    [InlineData(true, float.NaN, "begin")]
    [InlineData(true, -1, "begin")]
    public void Reports_do_not_depend_on_the_frame_rate(bool loop, float timeScale, string expected)
    {
        // One long advance must report the same as a hundred short ones, so a single call may have
        // to cross several keys and loops.
        foreach (var frames in new[] { 1, 100 })
        {
            reports.Clear();
            track.Play("swing", loop);
            track.TimeScale = timeScale;
            for (var i = 0; i < frames; i++)
                track.Advance(2.25f / frames);
            Assert.Equal(expected, string.Join(' ', reports));
        }
    }

    [Fact]
    public void An_animation_replaced_from_its_own_event_never_completes()
    {
        track.EventRaised += _ => track.Play("rest", loop: false);
        track.Play("swing", loop: false);
        // The first event is raised inside Advance, and replacing the animation there drops the
        // remaining time. Otherwise 5 s would finish "rest" and add a report.
        track.Advance(5);
        Assert.Equal(["begin"], reports);
        Assert.Equal(("rest", 0), (track.Current!.Name, track.Time));
    }

    [Fact]
    public void A_queued_animation_follows_unless_another_is_played_first()
    {
        track.Play("rest", loop: false);
        track.Queue("turned", loop: true);
        track.Advance(1);
        Assert.Equal(("turned", true), (track.Current!.Name, track.Loop));

        track.Queue("swing", loop: true);
        // Playing directly discards the queued "swing", so "rest" stays current even after its
        // end.
        track.Play("rest", loop: false);
        track.Advance(3);
        Assert.Equal("rest", track.Current.Name);

        // With a finished animation there is nothing to wait for, so the queued one starts at
        // once.
        track.Queue("turned", loop: false);
        Assert.Equal("turned", track.Current.Name);
    }

    [Fact]
    public void Curves_never_overshoot_while_stepped_bones_and_pictures_wait_for_their_key()
    {
        track.Play("swing", loop: false);
        var previous = 0f;
        for (var frame = 1; frame < 64; frame++)
        {
            // 1/64 is exact in binary, so frame 32 falls precisely on the key at 0.5 with no
            // rounding drift.
            track.Advance(1 / 64f);
            // The steep rise to 90 followed by only 1 degree more is where a smooth curve would
            // tend to overshoot. The arm must neither pass 91 nor turn back.
            Assert.InRange(Arm, previous, 91);
            Assert.Equal(frame < 32 ? (0, "fist") : (10, "open"), (TriggerX, Data.Pictures[track.Pose.Pictures[0]]));
            previous = Arm;
        }

        track.Advance(1);
        Assert.Equal((91, Pose.NoPicture), (Arm, track.Pose.Pictures[0]));
    }

    [Fact]
    public void A_change_blends_the_short_way_round_but_not_on_stepped_bones()
    {
        track.Play("turned", loop: true);
        track.Play("rest", loop: true);
        track.Advance(0.02f);
        // 350 degrees equals -10, so the blend to 0 rises through small negative angles and does
        // not sweep back through 180.
        Assert.InRange(Arm, -9, -1);
        Assert.Equal(0, TriggerX);

        track.Advance(0.1f);
        Assert.Equal(0, Arm);
    }

    /// <summary>
    /// Refused are a lone key, two keys at the same time, a name that is neither bone nor slot, and
    /// an unknown pose.
    /// </summary>
    [Theory]
    [InlineData("""[{ "time": 0 }]""")]
    [InlineData("""[{ "time": 0 }, { "time": 0 }]""")]
    [InlineData("""[{ "time": 0, "wing": 3 }, { "time": 1 }]""")]
    [InlineData("""[{ "time": 0, "pose": "unheard of" }, { "time": 1 }]""")]
    public void Broken_keys_are_refused(string keys) =>
        Assert.Throws<InvalidDataException>(() => SkeletonReader.Read($$"""{ "animations": { "bad": {{keys}} } }"""));
}
