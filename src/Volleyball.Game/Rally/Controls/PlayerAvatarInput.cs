namespace Volleyball.Game.Rally;

/// <summary>One source of a person's input for one avatar.</summary>
public interface IAvatarInput
{
    void UpdateInput();

    void Unregister();
}

/// <summary>Polls the input sources of the avatar on its node, and lets them go with it.</summary>
public sealed class PlayerAvatarInput : Component
{
    private readonly List<IAvatarInput> inputs = [];

    public void RegisterInput(IAvatarInput input) => inputs.Add(input);

    protected override void OnFrame()
    {
        foreach (var input in inputs)
            input.UpdateInput();
    }

    protected override void OnDestroy() => inputs.ForEach(input => input.Unregister());
}
