namespace Velmora.Engine;

/// <summary>
/// One sound playing now, as the program's mixer needs it: a clip at a position in seconds, played at a
/// pitch with a final gain (source volume, one-shot scale, listener volume, mute) and a stereo pan.
/// <see cref="Id"/> stays the same while the sound plays and is new for every start.
/// </summary>
public readonly record struct AudioVoice(long Id, AudioSource Source, AudioClip Clip, double Time, float Pitch, float Gain, float Pan, bool Loop, bool Paused);
