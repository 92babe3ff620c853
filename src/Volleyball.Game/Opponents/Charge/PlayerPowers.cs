namespace Volleyball.Game.Opponents;

/// <summary>An avatar's superpower and its charge, which live on the avatar's node.</summary>
public static class PlayerPowers
{
    extension(Player player)
    {
        public SuperPowerController SuperPowerController => player.Node.Get<SuperPowerController>();

        public SuperPowerLoadingController SuperPowerLoadingController =>
            player.Node.Get<SuperPowerLoadingController>();
    }
}
