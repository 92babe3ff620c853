/*
 * Moves and fades the box that LootBoxSlot has spawned into a slot. A box not seen before gets
 * AnimateChestFalling, which drops and fades it in; others just fade in, and DropChestImmediately
 * cuts either short. The slot must set slotController and LootBoxInInventory first, because fading
 * also changes the slot's labels and the fall is recorded on the inventory entry.
 */
namespace Volleyball.Game.Economy;

/// <summary>The picture of a box in its slot. It falls in the first time that the player sees it.</summary>
public sealed class ChestOnSlot : Component
{
    private const float FallHeight = 3000;
    private const float Gravity = 29.43f;
    private const float SquashedScale = 0.9f;
    private const float SquashStep = 0.5f * Time.FixedStep;

    public LootBoxType lootBoxType;
    public SoundClip? ChestDropDownAudio;
    public LootBoxSlot slotController = null!;

    /// <summary>
    /// The resting height of a fall that was started, or null if the box never fell and already
    /// stands in place.
    /// </summary>
    private float? targetPositionY;

    public LootBoxInInventory LootBoxInInventory { get; set; } = null!;

    private float Height
    {
        get => Node.AnchoredPosition.Y;
        set => Node.AnchoredPosition = Node.AnchoredPosition with { Y = value };
    }

    /// <summary>
    /// The resting height is stored before Fall lifts the box. The fall is recorded at the start,
    /// so leaving the screen halfway does not bring it back.
    /// </summary>
    public void AnimateChestFalling()
    {
        targetPositionY = Height;
        StartRoutine(Fall(Height));
        StartFadeInChest();
        RecordFall();
    }

    public void StartFadeInChest() => StartRoutine(FadeIn());

    public void DropChestImmediately()
    {
        StopRoutines();
        Height = targetPositionY ?? Height;
        FadingInChestUpdate(1);
        RecordFall();
    }

    public void SetChestAlpha(float alpha) => Node.Get<CanvasGroup>().Alpha = alpha;

    public void FadingInChestUpdate(float value)
    {
        SetChestAlpha(value);
        slotController.SetSlotLabelAlpha(value);
        slotController.SetReadyToOpenIndicatorAlpha(value);
    }

    /// <summary>
    /// Saves only on the first call for a box; later calls find the flag set and return.
    /// </summary>
    private void RecordFall()
    {
        if (LootBoxInInventory.chestHaveFallenOnLog)
            return;
        LootBoxInInventory.chestHaveFallenOnLog = true;
        UserPreferences.instanceIfAlive?.Save();
    }

    private IEnumerator<Wait> Fall(float restingHeight)
    {
        Height += FallHeight;
        var speed = 100f;
        // Speed is in units per step and passes 100 on the first one, so the 3000 units take at
        // most 30 steps. The last step may overshoot, hence the reset to restingHeight below.
        while ((Height -= speed += Gravity * Time.FixedStep) >= restingHeight)
            yield return Wait.FixedStep;

        Height = restingHeight;
        AudioController.instance.Play(ChestDropDownAudio);
        // Squashes to 0.9 and back to 1. The exact comparison ends because MoveTowards stops on
        // its target instead of passing it.
        foreach (var scale in new[] { SquashedScale, 1 })
        {
            while (Node.LocalScale.Y != scale)
            {
                Node.Scaled(1, Num.MoveTowards(Node.LocalScale.Y, scale, SquashStep));
                yield return Wait.FixedStep;
            }
        }
    }

    private IEnumerator<Wait> FadeIn()
    {
        for (var value = 0f; value < 1;)
        {
            FadingInChestUpdate(value += 5 * Time.FixedStep);
            yield return Wait.FixedStep;
        }
    }
}
