/*
 * Fills a scroll list with one tile for each loot box and item of a tournament's prize, and adds
 * its name and trophy. The panel registers for the back action when created and fades in on start;
 * the back action is its way out.
 */
namespace Volleyball.Game.Career;

/// <summary>Shows what winning a tournament brings.</summary>
public sealed class UI_LocalTournamentPrizePreview : Component, IBackAction
{
    public ScrollView scrollView = null!;
    public Text nameText = null!;
    public Node trophyArea = null!;
    public SoundClip buttonSound = null!;

    public void Initialize(LocalTournamentData tournamentData)
    {
        foreach (var box in tournamentData.prize.prizesLootBoxes)
            BoxTypeTile.CreateTile(box.lootBoxType, scrollView.Content);
        foreach (var item in tournamentData.prize.prizesItems)
            ItemTypeTile.CreateTile(item.itemType, scrollView.Content, item.value);
        scrollView.Progress = 0;
        // The key is the tournament's nameKey plus a suffix, so a nameKey of "Cup" looks up
        // "Cup_PrizePreview".
        nameText.Value = Texts.Get($"{tournamentData.nameKey}_PrizePreview");
        trophyArea.Add(LocalTournamentsUtilities.GetTrophyTemplate(tournamentData.tournamentId).Scaled(0.8f));
    }

    public void OnBackAction()
    {
        // When unregistering returns false, neither the fade nor the sound starts.
        if (!Globals.instance.backManager.UnregisterObject(this))
            return;
        Node.Get<CanvasPanelAnimation>().FadeOut();
        AudioController.instance.Play(buttonSound);
    }

    protected override void OnCreate() => Globals.instance.backManager.RegisterObject(this);

    protected override void OnStart() => Node.Get<CanvasPanelAnimation>().FadeIn();
}
