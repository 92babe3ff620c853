namespace Volleyball.Game.Career;

/// <summary>A world's tile, which shows one of two faces.</summary>
public sealed class UI_MainMenuWorldPanel : Component
{
    public UI_UnlockedWorldPanel unlockedPanel = null!;
    public UI_LockedWorldPanel lockedPanel = null!;
    public Node standardFrame = null!;
    public Node completionFrame = null!;

    public Node playButton = null!;

    /// <summary>Takes the play button's place once the map has no level left to win, beside a way to play again.</summary>
    public Node rematchButton = null!;
    public UI_StoryModeController storyModeController = null!;
    public SoundClip? NormalGameSplashAudio;
    public SoundClip? WorldLockedAudio;

    private int worldID = -1;

    public void Unlock(int worldId, Sprite artwork, Color color, string worldName, int worldNameSize)
    {
        SetWorld(worldId);
        lockedPanel.Disable();
        unlockedPanel.Enable();
        unlockedPanel.Initialize(worldId, artwork, worldName, color, worldNameSize);
    }

    public void Lock(int worldId)
    {
        SetWorld(worldId);
        unlockedPanel.Disable();
        lockedPanel.Enable();
        lockedPanel.Initialize(worldId);
    }

    public void ShowCompletionFrame() =>
        (completionFrame.Active, rematchButton.Active, playButton.Active, standardFrame.Active) =
        (true, true, false, false);

    public void WorldPanelPressed() => storyModeController.SpawnMap(worldID);

    public void LockedWorldPanelPressed() => AudioController.instance.Play(WorldLockedAudio);

    public void StartLocalGame()
    {
        StoryMatch.Start(worldID);
        AudioController.instance.Play(NormalGameSplashAudio);
    }

    /// <summary>Warns of full slots first, though only once until the player next opens a box.</summary>
    public void RematchPressed()
    {
        if (LootBoxesManager.instance.CanAddLootBoxToInventory()
            || UserPreferences.instance.playerData.noFreeLootBoxMessageShown)
        {
            StartLocalGame();
            return;
        }

        Scene.Spawn<NoFreeLootBoxSlotsMessage>(SlotsFullTemplate.BuildMessage())
            .SetActionOnPlayButtonClick(StartLocalGame);
    }

    private void SetWorld(int worldId) => (worldID, Node.Name) = (worldId, $"World{worldId}");
}
