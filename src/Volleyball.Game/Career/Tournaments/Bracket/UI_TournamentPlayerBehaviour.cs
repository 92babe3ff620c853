/*
 * Draws one participant of a match and takes the cell from blank, through announced, to decided.
 * Initialize stores the data that the other methods read, then shows the final look, starts the
 * appearance or leaves the template as it is. The animated path writes "?" for the score, which
 * stays until AnimateScore puts in the number; colour and panel changes follow. The small tween
 * methods each set one visual value, and the instant paths call some of them directly with an end
 * value.
 */
namespace Volleyball.Game.Career;

/// <summary>One player of a bracket match: outfit, name and sets, on a panel that tells how they fared.</summary>
public sealed class UI_TournamentPlayerBehaviour : Component
{
    private const float SkinScale = 0.5f;
    private const float ResultTime = 0.6f;

    public Image PlayerSkin = null!;
    public Text PlayerName = null!, PlayerScore = null!;
    public Image playerPanelIMG = null!;
    public Sprite standardPanel = null!, playerActualPanel = null!;
    public Sprite botWinPanel = null!, playerWinPanel = null!, botLosePanel = null!;
    public Color basicScoreColor, winScoreColor, loseScoreColor, disabledNickColor, disabledSkinColor;

    private LocalTournamentParticipant player = null!;
    private int score;
    private bool isCompleted;
    private bool isMirrored;

    public bool IsPlayer => player.participantType == LocalTournamentParticipantType.LocalPlayer;

    public bool IsWinner { get; private set; }

    private static PlayerData Profile => UserPreferences.instance.playerData;

    /// <summary>
    /// The local player's name, like their skin, comes from the current profile and not from the
    /// participant record.
    /// </summary>
    private string Nick => IsPlayer ? Profile.playerName : player.nick;

    private Color ResultScoreColor => IsWinner ? winScoreColor : loseScoreColor;

    /// <summary>
    /// A losing local player gets the same panel as a losing bot; only wins are told apart.
    /// </summary>
    private Sprite ResultPanel => !IsWinner ? botLosePanel : IsPlayer ? playerWinPanel : botWinPanel;

    public void Initialize(
        LocalTournamentParticipant player,
        int score,
        bool isCompleted,
        bool isWinner,
        bool playAnimation,
        bool setImmediately,
        bool isMirrored)
    {
        (this.player, this.score, this.isMirrored) = (player, score, isMirrored);
        (this.isCompleted, IsWinner) = (isCompleted, isWinner);
        // Showing at once takes precedence if both flags are set. With neither, the cell keeps the
        // template's look until a later call fills it.
        if (setImmediately)
            ShowAtOnce();
        else if (playAnimation)
            AnimatePlayerAppear();
    }

    public void ShowAtOnce()
    {
        SetSkinSprite();
        SkinTween(1);
        SetPlayer(IsPlayer);
    }

    /// <summary>
    /// The id is padded to three digits, so skin 7 loads item_icon_skin_007.
    /// </summary>
    public void SetSkinSprite() => PlayerSkin.Sprite =
        Sprite.Load($"PrizePanel/Skins/item_icon_skin_{(IsPlayer ? Profile.skins.ChoosenSkin : player.skinId):000}");

    public void SetPlayer(bool isPlayer)
    {
        (PlayerName.Value, PlayerScore.Value) = (Nick, score.ToString());
        // The isPlayer argument matters only while the match is undecided; the result panel checks
        // IsPlayer itself.
        playerPanelIMG.Sprite = isCompleted ? ResultPanel : isPlayer ? playerActualPanel : standardPanel;
        if (isCompleted)
            PlayerScore.Color = ResultScoreColor;
        if (isCompleted && !IsWinner)
            (PlayerSkin.Color, PlayerName.Color) = (disabledSkinColor, disabledNickColor);
    }

