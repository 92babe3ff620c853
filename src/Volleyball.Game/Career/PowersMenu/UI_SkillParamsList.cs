/*
 * Spawns one row per value of a power, each writing the current figure and, on request, the change
 * beside it. Rows are added one by one, then Resize scales them together; ClearList must come
 * before a refill, since AddParam only appends.
 */
using System.Globalization;

namespace Volleyball.Game.Opponents;

/// <summary>The rows that describe a power in numbers.</summary>
public sealed class UI_SkillParamsList : Component
{
    public Func<Node> paramTemplate = null!;
    public Node _paramsRectTransform = null!;
    public float maxWidth = 540;

    private readonly List<UI_SuperPowerParam> _superPowerParams = [];

    public void AddParam(string description, float oldValue, float difference, string unit, bool showNewValue)
    {
        var row = Scene.Spawn<UI_SuperPowerParam>(paramTemplate(), _paramsRectTransform);
        row.Initialize(description, oldValue, difference, unit, showNewValue);
        _superPowerParams.Add(row);
    }

    public void ClearList()
    {
        _superPowerParams.ForEach(row => row.Node.Destroy());
        _superPowerParams.Clear();
    }

    /// <summary>Shrinks all rows alike, until the widest fits.</summary>
    public void Resize()
    {
        Node.RebuildLayouts();
        // Appending maxWidth keeps the scale at 1 or less and gives Max a value when there are no
        // rows: widths 300 and 720 give 540 / 720 = 0.75 for both, 300 and 400 give 1.
        var widest = _superPowerParams.Select(row => row.GetWidth()).Append(maxWidth).Max();
        _superPowerParams.ForEach(row => row.SetScale(maxWidth / widest));
    }
}

/// <summary>One value of a power, and what the next level changes it by.</summary>
public sealed class UI_SuperPowerParam : Component
{
    public Text _paramDescriptionText = null!;
    public Text _newParamText = null!;

    private string _description = "";
    private float _oldValue;
    /// <summary>
    /// Holds the difference to the next level, as Initialize passes it, not that level's value.
    /// </summary>
    private float _newValue;
    private string _unit = "";

    public void Initialize(string description, float oldValue, float difference, string unit, bool showNewValue)
    {
        (_description, _oldValue, _newValue, _unit) = (description, oldValue, difference, unit);
        UpdateUI(showNewValue);
    }

    public void UpdateUI(bool showNewValue)
    {
        // The sign is taken after rounding, so -0.004 shows as "+ 0" and -0.25 as "- 0.25".
        var difference = Round(_newValue);
        _paramDescriptionText.Value = $"{_description}: {Write(Round(_oldValue))}";
        _newParamText.Value = showNewValue ? $"{(difference < 0 ? '-' : '+')} {Write(Math.Abs(difference))}" : "";
    }

    public float GetWidth() => Node.Size.X;

    public void SetScale(float scale) => Node.Scaled(scale);

    /// <summary>
    /// Going through decimal drops the float's binary error: 1.005f becomes 1.005 and rounds to
    /// 1.01. NaN or a value beyond decimal's range throws.
    /// </summary>
    private static decimal Round(float value) => Math.Round((decimal)value, 2, MidpointRounding.AwayFromZero);

    private string Write(decimal value) => value.ToString("0.##", CultureInfo.InvariantCulture) + _unit;
}
