namespace Volleyball.Game.Core;

/// <summary>Holds a clip for a button or an animation event to play.</summary>
public class PlaySound : Component
{
    public SoundClip? audioClip;

    public void Play() => AudioController.instance.Play(audioClip);
}

/// <summary>As <see cref="PlaySound"/>, for an event that may bring a clip of its own.</summary>
public sealed class PlayAudioClip : PlaySound
{
    public void Play(SoundClip clip) => AudioController.instance.Play(clip);
}

/// <summary>Notes whether the sound on its node is meant to last through scene changes.</summary>
public sealed class SoundController : Component
{
    private bool multipleScenes;

    public void SetMultipleScenes(bool value) => multipleScenes = value;

    public bool IfMultipleScenes() => multipleScenes;
}
