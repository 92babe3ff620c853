namespace Volleyball.Game.Matches;

/// <summary>A mode's additions to the splash beside it.</summary>
public abstract class VersusCanvasWrapper : Component
{
    public VersusCanvasController versusCanvas = null!;

    public bool DisapearOnSceneChange
    {
        get => versusCanvas.DisapearOnSceneChange;
        set => versusCanvas.DisapearOnSceneChange = value;
    }

    public virtual void Initialize() => versusCanvas.Initialize();

    public void SetLeftCharacterData(int skinId, string name, SuperPower superPowerType) =>
        versusCanvas.SetLeftCharacterData(skinId, name, superPowerType);

    public void GoToSceneInTime(string sceneName, float delayTime) =>
        versusCanvas.GoToSceneInTime(sceneName, delayTime);
}

/// <summary>A splash that waits for another person, shown as a silhouette, and can be cancelled meanwhile.</summary>
public abstract class WaitingVersusCanvas : VersusCanvasWrapper
{
    public Node backButton = null!;
    public Animator animator = null!;

    protected abstract Action? Cancel { get; }

    public void InitializeBlackedRightCharacter() => versusCanvas.RightCharacter.SetSkeletonColor(Color.Black);

    public virtual void InitializeSecondPlayer(int skinId, string name, SuperPower superPowerType)
    {
        versusCanvas.SetRightCharacterData(skinId, name, superPowerType);
        versusCanvas.RightCharacter.SetSkeletonColor(Color.White);
    }

    public void SetCancelButtonVisible(bool visible) => backButton.Active = visible;

    public void OnCancelButtonPressed()
    {
        if (backButton.IsActive)
            Cancel?.Invoke();
    }
}

/// <summary>Keeps the back key from the menu under a splash, whose match is already on its way.</summary>
public sealed class BackKeyBlocker : Component, IBackAction
{
    public void OnBackAction() { }

    protected override void OnCreate() => Globals.instance.backManager.RegisterObject(this);
}
