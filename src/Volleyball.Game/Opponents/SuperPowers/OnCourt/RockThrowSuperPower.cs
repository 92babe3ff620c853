namespace Volleyball.Game.SuperPowers;

/// <summary>Throws a rock over the net from behind the owner. Its flight follows from a seed alone.</summary>
public sealed class RockThrowSuperPower : ISuperPower
{
    public const string RockTemplate = "SuperPowers/Rock";

    private const float StartDistance = 7, TopSpeed = 10;

    private readonly Player _player;
    private readonly float _rocksScale, _stunTime;
    private RockController? _rock;

    /// <summary>One rock is thrown whatever the count.</summary>
    public RockThrowSuperPower(Player player, int count, float scale, float stunTime, int seed)
    {
        (_player, _rocksScale, _stunTime) = (player, scale, stunTime);
        PlayerObservers.OnSuperPowerUsed.Rise(player);
        AudioController.instance.Play(player.PlayerAudio.SuperPowerActivated);
        SpawnRock(seed);
    }

    public bool Expired { get; private set; }

    public SuperPower PowerType => SuperPower.RockThrow;

    /// <summary>The direction is the sign of x on the thrower's side. The shared draws stay undisturbed.</summary>
    public static Vector2 GetRandomVelocity(int direction, int seed)
    {
        var shared = Rng.State;
        Rng.Seed(seed);
        var velocity = new Vector2(-direction * Rng.Range(7, 15), Rng.Range(8, 15));
        Rng.State = shared;
        return velocity * MathF.Min(1, TopSpeed / velocity.Length());
    }

    public void SpawnRock(int seed)
    {
        var direction = _player.CourtSide == CourtSide.Left ? -1 : 1;
        _rock = Scene.Spawn<RockController>(Templates.Build(RockTemplate).At(StartDistance * direction, 0));
        _rock.Initialize(_player, GetRandomVelocity(direction, seed), _stunTime, _rocksScale, this);
        SuperPowerActions.OnRockSpawned.Rise(_player, seed);
    }

    public void OnRockDestroyed(RockController rock) => Expired = true;

    public void Dispose()
    {
        if (!Expired)
            _rock.IfAlive()?.Node.Destroy();
        Expired = true;
    }
}
