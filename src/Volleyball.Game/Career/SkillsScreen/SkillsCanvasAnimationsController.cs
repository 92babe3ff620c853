/*
 * Brings the skills screen in over 0.6 seconds: the scroll list slides up from one screen height
 * below its place while the background fades in. OnCreate also registers the screen with the back
 * manager. OnBackAction destroys the screen and shows the player data panel again.
 */
namespace Volleyball.Game.Career;

/// <summary>Slides the skills screen in, and hands back to the development hub when it closes.</summary>
public sealed class SkillsCanvasAnimationsController : Component, IBackAction
{
    private const float SlideTime = 0.6f;

    public SoundClip? ButtonPressedAudio;

    private Image backgroundImage = null!;
    private Node canvasContent = null!;
    private Vector2 initialContentPosition;

    public void OnBackAction()
    {
        AudioController.instance.Play(ButtonPressedAudio);
        Node.Destroy();
        Scene.Get<UIPlayerDataPanel>().ShowPanel();
    }

    protected override void OnCreate()
    {
        Globals.instance.backManager.RegisterObject(this);
        backgroundImage = Node.Get<Image>("Background");
        canvasContent = Node.GetNode("ScrollList");
        // Read before the next line moves the list away, because this position is where the slide
        // has to end.
        initialContentPosition = canvasContent.AnchoredPosition;
        canvasContent.AnchoredPosition -= new Vector2(0, Screen.Size.Y);
        canvasContent.TweenPosition(initialContentPosition).Over(SlideTime, Ease.OutQuint);
        Node.Tween(0, 1, backgroundImage.SetAlpha).Over(SlideTime, Ease.OutQuint);
    }
}
