namespace Volleyball.Game.SuperPowers;

/// <summary>A power that waits for its owner's next hit. The charge stays full while it waits.</summary>
public abstract class ArmedSuperPower : ISuperPower, IDestroyable
{
    protected ArmedSuperPower(Player owner)
    {
        Owner = owner;
        PlayerObservers.OnPlayerHitBall.Register(OnPlayerHitBall);
        AudioController.instance.Play(owner.PlayerAudio.SuperPowerActivated);
    }

    public bool Expired { get; private set; }

    public abstract SuperPower PowerType { get; }

    // A match that is left in mid-rally disposes nothing; this lets the hit event drop the power by itself.
    bool IDestroyable.IsDestroyed => Owner.IsDestroyed;

    protected Player Owner { get; }

    protected abstract SoundClip? ShotAudio { get; }

    public void Dispose()
    {
        if (Expired)
            return;
        Expired = true;
        HideActivators();
        PlayerObservers.OnPlayerHitBall.Unregister(OnPlayerHitBall);
        PlayerObservers.OnSuperPowerUsed.Rise(Owner);
    }

    /// <summary>Acts on the ball that the owner has just hit.</summary>
    protected abstract void Apply(Ball ball);

    /// <summary>Removes what showed on the owner that the power was armed.</summary>
    protected abstract void HideActivators();

    private void OnPlayerHitBall(Player hitter, Ball ball)
    {
        if (hitter != Owner)
            return;
        Apply(ball);
        Dispose();
        AudioController.instance.Play(ShotAudio);
    }
}
