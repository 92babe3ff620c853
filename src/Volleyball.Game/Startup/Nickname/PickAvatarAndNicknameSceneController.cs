/*
 * Takes a nickname from the text field or the dice to the server and into the profile. Every check
 * goes through OnInputEnd, which normalises the text and sets playerNicknameAccepted; editing
 * clears that flag again. The ready button sends an accepted name as a rename or a registration,
 * and both replies end in Answer, which saves, refuses or shows a connection panel. The panel
 * script below only decorates the scene.
 */
using System.Globalization;
using NameOutcome = Volleyball.Game.Core.REGISTER_AND_SET_AVATAR_GENDER_NAME_RESPONSE;

namespace Volleyball.Game.Menus;

/// <summary>Takes the player's nickname, checks it, and registers or renames them on the server.</summary>
public sealed class PickAvatarAndNicknameSceneController : Component, IServerResponse, IBackAction
{
    /// <summary>
    /// These are state names as well as triggers in the animator that NicknameScene builds, so both
    /// sides must use the same constants.
    /// </summary>
    internal const string ShowMessageBox = "ShowMessageBox";
    internal const string HideMessageBox = "HideMessageBox";
    internal const string ShakeMessageBox = "ShakeMessageBox";

    private const int MessageBoxLayer = 1;
    private const string defaultNameSection = "defaultName";

    public TextField nicknameInputField = null!;
    public Text nicknameMessageBoxText = null!;
    public Image blockInputPanel = null!;
    public Animator pickAvatarAnimator = null!;
    public Node backButton = null!;

    private string orginalName = "";
    /// <summary>
    /// The text as last checked, in capitals; null until the first check. This, not the field, is
    /// what gets sent and saved.
    /// </summary>
    private string? inputNickname;
    private bool playerNicknameAccepted;

    private static PlayerData Profile => UserPreferences.instance.playerData;

    /// <summary>
    /// A name alone is not enough, since PlayGamesLogin may have filled it in from the platform for
    /// a player whom the server does not know.
    /// </summary>
    private bool CanGoBack => orginalName != "" && Globals.instance.ServerLoggedIn;

    private bool isAnyChange => (inputNickname ?? nicknameInputField.Value) != orginalName;

    public void OnInputFieldPointerClick()
    {
        Trigger(HideMessageBox);
        playerNicknameAccepted = false;
    }

    public void OnInputEnd()
    {
        // Capitals come before the check, so "anna 42" is validated, sent and saved as "ANNA 42".
        inputNickname = nicknameInputField.Value = nicknameInputField.Value.ToUpper(CultureInfo.CurrentUICulture);
        var message = Node.Get<ValidateNickname>().Validate(inputNickname);
        if (message == "")
            playerNicknameAccepted = true;
        else
            Refuse(message);
    }

    public void OnReadyButtonClick()
    {
        // An unchanged name needs no request, but only once logged in; otherwise it still has to
        // be registered.
        if (!isAnyChange && Globals.instance.ServerLoggedIn)
        {
            LoadNextScene();
            return;
        }

        // Ready may be pressed before the edit has been checked, so check now; the second test
        // stops a name that was just refused.
        if (!playerNicknameAccepted)
            OnInputEnd();
        if (!playerNicknameAccepted)
            return;

        var server = Node.Get<ServerCommunication>();
        server.serverResponse = this;
        if (Globals.instance.ServerLoggedIn)
            server.UpdateUserName(inputNickname!);
        else
            server.RegisterUser(inputNickname!);
        // Blocks input until Answer lifts it; OnBackAction also reads this flag.
        blockInputPanel.TakesClicks = true;
    }

    /// <summary>
    /// A player who came to rename keeps the old name; one whom the server does not know, as a new one, has no way
    /// around choosing.
    /// </summary>
    public void OnBackAction()
    {
        if (CanGoBack && !blockInputPanel.TakesClicks)
            LoadNextScene();
    }

    public void OnRegisterResponse(NameOutcome response)
    {
        if (response == NameOutcome.SUCCESS)
            Globals.instance.ServerLoggedIn = true;

        // Without a server the player still goes on under the name, and is asked again at the next start.
        if (response is NameOutcome.NETWORK_ERROR or NameOutcome.HTTP_ERROR)
            SaveName();
        // Registration treats both errors as being offline. A rename passes HTTP_ERROR on
        // unchanged, which gets the server problem panel and saves nothing.
        Answer(response == NameOutcome.HTTP_ERROR ? NameOutcome.NETWORK_ERROR : response);
    }

