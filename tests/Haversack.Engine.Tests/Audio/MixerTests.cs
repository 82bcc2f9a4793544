/*
 * Checks the mixer by pulling its output as a device would and comparing samples. Sounds are
 * prepared before they are played, and Pull then moves every voice onward, so the order of Play,
 * Stop and Pull calls sets the timing. Where music is streamed against a reference, WholeDecode
 * supplies one made by a separate Vorbis reader. Only the left channel is compared, and each test
 * has a mixer of its own.
 */
using NVorbis;

namespace Haversack.Engine.Tests.Audio;

public class MixerTests
{
    private const string Music = "audio/music-anomaly.ogg";
    private const int DeviceFrames = 512;

    /// <summary>Frames of a looping voice whose gain is still gliding up.</summary>
    private const int FadeIn = Mixer.SampleRate / 4;

    /// <summary>More than keeping samples in 16 bits changes, and far less than any wrong frame of music.</summary>
    private const float Rounding = 1e-4f;

    private static readonly Playback Once = new(Volume: 1, Pitch: 1, Loop: false);
    private static readonly Playback Looped = new(Volume: 0.5f, Pitch: 1, Loop: true);

    private readonly Mixer mixer = new();

    [Fact]
    public async Task AClipSoundsForItsLengthOverItsPitchAndALoopComesRound()
    {
        var clip = await Prepared("audio/close.ogg");
        var frames = clip.Frames;

        mixer.Play(clip, Once);
        // Twice the clip's length, so the voice has run out before the next one starts and the two
        // cannot mix.
        var plain = Pull(frames * 2);
        mixer.Play(clip, Once with { Pitch = 2 });
        var high = Pull(frames * 2);
        mixer.Play(clip, Once with { Loop = true });
        var looped = Pull(frames * 5);

        Assert.InRange(LastHeard(plain), frames * 0.8, frames);
        Assert.InRange(LastHeard(high), frames * 0.4, frames * 0.5);
        // The fifth round of the loop is compared, as a looping voice's gain still glides up at
        // the start. The match is exact, so each round must last just clip.Frames.
        Assert.Equal(plain[..frames], looped[(frames * 4)..]);
    }

    [Fact]
    public async Task ACrowdOfVoicesNeverClipsAndEndsWithoutAJump()
    {
        var clip = await Prepared("audio/boss-appear.ogg");
        // ToList makes the lazy Select run, so that all the voices start before anything is
        // pulled.
        var voices = Enumerable.Range(0, 100).Select(_ => mixer.Play(clip, Once)).ToList();
        Assert.InRange(Pull(Mixer.SampleRate / 2).Max(Math.Abs), 0.7f, 0.99f);

        voices.ForEach(mixer.Stop);
        // The stopped voices must go on for 10 to 50 milliseconds, which shows a short fade in
        // place of a sudden cut.
        Assert.InRange(LastHeard(Pull(Mixer.SampleRate)), Mixer.SampleRate * 0.01, Mixer.SampleRate * 0.05);
    }

