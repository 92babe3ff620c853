namespace Volleyball.Game.Career;

/// <summary>Shifts the camera rig with the shape of the screen, to keep the podium beside the panel.</summary>
public sealed class LocalTournamentCameraPositioner : Component
{
    private const float Narrowest = 4f / 3, Reference = 16f / 9, Widest = 13f / 6;

    public float leftOffset = -1;
    public float rightOffset = 2;

    protected override void OnCreate() => Node.Position = new Vector2(
        (leftOffset * Num.InverseLerp(Reference, Narrowest, Screen.Aspect))
            + (rightOffset * Num.InverseLerp(Reference, Widest, Screen.Aspect)),
        0);
}
