/*
 * Shows the rating request, registered for the back action from OnStart until Close. All three
 * ways out end in Close, which unregisters the panel and fades it.
 */
namespace Volleyball.Game.Menus;

/// <summary>Asks the player to rate the game, and remembers when that is done.</summary>
public sealed class RateAppPanelController : Component, IBackAction
{
    public const string TemplateName = "RateAppPanel";

    private CanvasPanelAnimation panelAnimation = null!;

    /// <summary>
    /// Also read by the options panel, which hides its rate button when this link is blank.
    /// </summary>
    public static string StoreLink =>
        Globals.instance.ios ? Globals.instance.rateAppLink_iOS : Globals.instance.rateAppLink_Android;

    public void OnRateUsButtonPressed()
    {
        // Saved before the store opens, so pressing the button counts as rated whatever the player
        // does there.
        UserPreferences.instance.playerData.gameRated = true;
        UserPreferences.instance.Save();
        App.OpenLink(StoreLink);
        Close();
    }

    public void OnCancelButtonPressed() => Close();

    public void OnBackAction() => Close();

    protected override void OnCreate() => panelAnimation = Node.Get<CanvasPanelAnimation>();

    protected override void OnStart()
    {
        Globals.instance.backManager.RegisterObject(this);
        panelAnimation.FadeIn();
    }

    private void Close()
    {
        Globals.instance.backManager.UnregisterObject(this);
        panelAnimation.FadeOut();
    }
}
