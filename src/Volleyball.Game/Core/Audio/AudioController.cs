namespace Volleyball.Game.Core;

/// <summary>Plays every sound through a fixed pool of sources, and follows the player's sound switch.</summary>
public sealed partial class AudioController : Singleton<AudioController>
{
    private const string SOUND_OBJECT_NAME = "SoundObject_";
    private const int maxClipsAtOnce = 20;

    private readonly List<SoundSource> soundObjects = [];

    // Clips are handed to Play by the components that own them; nothing registers one here.
    private readonly Dictionary<string, SoundClip> clips = [];

    private static PlayerData Profile => UserPreferences.instance.playerData;

    public ReactionSoundsController reactionSoundsController { get; private set; } = null!;

    /// <summary>
    /// Answers the source that plays; null without a clip, with the sound off or with all sources busy.
    /// </summary>
    public SoundSource? Play(SoundClip? clip, bool loop = false)
    {
        if (clip is null || !Profile.sound || soundObjects.Find(static source => !source.IsPlaying) is not { } source)
            return null;
        source.Node.StopTweens();
        source.Node.Name = clip.Name;
        (source.Clip, source.Loop, source.Pitch, source.Volume, source.Mute, source.LowPass) =
            (clip, loop, 1, 1, false, null);
        source.Play();
        return source;
    }

    /// <summary>Plays a clip once, by its resource name.</summary>
    public SoundSource? Play(string clip) => Play(SoundClip.Load(clip));

    /// <summary>A source that holds the clip, a playing one if there is any.</summary>
    public SoundSource? FindSources(string clipName) =>
        soundObjects.Where(source => source.Clip?.Name == clipName).MaxBy(source => source.IsPlaying);

    public SoundSource? Exist(string clipName) =>
        soundObjects.Find(source => source.Clip?.Name == clipName && !source.IsPlaying);

    public bool IsPlaying(string clipName) => FindSources(clipName) is { IsPlaying: true };

    public SoundClip? GetClip(string clipName) => clips.GetValueOrDefault(clipName);

    public void StopSounds(string clipName) => FindSources(clipName)?.Pause();

    public void StopAllSounds() => soundObjects.ForEach(source => source.Stop());

    public void SetClipVolume(float targetVolume, float time, string clipName)
    {
        if (FindSources(clipName) is { } source)
            Fade(source, targetVolume, time, Ease.Linear);
    }

    public void SetClipLowPassFilter(string clipName, float cutoff) => FindSources(clipName)?.LowPass = cutoff;

    /// <summary>With a time, one frame's step towards the goal.</summary>
    public void SetPitch(float goalLevel, float time, SoundSource? source) => source?.Pitch =
        time <= 0
            ? goalLevel
            : Num.MoveTowards(source.Pitch, goalLevel, MathF.Abs(goalLevel) * Time.UnscaledDelta / time);

    public void EnableDisableAllSounds() => soundObjects.ForEach(source => source.Mute = !Profile.sound);

    public void DisableAllSounds() => soundObjects.ForEach(source => source.Mute = true);

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        for (var index = 0; index < maxClipsAtOnce; index++)
            soundObjects.Add(NewSource(SOUND_OBJECT_NAME + index));
        background = NewSource("Background");
        reactionSoundsController = Node.Add(new ReactionSoundsController
        {
            ReactionSounds = [.. Enumerable.Range(1, 5).Select(number => SoundClip.Load($"Sounds/reaction_{number}"))],
        });
    }

    private static void Fade(SoundSource source, float volume, float time, Ease ease)
    {
        source.Node.StopTweens();
        if (time <= 0)
            source.Volume = volume;
        else
            source.Node.Tween(source.Volume, volume, value => source.Volume = value).Over(time, ease).Unscaled();
    }

    private SoundSource NewSource(string name) => Scene.Spawn<SoundSource>(new Node(name, new SoundSource()), Node);
}
