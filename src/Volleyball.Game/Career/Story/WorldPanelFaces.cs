namespace Volleyball.Game.Career;

/// <summary>One of the two faces of a world's tile.</summary>
public abstract class WorldPanelFace : Component
{
    public Image worldImage = null!;

    public void Enable() => Node.Active = true;

    public void Disable() => Node.Active = false;
}

/// <summary>An open world: its picture, its name and the stars won in it.</summary>
public sealed class UI_UnlockedWorldPanel : WorldPanelFace
{
    public Text worldNameText = null!;
    public Node starsOrigin = null!;

    public void Initialize(int worldId, Sprite artwork, string worldName, Color color, int worldNameSize)
    {
        worldImage.Sprite = artwork;
        worldNameText.Value = Texts.Get($"World_Name_{worldName}");
        (worldNameText.Color, worldNameText.FontSize) = (color, worldNameSize);
        Scene.Spawn(Kit.Stars(WorldsManager.instance.GetWorld(worldId)!.Stars), starsOrigin);
    }
}

/// <summary>A world still to be reached: its number, and a glimpse of it in the dark.</summary>
public sealed class UI_LockedWorldPanel : WorldPanelFace
{
    public Text worldNumberText = null!;

    public void Initialize(int worldId)
    {
        worldNumberText.Value = $"{worldId}";
        worldImage.Sprite = StoryModeTemplate.Artwork($"country_{WorldsManager.instance.GetWorld(worldId)!.worldName}");
    }
}
