namespace Haversack.Engine.Audio;

/// <summary>How a voice plays its clip. A pitch of 2 is an octave up, and twice as fast.</summary>
/// <param name="Group">Sounds of one group that begin together are heard as one, at the loudest volume asked for.</param>
public readonly record struct Playback(float Volume, float Pitch, bool Loop, string? Group = null);
