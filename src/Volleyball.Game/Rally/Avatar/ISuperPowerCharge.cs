namespace Volleyball.Game.PlayerAvatar;

/// <summary>The charge of an avatar's superpower, as the avatar starts and steps it.</summary>
public interface ISuperPowerCharge
{
    bool IsReady { get; }

    void InitializeSuperPowerLoadingController(Player player);

    void UpdatePowerProgress(float time);
}
