/*
 * Fills the career tab when it is created and opens level maps from it. OnCreate brings the
 * tournaments up to date, adds the tiles in row order, shows the star total, scrolls to the last
 * unlocked world and may reopen a map. The request to reopen comes from UI_WorldMap through two
 * static fields, which outlive this component, and ReopenMap clears them once it has used them.
 */
namespace Volleyball.Game.Career;

/// <summary>The career tab: the row of worlds, and the level map that one of them opens.</summary>
public sealed class UI_StoryModeController : Component
{
    /// <summary>Left by a level map when its match starts, so that the player comes back to it.</summary>
    public static bool ShouldOpenMap;
    /// <summary>
    /// Holds a world id, with -1 for none, and counts only while ShouldOpenMap is true.
    /// </summary>
    public static int OpenMapId = -1;

    public Func<Node> worldPanelTemplate = null!;
    public Func<Node> lockedTournamentTemplate = null!, activeTournamentTemplate = null!,
        completedTournamentTemplate = null!;
    public IReadOnlyList<Func<Node>> worldMapTemplates = [];
    public Node panelsParent = null!;
    public ScrollView scrollView = null!;
    public Func<string, Sprite> worldsAtlas = null!;
    public UI_GameProgressLabel gameProgressLabel = null!;

    private readonly List<Node> worldAndTouramentsPanels = [];
    private CanvasPanelAnimation panelAnimation = null!;
    private UI_WorldMap? spawnedMap;

    public void SpawnMap(int worldId)
    {
        // World ids start at 1 and the list at 0, so world 1 uses entry 0. This holds only while
        // ids follow the order of GetWorlds.
        spawnedMap = Scene.Spawn<UI_WorldMap>(worldMapTemplates[worldId - 1]());
        spawnedMap.Initialize(worldId);
    }

    public void HidePanel()
    {
        // Covers both a map that was never opened and one already closed, whose reference is still
        // kept here.
        if (!spawnedMap.IsAlive())
        {
            panelAnimation.FadeOut();
            return;
        }

        // The map has hidden the tiles, so there is nothing to fade.
        spawnedMap.CloseMap();
        worldAndTouramentsPanels.ForEach(tile => tile.Active = false);
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        panelAnimation = Node.Get<CanvasPanelAnimation>();
        // Both checks run before any tile is added, since a tournament's tile template is picked
        // just once, from its state at that moment.
        LocalTournamentsManager.instance.CheckStarsToUnlockTournaments();
        LocalTournamentsManager.instance.CheckDisableFlagInTournaments();
        // No world has a tile for id 0, so these tournaments stand before the first world.
        AddTournamentsAfterWorld(0);
        // A world without a map gets no tile, because SpawnMap would have no template for it: of
        // eight worlds with six maps, six are shown.
        var worlds = WorldsManager.instance.GetWorlds().Take(worldMapTemplates.Count).ToList();
        Node? lastUnlocked = null;
        foreach (var world in worlds)
        {
            var tile = AddTile<UI_MainMenuWorldPanel>(worldPanelTemplate);
            SetUp(tile, world);
            if (world.IsUnlocked)
                lastUnlocked = tile.Node;
            AddTournamentsAfterWorld(world.id);
        }

        gameProgressLabel.SetGameProgress(worlds.Sum(world => world.Stars));
        if (lastUnlocked is not null)
            StartRoutine(ScrollTo(lastUnlocked));
        ReopenMap();
    }

    protected override void OnStart()
    {
        Node.RebuildLayouts();
        panelAnimation.FadeIn();
    }

    private T AddTile<T>(Func<Node> template) where T : Component
    {
        var tile = Scene.Spawn(template(), panelsParent);
        worldAndTouramentsPanels.Add(tile);
        return tile.Get<T>();
    }

    private void AddTournamentsAfterWorld(int worldId)
    {
        var tournaments = LocalTournamentsManager.instance;
        foreach (var info in tournaments.TournamentsInfo.FindTournamentsAfterWorld(worldId))
        {
            var isLocked = tournaments.GetTournamentDataOfId(info.tournamentId)!.state == LocalTournamentState.Locked;
            // Completed is tested first, then locked, and whatever is left counts as active.
            var template = tournaments.IsCompleted(info.tournamentId) ? completedTournamentTemplate
                : isLocked ? lockedTournamentTemplate
                : activeTournamentTemplate;
            AddTile<UI_LocalTournamentPanel>(template).Initialize(info);
        }
    }

    private void SetUp(UI_MainMenuWorldPanel tile, WorldData world)
    {
        // The tile's press handler calls SpawnMap through this reference, so it has to be set for
        // every tile.
        tile.storyModeController = this;
        if (!world.IsUnlocked)
        {
            tile.Lock(world.id);
            return;
        }

        // A colour that can't be parsed falls back to white.
        var color = Color.TryParse(world.color, out var parsed) ? parsed : Color.White;
        tile.Unlock(world.id, worldsAtlas($"country_{world.worldName}"), color, world.worldName, world.worldNameSize);
        if (world.IsComplete)
            tile.ShowCompletionFrame();
    }

    private IEnumerator<Wait> ScrollTo(Node tile)
    {
        scrollView.Node.RebuildLayouts();
        yield return Wait.Frame;
        // The first tile gives 0 and the last 1, so index 4 of nine tiles gives 0.5. Math.Max
        // keeps a single tile from dividing zero by zero.
        scrollView.Progress = Num.Clamp01((float)tile.SiblingIndex / Math.Max(1, panelsParent.Children.Count - 1));
    }

    private void ReopenMap()
    {
        // The pattern also fails on null, so an unknown world opens no map, and neither does a
        // completed one.
        if (!ShouldOpenMap || WorldsManager.instance.GetWorld(OpenMapId) is not { IsComplete: false })
            return;
        SpawnMap(OpenMapId);
        (ShouldOpenMap, OpenMapId) = (false, -1);
    }
}
