/*
 * Runs limit options through CommandLine.Parse and checks the resulting ServerLimits, or the start
 * of the FormatException message for input that is refused.
 */
using Volleyball.Server.Hosting;

namespace Volleyball.Server.Tests;

/// <summary>The limits of a server that runs on its own, as its command line sets them.</summary>
public sealed class CommandLineTests
{
    [Fact]
    public void EachLimitTakesAValueOfItsKindAndTheRestKeepTheirDefaults()
    {
        // Mixes both spellings, a value after a space and after an equals sign, and writes one
        // name in lower case to show that case does not matter.
        var options = Parse(
            "--limits:ShortestRankGame 0:00:04 --limits:requestspersecond 7 --limits:OneRoomPerAccount=false");

        var expected = new ServerLimits
        {
            ShortestRankGame = TimeSpan.FromSeconds(4),
            RequestsPerSecond = 7,
            OneRoomPerAccount = false,
        };
        // Compares the whole set of limits by value, so a default that shifts while parsing fails
        // the test as well.
        Assert.Equal(expected, options.Limits);
    }

    /// <summary>
    /// Text that cannot be read as the right kind is reported separately from a value out of range.
    /// A bare 10 or 15 is refused as a time because .NET would read it as that many days.
    /// </summary>
    [Theory]
    [InlineData("--limits:Shortest 0:00:05", "--limits:Shortest is not one of --limits:ShortestRankGame, Requests")]
    [InlineData("--limits:RequestsPerSecond many", "--limits:RequestsPerSecond must be a whole number, not \"many\".")]
    [InlineData("--limits:ShortestRankGame 10", "--limits:ShortestRankGame must be a time like 0:00:10, not \"10\".")]
    [InlineData("--limits:OneRoomPerAccount maybe", "--limits:OneRoomPerAccount must be true or false")]
    [InlineData("--limits:ShortestRankGame=-0:00:01", "limits:ShortestRankGame must not be negative.")]
    [InlineData("--limits:RankWinSpacing=-0:00:01", "limits:RankWinSpacing must not be negative.")]
    [InlineData("--limits:FullRoomWait 15", "--limits:FullRoomWait must be a time like 0:00:10, not \"15\".")]
    [InlineData("--limits:OutboxBytes 0", "limits:OutboxBytes must be at least 1.")]
    [InlineData("--limits:RequestsPerSecond 2000000000", "limits:RequestsPerSecond must be from 1 to 1073741823.")]
    [InlineData("--limits:DatabaseReaders 100", "limits:DatabaseReaders must be from 1 to 64.")]
    public void AnUnknownOrUnusableLimitIsRefusedWithItsName(string commandLine, string message) =>
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => Parse(commandLine)).Message);

    /// <summary>
    /// Splits at each space, so no option value in these tests may contain one. The data directory
    /// is supplied here to keep the cases to limits alone.
    /// </summary>
    private static ServerOptions Parse(string commandLine) =>
        CommandLine.Parse(["--data-dir", Path.GetTempPath(), .. commandLine.Split(' ')]);
}
