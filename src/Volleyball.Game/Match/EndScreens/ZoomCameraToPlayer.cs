namespace Volleyball.Game.Matches;

/// <summary>Closes in on a player, who ends up left of the middle so that the result panel fits beside them.</summary>
public sealed class ZoomCameraToPlayer : Component
{
    private const float HeightAboveFloor = 1.33f;

    /// <summary>How far left of the middle the player stands, as a fraction of the view's width.</summary>
    public float CameraZoomOffset = 0.25f;
    public float targetZoom = 1.8f;
    public Node? testTransform;

    private Vector2 initialPosition;
    private Vector2 targetPosition;
    private Vector2 cameraOffset;
    private float initialZoom;

    public Camera MainCamera { private get; set; } = null!;

    public void ZoomToPlayer(Camera camera, Node player, float verticalPosition)
    {
        MainCamera = camera;
        (initialZoom, initialPosition) = (camera.HalfHeight, camera.Node.Position);
        targetPosition = player.Position.WithY(verticalPosition);
        var targetCameraWidth = targetZoom * 2 * Screen.Aspect;
        cameraOffset = new Vector2(targetCameraWidth * CameraZoomOffset, HeightAboveFloor);
        Node.Tween(0, 1, CameraTween).Over(1.2f, Ease.OutQuad);
    }

    public void TestCameraZoom()
    {
        if (Camera.Main is { } camera && testTransform is { } target)
            ZoomToPlayer(camera, target, target.Position.Y);
    }

    private void CameraTween(float value)
    {
        MainCamera.HalfHeight = float.Lerp(initialZoom, targetZoom, value);
        MainCamera.Node.Position = Vector2.Lerp(initialPosition, targetPosition + cameraOffset, value);
    }
}
