namespace Volleyball.Game.Career;

/// <summary>Links the catalogue to the figure's skeleton.</summary>
public static class PlayerSkinsHelper
{
    public static string IdToSkin(int id) => Figures.SkinName(id);
}
