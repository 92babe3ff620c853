namespace Volleyball.Scenarios;

/// <summary>How a <see cref="ScriptedCareer"/> went.</summary>
public sealed class CareerReport
{
    /// <summary>More than this for one level makes the career a chore.</summary>
    public const int BearableTries = 10;

    private readonly Dictionary<(int World, int Level), int> tries = [];
    private readonly SortedDictionary<int, int> entries = [];

    /// <summary>Every level and every tournament has been won.</summary>
    public bool Finished { get; internal set; }

    public TimeSpan Duration { get; internal set; }

    public int Matches { get; private set; }

    public int Wins { get; private set; }

    public IReadOnlyDictionary<(int World, int Level), int> Tries => tries;

    /// <summary>How often each tournament was entered, in their order.</summary>
    public IEnumerable<int> Entries => entries.Values;

    public bool IsSound => Finished && tries.Values.Max() <= BearableTries;

    internal void CountTry(int world, int level) => tries[(world, level)] = tries.GetValueOrDefault((world, level)) + 1;

    internal void CountEntry(int tournament) => entries[tournament] = entries.GetValueOrDefault(tournament) + 1;

    internal void CountMatch(bool won) => (Matches, Wins) = (Matches + 1, Wins + (won ? 1 : 0));
}
