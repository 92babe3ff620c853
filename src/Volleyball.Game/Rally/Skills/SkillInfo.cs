namespace Volleyball.Game.Career;

/// <summary>What a skill adds to one statistic at its first and at its last level.</summary>
public sealed record AttributeTarget(string attributeName, float startValue, float endValue);

/// <summary>The design of one skill: the gem price of each level and the statistics it improves.</summary>
public sealed class SkillInfo(string pathToFile, SkillTypes skillType)
{
    public readonly string pathToFile = pathToFile;
    public readonly SkillTypes skillType = skillType;
    public readonly List<int> prices = [];
    public readonly List<AttributeTarget> skillTargets = [];

    public void AddPrice(int price) => prices.Add(price);

    public void AddTarget(AttributeTarget target) => skillTargets.Add(target);

    public int GetLevelsCount() => prices.Count;

    public int GetPrice(int level) => level < 1 || prices.Count == 0 ? 0 : prices[Math.Min(level, prices.Count) - 1];

    public float GetValueForTarget(string attributeName, int level) => level < 1 || prices.Count == 0
        ? 0
        : skillTargets.Where(target => target.attributeName == attributeName).Sum(target => Bonus(target, level));

    public Dictionary<string, float> GetValues(int level) => skillTargets.ToDictionary(
        target => target.attributeName, target => GetValueForTarget(target.attributeName, level));

    private float Bonus(AttributeTarget target, int level)
    {
        var step = prices.Count > 1 ? (target.endValue - target.startValue) / (prices.Count - 1) : 0;
        return (float)Math.Round(target.startValue + (step * (level - 1)), 2, MidpointRounding.AwayFromZero);
    }
}
