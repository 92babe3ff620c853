namespace Volleyball.Game.Menus;

/// <summary>With the debug keys on, E stands for a rewarded advertisement watched to its end.</summary>
public sealed class TestAdEventRaiser : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (Input.DebugKey(Key.E))
            AdsController.OnRewardedAdWatched.Rise();
    }
}
