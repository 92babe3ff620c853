/*
 * Checks each language against English and the keys in the compiled code against the English
 * texts. Both tests use Read, which turns a language file into a dictionary from section name to
 * text; CodeLiterals supplies the strings of the code.
 */
using System.Text.RegularExpressions;

namespace Volleyball.Game.Tests.Content;

public sealed class LanguageTests : IDisposable
{
    private readonly Scenario game = new();

    public static TheoryData<SystemLanguage> Languages => [.. GameLanguage.availableLanguages];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_text_with_its_placeholders_in_letters_that_the_fonts_hold(SystemLanguage language)
    {
        var (english, texts) = (Read(SystemLanguage.English), Read(language));

        // Equal key sets come first, so that the lookup of english[pair.Key] below cannot miss.
        Assert.Equal(english.Keys.Order(), texts.Keys.Order());
        Assert.All(texts, pair =>
        {
            Assert.NotEmpty(pair.Value);
            Assert.Equal(Placeholders(english[pair.Key]), Placeholders(pair.Value));
            Assert.DoesNotContain(pair.Value.EnumerateRunes(), letter => Font.Resolve(letter).Glyph == 0);
        });
    }

    [Fact]
    public void Every_key_that_the_code_names_has_a_text()
    {
        var keys = Read(SystemLanguage.English).Keys.ToList();
        // The part before the first underscore. A string from the code counts as a key only if
        // some real key shares that part, which keeps out other names with underscores.
        var areas = keys.Select(key => key.Split('_')[0]).ToHashSet();
        var named = CodeLiterals.All.Where(text =>
            Regex.IsMatch(text, @"^[A-Z]\w+_\w*$") && areas.Contains(text.Split('_')[0]));

        // The code completes some keys, so the start of one will do.
        Assert.DoesNotContain(named, name => !Templates.Exists(name) && !keys.Exists(key => key.StartsWith(name)));
    }

    private static Dictionary<string, string> Read(SystemLanguage language)
    {
        var file = IniReader.Load($"Languages/Strings_{language}");
        return file.Sections.ToDictionary(key => key, key => file.ReadValue(key, "text", ""));
    }

    /// <summary>
    /// Sorted, because a translation may put its placeholders in another order.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{[^}]*\}|</?color").Select(match => match.Value).Order();
}
