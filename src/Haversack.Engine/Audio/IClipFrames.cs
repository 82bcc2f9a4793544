namespace Haversack.Engine.Audio;

/// <summary>
/// A clip's frames as a voice reads them, onwards from the start. Past the clip's end come its first frames again, so a
/// loop is read straight on.
/// </summary>
internal interface IClipFrames
{
    AudioClip Clip { get; }

    Vector2 this[long frame] { get; }

    /// <summary>Whether the frames from first to last can be read now. The voice reads none before first again.</summary>
    bool Holds(long first, long last);

    /// <summary>The voice is done with these frames.</summary>
    void Close();
}
