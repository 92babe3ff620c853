/*
 * Passes presses on the two halves to the ranking canvas controller and repaints the halves to
 * match. A press counts when steering is enabled and the other half is selected; Select then
 * stores the choice, swaps the tones and refreshes the lock.
 */
namespace Volleyball.Game.Online;

/// <summary>The two halves that choose between the global ranking and the friends'.</summary>
public sealed class UI_RankingSwitchButton : Component
{
    public ButtonLook globalSwitch = null!;
    public ButtonLook friendsSwitch = null!;
    public Tone selectedTone;
    public Tone unselectedTone;

    /// <summary>Marks the friends half until their ranking is there.</summary>
    public Node friendsLock = null!;

    public bool steeringEnabled = true;
    public bool isFbLoggedIn;
    public UI_RankingCanvasController rankingCanvasController = null!;

    private bool isGlobalRankingSelected = true;

    public void OnGlobalSwitchPressed()
    {
        if (!steeringEnabled || isGlobalRankingSelected)
            return;
        rankingCanvasController.SwitchToGlobal();
        Select(global: true);
    }

    public void OnFriendsSwitchPressed()
    {
        // The controller is asked last, because its answer decides: when it refuses, selection and
        // tones stay on global and the next press asks again.
        if (steeringEnabled && isGlobalRankingSelected && rankingCanvasController.TrySwitchToFriends())
            Select(global: false);
    }

    protected override void OnStart() => Select(global: true);

    private void Select(bool global)
    {
        isGlobalRankingSelected = global;
        (globalSwitch.Tone, friendsSwitch.Tone) =
            global ? (selectedTone, unselectedTone) : (unselectedTone, selectedTone);
        // The login flag is read here, so a change to it shows at the next Select.
        friendsLock.Active = !isFbLoggedIn;
    }
}
