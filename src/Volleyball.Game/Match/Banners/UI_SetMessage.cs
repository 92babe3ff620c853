/*
 * Puts the words for a set's number on the banner and picks the clip that MatchBanner plays on
 * start, so SetGameSet has to come before then.
 */
namespace Volleyball.Game.Matches;

/// <summary>The banner that opens a set.</summary>
public sealed class UI_SetMessage : MatchBanner
{
    private const string SET_SECTION = "GameMessage_Set";

    public Text _setText = null!;
    public SoundClip[] SetAudioClips = [];

    private int set;

    /// <summary>
    /// Set 1 takes clip 0; a number without a clip gives null.
    /// </summary>
    protected override SoundClip? Announcement => SetAudioClips.ElementAtOrDefault(set - 1);

    public void SetGameSet(int set)
    {
        this.set = set;
        _setText.Value = (GameLanguage.GetSystemLanguageForDevice(), set) switch
        {
            (not SystemLanguage.English, _) => LanguageController.instance.GetStringWithSpaces(SET_SECTION) + set,
            (_, >= 1 and <= 4) => $"{set}. SET",
            (_, 5) => "TIE BREAK",
            _ => _setText.Value,
        };
    }
}
