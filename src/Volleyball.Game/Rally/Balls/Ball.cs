namespace Volleyball.Game.Rally;

/// <summary>A ball in flight. Whether it counts in a rally is up to a <see cref="VolleyBall"/> beside it.</summary>
public sealed class Ball : PhysicObjectBase
{
    public const string CollisionLayer = CourtLayers.Ball;
    public const string NonCollisionLayer = CourtLayers.UntouchableBall;

    public SoundClip? FakeBallApearAudio;
    public SoundClip? TouchFloorAudio;

    public bool PlayerCollisionEnabled
    {
        get => Node.Layer == CollisionLayer;
        set => Node.Layer = value ? CollisionLayer : NonCollisionLayer;
    }

    /// <summary>The velocity before the last step: after a bounce, the one that it arrived with.</summary>
    public Vector2 PreviousVelocity { get; private set; }

    public void HitBall(Vector2 velocity)
    {
        Velocity = velocity;
        var fromUp = MathF.Atan2(MathF.Abs(velocity.X), velocity.Y) * Num.RadiansToDegrees;
        AngularVelocity = -((fromUp % 90) + 270) * Num.Sign(velocity.X);
    }

    public void StopRotation() => AngularVelocity = 0;

    public void PlaySpawnAdditionalBallSound() => After(0.3f, () => AudioController.instance.Play(FakeBallApearAudio));

    public void OnTouchFloor() => AudioController.instance.Play(TouchFloorAudio);

    protected override void OnFixedStep() => PreviousVelocity = Velocity;
}
