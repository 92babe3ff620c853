/*
 * Builds three node trees that are spawned by template name. Each method creates its component
 * first, because the buttons and the fade take that component's methods as callbacks, and attaches
 * it once the tree is complete. The sorting orders rise from the privacy menu (+10) through the
 * withdrawal notice (+20) to the consent panel (+30).
 */
namespace Volleyball.Game.Menus;

/// <summary>The looks of the privacy menu, its confirmation and the consent panel.</summary>
internal static class ConsentTemplates
{
    [Template("RODO_PrivacyMenu")]
    public static Node PrivacyMenu()
    {
        // The click sound is handed to the component, and both buttons are built with a null
        // sound.
        var menu = new RODOPrivacyMenu { ButtonClickAudio = SoundClip.Load("Sounds/ui_click") };
        // The appearing trigger is null, so only "Hide" is wired, and OnEndAnimation is called
        // when that fade has ended.
        return Kit.Popup("RODO_PrivacyMenu", Texts.Get("RODO_Title"), 1120, 520, menu.OnBackAction,
                Shield(280).At(-350, -20),
                Kit.Button("PrivacyPolicy", Texts.Get("RODO_Policy"), Palette.Blue, menu.OnClickPrivacy, 620, 110)
                    .Sounding(null).At(170, 56),
                Kit.Button("CancelConsent", Texts.Get("RODO_Withdraw"), Palette.Orange, menu.OnClickCancelConsent, 620, 110)
                    .Sounding(null).At(170, -96))
            .Ordered(Layers.Popup + 10)
            .FadingOnTriggers(null, "Hide", menu.OnEndAnimation)
            .With(menu);
    }

    [Template("RODO_CancelConsent_Sucessfully")]
    public static Node Withdrawn()
    {
        // No button is wired in this tree; the notice leaves through its "Hide" trigger.
        var notice = new RODOCancelConsentSucessfully();
        return Kit.FadingScreen("RODO_CancelConsent_Sucessfully", Layers.Popup + 20, Kit.Blocker(Palette.Dim),
                Kit.Panel(960, 260).With(
                    Kit.Plate(Palette.Green, 150, 150, 75).At(-350, 0).With(Kit.Icon("check", 104)),
                    Kit.Paragraph(Texts.Get("RODO_Withdrawn"), 660, 190, 46).At(100, 0)))
            .FadingOnTriggers(null, "Hide", notice.OnEndAnimation)
            .With(notice);
    }

    [Template("RODO_Info")]
    public static Node Info()
    {
        var panel = new RODOInfoPanelController { ButtonPressedAudio = SoundClip.Load("Sounds/ui_click") };
        // With no close action, Agree and Disagree are the two answers wired here. The main text
        // and the counter start empty and carry names, by which they can be found and filled.
        return Kit.Popup("RODO_Info", Texts.Get("RODO_Title"), 1400, 760, onClose: null,
                Shield(280).At(-500, 70),
                Kit.Paragraph("", 940, 440, 36).Named("MainTextField").At(160, 70),
                Kit.Caption("", 28, color: Palette.SoftInk).Named("Counter").At(Anchor.Bottom, 0, 104),
                Kit.Button("Disagree", Texts.Get("RODO_Disagree"), Palette.Orange, panel.OnDisagreeButtonPressed, 480)
                    .Sounding(null).At(Anchor.Bottom, -340, 104),
                Kit.Button("Agree", Texts.Get("RODO_Agree"), Palette.Green, panel.OnAgreeButtonPressed, 480)
                    .Sounding(null).At(Anchor.Bottom, 340, 104))
            .Ordered(Layers.Popup + 30)
            .Set<CanvasPanelAnimation>(fade => fade.destroyOnHide = true) // Blocks the pointer while still unseen.
            .FadingOnTriggers("Appear", "Disappear", panel.OnEndAnimation)
            .With(panel);
    }

    /// <summary>
    /// The icon takes 72% of the patch: a size of 280 gives an icon of about 202.
    /// </summary>
    private static Node Shield(float size) =>
        Kit.Patch(Palette.Sand, size, size, size / 2).With(Kit.Icon("shield", size * 0.72f));
}
