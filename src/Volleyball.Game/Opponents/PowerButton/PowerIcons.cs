namespace Volleyball.Game.Opponents;

/// <summary>The pictures of the superpowers; none for a player without a power.</summary>
internal static class PowerIcons
{
    public static Sprite? Of(SuperPower power) =>
        SuperPowerDataManager.instance.GetBaseSuperPowerList(power)?.GetIcon();

    public static Sprite? Of(Player player) => Of(player.SuperPowerController.PowerType);
}
