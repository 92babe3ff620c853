namespace Volleyball.Game.Online;

/// <summary>Fills the row of rank lobbies, with a locked tile for each that is above the player's level.</summary>
public sealed class UI_RankGamesList : Component
{
    public Func<RankLobby, Node> unlockedTemplate = null!;
    public Func<RankLobby, Node> lockedTemplate = null!;
    public Node content = null!;

    public void Initialize(IEnumerable<RankLobby> lobbies)
    {
        foreach (var lobby in lobbies)
        {
            if (UserPreferences.instance.playerData.xp.currentLevel < lobby.UnlockLevel)
                Scene.Spawn<UI_LockedRankGamePanel>(lockedTemplate(lobby), content).Initialize(lobby);
            else
                Scene.Spawn<UI_RankGamePanel>(unlockedTemplate(lobby), content).Initialize(lobby);
        }
    }
}

/// <summary>The tile of a lobby that can be entered.</summary>
public sealed class UI_RankGamePanel : Component
{
    public Image picture = null!;
    public Text priceLabel = null!;
    public Text titleLabel = null!;

    private RankLobby lobby = null!;

    public static event Action<RankLobby>? OnRankGameSelected;

    public void Initialize(RankLobby lobby)
    {
        this.lobby = lobby;
        picture.Sprite = Sprite.Load(lobby.Background);
        priceLabel.Value = $"{lobby.EnterPrice}";
        titleLabel.Value = lobby.LobbyTitle;
    }

    public void OnPanelClicked() => OnRankGameSelected?.Invoke(lobby);
}

/// <summary>The tile of a lobby that the player's level does not open yet.</summary>
public sealed class UI_LockedRankGamePanel : Component
{
    public Text levelLabel = null!;
    public Text requirementLabel = null!;
    public string requireLevelSection = "";

    public void Initialize(RankLobby lobby)
    {
        levelLabel.Value = $"{lobby.UnlockLevel}";
        try
        {
            requirementLabel.Value = Texts.Format(requireLevelSection, lobby.UnlockLevel);
        }
        catch (FormatException)
        {
            requirementLabel.Value = "";
            Log.Error("Rank Game Require Level Incorrect String, Please Fix Language File");
        }
    }
}

/// <summary>Stands in for the lobbies while online games as a whole are locked.</summary>
public sealed class UI_MultiplayerModeLockedPanel : Component
{
    public Text? requiredLevel;

    protected override void OnCreate() => requiredLevel?.Value = $"{Globals.instance.multiplayerModeRequiredLevel}";
}
