/*
 * Shows the global and the friends' ranking in one scroll view, with one list parked while the
 * other is shown. The spawner calls Initialize with the data and then AppearCanvas, since OnCreate
 * leaves the panel at scale 0. The first switch to friends starts a chain: Facebook login if
 * needed, a fresh friends list, then the server request. OnMessageReceived ends it by building the
 * list and pressing the friends switch again, and this time the lists slide.
 */
namespace Volleyball.Game.Online;

/// <summary>The rankings screen. It is given the global ranking and fetches the friends' on demand.</summary>
public sealed class UI_RankingCanvasController : Component, IBackAction, INetworkReciver
{
    /// <summary>
    /// Longer than the list is wide (1160), so the list is out of sight when its rows are
    /// exchanged.
    /// </summary>
    private const float SlideDistance = 2000;
    /// <summary>
    /// The time of one half; a whole slide takes 0.6 seconds. The caption's fades are as long, so
    /// its text changes about when the lists do.
    /// </summary>
    private const float SlideSeconds = 0.3f;

    public UI_RankingList friendsRankingList = null!;
    public UI_RankingList globalRankingList = null!;
    public ScrollView scrollRect = null!;
    public UI_RankingSwitchButton switchButtonController = null!;
    public UI_RankingFbLoadingCircle fbLoadingCircle = null!;
    public UI_InviteFriendsButton inviteFriendsButton = null!;
    public UI_RankingCanvasScrollRect canvasScrollRectController = null!;
    public UI_RankingPanelCaption caption = null!;
    public Image canvasBackgroundColor = null!;
    public Node canvasPanel = null!;
    public Node listTransform = null!;
    public SoundClip? ButtonAudioClip;

    private bool friendsListDownloaded;
    /// <summary>
    /// Never reset, so a screen asks for the friends' ranking once. After a failure the screen is
    /// closed, and a newly opened one can ask again.
    /// </summary>
    private bool friendsListRequested;
    private bool closing;

    public void Initialize(NetworkRankingList? friendsRanking, NetworkRankingList? globalRanking)
    {
        // False for a null ranking as well as for one without players.
        switchButtonController.isFbLoggedIn = friendsRanking is { best_players.Length: > 0 };
        friendsRankingList.Build(friendsRanking, scrollRect.Content);
        friendsRankingList.Park();
        globalRankingList.Build(globalRanking, scrollRect.Content);
        // Waits a frame, because rows added just now may not have been laid out yet.
        After(Wait.Frame, scrollRect.Rewind);
    }

    public void AppearCanvas()
    {
        Node.Tween(0, 1, ScalePanel).Over(0.3f, Ease.OutBack);
        Node.Tween(0, 1, DimBackground).Over(0.2f, Ease.OutQuad);
        AudioController.instance.Play("Sounds/ui_popup");
    }

    public void DisappearCanvas()
    {
        // The close button, the back action and the failure panel all lead here. A second call
        // would replay the sound and start the shrinking again from full size.
        if (closing)
            return;
        closing = true;
        AudioController.instance.Play(ButtonAudioClip);
        // Ends an opening animation that is still running, which would otherwise go on setting the
        // same scale and alpha.
        Node.StopTweens();
        Node.Tween(1, 0, ScalePanel).Over(0.2f, Ease.InQuad).Then(() => Node.Destroy());
        Node.Tween(1, 0, DimBackground).Over(0.2f, Ease.OutQuad);
    }

    public void OnCloseButtonPressed() => DisappearCanvas();

    public void OnBackAction() => DisappearCanvas();

    public void SwitchToGlobal()
    {
        ShowShareButton(false);
        Slide(friendsRankingList, globalRankingList, -SlideDistance);
    }

    /// <summary>False while the friends' ranking has yet to be fetched.</summary>
    public bool TrySwitchToFriends()
    {
        if (friendsListDownloaded)
            Slide(globalRankingList, friendsRankingList, SlideDistance);
        else if (!friendsListRequested)
            RequestFriendsRanking();
        // Also false when the request has only just been sent or is still under way; the slide
        // then follows from OnMessageReceived.
        return friendsListDownloaded;
    }

