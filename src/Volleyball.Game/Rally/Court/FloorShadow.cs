namespace Volleyball.Game.Rally;

/// <summary>Casts the shadow of the picture on or below its node. The higher that is, the smaller and paler.</summary>
public sealed class FloorShadow(float size) : Component
{
    private Body body = null!;
    private Graphic caster = null!;
    private SpriteRenderer shadow = null!;

    protected override void OnCreate()
    {
        (body, caster) = (Node.Get<Body>(), Node.GetInChildren<Graphic>());

        // Not a child, which would turn and rise with its caster.
        shadow = Scene.Spawn<SpriteRenderer>(
            new Node("Shadow", new SpriteRenderer("Art/Court/shadow") { Alpha = 0 }).Ordered(CourtOrder.Shadows));
    }

    protected override void OnLayout()
    {
        var position = body.DrawnPosition;
        var nearness = 1 - (0.5f * Num.Clamp01((position.Y - CourtTemplate.FloorAltitude) / 6));
        shadow.Node.At(position.X, CourtTemplate.FloorAltitude).Scaled(size * nearness);
        shadow.Alpha = caster.Alpha * nearness;
    }

    protected override void OnDestroy() => shadow.IfAlive()?.Node.Destroy();
}
