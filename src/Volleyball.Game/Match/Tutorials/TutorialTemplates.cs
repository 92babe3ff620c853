namespace Volleyball.Game.Opponents;

/// <summary>The look of the tutorials: the coach's prompts, the arrows and the glows on the controls.</summary>
internal static class TutorialTemplates
{
    private const float Floor = CourtTemplate.FloorAltitude;

    private static readonly Vector2 GroundBall = new(-3, Floor + 1.1f), AirBall = new(-2.5f, Floor + 3.15f);

    // The lessons rewrite the coach's habits as they go, and he keeps them for the rest of the run.
    private static AIParameters? coachsHabits;

    public static Node Build(ScreenInputManager controls)
    {
        var scene = new TutorialReferences
        {
            tutorialBotParameters = coachsHabits ??= Resources.Record<AIParameters>("AIData/Coach", CoreRecords.Tuning),
            ballGlow = Sprite.Load("Art/Effects/glow"),
            jumpButtonObject = controls.Node.GetNode("JumpButton"),
            hitButtonObject = controls.Node.GetNode("HitButton"),
            leftArrowGlow = Glow(controls.MovementArrows.leftArrow.Node),
            rightArrowGlow = Glow(controls.MovementArrows.rightArrow.Node),
            attackButtonGlow = Glow(controls.Node.GetNode("HitButton")),
            jumpButtonGlow = Glow(controls.Node.GetNode("JumpButton")),
        };
        return new Node("Tutorial",
            new Node("GroundBall").At(GroundBall).Bind(out scene.groundHitBallPosition),
            new Node("AirBall").At(AirBall).Bind(out scene.airHitBallPosition),
            Arrow(GroundBall).Bind(out scene.groundHitStaticBallArrow),
            Arrow(AirBall).Bind(out scene.airHitBallArrow),

            // Only the head of a player who jumps at the ball gets up here.
            new Node("AttackZone",
                    new BoxCollider(0.5f, 0.3f) { IsTrigger = true, Meets = [CourtLayers.Avatar] },
                    new ZoneTrigger())
                .At(AirBall - new Vector2(0.15f, 0.3f)).Bind(out scene.attackZoneTrigger),

            Prompt("Move", "A", "D", "J").Bind(out scene.hitStaticBallPanel),
            Passing("Rally", "J").Bind(out scene.gainScoresPanel),
            Prompt("Jump", "K").Bind(out scene.hitAttackingBallPanel),
            Prompt("Spike", "J").Bind(out scene.hitBallInAirPanel),
            Passing("SpikeServe", "K", "J").Bind(out scene.gainScoresAttackingPanel),
            Prompt("Serve", "J").Bind(out scene.serveTutorialPanel),
            Passing("ServeAgain").Bind(out scene.serveGainScorePanel),
            Prompt("Power", "L").Bind(out scene.activateSuperpowerPanel),
            Prompt("FireBall", "J").Bind(out scene.useSuperpowerPanel),
            Prompt("Burning").Bind(out scene.returnBallPanel),
            scene);
    }

    private static UI_Glow Glow(Node control)
    {
        var halo = control.Add(new Node("Glow", new Image("Art/Effects/glow") { Color = Color.White }).Stretched(-110));
        var ring = control.Add(
            new Node("Ring", new Image("Art/Effects/ring") { Color = Palette.Green }).Stretched(-34));
        (halo.SiblingIndex, ring.SiblingIndex) = (0, 1);
        return control.Add(new UI_Glow { glowsSprites = [halo.Get<Image>(), ring.Get<Image>()] });
    }

    private static Node Arrow(Vector2 ball)
    {
        var arrow = new TutorialArrow { moveDistance = 0.3f };
        return new Node("Pointer",
            new Node(
                "Spot", new Node("Circle", new SpriteRenderer("Art/Effects/ring") { Size = new Vector2(1.7f, 0.45f) })
                .Inactive().Bind(out arrow._arrowCircle)).At(ball.X, Floor).Ordered(CourtOrder.Shadows),
            new Node("Arrow", new SpriteRenderer("Art/Icons/arrow_down") { Color = Palette.Orange }, arrow)
                .At(ball + new Vector2(0, 1.05f)).Scaled(0.8f).Ordered(CourtOrder.Effects).Inactive());
    }

    // It lies between the controls, where it hides no ball. It fades in real time,
    // because one lesson stops the game until it has been read.
    private static Node Prompt(string name, params string[] keys)
    {
        var words = Texts.Format(
            $"Tutorial_{name}", [.. keys.Select(key => $"<color={Palette.Orange.Face.ToHex()}>[{key}]</color>")]);
        return Kit.FadingScreen($"{name}Prompt", Layers.Hud + 1, null,
                Kit.Panel(810, 190).At(-50, -412).With(
                    Figures.Portrait(10, 150).At(Anchor.Left, 14, 30),
                    Kit.Paragraph(words, 680, 164, 44).At(44, 0).Set<Text>(text => text.Rich = true)))
            .Set<CanvasGroup>(group => group.TakesClicks = false)
            .Set<CanvasPanelAnimation>(fade => (fade.ignoreTimeScale, fade.minimalAnimationScale) = (true, 0.9f))
            .With(new TutorialMessagePanel());
    }

    // A prompt that hides itself is opaque for most of its slow fades, which leaves time to read it.
    private static Node Passing(string name, params string[] keys) =>
        Prompt(name, keys).Set<CanvasPanelAnimation>(fade =>
        (fade.animationTime, fade.alphaAnimationScale, fade.minimalAnimationScale) = (0.9f, 5, 1));
}
