/*
 * Asks the games platform who is playing, stores the answer in the local profile and then runs the
 * success or the failure callback.
 */
namespace Volleyball.Game.Core;

/// <summary>Signs in to the games platform, which gives the player's id on the game server.</summary>
public sealed class PlayGamesLogin : Component
{
    public static PlayGamesLogin Spawn() =>
        Scene.Spawn<PlayGamesLogin>(new Node("PlayGamesLogin", new PlayGamesLogin()));

    public void InitializePlayGames(Action? onLoginSuccess, Action? onLoginFailure = null) =>
        App.Service<ISignIn>().Authenticate(user =>
        {
            // The answer comes in a later frame, when this component may already be gone; then
            // neither callback runs.
            if (!this.IsAlive())
                return;
            if (user is null)
            {
                onLoginFailure?.Invoke();
                Node.Destroy();
                return;
            }

            var profile = UserPreferences.instance.playerData;
            // Only an empty name is filled in, so a nickname chosen earlier survives.
            if (profile.playerName == "")
                profile.playerName = user.Name.ToUpperInvariant();
            profile.userId = StringFormater.FormatStringToId(user.Id);
            Globals.instance.googlePlayLoggedIn = true;
            onLoginSuccess?.Invoke();
        });
}