    public void OnMessageReceived(HttpResponse response)
    {
        if (response.IsError() || JsonFormat.TryFromJson<NetworkRankingList>(response.data) is not { } ranking)
        {
            ReportFailure();
            return;
        }

        // Sorted here, so the order of the answer matters only for ties, which keep it: scores of
        // 120, 300 and 300 become 300, 300 and 120.
        ranking.best_players = [.. ranking.best_players.OrderByDescending(user => user.rank_score)];
        friendsRankingList.Build(ranking, scrollRect.Content);
        // Parked at once, because the global list is still on show and shares the same content.
        friendsRankingList.Park();
        fbLoadingCircle.Disappear();
        // Has to be set before the press below, which would otherwise find the list missing and
        // the request already made, and nothing would slide.
        friendsListDownloaded = switchButtonController.isFbLoggedIn = true;
        switchButtonController.OnFriendsSwitchPressed();
    }

    protected override void OnCreate()
    {
        ScalePanel(0);
        DimBackground(0);
        Globals.instance.backManager.RegisterObject(this);
        switchButtonController.rankingCanvasController = this;
    }

    /// <summary>
    /// Covers a screen closed during the Facebook login. If the handler is not registered, removing
    /// it does nothing.
    /// </summary>
    protected override void OnDisable() => GameActions.OnFacebookLogin -= OnFacebookLogin;

    private void RequestFriendsRanking()
    {
        friendsListRequested = true;
        fbLoadingCircle.Appear();
        if (FacebookController.instance.IsFacebookLoggedIn)
        {
            StartRoutine(DownloadFriendsRanking());
            return;
        }

        // Registered before the login starts, so that its answer cannot be missed.
        GameActions.OnFacebookLogin += OnFacebookLogin;
        FacebookController.instance.LogInUser();
    }

    private void OnFacebookLogin(bool loggedIn)
    {
        GameActions.OnFacebookLogin -= OnFacebookLogin;
        if (loggedIn)
            StartRoutine(DownloadFriendsRanking());
        else
            ReportFailure();
    }

    // The server ranks the friends it was last told about, so the fresh list has to reach it first.
    private IEnumerator<Wait> DownloadFriendsRanking()
    {
        var friends = FacebookController.instance;
        friends.RefreshFriendsList();
        // Both flags are checked, as the first may still be true from an earlier download while
        // the refresh is running.
        yield return Wait.Until(() => friends.IsFriendsListDownloaded && !friends.IsFriendsListDownloading);
        HttpNetworkManager.instance.Send(HttpRequestType.GetFriendsRanking, new NetworkJson(), this);
    }

    private void ReportFailure()
    {
        fbLoadingCircle.Disappear();
        // The problem panel can outlive this screen, so the callback checks that there is still
        // something to close.
        ConnectionProblemManager.CreateNoInternetPanel(() => this.IfAlive()?.DisappearCanvas());
    }

    /// <summary>
    /// Moves the list out to exitX, exchanges the rows, and brings it back from the opposite side.
    /// With -2000 it leaves to the left and returns from 2000 on the right. Steering is off until
    /// the second half ends, so the two halves are not disturbed by another switch.
    /// </summary>
    private void Slide(UI_RankingList leaving, UI_RankingList coming, float exitX)
    {
        switchButtonController.steeringEnabled = false;
        caption.SetText(isGlobalRankingCaption: coming == globalRankingList);
        listTransform.Tween(0, exitX, MoveList).Over(SlideSeconds, Ease.InQuad).Then(() =>
        {
            leaving.Park();
            coming.Show();
            scrollRect.Rewind();
            // The share button rises only once the friends' rows are in place; SwitchToGlobal
            // hides it before the slide begins.
            if (coming == friendsRankingList)
                ShowShareButton(true);
            listTransform.Tween(-exitX, 0, MoveList).Over(SlideSeconds, Ease.OutQuad)
                .Then(() => switchButtonController.steeringEnabled = true);
        });
    }

    private void ShowShareButton(bool shown)
    {
        inviteFriendsButton.SetShown(shown);
        canvasScrollRectController.MakeRoomForButton(shown);
    }

    private void MoveList(float x) => listTransform.AnchoredPosition = listTransform.AnchoredPosition.WithX(x);

    private void ScalePanel(float scale) => canvasPanel.Scaled(scale);

    /// <summary>
    /// Scales the alpha of Palette.Dim instead of replacing it: if that were 0.6, an amount of 0.5
    /// would give 0.3, and 1 the full 0.6.
    /// </summary>
    private void DimBackground(float amount) => canvasBackgroundColor.Alpha = Palette.Dim.A * amount;
}
