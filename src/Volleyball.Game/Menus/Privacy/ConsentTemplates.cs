/*
 * Builds the three screens of the consent flow, each registered under the name that
 * Templates.Spawn is given. Every builder creates its controller first, wires the buttons to it
 * and attaches it last. The controllers start the fades by trigger name, and the end of the
 * closing fade calls back OnEndAnimation, which removes the node. Trigger and node names must
 * therefore match the strings in the controllers.
 */
namespace Volleyball.Game.Menus;

/// <summary>The looks of the privacy menu, its confirmation and the consent panel.</summary>
internal static class ConsentTemplates
{
    [Template("RODO_PrivacyMenu")]
    public static Node PrivacyMenu()
    {
        var menu = new RODOPrivacyMenu { ButtonClickAudio = SoundClip.Load("Sounds/ui_click") };
        // Without a policy link the button is left out, and the menu is 500 high instead of 620.
        var hasPolicy = !string.IsNullOrWhiteSpace(Globals.instance.privacyPolicyLink);
        return Kit.Popup("RODO_PrivacyMenu", Texts.Get("RODO_Title"), 1120, hasPolicy ? 620 : 500, menu.OnBackAction,
                Shield(280).At(-350, -20),
                Kit.Column(36,
                    Kit.Paragraph(Texts.Get("RODO_MenuText"), 640, 160, 34),
                    hasPolicy ? Choice("PrivacyPolicy", "RODO_Policy", Palette.Blue, menu.OnClickPrivacy) : null,
                    Choice("CancelConsent", "RODO_Withdraw", Palette.Orange, menu.OnClickCancelConsent)).At(170, -16))
            .Ordered(Layers.Popup + 10)
            .FadingOnTriggers(null, "Hide", menu.OnEndAnimation)
            .With(menu);
    }

    [Template("RODO_CancelConsent_Sucessfully")]
    public static Node Withdrawn()
    {
        var notice = new RODOCancelConsentSucessfully();
        // The layers rise from menu (+10) to notice (+20) to consent panel (+30), because each one
        // is spawned while the one before it is still on screen.
        return Kit.Notice("RODO_CancelConsent_Sucessfully", Layers.Popup + 20, Texts.Get("RODO_Withdrawn"))
            .FadingOnTriggers(null, "Hide", notice.OnEndAnimation)
            .With(notice);
    }

    [Template("RODO_Info")]
    public static Node Info()
    {
        // The controller finds MainTextField and Counter by name and fills them in OnCreate, so
        // both start empty here.
        var panel = new RODOInfoPanelController { ButtonPressedAudio = SoundClip.Load("Sounds/ui_click") };
        // There is no close button, so the player has to choose Agree or Disagree.
        return Kit.Popup("RODO_Info", Texts.Get("RODO_Title"), 1400, 760, onClose: null,
                Shield(280).At(-500, 70),
                Kit.Paragraph("", 940, 440, 36).Named("MainTextField").At(160, 70),
                // The text has one page, and a count of one says nothing.
                Kit.Caption("", 28, color: Palette.SoftInk).Named("Counter").At(Anchor.Bottom, 0, 104).Inactive(),
                Choice("Disagree", "RODO_Disagree", Palette.Orange, panel.OnDisagreeButtonPressed)
                    .At(Anchor.Bottom, -360, 104),
                Choice("Agree", "RODO_Agree", Palette.Green, panel.OnAgreeButtonPressed).At(Anchor.Bottom, 360, 104))
            .Ordered(Layers.Popup + 30)
            .Set<CanvasPanelAnimation>(fade => fade.destroyOnHide = true) // Blocks the pointer while still unseen.
            .FadingOnTriggers("Appear", "Disappear", panel.OnEndAnimation)
            .With(panel);
    }

    private static Node Choice(string name, string key, Tone tone, Action onClick) =>
        Kit.Button(name, Texts.Get(key), tone, onClick, 560).Sounding(null);

    private static Node Shield(float size) =>
        Kit.Patch(Palette.Sand, size, size, size / 2).With(Kit.Icon("shield", size * 0.72f));
}
