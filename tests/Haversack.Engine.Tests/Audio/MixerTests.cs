namespace Haversack.Engine.Tests.Audio;

public class MixerTests
{
    private static readonly Playback Once = new(Volume: 1, Pitch: 1, Loop: false);

    private readonly Mixer mixer = new();

    [Fact]
    public async Task AClipSoundsForItsLengthOverItsPitchAndALoopComesRound()
    {
        var clip = await Prepared("audio/close.ogg");
        var frames = clip.Frames;

        mixer.Play(clip, Once);
        var plain = Pull(frames * 2);
        mixer.Play(clip, Once with { Pitch = 2 });
        var high = Pull(frames * 2);
        mixer.Play(clip, Once with { Loop = true });
        var looped = Pull(frames * 5);

        Assert.InRange(LastHeard(plain), frames * 0.8, frames);
        Assert.InRange(LastHeard(high), frames * 0.4, frames * 0.5);
        Assert.Equal(plain[..frames], looped[(frames * 4)..]);
    }

    [Fact]
    public async Task ACrowdOfVoicesNeverClipsAndEndsWithoutAJump()
    {
        var clip = await Prepared("audio/boss-appear.ogg");
        var voices = Enumerable.Range(0, 100).Select(_ => mixer.Play(clip, Once)).ToList();
        Assert.InRange(Pull(Mixer.SampleRate / 2).Max(Math.Abs), 0.7f, 0.99f);

        voices.ForEach(mixer.Stop);
        Assert.InRange(LastHeard(Pull(Mixer.SampleRate)), Mixer.SampleRate * 0.01, Mixer.SampleRate * 0.05);
    }

    [Fact]
    public async Task EveryShippedSoundDecodesToItsEndAndOnlyMusicEndsLoud()
    {
        const int tail = 64;
        foreach (var path in ContentFolder.Shipped.List("audio", "*.ogg"))
        {
            var clip = await Prepared(path);
            mixer.Play(clip, Once with { Volume = 0.5f });
            var heard = Pull(clip.Frames);
            var end = heard[^tail..].Max(Math.Abs);

            Assert.True(heard.Max(Math.Abs) is > 0.1f and < 0.445f, $"{path} peaks between -14 and -1 dBFS");
            Assert.True(
                path.Contains("music") ? end > 0.001f && clip.Seconds > 30 : end < 0.003f,
                $"{path} ends at {end}"
            );
        }
    }

    [Fact]
    public async Task MusicSoundsTheSameAfterAnotherPieceHasTakenItsMemory()
    {
        var boss = await Prepared("audio/music-boss.ogg");
        var first = await Opening(boss);
        await Opening(await Prepared("audio/music-anomaly.ogg"));

        Assert.Equal(first, await Opening(boss));

        async Task<float[]> Opening(AudioClip music)
        {
            await mixer.Prepare(music);
            var voice = mixer.Play(music, Once with { Volume = 0.5f });
            var heard = Pull(Mixer.SampleRate * 5);
            mixer.Stop(voice);
            Pull(Mixer.SampleRate);
            return heard;
        }
    }

    [Fact]
    public void AFileThatIsNoSoundIsRefused() =>
        Assert.Throws<ContentException>(() => new AudioClip("junk", [.. "OggS"u8]));

    private static int LastHeard(float[] samples) => Array.FindLastIndex(samples, sample => sample != 0);

    private async Task<AudioClip> Prepared(string path)
    {
        using var file = ContentFolder.Shipped.Open(path);
        using var bytes = new MemoryStream();
        await file.CopyToAsync(bytes);
        var clip = new AudioClip(path, bytes.ToArray());
        await mixer.Prepare(clip);
        return clip;
    }

    /// <summary>The left channel of the next frames.</summary>
    private float[] Pull(int frames)
    {
        var stereo = new float[frames * Mixer.Channels];
        mixer.Read(stereo);
        var left = new float[frames];
        for (var i = 0; i < frames; i++)
            left[i] = stereo[i * Mixer.Channels];
        return left;
    }
}
