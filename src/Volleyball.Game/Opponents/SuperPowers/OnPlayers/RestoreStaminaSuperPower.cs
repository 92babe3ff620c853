/*
 * Makes its whole stamina change in the constructor; the timed part only delays a visual. Update
 * counts down 0.35 seconds, then marks the power expired and spawns the drain effect once. Dispose
 * has nothing to undo.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>Gives the owner stamina and takes half as much from the opponent. Nothing is given back.</summary>
public sealed class RestoreStaminaSuperPower : ISuperPower, ITimedSuperPower
{
    public const string GatherTemplate = "SuperPowers/CumulateStaminaParticles";
    public const string DrainTemplate = "SuperPowers/DrainStaminaEffect";

    private const float OpponentShare = 0.5f, GatherTime = 0.5f, DrainTime = 3;

    private readonly Player player;
    private float showDrainTime = 0.35f;

    public RestoreStaminaSuperPower(Player player, float amount)
    {
        this.player = player;
        var stamina = player.Stamina;
        // How far the gift would overshoot the regeneration maximum: 80 stamina plus 30 against a
        // maximum of 90 gives 20. If the gift fits, the result is negative and is raised to 0
        // below.
        var excess = stamina.CurrentStamina + amount - stamina.MaximalRegenerationStamina;
        stamina.RecoverMaximalStamina(MathF.Max(0, excess));
        player.AddStamina(amount);
        player.Opponent.ConsumeStamina(amount * OpponentShare);
        PlayerObservers.OnSuperPowerUsed.Rise(player);
        AudioController.instance.Play(player.PlayerAudio.ActivateStaminaRefill);
        player.ParticlesSpawner.Spawn(PlayerParticlesTypes.RestoreStaminaEffect);
        player.Opponent.Node.Add(Templates.Build(GatherTemplate).At(0, 0.75f)).Destroy(GatherTime);
    }

    public bool Expired { get; private set; }

    public SuperPower PowerType => SuperPower.RestoreStamina;

    public void Update(float time)
    {
        showDrainTime -= time;
        if (Expired || showDrainTime >= 0)
            return;
        Expired = true;
        ShowDrain();
    }

    public void Dispose() { }

    private void ShowDrain()
    {
        var drain = Templates.Build(DrainTemplate).At(player.OpponentPosition);
        drain.Get<TransformFollower>().Target = player.Opponent.Node;
        if (Scene.FindAll<StaminaIndicatorController>().Find(bar => bar.Side == player.CourtSide)?.Node is { } bar)
        {
            // Takes the bar's position less half its scaled size: at x 200, 100 wide and scale 1,
            // that is 150. The X scale serves both axes. Without a matching bar the template's own
            // point stays.
            drain.Children[0].Get<KeepOnPoint>().Point =
                Camera.ScreenToWorld(bar.Position - (bar.Size * 0.5f * bar.LocalScale.X));
        }

        Scene.Spawn(drain).Destroy(DrainTime);
    }
}
