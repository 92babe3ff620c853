namespace Volleyball.Game.Rally;

/// <summary>A court. All have the same geometry; the name chooses the picture.</summary>
internal static class CourtTemplate
{
    public const float FloorAltitude = -1.9f;

    private const float FloorThickness = 2, NetHeight = 2.2f, NetThickness = 0.1f;

    public static Node Build(string name) => new("Court",
        Scenery("Art/" + name.Replace("_Arrangement1", "")),
        new Node("Floor", new Body { IsKinematic = true }, new BoxCollider(60, FloorThickness), new Floor())
            .At(0, FloorAltitude - (FloorThickness / 2)).OnLayer(CourtLayers.Ground),
        new Node("Net",
                new SpriteRenderer("Art/Court/net"),
                new CapsuleCollider(NetThickness, NetHeight) { Offset = new Vector2(0, NetHeight / 2) })
            .At(0, FloorAltitude).OnLayer(CourtLayers.Net).Ordered(CourtOrder.Net),
        new Node("UnderNet",
                new BoxCollider(NetThickness / 2, 0.6f) { IsTrigger = true, Meets = [CourtLayers.Ball] },
                new UnderNetZone())
            .At(0, FloorAltitude + 0.5f),
        new CourtZonesController
        {
            floorAltitude = FloorAltitude,
            netHeight = 0.5f,
            netWidth = 0.5f,
            blockZoneWidth = 1.5f,
            courtZoneWidth = 6.5f,
            attackZoneOffset = 3.5f,
            attackZoneWidth = 4.6f,
        });

    // The end screen's camera looks past the picture's edge when a player stands near it: mirror images carry it on.
    private static Node Scenery(string picture)
    {
        var width = Sprite.Load(picture).Size.X / Sprite.PixelsPerUnit;
        return new Node("Scenery",
            new SpriteRenderer(picture),
            new ResizeToScreenSize(),
            new Node("LeftWing", new SpriteRenderer(picture)).At(-width, 0).Scaled(-1, 1),
            new Node("RightWing", new SpriteRenderer(picture)).At(width, 0).Scaled(-1, 1)).Ordered(CourtOrder.Backdrop);
    }
}

/// <summary>Notes in the log that something has got under the net.</summary>
public sealed class UnderNetZone : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => Log.Info("PIŁKA POD SIATKĄ");
}
