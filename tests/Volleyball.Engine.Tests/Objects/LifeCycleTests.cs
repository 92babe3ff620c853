/*
 * Checks when components are created, started, stepped and destroyed, and what happens to them on
 * a change of scene. Probes write their hooks into the static list Calls, and Expect compares it
 * with a line of text and then empties it, so that the next Expect sees just what came since.
 * ForgivingRunTests repeats the engine set-up without strictness, to see faults contained.
 */
using Volleyball.Engine.Particles;

namespace Volleyball.Engine.Tests.Objects;

public sealed class LifeCycleTests : EngineTest
{
    /// <summary>
    /// Static because the static scene method Pair writes to it too. Tests of one class run one
    /// after another, and the constructor empties it before each.
    /// </summary>
    private static readonly List<string> Calls = [];

    public LifeCycleTests() => Calls.Clear();

    [Fact]
    public void Creation_hooks_run_inside_the_spawn_and_start_comes_before_the_first_step()
    {
        var draft = new Node("Parent", new Probe("parent", Calls), new Node("Child", new Probe("child", Calls)));
        Assert.Empty(Calls);

        Scene.Spawn(draft);
        // Children come before their parent, and both creation hooks of one node run before those
        // of the next.
        Expect("child.create child.enable parent.create parent.enable");

        Frames();
        // Each stage finishes for all nodes before the next begins.
        Expect("child.start parent.start child.step parent.step child.frame parent.frame");
    }

    [Fact]
    public void An_inactive_node_runs_no_hook_until_it_is_activated_and_starts_only_once()
    {
        var node = Scene.Spawn(new Node("Sleeper", new Probe("it", Calls)).Inactive());
        Frames();
        Assert.Empty(Calls);
        Assert.Null(Scene.Find<Probe>());

        node.Active = true;
        Frames();
        // Switched off and on with no frame between, it still gets both hooks, but no second
        // start.
        node.Active = false;
        node.Active = true;
        Frames();
        Expect("it.create it.enable it.start it.step it.frame it.disable it.enable it.step it.frame");
    }

    [Fact]
    public void A_component_can_find_and_destroy_itself_while_it_is_created()
    {
        // The component must already be findable while its own create hook runs.
        var probe = new Probe("it", Calls) { During = ("create", self => Scene.Get<Probe>().Node.Destroy()) };
        IDestroyable behindInterface = probe;
        Scene.Spawn(new Node("Brief", probe));
        // Destroying takes effect with the frame, so until then it is doomed but alive.
        Assert.True(behindInterface.IsAlive() && probe.IsDoomed);

        Frames();
        Assert.Null(behindInterface.IfAlive());
        Assert.Equal(["it.disable", "it.destroy"], Calls[^2..]);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_delayed_destroy_counts_scaled_time_and_can_take_one_component()
    {
        var node = Scene.Spawn(new Node("Holder", new Probe().Bind(out var probe)));
        probe.DestroyComponent(0.1f);
        Time.Scale = 0;
        // Twenty frames at scale 0 must not use up any of the 0.1 seconds.
        Frames(20);
        Time.Scale = 1;
        // 4 × 0.02 = 0.08 is short of the delay; the fifth frame reaches it.
        Frames(4);
        Assert.True(probe.IsAlive());

        Frames();
        Assert.False(probe.IsAlive());
        Assert.True(node.IsAlive());
        Assert.Empty(node.Components);
    }

    [Fact]
    public void A_scene_change_spares_only_kept_nodes_and_gives_notice_between_creation_and_start()
    {
        var kept = Scene.Spawn(new Node("Kept").KeepAcrossScenes());
        // Spawns a node while the old scene is being torn down; it must not slip into the new one.
        Scene.Spawn(
            new Node("Old", new Probe("old", Calls) { During = ("destroy", _ => Scene.Spawn(new Node("Debris"))) }));
        Frames();
        Calls.Clear();
        Scene.Changed += Calls.Add;

        // With time stopped there are no fixed steps, so none show below, but the scene change and
        // the start hooks must go ahead.
        Time.Scale = 0;
        Scene.Load("Pair");
        Frames();

        // The old scene finishes its frame before it goes, and "Pair" is the notice from
        // Scene.Changed, written to the same list.
        Expect("old.frame old.disable old.destroy a.create a.enable b.create b.enable Pair a.start b.start");
        Assert.Equal([kept.Name, "A", "B"], Scene.Roots.Select(root => root.Name));
    }

    /// <summary>
    /// The second name climbs out of its folder with "..", and must be turned down in the same way
    /// as a missing one.
    /// </summary>
    [Theory]
    [InlineData("Art/nothing")]
    [InlineData("../content/Art/logo")]
    public void A_missing_resource_is_reported_by_its_path(string name) =>
        Assert.Contains(name, Assert.Throws<ResourceException>(() => Sprite.Load(name)).Message);

    [Scene("Pair")]
    private static Node[] Pair() => [new("A", new Probe("a", Calls)), new("B", new Probe("b", Calls))];

    private static void Expect(string calls)
    {
        Assert.Equal(calls, string.Join(' ', Calls));
        Calls.Clear();
    }

    [Fact]
    public void An_effect_that_comes_and_goes_allocates_nothing_but_its_own_nodes()
    {
        // A first round, unmeasured, so that what is set up on first use does not count.
        Cycle(Effect());
        // Built before the measurement, as the nodes themselves are allowed to cost memory.
        var effect = Effect();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Cycle(effect);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Emission for 0.2 seconds and a lifetime of 0.1 end the effect after about 0.3, well
        // within the 30 frames of 0.02 that Cycle runs.
        static Node Effect() => new(
            "Sparks",
            new ParticleSystem(Sprite.Solid) { Burst = 30, Rate = 200, Duration = 0.2f, Lifetime = 0.1f, DestroysNode = true },
            new Probe(),
            new Node("Glow", new Probe()));

        void Cycle(Node node)
        {
            Scene.Spawn(node);
            Frames(30);
            Assert.True(node.IsDestroyed);
        }
    }
}

/// <summary>
/// In a run that is not strict, an exception from a hook or a missing picture must stay with the
/// node that caused it.
/// </summary>
public sealed class ForgivingRunTests() : EngineTest(strict: false)
{
    [Fact]
    public void A_fault_in_one_hook_does_not_stop_the_others()
    {
        var calls = new List<string>();
        Scene.Spawn(new Node("Broken", new Probe { During = ("frame", _ => throw new InvalidOperationException()) }));
        Scene.Spawn(new Node("Sound", new Probe("it", calls), new Image("Art/nothing")));

        Frames(2);

        // The sound probe is counted in both frames, though the broken one, spawned before it,
        // throws in them and its own node has an image that does not exist.
        Assert.Equal(2, calls.Count(call => call == "it.frame"));
    }
}
