namespace Haversack.Engine.Audio;

/// <summary>How a voice plays its clip. A pitch of 2 is an octave up, and twice as fast.</summary>
public readonly record struct Playback(float Volume, float Pitch, bool Loop);
