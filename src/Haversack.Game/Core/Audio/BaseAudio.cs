namespace Haversack.Game.Core;

/// <summary>One clip and how to play it.</summary>
/// <param name="group">See <see cref="Playback.Group"/>.</param>
public sealed class BaseAudio(AudioClipReference clipRef, float volume = 1, bool isLoop = false, string? group = null)
{
    /// <summary>Starts at once if the clip is loaded, and otherwise when it is.</summary>
    public void Play(AudioSource source)
    {
        var load = clipRef.LoadAssetAsync();
        if (load.IsFinished)
            Start(source, load.Result);
        else
            StartWhenLoaded(source, load);
    }

    // Apart from Play, so that only a clip's first play allocates the closure.
    private void StartWhenLoaded(AudioSource source, AssetHandle<AudioClip> load) =>
        load.WhenDone(clip => Start(source, clip));

    private void Start(AudioSource source, AudioClip? clip)
    {
        source.Stop();
        (source.Clip, source.Volume, source.Loop, source.Group) = (clip, volume, isLoop, group);
        source.Play();
    }
}
