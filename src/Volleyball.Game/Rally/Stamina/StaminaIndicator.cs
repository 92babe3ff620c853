/*
 * Turns stamina changes into movements of three bars. The controller listens for changes, drops
 * those of the other side, passes the rest on by size and then refreshes the ceiling bar. The
 * indicator adds up the changes in its own field, in bar lengths, so SetStamina has to give the
 * starting level first.
 */
namespace Volleyball.Game.Rally;

/// <summary>Shows stamina as three bars: what is left, what was just lost, and the most that can come back.</summary>
public sealed class StaminaIndicator : Component
{
    private const float minStaminaValue = 0.05f, maxStaminaValue = 0.94f, staminaYellowBarOffset = 0.01f;
    private const float TrailingDelay = 0.5f;

    private StaminaBar staminaBar = null!, staminaYellowBar = null!, staminaWhiteBar = null!;
    private Routine? yellowStaminaBarDelay;
    private float stamina;

    /// <summary>
    /// For differences, which must not include the offset: a change of 0.1 moves a bar by 0.089.
    /// </summary>
    public static float ChangeStaminaValueScale(float level) => (maxStaminaValue - minStaminaValue) * level;

    /// <summary>
    /// For levels: 0 maps to 0.05, a half to 0.495 and 1 to 0.94.
    /// </summary>
    public static float ConvertStaminaValueToVisualization(float level) =>
        minStaminaValue + ChangeStaminaValueScale(level);

    /// <summary>Maps x from the range xMin..xMax onto a..b.</summary>
    public static float Normalize(float a, float b, float xMin, float xMax, float x) =>
        x.Normalize01(xMin, xMax).NormalizeFrom01(a, b);

    public void SetStamina(float level)
    {
        stamina = ConvertStaminaValueToVisualization(level);
        staminaBar.SetBarLevelImmediately(stamina);
        staminaYellowBar.SetBarLevelImmediately(stamina + staminaYellowBarOffset);
    }

    public void ChangeStaminaWithoutDelay(float change)
    {
        var scaled = ChangeStaminaValueScale(change);
        // Jumps to the summed level, which also ends a slide still under way from a larger change.
        staminaBar.SetBarLevelImmediately(stamina += scaled);
        // While the delay runs the yellow bar stays put, so that the recent loss remains visible.
        if (yellowStaminaBarDelay is not { IsRunning: true })
            staminaYellowBar.ChangeBarLevel(scaled);
    }

    public void ChangeStaminaWithDelay(float change)
    {
        var scaled = ChangeStaminaValueScale(change);
        stamina += scaled;
        staminaBar.ChangeBarLevel(scaled);
        // Restarting the delay makes the yellow bar wait until half a second after the last of
        // several quick losses.
        yellowStaminaBarDelay?.Stop();
        yellowStaminaBarDelay = After(TrailingDelay, CatchUp);
    }

    public void CheckMaxRegenrationStamina(Player player) =>
        SetCeiling(player.Stamina.MaximalRegenerationStamina / player.Stamina.MaximalStamina);

    protected override void OnCreate()
    {
        staminaWhiteBar = Node.Get<StaminaBar>("StaminaWhiteBar");
        staminaYellowBar = Node.Get<StaminaBar>("StaminaYellowBar");
        staminaBar = Node.Get<StaminaBar>("StaminaBar");
        SetCeiling(1);
    }

    /// <summary>
    /// The top end includes the yellow bar's offset, so at full level both stand at 0.95.
    /// </summary>
    private void SetCeiling(float level) => staminaWhiteBar.SetBarLevelImmediately(
        float.Lerp(minStaminaValue, maxStaminaValue + staminaYellowBarOffset, level));

    private void CatchUp()
    {
        // Only a target is set, so the yellow bar slides down to the main one instead of jumping.
        if (!staminaBar.IsBarMoving)
            staminaYellowBar.BarLevelTarget = staminaBar.BarLevel + staminaYellowBarOffset;
    }
}

/// <summary>Feeds the display beside it with the stamina of the player on one side.</summary>
public sealed class StaminaIndicatorController : Component
{
    /// <summary>Larger changes are single actions, which leave a trail; smaller ones are walking and resting.</summary>
    private const float staminaChangeTreshold = 0.025f;

    private StaminaIndicator _indicator = null!;

    public CourtSide Side { get; init; } = CourtSide.Left;

    protected override void OnCreate() => _indicator = Node.Get<StaminaIndicator>();

    /// <summary>
    /// SetStamina needs the bars that the indicator looks up in its OnCreate, so it is called in
    /// this later phase.
    /// </summary>
    protected override void OnStart()
    {
        _indicator.SetStamina(1);
        PlayerObservers.OnStaminaChange.Register(OnStaminaChange);
    }

    protected override void OnDestroy() => PlayerObservers.OnStaminaChange.Unregister(OnStaminaChange);

    private void OnStaminaChange(Player player, float before, float after)
    {
        if (player.CourtSide != Side)
            return;
        // The values are used as fractions of full stamina: a change of 0.09 leaves a trail, one
        // of 0.01 does not.
        if (MathF.Abs(after - before) <= staminaChangeTreshold)
            _indicator.ChangeStaminaWithoutDelay(after - before);
        else
            _indicator.ChangeStaminaWithDelay(after - before);
        _indicator.CheckMaxRegenrationStamina(player);
    }
}
