namespace Volleyball.Game.Tests;

/// <summary>
/// Test categories. Plain <c>dotnet test</c> leaves out <see cref="RealTime"/>: those tests play on the wall clock
/// against a server, take minutes, and run in a step of their own in CI.
/// </summary>
internal static class Category
{
    public const string Name = "Category";

    public const string RealTime = "RealTime";
}
