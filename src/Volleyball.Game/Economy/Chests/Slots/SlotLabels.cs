namespace Volleyball.Game.Economy;

/// <summary>The button-like label that says what tapping a slot will do.</summary>
public abstract class SlotLabel : Component
{
    public Text titleText = null!;
    public Image spriteImage = null!;
    public Sprite normalSprite = null!;
    public Sprite pressedSprite = null!;

    public string Title
    {
        get => titleText.Value;
        set => titleText.Value = value;
    }

    public void SetAlpha(float alpha) => Node.Get<CanvasGroup>().Alpha = alpha;

    public void OnClickChangeSprite(bool pressed) => spriteImage.Sprite = pressed ? pressedSprite : normalSprite;

    protected override void OnCreate() => OnClickChangeSprite(pressed: false);
}

/// <summary>Offers to start the countdown.</summary>
public sealed class UI_UnlockLootboxSlotTime : SlotLabel
{
    public Text timeText = null!;

    public string Time
    {
        get => timeText.Value;
        set => timeText.Value = value;
    }
}

/// <summary>Offers to open the box for money, while another one counts down.</summary>
public sealed class UI_UnlockLootboxSlotMoney : SlotLabel
{
    public Text priceText = null!;

    public int Price
    {
        get;
        set => priceText.Value = $"{field = value}";
    }
}

/// <summary>Shows the running countdown.</summary>
public sealed class UI_LootboxUnlockTimer : SlotLabel
{
    public Text timerText = null!;
    public Bar timerProgressImage = null!;
    public int initialTime;

    /// <summary>The whole seconds left.</summary>
    public int Time
    {
        get;
        set
        {
            field = value;
            timerProgressImage.Value = 1 - ((float)value / initialTime);
            timerText.Value = GetFormatedTime();
        }
    }

    public string GetFormatedTime() => StringFormater.FormatSeconds(Time);
}

/// <summary>Bobs up and down on a box that is ready.</summary>
public sealed class UI_ReadyToOpenIndicator : SlotLabel
{
    public Vector2 minimalPosition;
    public Vector2 maximalPosition;
    public Vector2 minimalScale = Vector2.One;
    public Vector2 maximalScale = Vector2.One;
    public float animationTime = 1;
    public Ease easeType = Ease.Linear;

    public void PlayAnimation() => Node.Tween(0, 1, Pose).Over(animationTime, easeType).BackAndForth();

    private void Pose(float progress)
    {
        Node.AnchoredPosition = Vector2.Lerp(minimalPosition, maximalPosition, progress);
        Node.LocalScale = Vector2.Lerp(minimalScale, maximalScale, progress);
    }
}