    /// <summary>Shows who it is, but not yet the score.</summary>
    public void AnimatePlayerAppear()
    {
        // In a decided match the participants are already known, so they are shown without a fade,
        // with the score held back for AnimateScore.
        if (isCompleted)
        {
            // Has to come first, because it sets skin and name back to invisible before the next
            // two lines show them.
            OnSkinDisappearCompleted();
            SkinTween(1);
            NameTween(1);
        }
        else
        {
            // The old picture shrinks for 0.1 seconds, is swapped while it has no size, and the
            // new one grows until 0.4 seconds. The delay on the second tween must match the length
            // of the first.
            Node.Tween(1, 0, SkinTween).Over(0.1f).Then(OnSkinDisappearCompleted);
            Node.Tween(0, 1, SkinTween).Over(0.3f, Ease.OutQuad).Delayed(0.1f);
            Node.Tween(0, 1, NameTween).Over(0.4f, Ease.OutQuad);
        }

        if (IsPlayer && isCompleted)
            playerPanelIMG.Sprite = playerActualPanel;
        else if (IsPlayer)
            CrossFadePanel(playerActualPanel, 0.3f);
    }

    public void AnimateScore(bool immediately)
    {
        PlayerScore.Value = score.ToString();
        // Starts from nothing when animated, so the number is not seen at full size before it
        // bounces in.
        ScoreTween(immediately ? 1 : 0);
        if (!immediately)
            Node.Tween(0, 1, ScoreTween).Over(0.5f, Ease.OutBounce);
    }

    public void AnimateScoreColorChange()
    {
        if (isCompleted)
            Node.Tween(0, 1, ScoreColorTween).Over(0.4f);
    }

    /// <summary>
    /// Picks the panel from IsWinner without looking at isCompleted, so call it only for a decided
    /// match.
    /// </summary>
    public void AnimatePanelChange()
    {
        CrossFadePanel(ResultPanel, ResultTime);
        if (IsWinner)
            return;
        // The two tweens run in opposite directions but both end at the disabled colour: the
        // skin's blend is white at 1, the nick's is white at 0.
        Node.Tween(1, 0, FadingTweenSkin).Over(ResultTime, Ease.Linear);
        Node.Tween(0, 1, DisableNickTween).Over(ResultTime, Ease.OutQuad);
    }

    private void OnSkinDisappearCompleted()
    {
        SetSkinSprite();
        (PlayerName.Value, PlayerScore.Value) = (Nick, "?");
        SkinTween(0);
        NameTween(0);
    }

    /// <summary>
    /// Takes 0 for hidden to 1 for full. A mirrored skin gets a negative width, so a value of 0.5
    /// gives -0.25 by 0.25, which flips the picture to face left.
    /// </summary>
    private void SkinTween(float value)
    {
        PlayerSkin.Node.Scaled((isMirrored ? -SkinScale : SkinScale) * value, SkinScale * value);
        PlayerSkin.Alpha = value;
    }

    private void NameTween(float value) => PlayerName.Alpha = value;

    private void ScoreTween(float value) => PlayerScore.Node.Scaled(value);

    private void ScoreColorTween(float value) =>
        PlayerScore.Color = Color.Lerp(basicScoreColor, ResultScoreColor, value);

    private void FadingTweenSkin(float value) => PlayerSkin.Color = Color.Lerp(disabledSkinColor, Color.White, value);

    private void DisableNickTween(float value) => PlayerName.Color = Color.Lerp(Color.White, disabledNickColor, value);

    // The old picture fades on top of the new one, so that the cell is never see-through.
    private void CrossFadePanel(Sprite to, float time)
    {
        // The copy must take the old sprite before the next line replaces it. It is destroyed once
        // faded, so that repeated changes leave no spare images on the panel.
        var old = Scene.Spawn<Image>(Kit.Group("OldPanel", new Image(playerPanelIMG.Sprite)), playerPanelIMG.Node);
        playerPanelIMG.Sprite = to;
        Node.Tween(1, 0, old.SetAlpha).Over(time, Ease.OutQuad).Then(() => old.Node.Destroy());
    }
}
