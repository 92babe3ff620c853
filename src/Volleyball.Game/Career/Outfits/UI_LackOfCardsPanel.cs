/*
 * The factory picks a pop-up by rarity, and the caller then sets the number of missing cards. The
 * pop-up fades in with its sound on start and fades out on the back action.
 */
namespace Volleyball.Game.Career;

/// <summary>Tells how many cards are missing for an outfit.</summary>
public sealed class UI_LackOfCardsPanel : Component, IBackAction
{
    public Text _cardsCountText = null!;
    public SoundClip? ButtonPressedAudio;
    public SoundClip? LackOfCardsAudio;

    private CanvasPanelAnimation _canvasAnimation = null!;

    public void SetCardsCount(int count) => _cardsCountText.Value = $"{count}";

    public void OnBackAction()
    {
        AudioController.instance.Play(ButtonPressedAudio);
        _canvasAnimation.FadeOut();
    }

    protected override void OnCreate()
    {
        _canvasAnimation = Node.Get<CanvasPanelAnimation>();
        Globals.instance.backManager.RegisterObject(this);
    }

    protected override void OnStart()
    {
        _canvasAnimation.FadeIn();
        AudioController.instance.Play(LackOfCardsAudio);
    }
}

/// <summary>Makes the lack-of-cards pop-up of a rarity.</summary>
public static class LackOfCardsPanelFactory
{
    public const string TemplatePrefix = "UI/PlayerDevelopment/LackOfCardsPanels/UI_LackOfCardsPanel_";

    public static UI_LackOfCardsPanel? CreatePanel(SkinType skinType)
    {
        var name = TemplatePrefix + OutfitsTemplates.RarityName(skinType);
        // The name is checked first, so a rarity without a template gives null instead of a failed
        // spawn. For an unknown rarity the name is just the bare prefix. Callers must be ready for
        // null.
        return Templates.Exists(name) ? Templates.Spawn<UI_LackOfCardsPanel>(name) : null;
    }
}
