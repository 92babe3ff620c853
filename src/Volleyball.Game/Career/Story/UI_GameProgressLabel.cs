namespace Volleyball.Game.Career;

/// <summary>The number of stars won in the whole career.</summary>
public sealed class UI_GameProgressLabel : Component
{
    public Text progressText = null!;

    public void SetGameProgress(int value) => progressText.Value = $"{value}";
}
