/*
 * Shows one level of a map as completed, current or locked. UI_WorldMap picks the state through
 * one of the three setters, and a press goes back to that map through StartLevel.
 */
namespace Volleyball.Game.Career;

/// <summary>One level on a world's map.</summary>
public sealed class UI_LevelButton : Component
{
    public Sprite completedSprite = null!;
    public Sprite currentSprite = null!;
    public Sprite lockedSprite = null!;

    /// <summary>Shown only on the level to play next.</summary>
    public Node currentMarker = null!;
    public UI_WorldMap worldMap = null!;

    private Image image = null!;
    private Button button = null!;

    public void StartLevel() => worldMap.StartLevel();

    public void SetCompleted() => Show(completedSprite);

    public void SetCurrent() => Show(currentSprite);

    public void SetLocked() => Show(lockedSprite);

    protected override void OnCreate() => (image, button) = (Node.Get<Image>("Disc"), Node.Get<Button>());

    private void Show(Sprite sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
        // The state is told by comparing sprites, so the three must differ: a current sprite equal
        // to the locked one would make the next level impossible to press.
        button.Interactable = sprite != lockedSprite;
        currentMarker.Active = sprite == currentSprite;
    }
}