    [Fact]
    public async Task SoundsOfOneGroupBegunTogetherAreHeardAsOneAtTheLoudestVolume()
    {
        var clip = await Prepared("audio/click.ogg");
        var hit = Once with { Volume = 0.2f, Group = "hit" };
        // One reading longer than the clip, so that each part's voices are spent before the next
        // part begins.
        var length = clip.Frames + DeviceFrames;
        mixer.Play(clip, hit);
        var alone = Pull(length);

        mixer.Play(clip, hit with { Volume = 0.1f });
        mixer.Play(clip, hit);
        // The left Pull runs before Joined is called, so the 0.15 voice starts one reading late.
        // It must still melt into the group, leaving the 0.2 voice as the only one heard.
        var together = Pull(DeviceFrames).Concat(Joined(hit with { Volume = 0.15f })).ToArray();
        mixer.Play(clip, hit);
        mixer.Play(clip, hit with { Group = "zap" });
        mixer.Play(clip, Once with { Volume = 0.2f });
        var apart = Pull(length);
        mixer.Play(clip, hit);
        // After a twentieth of a second the group no longer joins: the second hit sounds in full,
        // added to what remains of the first.
        var early = Pull(Mixer.SampleRate / 20);
        mixer.Play(clip, hit);
        var later = early.Concat(Pull(length - early.Length)).ToArray();

        AssertSounds(alone, together);
        AssertSounds([.. alone.Select(sample => sample * 3)], apart);
        AssertSounds(
            [.. alone.Select((sample, at) => sample + (at < early.Length ? 0 : alone[at - early.Length]))],
            later
        );

        float[] Joined(Playback playback)
        {
            mixer.Play(clip, playback);
            return Pull(length - DeviceFrames);
        }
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

            // Played at half volume, 0.1 stands for 0.2 of full scale, about -14 dBFS, and 0.445
            // for 0.89, about -1 dBFS.
            Assert.True(heard.Max(Math.Abs) is > 0.1f and < 0.445f, $"{path} peaks between -14 and -1 dBFS");
            Assert.True(
                path.Contains("music") ? end > 0.001f && clip.Seconds > 30 : end < 0.003f,
                $"{path} ends at {end}"
            );
        }
    }

    [Fact]
    public async Task MusicSoundsTheSameEachTimeItIsPlayedAfterAnother()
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
            // Lets the stopped voice fade out, or its tail would sound in the next opening and
            // spoil the exact comparison.
            Pull(Mixer.SampleRate);
            return heard;
        }
    }

    [Fact]
    public async Task MusicSoundsAsItsWholeDecodeAndLoopsWithoutASeam()
    {
        var ogg = Shipped(Music);
        var music = await Prepared(new AudioClip(Music, ogg));
        var whole = WholeDecode(ogg);

        mixer.Play(music, Looped);
        // Runs two seconds past the end, so that the comparison crosses the loop's seam.
        var heard = Pull(music.Frames + Mixer.SampleRate * 2);

        for (var frame = FadeIn; frame < heard.Length; frame++)
            Assert.Equal(whole[frame % music.Frames] * Looped.Volume, heard[frame], Rounding);
    }

    [Fact]
    public async Task VoicesOfOnePieceEachKeepTheirOwnPlace()
    {
        var ogg = Shipped(Music);
        var music = await Prepared(new AudioClip(Music, ogg));
        var whole = WholeDecode(ogg);
        var quiet = Once with { Volume = 0.25f };
        const int lead = Mixer.SampleRate * 2;

        mixer.Play(music, quiet);
        Pull(lead);
        // The first voice has already played two seconds of this clip, so it is prepared again
        // before a second voice starts from the beginning.
        await mixer.Prepare(music);
        mixer.Play(music, quiet);
        var heard = Pull(Mixer.SampleRate * 3);

        // The first voice is ahead by lead: at frame 0 the sum is whole[lead] + whole[0], each at
        // a quarter volume.
        for (var frame = 0; frame < heard.Length; frame++)
            Assert.Equal((whole[lead + frame] + whole[frame]) * quiet.Volume, heard[frame], Rounding);
    }

    [Fact]
    public async Task MusicCutShortFallsSilentUntilItsLoopComesRound()
    {
        var ogg = Shipped(Music);
        var whole = WholeDecode(ogg);
        var lastPage = ogg.AsSpan().LastIndexOf("OggS\0"u8);
        // Keeps the first half of the bytes and the last page. An Ogg page's header carries the
        // position reached in the stream, so the clip still reports its full length though the
        // music between is gone.
        var cut = await Prepared(new AudioClip("cut", [.. ogg[..(ogg.Length / 2)], .. ogg[lastPage..]]));
        var silence = Mixer.SampleRate * 10;

        mixer.Play(cut, Looped);
        var heard = Pull(cut.Frames + silence);

        Assert.Equal(whole.Length, cut.Frames);
        Assert.All(heard[(cut.Frames - silence)..cut.Frames], sample => Assert.Equal(0, sample));
        for (var frame = FadeIn; frame < silence; frame++)
        {
            Assert.Equal(whole[frame] * Looped.Volume, heard[frame], Rounding);
            Assert.Equal(whole[frame] * Looped.Volume, heard[cut.Frames + frame], Rounding);
        }
    }

    [Theory]
    [InlineData("audio/close.ogg")]
    [InlineData(Music)]
    public async Task ASoundThatCannotBeDecodedIsSilent(string path)
    {
        // Shipped reads a new array at each call, so the garbling touches this copy alone.
        var damaged = Shipped(path);
        // Garbles the codebooks, without which nothing decodes.
        var codebooks = damaged.AsSpan().IndexOf("\u0005vorbis"u8) + "\u0005vorbis".Length;
        damaged.AsSpan(codebooks, 400).Fill(0x55);
        var clip = await Prepared(new AudioClip(path, damaged));

        // Neither preparing nor playing the damaged sound may throw; it keeps a length and gives
        // only zeros, through the loop as well.
        mixer.Play(clip, Looped);

        Assert.All(Pull(clip.Frames + Mixer.SampleRate), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void AFileThatIsNoSoundIsRefused() =>
        Assert.Throws<ContentException>(() => new AudioClip("junk", [.. "OggS"u8]));

    private static void AssertSounds(float[] expected, float[] heard)
    {
        Assert.Equal(expected.Length, heard.Length);
        for (var frame = 0; frame < heard.Length; frame++)
            Assert.Equal(expected[frame], heard[frame], Rounding);
    }

    /// <summary>
    /// The index of the last sample that is not zero, or -1 if all is silent, which falls outside
    /// every range the tests ask for.
    /// </summary>
    private static int LastHeard(float[] samples) => Array.FindLastIndex(samples, sample => sample != 0);

    /// <summary>The left channel of a sound, decoded apart from the mixer.</summary>
    private static float[] WholeDecode(byte[] ogg)
    {
        using var reader = new VorbisReader(new MemoryStream(ogg), closeOnDispose: true);
        // TotalSamples counts samples for one channel, so the interleaved buffer needs that many
        // times the channels; every index divisible by the channel count is then a left sample.
        var stereo = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(stereo);
        return [.. stereo.Where((_, index) => index % reader.Channels == 0)];
    }

    private static byte[] Shipped(string path)
    {
        using var file = ContentFolder.Shipped.Open(path);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    private Task<AudioClip> Prepared(string path) => Prepared(new AudioClip(path, Shipped(path)));

    private async Task<AudioClip> Prepared(AudioClip clip)
    {
        await mixer.Prepare(clip);
        return clip;
    }

    /// <summary>The left channel of the next frames, read in pieces as a sound card reads them.</summary>
    private float[] Pull(int frames)
    {
        // The last reading is cut to what is left: 1300 frames are read as 512, 512 and 276.
        var stereo = new float[frames * Mixer.Channels];
        for (var start = 0; start < stereo.Length; start += DeviceFrames * Mixer.Channels)
            mixer.Read(stereo.AsSpan(start, Math.Min(DeviceFrames * Mixer.Channels, stereo.Length - start)));
        var left = new float[frames];
        for (var i = 0; i < frames; i++)
            left[i] = stereo[i * Mixer.Channels];
        return left;
    }
}
