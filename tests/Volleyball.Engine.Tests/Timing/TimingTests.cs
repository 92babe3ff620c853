/*
 * Checks waits, routines, delayed calls, tweens, fixed steps, the animator and random draws
 * against an exact count of frames. Each test gets a fresh scene node whose Probe owns the work,
 * because the lifetime of routines, calls and tweens depends on their owner. Frames advances the
 * clock, by 0.02 s a frame unless a length is given, so 0.1 s takes five frames.
 */
namespace Volleyball.Engine.Tests.Timing;

public sealed class TimingTests : EngineTest
{
    private readonly Probe owner;

    public TimingTests() => owner = Scene.Spawn<Probe>(new Node("Owner", new Probe()));

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_each_wait_takes_its_time()
    {
        var reached = new List<long>();
        owner.StartRoutine(Steps());
        Frames(20);
        Assert.Equal([0, 1, 6, 7, 12], reached);

        IEnumerator<Wait> Steps()
        {
            // The routine starts in frame 0. A wait of zero seconds still costs a frame, 0.1 s
            // leads from 1 to 6, the fixed step to 7 and the condition to 12. The last wait ends
            // without an entry.
            Wait[] waits =
                [Wait.Seconds(0), Wait.Seconds(0.1f), Wait.FixedStep, Wait.Until(() => Time.Frame == 12), Wait.Frame];
            foreach (var wait in waits)
            {
                reached.Add(Time.Frame);
                yield return wait;
            }
        }
    }

    [Fact]
    public void Routines_delayed_calls_and_tweens_die_with_their_owner()
    {
        var heard = new List<string>();
        owner.StartRoutine(Later(() => heard.Add("routine")));
        owner.After(0.1f, () => heard.Add("call"));
        owner.Node.Tween(0, 1, _ => { }).Over(0.1f).Then(() => heard.Add("tween"));

        owner.Node.Destroy();
        // Ten frames are 0.2 s, twice the delay, so anything that had survived would have been
        // heard.
        Frames(10);

        Assert.Empty(heard);
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_delayed_calls()
    {
        var heard = new List<string>();
        owner.StartRoutine(Later(() => heard.Add("routine")));
        owner.After(0.1f, () => heard.Add("call"));

        // No frame passes between the two lines, so the routine must end at the moment of
        // deactivation and must not resume on activation.
        owner.Node.Active = false;
        owner.Node.Active = true;
        Frames(10);

        Assert.Equal(["call"], heard);
    }

    [Fact]
    public void Every_easing_ends_on_exactly_the_end_value_and_completes_once()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var (last, completions) = (0f, 0);
            owner.Node.Tween(0.1f, 0.7f, value => last = value).Over(0.33f, ease).Then(() => completions++);
            // The tween ends between two frames, since 0.33 s is 20.13 frames of 1/61 s. The final
            // value must therefore be set exactly and not computed from the overshot time.
            Frames(30, 1 / 61.0);
            Assert.Equal((0.7f, 1), (last, completions));
            // Near both ends an easing may overshoot slightly but must not jump.
            Assert.InRange(ease.At(0.001f), -0.02f, 0.05f);
            Assert.InRange(ease.At(0.999f), 0.95f, 1.02f);
        }
    }

    [Fact]
    public void A_tween_stopped_by_name_never_completes_and_another_goes_back_and_forth()
    {
        var (completed, values) = (false, new List<float>());
        owner.Node.Tween(0, 1, _ => { }).Over(0.1f).Named("doomed").Then(() => completed = true);
        // 0.04 s is two frames, so each way takes two values: 1 and 2 going out, 1 and 0 coming
        // back.
        owner.Node.Tween(0, 2, value => values.Add(MathF.Round(value, 3))).Over(0.04f, Ease.Linear).BackAndForth();

        owner.Node.StopTweens("doomed");
        Frames(6);

        Assert.False(completed);
        Assert.Equal([1, 2, 1, 0, 1, 2], values);
    }

    [Fact]
    public void At_time_scale_zero_only_frames_and_real_time_go_on()
    {
        var calls = new List<string>();
        owner.Node.Add(new Probe("it", calls));
        owner.After(0.05f, () => calls.Add("scaled"));
        owner.After(Wait.RealSeconds(0.05f), () => calls.Add("real"));
        owner.Node.Tween(0, 1, _ => { }).Over(0.05f).Then(() => calls.Add("scaled"));
        owner.Node.Tween(0, 1, _ => { }).Over(0.05f).Unscaled().Then(() => calls.Add("unscaled"));
        MainThread.Current.Post(() => calls.Add("callback"));

        // All the work is scheduled before time stops, so the scaled call and tween are pending
        // but can never come due.
        Time.Scale = 0;
        Frames(10);

        // Distinct folds the repeated frame calls into one. The absence of "it.step" shows that no
        // fixed step runs either.
        Assert.Equal(
            ["it.create", "it.enable", "callback", "it.start", "it.frame", "real", "unscaled"], calls.Distinct());
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_second_has_fifty_fixed_steps_at_any_frame_rate(int rate)
    {
        var calls = new List<string>();
        owner.Node.Add(new Probe("it", calls));
        // At 20 frames a second a frame holds two or three steps, at 144 many hold none. Rounding
        // in the accumulated time must not gain or lose one.
        Frames(rate, 1.0 / rate);
        Assert.Equal(50, calls.Count(call => call == "it.step"));
    }

    [Fact]
    public void An_animator_keeps_a_trigger_until_a_state_can_use_it()
    {
        var events = 0;
        var animator = owner.Node.Add(new Animator(
        [
            new AnimatorState("Closing", 0.1f).Event(0.1f, () => events++).Then("Closed"),
            new AnimatorState("Closed").OnTrigger("Open", "Opening"),
            new AnimatorState("Opening", 0.1f).Then("Closed"),
        ]));

        // The trigger is set in "Closing", which has no use for it. It must wait for "Closed",
        // reached after 0.1 s, and be used up there, or the animator would keep reopening.
        animator.SetTrigger("Open");
        Frames(8);
        Assert.True(animator.IsIn("Opening"));

        Frames(20);
        Assert.True(animator.IsIn("Closed"));
        Assert.Equal(1, events);
    }

    [Fact]
    public void A_seeded_draw_repeats_and_leaves_the_shared_sequence_alone()
    {
        var shared = Rng.State;
        var next = Rng.Value;
        Assert.Equal(Draws(7), Draws(7));
        // The upper bound of Range is excluded, so a hundred draws yield just 0, 1 and 2.
        Assert.Equal([0, 1, 2], Draws(7).Distinct().Order());

        // Writing the saved state back makes the next draw equal the one taken right after saving.
        Rng.State = shared;
        Assert.Equal(next, Rng.Value);

        static int[] Draws(int seed)
        {
            Rng.Seed(seed);
            return [.. Enumerable.Range(0, 100).Select(_ => Rng.Range(0, 3))];
        }
    }

    private static IEnumerator<Wait> Later(Action call)
    {
        yield return Wait.Seconds(0.1f);
        call();
    }
}
