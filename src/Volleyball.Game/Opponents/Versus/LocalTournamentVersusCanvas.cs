/*
 * Adds a label and a sound for the round to the shared splash. Initialize sets the splash up,
 * fades the label in and listens for the splash to start leaving; the handler then unregisters
 * itself and fades the label out along with it.
 */
using static Volleyball.Game.LocalTournament.LocalTournamentRoundType;

namespace Volleyball.Game.Matches;

/// <summary>The splash of a tournament match, headed by the tournament's name and the round.</summary>
public sealed class LocalTournamentVersusCanvas : VersusCanvasWrapper
{
    public Text localTournamentNameText = null!, localTournamentRoundText = null!;
    public CanvasPanelAnimation localTournamentLabelAnimation = null!;
    public SoundClip? Splash1_16Audio, Splash1_8Audio, Splash1_4Audio, Splash1_2Audio, SplashFinalAudio;

    public override void Initialize()
    {
        base.Initialize();
        localTournamentLabelAnimation.FadeIn();
        // Registered after the base call, and answered when the exit begins, so label and splash
        // leave together.
        versusCanvas.OnPanelDisapear.Register(OnVersusPanelDisapear);
    }

    public void SetTournamentData(
        string tournamentName, LocalTournamentRoundType round, LocalTournamentRoundType bracketSize)
    {
        localTournamentNameText.Value = tournamentName;
        localTournamentRoundText.Value = LocalTournamentsUtilities.GetTranslatedRoundName(round);
        // The bracket size matters only for RoundOf16: in a bracket that starts there it gets
        // Splash1_16Audio, but in one that starts at RoundOf32 it gets Splash1_8Audio. A round not
        // listed selects null.
        AudioController.instance.Play((round, bracketSize) switch
        {
            (RoundOf32, _) or (RoundOf16, RoundOf16) => Splash1_16Audio,
            (RoundOf16, _) => Splash1_8Audio,
            (Quarterfinals, _) => Splash1_4Audio,
            (Semifinals, _) => Splash1_2Audio,
            (Final, _) => SplashFinalAudio,
            _ => null,
        });
    }

    public void SetRightCharacterData(int skinId, string name, SuperPower superPowerType) =>
        versusCanvas.SetRightCharacterData(skinId, name, superPowerType);

    public void PlayIdleAnimations() => versusCanvas.PlayIdleAnimations();

    public void PlayEmoteAnimations() => versusCanvas.PlayEmoteAnimations();

    private void OnVersusPanelDisapear()
    {
        versusCanvas.OnPanelDisapear.Unregister(OnVersusPanelDisapear);
        localTournamentLabelAnimation.FadeOut();
    }
}
