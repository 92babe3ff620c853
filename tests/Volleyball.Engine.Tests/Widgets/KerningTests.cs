/*
 * Checks kerning through the font that resolves each letter: pairs with slanted or overhanging
 * shapes, Latin or Cyrillic, get a negative adjustment, while straight-sided and Japanese pairs
 * get none.
 */
using Volleyball.Engine.Drawing;

namespace Volleyball.Engine.Tests.Widgets;

public sealed class KerningTests : EngineTest
{
    [Theory]
    [InlineData("AV", -0.2, -0.02)]
    [InlineData("To", -0.2, -0.02)]
    [InlineData("ГА", -0.2, -0.02)]
    [InlineData("HH", 0, 0)]
    [InlineData("優勝", 0, 0)]
    public void OnlyLettersThatLeaveAGapAreDrawnTogether(string pair, double least, double most)
    {
        var (first, second) = (Font.Resolve(new(pair[0])), Font.Resolve(new(pair[1])));

        Assert.InRange(first.Font.Kern(first.Glyph, second.Glyph), least, most);
    }
}
