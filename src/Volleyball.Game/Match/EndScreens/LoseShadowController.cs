/*
 * Brings a sprite up to an alpha of 0.55 in a quarter of a second, as soon as its node is created.
 */
namespace Volleyball.Game.Matches;

/// <summary>Fades in the gloom around a beaten player.</summary>
public sealed class LoseShadowController : Component
{
    private SpriteRenderer loseShadow = null!;

    public void AppearLoseShadow()
    {
        loseShadow.Enabled = true;
        // Clears the sprite at once, so it can't flash before the tween's first step.
        OnLoseShadowTween(0);
        Node.Tween(0, 0.55f, OnLoseShadowTween).Over(0.25f, Ease.OutQuad);
    }

    protected override void OnCreate()
    {
        loseShadow = Node.Get<SpriteRenderer>();
        AppearLoseShadow();
    }

    private void OnLoseShadowTween(float alpha) => loseShadow.Alpha = alpha;
}
