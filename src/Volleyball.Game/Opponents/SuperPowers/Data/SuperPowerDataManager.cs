/*
 * Loads the tables once on creation and sorts the kinds of power by the player level that unlocks
 * them. GetBaseSuperPowerList maps a kind to its table, and the unlock queries rely on that
 * mapping through UnlockLevel.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>Holds the level tables of the powers and the order in which a player unlocks them.</summary>
public sealed class SuperPowerDataManager : Singleton<SuperPowerDataManager>
{
    private SuperPowersDataAsset asset = new();
    private List<SuperPower> unlockOrder = [];

    /// <summary>
    /// Null for Non and for a kind without an arm here. A new kind needs an arm, or the sorting in
    /// OnCreate throws.
    /// </summary>
    public ISuperPowerDataList? GetBaseSuperPowerList(SuperPower kind) => kind switch
    {
        SuperPower.FireBall => asset.fireballData,
        SuperPower.FakeBalls => asset.fakeBallsData,
        SuperPower.VanishingBall => asset.vanishingBallData,
        SuperPower.SlowerOpponentMovement => asset.slowerOpponentMovementData,
        SuperPower.RockThrow => asset.rockThrowData,
        SuperPower.DisableOpponentPower => asset.disableOpponentPowerData,
        SuperPower.AdditionalBall => asset.additionalBallData,
        SuperPower.RestoreStamina => asset.restoreStaminaData,
        SuperPower.FasterMovement => asset.fasterMovementData,
        SuperPower.InstantBlock => asset.instantBlockData,
        _ => null,
    };

    public IReadOnlyList<SuperPower> GetSuperPowersByUnlockLevel() => unlockOrder;

    public List<SuperPower> GetSuperPowersOnLevel(int level) => unlockOrder.FindAll(kind => UnlockLevel(kind) == level);

    public SuperPowersDataAsset GetSuperPowersDataAsset() => asset;

    protected override void OnCreate()
    {
        asset = Resources.Record<SuperPowersDataAsset>("SuperPowersData", OpponentsRecords.Tuning);
        // The asset must be loaded first, since the sort reads the unlock levels from it. OrderBy
        // is stable, so powers with the same level keep the order of the enum's values.
        unlockOrder = [.. Enum.GetValues<SuperPower>().Where(kind => kind != SuperPower.Non).OrderBy(UnlockLevel)];
    }

    private int UnlockLevel(SuperPower kind) => GetBaseSuperPowerList(kind)!.GetUnlockLevel();
}
