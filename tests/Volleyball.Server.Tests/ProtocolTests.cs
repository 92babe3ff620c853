/*
 * Pins down the cipher, the signature, the JSON form of records and the nickname rules with fixed
 * inputs and outputs, without starting a server. A change that fails here would make stored or
 * exchanged data unreadable to others.
 */
using System.Text.Json.Serialization;

namespace Volleyball.Server.Tests;

/// <summary>The formats that existing saves and other builds depend on.</summary>
public sealed class ProtocolTests
{
    [Fact]
    public void TheCipherMatchesPlainDesInCbcMode()
    {
        var key = CipherSettings.Default.PreferencesKey;

        // The fixed ciphertext catches a change of key, mode or padding, which a round trip alone
        // would not notice.
        Assert.Equal("rJp8MK4Kl9Q=", DES.EncryptToBase64("abc", key));
        Assert.Equal("żółć 日本", DES.DecryptFromBase64(DES.EncryptToBase64("żółć 日本", key), key));
        // The three fail at different steps: the first is not Base64, the second decodes to 3
        // bytes and so is no whole block, and the third is one full block that does not decrypt to
        // valid text.
        Assert.All(
            ["not base64", "AAAA", "AAAAAAAAAAA="], text => Assert.False(DES.TryDecryptFromBase64(text, key, out _)));
    }

    [Fact]
    public void TheProfileIsSignedPlainAndSentWithBaseFieldsFirst()
    {
        var cipher = new CipherSettings { LeadingSalt = "<", TrailingSalt = ">" };

        var body = NetworkSetPreferencesData.Seal("12", ios: false, "abc", millisecond: 7, cipher);

        // The signed text is the leading salt, the plain profile abc, the user 12, the millisecond
        // 7 and the trailing salt. The signature covers the profile before encryption.
        var signature = HashStringGenerator.GenerateMd5Hash("<abc127>");
        Assert.Equal(
            $$"""{"user_id":"12","ios":false,"s":"{{signature}}","date":"7","preferences":"rJp8MK4Kl9Q="}""",
            body.ToJson());
    }

    [Fact]
    public void RecordsAreStoredByFieldWithAbsentTextAsEmpty() =>
        Assert.Equal("""{"_hidden":1,"text":"","items":[2]}""", JsonFormat.ToJson(new Sample { text = null }));

    /// <summary>
    /// Input that is empty, of the wrong shape or null for a field must not throw, and the initial
    /// value [2] stays in place.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("""{"items":"seven"}""")]
    [InlineData("""{"items":null,"unknown":3}""")]
    public void UnreadableJsonLeavesTheDefaults(string json) =>
        Assert.Equal([2], JsonDecoder.FromJson<Sample>(json).items);

    /// <summary>
    /// Spaces do not count towards the least length, so A B C has only three characters. A name
    /// that breaks two rules shows their order: " ABCD#" reports its character, not its leading
    /// space. The limit is 25 characters.
    /// </summary>
    [Theory]
    [InlineData("", NicknameProblem.Empty)]
    [InlineData("ABC", NicknameProblem.TooShort)]
    [InlineData("A B C", NicknameProblem.TooShort)]
    [InlineData("A B C D ", NicknameProblem.None)]
    [InlineData("ŻÓŁЯあ漢_-!.", NicknameProblem.None)]
    [InlineData(" ABCD#", NicknameProblem.InvalidCharacters)]
    [InlineData("ΑΒΓΔ", NicknameProblem.InvalidCharacters)]
    [InlineData(" ABCD", NicknameProblem.SpaceOnBeginning)]
    [InlineData("AB  CD", NicknameProblem.DoubleSpace)]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXY", NicknameProblem.None)]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", NicknameProblem.TooLong)]
    public void ANicknameBreaksTheFirstRuleThatApplies(string name, NicknameProblem expected) =>
        Assert.Equal(expected, NicknameRules.Check(name));

    private sealed class Sample
    {
        /// <summary>
        /// Private, so it is written only because of the attribute. The Hidden property does not
        /// appear in the expected JSON.
        /// </summary>
        [JsonInclude]
        private int _hidden = 1;

        public string? text;
        public int[] items = [2];

        public int Hidden => _hidden;
    }
}
