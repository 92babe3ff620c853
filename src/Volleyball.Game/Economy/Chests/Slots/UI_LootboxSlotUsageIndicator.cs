/*
 * Maps the state of a slot to one of five sprites and shows it on a single image. The template
 * uses it twice per slot, for the stand under the chest and for the corner icon.
 */
namespace Volleyball.Game.Economy;

/// <summary>A picture that changes with the state of its slot.</summary>
public sealed class UI_LootboxSlotUsageIndicator : Component
{
    public Image image = null!;
    public Sprite emptySprite = Sprite.Blank;
    public Sprite readyToOpenSprite = Sprite.Blank;
    public Sprite toOpenWithTimeSprite = Sprite.Blank;
    public Sprite toOpenWithMoneySprite = Sprite.Blank;
    public Sprite countingTimeSprite = Sprite.Blank;

    public void SetImage(LootBoxSlot.State state)
    {
        image.Sprite = state switch
        {
            LootBoxSlot.State.Empty => emptySprite,
            LootBoxSlot.State.ReadyToOpen => readyToOpenSprite,
            LootBoxSlot.State.ToOpenWithTime => toOpenWithTimeSprite,
            LootBoxSlot.State.ToOpenWithMoney => toOpenWithMoneySprite,
            LootBoxSlot.State.CountingTime => countingTimeSprite,
            _ => Sprite.Blank,
        };
        // Has to follow the sprite change, because the native size comes from the current sprite.
        image.SetNativeSize();
    }

    /// <summary>
    /// Gives the image a defined look before the slot reports its first state.
    /// </summary>
    protected override void OnCreate() => SetImage(LootBoxSlot.State.Empty);
}