    public void OnUsernameChangeResponse(NameOutcome response) => Answer(response);

    protected override void OnStart()
    {
        // Must come first, because CanGoBack reads it.
        orginalName = Profile.playerName;
        backButton.Active = CanGoBack;
        Globals.instance.backManager.RegisterObject(this);
        nicknameInputField.Value = orginalName == "" ? Texts.Get(defaultNameSection) : orginalName;
        nicknameInputField.EditBegan += OnInputFieldPointerClick;
        nicknameInputField.Changed += _ => playerNicknameAccepted = false;
        nicknameInputField.EditEnded += _ => OnInputEnd();
        nicknameInputField.Submitted += OnReadyButtonClick;
        // Editing begins only after the handlers are attached.
        nicknameInputField.BeginEdit();
        AudioController.instance.PlayBackgroundsMusicsInLoop(-1);
    }

    private static void LoadNextScene() => LoadingSceneController.LoadTutorialOrMenu();

    private void Answer(NameOutcome response)
    {
        switch (response)
        {
            case NameOutcome.SUCCESS:
                SaveName();
                LoadNextScene();
                break;
            case NameOutcome.BAD_WORDS:
                Refuse(LanguageController.instance.GetStringWithSpaces("NicknameRegistration_BadWords"), ShowMessageBox);
                break;
            case NameOutcome.NICKNAME_TAKEN:
                Refuse(
                    LanguageController.instance.GetStringWithSpaces("NicknameRegistration_NicknameTaken"),
                    ShowMessageBox);
                break;
            case NameOutcome.NETWORK_ERROR:
                ConnectionProblemManager.CreateNoInternetPanel(LoadNextScene);
                break;
            default:
                ConnectionProblemManager.CreateServerProblemPanel(LoadNextScene);
                break;
        }

        // Lifted after a refusal too, so that the player can correct the name.
        blockInputPanel.TakesClicks = false;
    }

    private void SaveName()
    {
        // Not null here: a request is sent only for an accepted name, and OnInputEnd stores the
        // text before accepting it.
        Profile.playerName = inputNickname!;
        UserPreferences.instance.Save();
        LocalTournamentsManager.instance.UpdateLocalPlayerName();
    }

    /// <summary>A broken rule shakes a box that is up already; the server's verdict always brings it up anew.</summary>
    private void Refuse(string message, string? trigger = null)
    {
        nicknameMessageBoxText.Value = message;
        playerNicknameAccepted = false;
        // With no trigger given, a box resting in the shake state shakes again, and a hidden one
        // is shown.
        Trigger(trigger
            ?? (pickAvatarAnimator.IsIn(ShakeMessageBox, MessageBoxLayer) ? ShakeMessageBox : ShowMessageBox));
    }

    private void Trigger(string trigger)
    {
        // Clears a pending show or hide first. A hide raised while the box is hidden, a state with
        // no move for it, must not close the next message.
        pickAvatarAnimator.ResetTrigger(ShowMessageBox);
        pickAvatarAnimator.ResetTrigger(HideMessageBox);
        pickAvatarAnimator.SetTrigger(trigger);
    }
}

/// <summary>Fills the grid that is its first child with a crowd of players. They choose nothing.</summary>
public sealed class PickAvatarPanelScript : Component
{
    internal const string Element = "PickAvatarPanel/PickAvatarGridElement";

    /// <summary>
    /// Skin numbers, in the order in which the portraits are added to the grid.
    /// </summary>
    private static readonly int[] Crowd = [4, 5, 13, 9, 17, 14, 6, 16, 8, 11];

    protected override void OnStart()
    {
        foreach (var skin in Crowd)
            Templates.Spawn(Element, Node.Children[0]).Get<Image>("Bust").Sprite = Figures.ShopPicture(skin);
    }
}

/// <summary>Marks the player's figure in the scene. The figure does nothing on its own.</summary>
public sealed class PickCharacterController : Component
{
}
