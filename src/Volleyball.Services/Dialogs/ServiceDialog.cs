namespace Volleyball.Services.Dialogs;

/// <summary>
/// A yes-or-no question of an outside service. It lies over the whole game and outlives scene changes.
/// </summary>
public sealed class ServiceDialog(Action accepted, Action refused) : Component, IBackAction
{
    private bool answered;

    /// <summary>Shows the dialog, with the buttons "Accept" and "Cancel". One of the two callbacks follows.</summary>
    public static void Ask(
        string name, string title, string icon, string text, string acceptLabel, Action accepted, Action refused,
        string? refuseLabel = null)
    {
        var dialog = new ServiceDialog(accepted, refused);
        Scene.Spawn(Kit.Popup(name, title, 1120, 620, onClose: null,
                Kit.Plate(Palette.Blue, 220, 220, 110).At(-380, 50).With(Kit.Icon(icon, 150)),
                Kit.Paragraph(text, 720, 300, 38).At(130, 50),
                Kit.Button("Cancel", refuseLabel ?? Texts.Get("Common_Cancel"), Palette.Orange, dialog.Refuse, 380)
                    .At(Anchor.Bottom, -220, 104),
                Kit.Button("Accept", acceptLabel, Palette.Green, dialog.Accept, 380).At(Anchor.Bottom, 220, 104))
            .Ordered(Layers.System)
            .Set<CanvasPanelAnimation>(fade => (fade.destroyOnHide, fade.ignoreTimeScale) = (true, true))
            .With(dialog, new BackKeyHolder())
            .KeepAcrossScenes());
    }

    /// <summary>Says for a moment, over the whole game, that an answer has been taken.</summary>
    public static void Confirm(string name, string text) => Scene.Spawn(Kit.Notice(name, Layers.System, text)
        .Set<CanvasPanelAnimation>(fade => (fade.destroyOnHide, fade.ignoreTimeScale) = (true, true))
        .With(new Confirmation(), new BackKeyHolder())
        .KeepAcrossScenes());

    public void OnBackAction() => Refuse();

    protected override void OnStart() => Node.Get<CanvasPanelAnimation>().FadeIn();

    private void Accept() => Answer(accepted);

    private void Refuse() => Answer(refused);

    private void Answer(Action outcome)
    {
        if (answered)
            return;

        answered = true;
        Node.Get<CanvasPanelAnimation>().FadeOut();
        MainThread.Current.Post(outcome);
    }
}

/// <summary>Fades a confirmation in, and out again after a while or at the back key.</summary>
internal sealed class Confirmation : Component, IBackAction
{
    private const float ShownSeconds = 2;

    public void OnBackAction() => Node.Get<CanvasPanelAnimation>().FadeOut();

    protected override void OnStart()
    {
        Node.Get<CanvasPanelAnimation>().FadeIn();
        After(ShownSeconds, OnBackAction);
    }
}
