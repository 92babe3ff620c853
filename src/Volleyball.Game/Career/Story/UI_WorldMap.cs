/*
 * Marks each level button by the world's progress, scrolls to the level to play next and starts
 * matches. Initialize has to follow the spawn, since it sets the world id and links the buttons to
 * this map. A press arrives at StartLevel, which goes straight to StartLocalGame if a loot box can
 * be added, and otherwise waits for OK on a panel.
 */
namespace Volleyball.Game.Career;

/// <summary>A world's path of levels. Every level that can be pressed starts the world's next match.</summary>
public sealed class UI_WorldMap : Component, IBackAction
{
    public UI_LevelButton[] levelButtons = [];
    public Node buttonsHolder = null!;
    public ScrollView scrollView = null!;
    public Func<Node> slotsFullPanelTemplate = null!;

    private int worldId;

    public void Initialize(int worldId)
    {
        this.worldId = worldId;
        // The number of levels won is also the index of the next one: 3 makes buttons 0 to 2
        // completed, 3 current and the rest locked.
        var progress = WorldsProgress.instance.GetWorldProgress(worldId).progress;
        foreach (var (index, button) in levelButtons.Index())
        {
            button.worldMap = this;
            if (index < progress)
                button.SetCompleted();
            else if (index == progress)
                button.SetCurrent();
            else
                button.SetLocked();
        }

        // With all eight of eight levels won, progress is 8, so Math.Min picks the last button, 7.
        StartRoutine(CenterOn(levelButtons[Math.Min(progress, levelButtons.Length - 1)]));
    }

    public void StartLevel()
    {
        if (LootBoxesManager.instance.CanAddLootBoxToInventory())
            StartLocalGame();
        else
            Scene.Spawn<UI_LootboxSlotsFullPanel>(slotsFullPanelTemplate()).OkButtonPressed += StartLocalGame;
    }

    public void StartLocalGame()
    {
        StoryMatch.Start(worldId);
        (UI_StoryModeController.ShouldOpenMap, UI_StoryModeController.OpenMapId) = (true, worldId);
    }

    public void CloseMap() => Node.Destroy();

    public void OnBackAction() => CloseMap();

    protected override void OnCreate() => Globals.instance.backManager.RegisterObject(this);

    private IEnumerator<Wait> CenterOn(UI_LevelButton button)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        // Measured from the first level, which therefore gives 0. In a holder 2000 wide, a
        // distance of 900 gives 900 / 1800 = 0.5.
        var distance = button.Node.AnchoredPosition.X - levelButtons[0].Node.AnchoredPosition.X;
        scrollView.Progress = Num.Clamp01(distance / (buttonsHolder.Size.X * 0.9f));
    }
}
