namespace Volleyball.Game.Rally;

/// <summary>One bar of a stamina display, which slides toward its target.</summary>
public sealed class StaminaBar : Component
{
    /// <summary>In bar lengths a second.</summary>
    public float speed = 1;

    public bool IsBarMoving { get; private set; }

    // Stretched and not cut off, so that the bar keeps its round end.
    public float BarLevel { get; private set => Node.AnchorMax = new Vector2(field = value, 1); }

    public float BarLevelTarget { private get; set; }

    public void SetBarLevelImmediately(float level) => (BarLevel, BarLevelTarget, IsBarMoving) = (level, level, false);

    public void ChangeBarLevel(float delta)
    {
        BarLevelTarget += delta;
        MoveBar();
    }

    protected override void OnFixedStep() => MoveBar();

    private void MoveBar()
    {
        BarLevel = Num.MoveTowards(BarLevel, BarLevelTarget, speed * Time.FixedStep);
        IsBarMoving = BarLevel != BarLevelTarget;
    }
}
