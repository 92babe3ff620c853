namespace Volleyball.Game.Matches;

/// <summary>Closes in on a player, who ends up left of the middle so that the result panel fits beside them.</summary>
public sealed class ZoomCameraToPlayer : Component
{
    private const float HeightAboveFloor = 1.33f;

    /// <summary>How far the far pole and the near post of the net reach from its middle, in world units.</summary>
    private const float NetLeft = 0.35f, NetRight = 0.6f;

    /// <summary>Half the width of the player's ribbon, the widest thing above them, with some room.</summary>
    private const float PlayerHalfWidth = 1.2f;

    private const float DrawBackStep = 1.05f, LongestDrawBack = 1.5f, Slack = 1e-4f;

    /// <summary>How far left of the middle the player stands, as a fraction of the view's width.</summary>
    public float CameraZoomOffset = 0.25f;
    public float targetZoom = 1.8f;
    public Node? testTransform;

    private Vector2 initialPosition;
    private Vector2 targetPosition;
    private float initialZoom;
    private float zoom;

    public Camera MainCamera { private get; set; } = null!;

    /// <summary>
    /// With a net and a panel, the camera moves the player a little, or draws back a little, so that the net stands
    /// clear of the panel's edges: left of it, behind its body, or out of sight.
    /// </summary>
    public void ZoomToPlayer(
        Camera camera, Node player, float verticalPosition, float? netX = null, PanelSpan? panel = null)
    {
        MainCamera = camera;
        (initialZoom, initialPosition) = (camera.HalfHeight, camera.Node.Position);
        var width = targetZoom * 2 * Screen.Aspect;
        var place = 0.5f - CameraZoomOffset;
        if (netX is { } net && panel is { } span && net > player.Position.X)
            (place, width) = Frame(net - player.Position.X, span, place, width);
        zoom = width / (2 * Screen.Aspect);
        targetPosition = new Vector2(
            player.Position.X + ((0.5f - place) * width), verticalPosition + (HeightAboveFloor * zoom / targetZoom));
        Node.Tween(0, 1, CameraTween).Over(1.2f, Ease.OutQuad);
    }

    public void TestCameraZoom()
    {
        if (Camera.Main is { } camera && testTransform is { } target)
            ZoomToPlayer(camera, target, target.Position.Y);
    }

    /// <summary>
    /// Where the player stands as a share of the view's width, and how wide the view is, for a net that far to the
    /// player's right. The nearest place to the usual one wins, at the least drawing back.
    /// </summary>
    private static (float Place, float Width) Frame(float gap, PanelSpan panel, float usual, float usualWidth)
    {
        for (var width = usualWidth; width <= usualWidth * LongestDrawBack; width *= DrawBackStep)
        {
            var (left, right, side) = (NetLeft / width, NetRight / width, PlayerHalfWidth / width);
            var (nearest, least) = (0f, float.MaxValue);
            float[] netPlaces = [panel.RibbonLeft - right, panel.Left + left, panel.Right - right, 1 + left];
            foreach (var place in netPlaces.Select(netPlace => netPlace - (gap / width)).Prepend(usual))
            {
                var netPlace = place + (gap / width);
                var clear = netPlace + right <= panel.RibbonLeft + Slack
                    || (netPlace - left >= panel.Left - Slack && netPlace + right <= panel.Right + Slack)
                    || netPlace - left >= 1 - Slack;
                if (clear && place >= side && place + side <= panel.RibbonLeft && MathF.Abs(place - usual) < least)
                    (nearest, least) = (place, MathF.Abs(place - usual));
            }

            if (least < float.MaxValue)
                return (nearest, width);
        }

        return (usual, usualWidth);
    }

    private void CameraTween(float value)
    {
        MainCamera.HalfHeight = float.Lerp(initialZoom, zoom, value);
        MainCamera.Node.Position = Vector2.Lerp(initialPosition, targetPosition, value);
    }
}

/// <summary>Where a panel stands, in shares of the screen's width: its ribbon's left end and its sides.</summary>
public readonly record struct PanelSpan(float RibbonLeft, float Left, float Right);
