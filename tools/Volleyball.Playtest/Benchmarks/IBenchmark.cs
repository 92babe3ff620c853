namespace Volleyball.Playtest.Benchmarks;

/// <summary>Measures one side of the game. Every implementation is found by reflection.</summary>
internal interface IBenchmark
{
    IEnumerable<Figure> Measure(PixelSize window);
}

/// <summary>A measurement, with the most that it may be, or the least if <paramref name="HigherIsBetter"/>.</summary>
internal sealed record Figure(
    string What, double Value, string Unit, double? Budget = null, bool HigherIsBetter = false)
{
    public bool MissesBudget => HigherIsBetter ? Value < Budget : Value > Budget;
}
