/*
 * Turns a kind of power and a level into a running ISuperPower. GetSuperPowerData finds the kind's
 * table, GetLevelData takes the entry for the clamped level, and CreateSuperPower picks the class
 * by the type of that entry. In a table whose highest level is 4, level 7 reads level 4 and level
 * -1 reads level 0.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>Builds a superpower from its kind's level table.</summary>
public static class SuperPowersFactory
{
    private const int RockSeeds = 10_000;

    /// <summary>
    /// A missing table gives null, which falls to the last arm along with unlisted data types, so
    /// the caller gets an expired EmptyPower instead of null. A new data type needs its own arm
    /// here to have an effect.
    /// </summary>
    public static ISuperPower CreateSuperPower(SuperPower powerType, int level, Player player) =>
        GetLevelData(powerType, level) switch
        {
            FireballData fire => new FireBallSuperPower(player, fire.stunTime),
            FakeBallsData decoys => new FakeBallsSuperPower(player, decoys.numberOfBalls, decoys.durationTime),
            VanishingBallData fade => new VanishingBallSuperPower(player, fade.vanishingTime, fade.maxAlpha),
            SlowerOpponentMovementData slow =>
                new SlowerOpponentMovementSuperPower(player, player.Opponent, slow.durationTime, slow.speedMultiplier),
            RockThrowData rock => new RockThrowSuperPower(
                player, rock.numberOfRocks, rock.rockScale, rock.stunTime, Rng.Range(0, RockSeeds)),
            DisableOpponentPowerData seal => new DisableOpponentSuperPower(player, player.Opponent, seal.durationTime),
            AdditionalBallData => new AdditionalBallSuperPower(player, player.GameController.BallsManager),
            RestoreStaminaData stamina => new RestoreStaminaSuperPower(player, stamina.restoreAmount),
            FasterMovementData fast => new FasterMovementSuperPower(player, fast.durationTime, fast.speedMultiplier),
            InstantBlockData block => new InstantBlockSuperPower(player, block.maxHeight, block.showSpeed),
            _ => new EmptyPower(),
        };

    public static ISuperPowerDataList? GetSuperPowerData(SuperPower powerType)
    {
        var table = SuperPowerDataManager.instance.GetBaseSuperPowerList(powerType);
        // Logged, not thrown: callers have to handle the null.
        if (table is null)
            Log.Error($"Empty Super Power Data For: {powerType}");
        return table;
    }

    /// <summary>
    /// Levels also come from saves and from other players: one outside the table counts as the nearest.
    /// </summary>
    public static BaseSuperPowerData? GetLevelData(SuperPower powerType, int level) =>
        GetSuperPowerData(powerType) is { } table ? table.GetLevel(Math.Clamp(level, 0, table.GetMaxLevel())) : null;
}
