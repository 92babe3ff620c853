/*
 * Fills the grid of one rarity: each call spawns an element from the template, hands it its data
 * and keeps it in a list.
 */
namespace Volleyball.Game.OutfitsPanel;

/// <summary>The outfits of one rarity.</summary>
public sealed class UI_OutfitsGrid : Component
{
    public Func<Node>? _gridElementTemplate;
    public Node _gridTransform = null!;

    private readonly List<UI_OutfitElement> _outfitsElements = [];

    public void AddElement(OutfitData data, int cards)
    {
        // Without a template the call adds nothing.
        if (_gridElementTemplate is null)
            return;
        var element = Scene.Spawn<UI_OutfitElement>(_gridElementTemplate(), _gridTransform);
        element.Initialize(data, cards);
        _outfitsElements.Add(element);
    }
}
