/*
 * Checks how localisation text is parsed and how the language is chosen. The first two tests feed
 * small texts straight to IniReader, while the last runs a game on a device set to a given
 * language and looks up real entries.
 */
namespace Volleyball.Game.Tests.Core;

public sealed class LocalisationTests
{
    /// <summary>
    /// In order: a lone carriage return ends a line and only the first equals sign splits; an empty
    /// value is not a missing one; an unclosed or padded header opens no section; keys are case
    /// sensitive and a repeated section is ignored; an empty header does not end the section.
    /// </summary>
    [Theory]
    [InlineData("[A]\rk = a = b \r\nk=second", "a = b")]
    [InlineData("[A]\nk=", "")]
    [InlineData("k=early\n[A\nk=x\n[ A ]\nk=y", "none")]
    [InlineData("[A]\n=k\nK=x\n[B]\n[A]\nk=repeated", "none")]
    [InlineData("[A]\n[]\nk=a#b^c", "a#b^c")]
    public void The_reader_keeps_the_first_exact_entry(string text, string value) =>
        Assert.Equal(value, new IniReader().Open(text).ReadValue("A", "k", "none"));

    [Theory]
    [InlineData(" -3 ", -3)]
    [InlineData("(4)", -4)]
    [InlineData("1,000", 1000)]
    [InlineData("1.5", 99)]
    [InlineData("abc", 99)]
    public void A_whole_number_is_read_or_defaulted(string text, int value) =>
        Assert.Equal(value, new IniReader().Open($"[A]\nk={text}").ReadValue("A", "k", 99));

    [Theory]
    [InlineData("Polish", "GRAJ", "pl")]
    [InlineData("Spanish", "PLAY", "en")]
    public void The_device_picks_the_language_and_forcing_one_changes_only_the_texts(
        string device, string play, string code)
    {
        using var game = new Scenario(new() { Language = device });
        LanguageController.instance.ForceLanguage(SystemLanguage.Thai);
        // Forcing Thai leaves the device's choice in place, and Spanish falls back to English.
        Assert.Equal(play, Scene.Spawn<Text>(Kit.Label("").Translated("Common_Play")).Value);

        LanguageController.instance.ForceLanguage(SystemLanguage.German);
        Assert.Equal(("SPIELEN", code), (Texts.Get("Common_Play"), GameLanguage.GetLanguageISOCode()));

        game.Log.AllowsMissingTexts = true;
        Assert.Equal("", Texts.Get("Nothing"));
        Assert.True(game.Log.Contains("MISSING LANG: sectionName=Nothing"));
    }
}
