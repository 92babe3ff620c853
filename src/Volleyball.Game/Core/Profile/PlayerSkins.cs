using System.Text.Json.Serialization;

namespace Volleyball.Game.Career;

/// <summary>The outfits of a profile: those owned and the one worn.</summary>
public sealed class PlayerSkins
{
    // Internal, not private, for the JSON metadata made when the game is built.
    [JsonInclude]
    internal List<int> _ownedSkins = [2, 3];

    [JsonInclude]
    internal int _choosenSkin = 2;

    public int ChoosenSkin => _choosenSkin;

    public IReadOnlyList<int> OwnedSkins => _ownedSkins;

    public bool IsOwned(int id) => _ownedSkins.Contains(id);

    public void UnlockSkin(int id)
    {
        if (!IsOwned(id))
            _ownedSkins.Add(id);
    }

    public void SetSkin(int id) => _choosenSkin = id;
}
