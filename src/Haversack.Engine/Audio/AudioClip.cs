/*
 * Wraps the bytes of an Ogg Vorbis file and works out channels, sample rate and length by finding
 * two byte marks in them, without decoding. Load goes through the content folder's shared store,
 * so repeated loads from one folder give the same instance, by which Mixer keys its decoded
 * sounds.
 */
using System.Buffers.Binary;

namespace Haversack.Engine.Audio;

/// <summary>An Ogg Vorbis sound. Its length is read from the container, so only a mixer ever decodes it.</summary>
public sealed class AudioClip
{
    /// <summary>
    /// Each offset counts from the start of the mark that is searched for, not from the start of
    /// the file.
    /// </summary>
    private const int GranuleOffset = 6;
    private const int ChannelsOffset = 11;
    private const int SampleRateOffset = 12;

    public AudioClip(string name, byte[] ogg)
    {
        var header = ogg.AsSpan().IndexOf("\u0001vorbis"u8);
        var lastPage = ogg.AsSpan().LastIndexOf("OggS\0"u8);
        // The page mark cannot overlap the header mark, so this check also leaves room for the
        // header reads below.
        if (header < 0 || lastPage <= header || lastPage + GranuleOffset + sizeof(long) > ogg.Length)
            throw new ContentException($"{name}: not an Ogg Vorbis sound");

        Name = name;
        Ogg = ogg;
        Channels = ogg[header + ChannelsOffset];
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(ogg.AsSpan(header + SampleRateOffset));
        // The last page's granule position is the number of frames in the whole stream.
        Frames = (int)BinaryPrimitives.ReadInt64LittleEndian(ogg.AsSpan(lastPage + GranuleOffset));
        // Seconds divides by the rate and DecodedClip takes remainders by Frames, so neither may
        // be zero.
        if (Channels is not (1 or 2) || SampleRate <= 0 || Frames <= 0)
            throw new ContentException($"{name}: not a mono or stereo sound");
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }
    public float Seconds => (float)Frames / SampleRate;
    internal byte[] Ogg { get; }

    public static string PathOf(string name) => $"audio/{name}.ogg";

    public static AudioClip Load(string name) => ContentFolder.Current.Shared(PathOf(name), Read);

    private static AudioClip Read(ContentFolder content, string path)
    {
        using var file = content.Open(path);
        var ogg = new byte[file.Length];
        file.ReadExactly(ogg);
        return new AudioClip(path, ogg);
    }
}
