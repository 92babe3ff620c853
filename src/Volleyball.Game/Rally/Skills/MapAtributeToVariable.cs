namespace Volleyball.Game.Career;

/// <summary>Names the section of the design data that feeds a statistic.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MapAtributeToVariable(string atributeName) : Attribute
{
    public string GetAtributeName() => atributeName;
}
