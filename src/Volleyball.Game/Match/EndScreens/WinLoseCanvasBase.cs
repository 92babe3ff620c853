/*
 * Runs an end-screen panel that waits off to one side, slides in with its result and shows a prize
 * as a row of tiles. DefineConnections has to run first: it records the panel's resting place and
 * the reward slots, which the slide and UpdateRewards work with. UpdateRewards fills the slots and
 * may run again with a changed prize, while AppearWinPanel or AppearLosePanel sets the words and
 * ribbon and starts the slide. Subclasses choose the side through the offset, and can change the
 * kinds of item through Shows and CreateItemTile.
 */
namespace Volleyball.Game.Matches;

/// <summary>The sliding panel of every end screen: result, score, reward tiles and buttons.</summary>
public abstract class WinLoseCanvasBase(float offset) : Component
{
    /// <summary>More tiles than this share the same width.</summary>
    private const float TilesAtFullSize = 3;

    /// <summary>How far to the right of its resting place the panel waits.</summary>
    public float animationOffset = offset;

    public Node content = null!;
    public Node rewardsPanel = null!;
    public Node rewardsTransform = null!;
    public Image headerImage = null!;
    public Text resultText = null!;
    public Text scoreText = null!;
    public Sprite winHeaderSprite = null!;
    public Sprite loseHeaderSprite = null!;
    public Func<Node>? xpTemplate, moneyTemplate;
    public Func<Node>? commonBoxTemplate, epicBoxTemplate, legendaryBoxTemplate;
    public WinLoseCanvasButton continueButton = null!, menuButton = null!, restartButton = null!, watchAdButton = null!;

    private float startingPanelPositionX;
    private float targetPanelPositionX;
    private List<Node> slots = [];

    /// <summary>
    /// Call it once, while the content still lies where it should come to rest. With an offset of
    /// 1300, a panel resting at x = 450 is moved to 1750; a second call would take 1750 for the
    /// resting place.
    /// </summary>
    public void DefineConnections()
    {
        targetPanelPositionX = content.AnchoredPosition.X;
        startingPanelPositionX = targetPanelPositionX + animationOffset;
        AppearPanelTween(0);
        slots = [.. rewardsTransform.Children];
        DisableAllButtons();
    }

    public void AppearPanel()
    {
        AppearPanelTween(0);
        Node.Tween(0, 1, AppearPanelTween).Over(0.6f, Ease.OutQuart);
    }

    public void AppearWinPanel()
    {
        AppearPanel();
        resultText.Value = Texts.Get("WinLoseCanvas_WinRibbon");
        SetWinRibbon();
    }

    public void AppearLosePanel()
    {
        AppearPanel();
        resultText.Value = Texts.Get("WinLoseCanvas_LoseRibbon");
        SetLoseRibbon();
    }

    public void SetWinRibbon() => headerImage.Sprite = winHeaderSprite;

    public void SetLoseRibbon() => headerImage.Sprite = loseHeaderSprite;

    public void DisableAllButtons() => Node.FindAll<WinLoseCanvasButton>().ForEach(button => button.DisableButton());

    public void SetScore(int leftScore, int rightScore) => scoreText.Value = $"{leftScore}:{rightScore}";

    /// <summary>Shows the items that this canvas has tiles for, then the boxes, as far as the slots go.</summary>
    public virtual void UpdateRewards(PrizeDataDTO prizeDataDTO)
    {
        // Old tiles go first, so that a second call, as after a watched advertisement, replaces
        // them instead of stacking on them.
        DeleteOldDataSlots();
        var items = prizeDataDTO.prizesItems.Where(item => Shows(item.itemType)).Take(slots.Count).ToList();
        foreach (var (item, slot) in items.Zip(slots))
            CreateItemTile(item, slot);
        // Boxes start at the slot after the last item, and Zip stops at the shorter side: with 6
        // slots, 2 items and 5 boxes, one box isn't shown.
        foreach (var (box, slot) in prizeDataDTO.prizesLootBoxes.Zip(slots.Skip(items.Count)))
            CreateLootBox(box.lootBoxType, slot, box.granted);

        var used = Math.Min(slots.Count, items.Count + prizeDataDTO.prizesLootBoxes.Count);
        for (var i = 0; i < slots.Count; i++)
            slots[i].Active = i < used;
        // Up to three tiles keep scale 1; six give 3 / 6 = 0.5, so the row stays about as wide as
        // three.
        rewardsTransform.Scaled(TilesAtFullSize / MathF.Max(TilesAtFullSize, used));
    }

    protected static Node? Create(Func<Node>? template, Node slot) => template is null ? null : slot.Add(template());

    protected static Node ShowGranted(Node tile, bool granted)
    {
        var variant = tile.GetNode(granted ? "UI_Granted" : "UI_Not_Granted");
        variant.Active = true;
        return variant;
    }

    protected virtual bool Shows(ItemType itemType) => itemType is ItemType.XP or ItemType.MONEY;

    protected virtual void CreateItemTile(PrizeTypeItem item, Node slot) => CreateTile(item.itemType, slot, item.value);

    /// <summary>
    /// Value 0 is the waiting place and 1 the resting place; only X changes.
    /// </summary>
    private void AppearPanelTween(float value) => content.AnchoredPosition =
        content.AnchoredPosition.WithX(float.Lerp(startingPanelPositionX, targetPanelPositionX, value));

    private void DeleteOldDataSlots() => slots.ForEach(slot => slot.DestroyChildren());

    private void CreateTile(ItemType itemType, Node slot, int value) =>
        Create(itemType == ItemType.MONEY ? moneyTemplate : xpTemplate, slot)?.GetInChildren<Text>().Value = $"{value}";

    private void CreateLootBox(LootBoxType lootBoxType, Node slot, bool granted)
    {
        var template = lootBoxType switch
        {
            LootBoxType.COMMON => commonBoxTemplate,
            LootBoxType.EPIC => epicBoxTemplate,
            LootBoxType.LEGENDARY => legendaryBoxTemplate,
            _ => null,
        };
        // An unknown box type or an empty template leaves its slot bare but still counted.
        if (Create(template, slot) is not { } tile)
            return;
        ShowGranted(tile, granted);

        // A bag that found no free slot is lost, and must not look won. Tints are greyed apart from the pictures.
        if (granted)
            return;
        foreach (var graphic in tile.FindAll<Graphic>())
        {
            var color = graphic.Color;
            // The weights add up to 1, so white stays white, while pure red turns into a grey of
            // 0.3; alpha is kept.
            var light = (0.3f * color.R) + (0.59f * color.G) + (0.11f * color.B);
            (graphic.Grey, graphic.Color) = (true, new Color(light, light, light, color.A));
        }
    }
}

/// <summary>
/// The result panel inside a match scene. It comes from the right, where the camera leaves room for it.
/// </summary>
public sealed class WinLoseCanvas() : WinLoseCanvasBase(offset: 1300)
{
    public override void UpdateRewards(PrizeDataDTO prizeDataDTO)
    {
        base.UpdateRewards(prizeDataDTO);
        // Has to follow the base call, which switches the slots that decide this; a later update
        // can bring the panel back.
        rewardsPanel.Active = rewardsTransform.Children.Any(slot => slot.Active);
    }
}
