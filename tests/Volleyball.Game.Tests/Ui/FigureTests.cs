/*
 * Checks the drawn figures: that outfits have their pictures, that hit triggers sit where and when
 * a hand strikes, and that animations keep their timing and allocate nothing. Some tests spawn a
 * figure and let the scenario's clock run it. Others use Posed, which samples one moment of an
 * animation without a scene and returns a lookup from bone name to position.
 */
namespace Volleyball.Game.Tests.Ui;

public sealed class FigureTests : IDisposable
{
    private readonly Scenario game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_outfit_in_the_catalogue_has_a_whole_figure_and_its_pictures()
    {
        var catalogue = IniReader.Load("skins/skins");
        var player = SkeletonData.Load(Figures.PlayerSkeleton);
        // These five parts are optional, so an outfit may lack them; the remaining pictures are
        // required.
        var needed = player.Pictures.Except(["cape", "hair", "tail", "skirt", "gear"]).ToList();
        Assert.Equal(player.Skins.Count, catalogue.Sections.Count());
        Assert.All(catalogue.Sections, section =>
        {
            var sheets = player.Skins[Figures.SkinName(catalogue.ReadValue(section, "id", 0))];
            // A skin can draw on several sheets, and it is enough that one of them holds the
            // picture.
            Assert.All(needed, picture => Assert.Contains(sheets, sheet => Sprite.Exists($"{sheet}#{picture}")));
            Assert.Contains("<path", Sprite.Load("SkinsMenu/" + catalogue.ReadValue(section, "image_shop", "")).Svg);
            Assert.True(Sprite.Exists("PrizePanel/Skins/" + catalogue.ReadValue(section, "image_loot_box", "")));
        });
    }

    [Fact]
    public void Triggers_stay_put_and_mirror_whatever_the_figure_does()
    {
        var figure = Figures.InWorld();
        var hand = new Node("Hand", new BoneFollower("RightHandTracker"));
        Scene.Spawn(new Node("Avatar", new Node("Figure", figure), hand).At(3, -1.9f).Scaled(-1, 1));
        foreach (var animation in figure.Data.Animations.Keys)
        {
            figure.Track.Play(animation, loop: false);
            game.Advance(0.3);
            // The trigger lies 0.15 ahead of the avatar and 1.15 above it. Mirrored at (3, -1.9),
            // that gives 3 - 0.15 = 2.85 and -1.9 + 1.15 = -0.75, whichever animation plays.
            Assert.InRange(Vector2.Distance(new Vector2(2.85f, -0.75f), hand.Position), 0, 0.001f);
        }
    }

    [Fact]
    public void The_serve_trigger_is_there_only_while_the_swing_can_connect()
    {
        var figure = Figures.InWorld();
        var trigger = new Node("Trigger", new BoneFollower("RightHandServe"));
        Scene.Spawn(new Node("Avatar", figure, trigger));
        figure.Track.Play("serve_overhand_2_hit", loop: false);
        figure.Track.TimeScale = 1.5f;
        var start = Time.Now;

        // A height below -10 means the trigger is parked out of reach.
        game.WaitUntil(() => trigger.Position.Y > -10);
        // At 1.5 times the speed, 0.2 seconds of game time is 0.3 in the animation, the moment at
        // which the strike test samples this serve. The trigger leaves again at about 0.5, or 0.75
        // in the animation.
        Assert.InRange(Time.Now - start, 0.19, 0.22);
        Assert.InRange(Vector2.Distance(new Vector2(0.45f, 2), trigger.Position), 0, 0.001f);
        game.WaitUntil(() => trigger.Position.Y < -10);
        Assert.InRange(Time.Now - start, 0.49, 0.52);
    }

    [Theory]
    [InlineData("top_hit", 0.2f, "RightHandTracker", 1.1f, 1.7f)]
    [InlineData("bottom_hit", 0.22f, "RightHandTracker", 1.1f, 1.7f)]
    [InlineData("attack", 0.18f, "AirAttack", 1.1f, 1.3f)]
    [InlineData("serve_overhand_2_hit", 0.3f, "RightHandServe", 0.8f, 1.2f)]
    public void The_hand_strikes_inside_its_trigger(
        string animation, float time, string trigger, float width, float height)
    {
        var at = Posed(animation, time);
        var reach = Rect.AroundPivot(new Vector2(width, height), Anchor.Centre);
        // The rectangle is centred on zero, so a size of 1.1 by 1.7 allows the hand 0.55 to either
        // side of the trigger and 0.85 above or below it.
        Assert.True(reach.Contains(at("hand_right") - at(trigger)));
    }

    [Fact]
    public void Feet_stay_on_the_floor_while_the_body_bobs()
    {
        var (high, low) = (Posed("idle", 0), Posed("idle", 0.45f));
        Assert.True(low("hips").Y < high("hips").Y);
        Assert.InRange(Vector2.Distance(high("foot_left"), low("foot_left")), 0, 0.001f);
    }

    [Fact]
    public void The_bag_raises_its_events_in_order_and_bursts_before_the_scene_fades()
    {
        var bag = Scene.Spawn<Skeleton>(Figures.OpeningBag());
        var events = new List<string>();
        bag.Track.EventRaised += events.Add;
        // Stops 1.5 seconds before the animation ends, so the four events must have been raised by
        // then.
        game.Advance(bag.Track.Current!.Duration - 1.5);
        Assert.Equal(
            ["bag_1_prepare_to_drop", "bag_2_drop_to_ground", "bag_3_prepare_to_explode", "bag_4_explode"], events);
    }

    [Fact]
    public void Animating_allocates_nothing()
    {
        var figure = Figures.InWorld();
        var solver = new SkeletonSolver(figure.Data);
        void Run()
        {
            for (var frame = 0; frame < 200; frame++)
            {
                // Restarting the animation at frames 0, 50, 100 and 150 brings Play into the
                // measurement too.
                if (frame % 50 == 0)
                    figure.Track.Play("top_hit", loop: true);
                figure.Track.Advance(0.02f);
                solver.Solve(figure.Track.Pose, 0.02f);
            }
        }

        // The first run takes the one-time allocations, so the second can be held to exactly none.
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Func<string, Vector2> Posed(string animation, float time)
    {
        var data = SkeletonData.Load(Figures.PlayerSkeleton);
        // Sampling writes into the pose, so the rest pose is cloned to keep it unchanged.
        var pose = data.RestPose.Clone();
        data.Animation(animation).Sample(time, pose);
        var solver = new SkeletonSolver(data);
        solver.Solve(pose, 0);
        // The lookup keeps its own solver, so two poses can be compared side by side. Dividing
        // turns pixels into world units.
        return bone => solver.Transforms[data.BoneIndex(bone)].Translation / Sprite.PixelsPerUnit;
    }
}
