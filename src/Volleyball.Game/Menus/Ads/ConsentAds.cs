namespace Volleyball.Game.Menus;

/// <summary>Known consent starts the advertising network, which Globals, below the ads, cannot name.</summary>
public static class ConsentAds
{
    extension(Globals globals)
    {
        /// <summary>The player's consent is known, so advertising may start.</summary>
        public void OnRodoAccepted() => AdsController.instance.InitializeAds();
    }
}
