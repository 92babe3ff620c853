/*
 * Builds and runs the refusal notice. The spawner sets the friend's name and listens to the static
 * callback, which the OK button invokes.
 */
namespace Volleyball.Game.Online;

/// <summary>Tells the inviter that the friend has refused.</summary>
public sealed class UI_FriendRejectedGame : CenterPanelManager
{
    public static Action? OnFriendRejectedAccepted;

    public Text description = null!;

    public static Node Build()
    {
        var panel = new UI_FriendRejectedGame();
        // No close button is given, so OK or Enter is the way to answer.
        return Kit.Popup("FriendRejected", Texts.Get("Friends_RefusedTitle"), 920, 620, null,
                Kit.Plate(Palette.Blue, 180, 180, 90).At(0, 134).With(
                    Kit.Icon("friends", 120),
                    Kit.Plate(Palette.Red, 76, 76, 38).At(72, -58).With(Kit.Icon("close", 46))),
                Kit.Paragraph("", 780, 150, 42).At(0, -48).Bind(out panel.description),
                Kit.Button("Ok", Texts.Get("Common_Ok"), Palette.Green, panel.OnAcceptButtonPressed)
                    .At(Anchor.Bottom, 0, 104).OnKeys(Key.Enter).Bind(out panel.acceptButton))
            .Ordered(Layers.Splash + 40)
            .With(panel);
    }

    /// <summary>
    /// Needs a panel made by Build, which binds the description.
    /// </summary>
    public void SetFriendName(string name) => description.Value = Texts.Format("Multiplayer_FriendRejectGame", name);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The lambda reads the callback at the press, not now, so a handler added after the spawn
        // still counts; FriendsGameInviteSceneController adds its own that late.
        SetOnOkButtonAction(() => OnFriendRejectedAccepted?.Invoke());
        AudioController.instance.Play("Sounds/ui_denied");
    }
}
