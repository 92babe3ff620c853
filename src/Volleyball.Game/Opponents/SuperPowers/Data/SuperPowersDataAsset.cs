/*
 * Groups the tables into the one record that SuperPowerDataManager loads and selects from by kind,
 * with empty tables as the starting values, so that a lookup before loading finds no levels
 * instead of a null table.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>The level tables of all powers.</summary>
public sealed class SuperPowersDataAsset
{
    public FireballDataList fireballData = new();
    public FakeBallsDataList fakeBallsData = new();
    public VanishingBallDataList vanishingBallData = new();
    public FasterMovementDataList fasterMovementData = new();
    public RestoreStaminaDataList restoreStaminaData = new();
    public SlowerOpponentMovementDataList slowerOpponentMovementData = new();
    public RockThrowDataList rockThrowData = new();
    public InstantBlockDataList instantBlockData = new();
    public DisableOpponentPowerDataList disableOpponentPowerData = new();
    public AdditionalBallDataList additionalBallData = new();
    public SmokeBombPowerDataList smokeBombData = new();
}
